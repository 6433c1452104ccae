namespace Stage.Physics;

/// <summary>A cord from its entity's <see cref="FlatBody"/> to another under the same parent.</summary>
public sealed class FlatJoint : Component
{
    public FlatBody? ConnectedBody { get; set; }

    public float Length { get; set; }

    /// <summary>Brings two bodies that are too far apart together, each by half.</summary>
    internal void Tighten()
    {
        if (!ConnectedBody.IsAlive())
        {
            return;
        }

        FlatBody body = Require<FlatBody>();
        Vector2 span = ConnectedBody.Position - body.Position;
        if (span.Length() - Length is var excess and > Vectors.Epsilon)
        {
            Vector2 pull = span.Normalized * (excess / 2);
            body.Position += pull;
            ConnectedBody.Position -= pull;
        }
    }

    protected override void OnEnabled() => FlatWorld.Current.Joints.Add(this);

    protected override void OnDisabled() => FlatWorld.Current.Joints.Remove(this);
}
