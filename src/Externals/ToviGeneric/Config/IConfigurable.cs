namespace Tovi.Generic.Config;

/// <summary>Something that takes its settings from tables.</summary>
public interface IConfigurable
{
    void Configure(params IConfigTable[] tables);
}
