/*
 * Passes a message and an inner exception to the base class unchanged, adding only a type to
 * catch.
 */
namespace Tovi.Engine.AnimationUtils;

/// <summary>A failure of the animation helpers.</summary>
public class AnimationException : Exception
{
    public AnimationException()
    {
    }

    public AnimationException(string message)
        : base(message)
    {
    }

    public AnimationException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
