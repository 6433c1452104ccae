using Stage.Widgets;

namespace Tovi.Mossle;

/// <summary>The two counters of a catching game.</summary>
public sealed class CatchUi : Component
{
    internal CatchScore Score = null!;
    internal CatchScore Hp = null!;

    /// <summary>Put away when the result window comes up, which shows the score and the hero itself.</summary>
    internal List<Entity> HiddenByResult = [];

    // For a level that keeps a panel of results of its own. The result window needs neither.
    internal Panel? ResultsPanel;
    internal Label? ScoreOnResultsPanel;

    public void IncScore() => Score.Value++;

    public void DecHp() => Hp.Value--;
}
