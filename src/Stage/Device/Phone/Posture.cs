namespace Stage.Device;

/// <summary>Ways to hold a phone, singly or as a set.</summary>
[Flags]
public enum Posture
{
    Portrait = 1,
    UpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    Upright = Portrait | UpsideDown,
    Sideways = LandscapeLeft | LandscapeRight,
}
