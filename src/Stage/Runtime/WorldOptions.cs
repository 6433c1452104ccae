namespace Stage;

/// <summary>What a game starts from. The same options and the same touches give the same run.</summary>
public sealed record WorldOptions
{
    /// <summary>The folder that holds everything the game keeps; see <see cref="Folders"/>.</summary>
    public required string DataFolder { get; init; }

    public IPreferenceStore PreferenceStore { get; init; } = new MemoryPreferenceStore();

    public int Seed { get; init; } = 1;

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public DateTime StartUtc { get; init; } = new(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;
}
