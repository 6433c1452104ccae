namespace Stage.Rendering;

/// <summary>Named values that hold for every camera.</summary>
public static class RenderGlobals
{
    /// <summary>
    /// The bend: under perspective the world sinks by x · side² + z · (ahead − y)², measured from the camera along
    /// the ground. So y is the distance ahead that stays flat.
    /// </summary>
    public const string Distortion = "distortionAmount";

    public static void SetVector(string name, Vector4 value) => Cast.Current.Vectors[name] = value;
}
