namespace EngineDI;

/// <summary>A failure of the container, a provider, a finder or the view binding.</summary>
public class ContainerException : Exception
{
    public ContainerException()
    {
    }

    public ContainerException(string message)
        : base(message)
    {
    }

    public ContainerException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
