namespace EngineDI.ViewMediatorBinding;

/// <summary>Marks a mediator's public method as a handler of the view's event of that name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SubscribeAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
