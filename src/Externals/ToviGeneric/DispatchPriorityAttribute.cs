namespace Tovi.Generic;

/// <summary>A handler's place in a priority dispatch: lower numbers run first.</summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class DispatchPriorityAttribute(int priority) : Attribute
{
    public int Priority { get; } = priority;
}
