namespace Tovi.Animation;

/// <summary>Converts between a state's normalised time and its frame numbers.</summary>
public sealed class AnimationStateInfo
{
    public string Name { get; set; } = "";

    public int FrameCount { get; set; }

    public int NTimeToFrame(float time) => (int)(FrameCount * time);

    public float FrameToNTime(int frame) => (float)frame / FrameCount;
}
