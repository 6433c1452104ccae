namespace Stage.Animation;

/// <summary>One number of a part that clips can turn.</summary>
public sealed class Dial : IShared
{
    /// <summary>Offsets from the rest position, in the parent's units.</summary>
    public static readonly Dial X = new(Aspect.Position, 0), Y = new(Aspect.Position, 1), Z = new(Aspect.Position, 2);

    /// <summary>Degrees from the rest rotation about x, y and z. A positive roll is anticlockwise on a card.</summary>
    public static readonly Dial Pitch = new(Aspect.Turn, 0), Yaw = new(Aspect.Turn, 1), Roll = new(Aspect.Turn, 2);

    /// <summary>Factors of the rest scale: all axes, x alone and y alone.</summary>
    public static readonly Dial Size = new(Aspect.Scale, 0),
        Width = new(Aspect.Scale, 1),
        Height = new(Aspect.Scale, 2);

    /// <summary>A factor of the height that keeps the volume: below 1 it squashes, above 1 it stretches.</summary>
    public static readonly Dial Stretch = new(Aspect.Scale, 3);

    /// <summary>The opacity of the part's card, sprite or label.</summary>
    public static readonly Dial Alpha = new(Aspect.Tint, 3);

    internal static readonly Dial Red = new(Aspect.Tint, 0), Green = new(Aspect.Tint, 1), Blue = new(Aspect.Tint, 2);
    internal static readonly Dial Active = new(Aspect.Active, 0), Picture = new(Aspect.Picture, 0);

    private Dial(Aspect aspect, int lane)
    {
        Aspect = aspect;
        Lane = lane;
    }

    internal Aspect Aspect { get; }

    internal int Lane { get; }

    /// <summary>A dial for any float of a component. Keep it in a static field, so that clips share it.</summary>
    public static Dial Of<T>(Func<T, float> read, Action<T, float> write)
        where T : class => new(Aspect.Number(read, write), 0);
}
