using System.Runtime.InteropServices;

namespace Stage.Rendering;

/// <summary>A projected vertex.</summary>
/// <param name="Position">X / Z and Y / Z run from -1 to 1 across the screen; Z is the distance ahead, or 1.</param>
/// <param name="Uv">The point of the batch's image.</param>
/// <param name="Fog">How much of the batch's fog colour is added where the image is solid.</param>
/// <param name="Color">The premultiplied colour that the image is multiplied by.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector3 Position, Vector2 Uv, float Fog, Rgba Color);
