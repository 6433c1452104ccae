namespace EngineDI.ViewMediatorBinding;

/// <summary>Marks the mediator's property that receives the view.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ViewAttribute : Attribute;
