namespace Tovi.Generic.Config;

/// <summary>One of several tables of the same class, told apart by name.</summary>
public interface INamedConfigTable : IConfigTable
{
    string Name { get; }
}
