/*
 * Connects the rules in Catch with the counters in CatchUi. Each score or health event moves a
 * counter by one, and the level is done when the heart counter reaches zero. The result screen
 * then takes the final score from Catch.
 */
using Tovi.UI;

namespace Tovi.Mossle;

/// <summary>A level of fishing or photo hunting. It is done when the last heart has gone.</summary>
public sealed class CatchMinigame : MinigameBase
{
    private Catch _catch = null!;
    private CatchUi _ui = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _ui = Require<CatchUi>();
        _catch = GetInChildren<Catch>()!;
        _catch.ScoreChanged += CatchOnScoreChanged;
        _catch.HpChanged += CatchOnHpChanged;
    }

    protected override void Begin()
    {
        MinigameName = "Catch";
        base.Begin();
    }

    protected override void SendCompleteMinigameStat() =>
        StatsCollector.CatchMinigameComplete(MinigameName, _catch.Score);

    protected override void ShowResultScreen()
    {
        base.ShowResultScreen();
        // Later catches and misses must not move the counters or call Done again.
        _catch.ScoreChanged -= CatchOnScoreChanged;
        _catch.HpChanged -= CatchOnHpChanged;
        GetInChildren<ScorePopup>()?.Score = _catch.Score;
        foreach (Entity hidden in _ui.HiddenByResult)
        {
            hidden.IsActive = false;
        }
    }

    private void CatchOnScoreChanged() => _ui.IncScore();

    private void CatchOnHpChanged()
    {
        _ui.DecHp();
        // The shown counter decides the end, not Catch.Hp, so both must start from the same
        // number.
        if (_ui.Hp.Value <= 0)
        {
            UiController.HideBackButton();
            Done();
        }
    }
}
