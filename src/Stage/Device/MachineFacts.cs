using System.Runtime.InteropServices;

namespace Stage.Device;

/// <summary>What is known of the computer that the game runs on. The host fills in what only it can find out.</summary>
public sealed record MachineFacts
{
    private const int BytesPerMegabyte = 1 << 20;

    public string Model { get; init; } = "Unknown";

    /// <summary>What its owner calls it.</summary>
    public string Name { get; init; } = "Unknown";

    public string Kind { get; init; } = "Desktop";

    public string System { get; init; } = RuntimeInformation.OSDescription;

    public string Processor { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();

    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    public long MemoryMegabytes { get; init; } = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte;

    public float DotsPerInch { get; init; } = 96;

    public bool HasAccelerometer { get; init; }

    public bool HasGyroscope { get; init; }

    public bool HasLocation { get; init; }

    public bool CanVibrate { get; init; }
}
