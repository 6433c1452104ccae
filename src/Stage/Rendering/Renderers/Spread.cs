namespace Stage.Rendering;

/// <summary>A number picked anew for each particle. A plain number is a spread of one value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick() => Dice.Range(Min, Max);
}
