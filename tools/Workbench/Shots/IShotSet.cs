namespace Workbench.Shots;

/// <summary>
/// Some named screens. The <see cref="Registry"/> finds every set; listing its shots must cost nothing.
/// </summary>
internal interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>A screen, or several of one run. It starts in an empty game, and may start another instead.</summary>
internal sealed record Shot(string Name, Action<Shoot> Take);
