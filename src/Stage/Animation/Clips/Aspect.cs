namespace Stage.Animation;

/// <summary>How the values of an aspect mix when clips are layered or blended.</summary>
internal enum Mixing
{
    Smooth,

    /// <summary>Degrees: blends take the short way round.</summary>
    Angle,

    /// <summary>No values in between; NaN stands for "as at rest".</summary>
    Stepped,
}

/// <summary>A property of a part that is written as a whole, made of up to four dials.</summary>
internal sealed class Aspect(Mixing mixing, Func<Entity, Grip?> takeHold) : IShared
{
    public static readonly Aspect Position = new(Mixing.Smooth, part => new PositionGrip(part.Transform));
    public static readonly Aspect Turn = new(Mixing.Angle, part => new TurnGrip(part.Transform));
    public static readonly Aspect Scale = new(Mixing.Smooth, part => new ScaleGrip(part.Transform));
    public static readonly Aspect Active = new(Mixing.Stepped, part => new ActiveGrip(part));
    public static readonly Aspect Tint = On<ITinted>(Mixing.Smooth, look => new TintGrip(look));
    public static readonly Aspect Picture = On<IPictured>(Mixing.Stepped, look => new PictureGrip(look));

    public Mixing Mixing => mixing;

    public static Aspect Number<T>(Func<T, float> read, Action<T, float> write)
        where T : class => On<T>(Mixing.Smooth, owner => new NumberGrip<T>(owner, read(owner), write));

    /// <summary>Null when the part lacks the component that has this aspect.</summary>
    public Grip? TakeHold(Entity part) => takeHold(part);

    public float Blend(float from, float to, float weight) => mixing switch
    {
        Mixing.Stepped => weight < 0.5f ? from : to,
        Mixing.Angle => to + MathF.IEEERemainder(from - to, 360) * (1 - weight),
        _ => to + (from - to) * (1 - weight),
    };

    private static Aspect On<T>(Mixing mixing, Func<T, Grip> takeHold)
        where T : class => new(mixing, part => part.GetInChildren<T>(true) is { } owner ? takeHold(owner) : null);
}
