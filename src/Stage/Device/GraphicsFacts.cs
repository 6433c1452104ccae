namespace Stage.Device;

/// <summary>What draws the game. As it starts out, it describes a game that is not drawn at all.</summary>
public sealed record GraphicsFacts
{
    public string Name { get; init; } = "None";

    public string Vendor { get; init; } = "None";

    public string Version { get; init; } = "None";

    /// <summary>The version of the graphics interface times ten, such as 33.</summary>
    public int Level { get; init; }

    /// <summary>In pixels.</summary>
    public int LargestTexture { get; init; }

    /// <summary>How many targets can be drawn into at once.</summary>
    public int TargetCount { get; init; }

    public int StencilBits { get; init; }

    /// <summary>The names of the pixel formats that can be drawn into.</summary>
    public IReadOnlyList<string> TargetFormats { get; init; } = [];

    /// <summary>Whether anything draws. Whatever does has all the abilities of OpenGL 3.3.</summary>
    public bool IsPresent => Level > 0;
}
