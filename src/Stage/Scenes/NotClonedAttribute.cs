namespace Stage.Scenes;

/// <summary>In a clone, this field or automatic property has the value it has in a newly constructed object.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class NotClonedAttribute : Attribute;
