using Stage.Widgets;

namespace Tovi.Mossle;

/// <summary>The two counters of a catching game.</summary>
public sealed class CatchUi : Component
{
    internal CatchScore Score = null!;
    internal CatchScore Hp = null!;

    // For a level that keeps a panel of results of its own. The result window needs neither.
    internal Panel? ResultsPanel;
    internal Label? ScoreOnResultsPanel;

    public void IncScore() => Score.Value++;

    public void DecHp() => Hp.Value--;
}
