namespace Tovi.Generic.Routines;

/// <summary>Yielded to leave the current body at once; its caller resumes in the same step.</summary>
public sealed class Break
{
    private readonly object? _value;

    public Break()
    {
    }

    private Break(object? value) => _value = value;

    /// <summary>Becomes the routine's exit value.</summary>
    public object? Value => _value;

    public static Break With(object? value) => new(value);
}
