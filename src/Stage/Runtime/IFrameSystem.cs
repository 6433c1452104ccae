namespace Stage;

/// <summary>The moments of a frame at which Stage's own machinery works, in their order.</summary>
public enum FramePhase
{
    /// <summary>Once per physics step, after the components' own physics step.</summary>
    Physics,

    /// <summary>The frame's fingers are known and no component has ticked yet.</summary>
    Input,

    /// <summary>After ticks, routines and tasks.</summary>
    Animation,

    /// <summary>After the late ticks, when everything is where it will be drawn.</summary>
    Layout,

    /// <summary>After the routines that wait for the end of the frame, before the doomed are destroyed.</summary>
    End,
}

/// <summary>A service of the <see cref="World"/> that takes part in every frame.</summary>
public interface IFrameSystem
{
    void Run(FramePhase phase);
}
