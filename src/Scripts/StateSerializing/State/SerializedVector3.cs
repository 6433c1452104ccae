/*
 * Copies a vector's three components into plain public fields, converting back implicitly when
 * read.
 */
namespace Tovi.State;

public struct SerializedVector3(Vector3 vector)
{
    public float x = vector.X;
    public float y = vector.Y;
    public float z = vector.Z;

    public static implicit operator Vector3(SerializedVector3 stored) => new(stored.x, stored.y, stored.z);
}
