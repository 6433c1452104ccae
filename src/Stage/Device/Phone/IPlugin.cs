namespace Stage.Device;

/// <summary>A phone's native plug-in. It answers on a later frame, by a message to the entity that was named.</summary>
public interface IPlugin
{
    string ClassName { get; }

    /// <exception cref="MissingMethodException">The plug-in has no such call.</exception>
    void Call(string method, params string[] arguments);
}
