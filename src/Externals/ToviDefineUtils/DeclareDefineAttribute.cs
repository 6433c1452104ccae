namespace Tovi.DefineUtils;

/// <summary>Declares a define that build tooling may offer, with a line that describes it.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class DeclareDefineAttribute(string define, string description) : Attribute
{
    public string Define { get; } = define;

    public string Description { get; } = description;
}
