/*
 * Adds a score label and a hero picture to the timed result window, which still leaves by itself
 * through the base class. Both are optional, and a missing one is skipped.
 */
using System.Globalization;
using Stage.Animation;
using Stage.Widgets;
using Tovi.Mossle;

namespace Tovi.UI;

/// <summary>The result of a catching game: the score and, after a photo hunt, the hero who took the photos.</summary>
public sealed class ScorePopup : ResultWnd
{
    internal Label? _scoreLabel;
    internal SpriteWidget? _heroSprite;

    /// <summary>Set before the window's first frame.</summary>
    public int Score { get; set; }

    /// <summary>
    /// Needs the label to be set, which Begin checks. Both tweens run back and forth endlessly, to
    /// 1.1 in scale and 10 in rotation.
    /// </summary>
    public void AnimateScoreLabel()
    {
        _scoreLabel!.Transform.ScaleTo(new Vector3(1.1f), seconds: 1).Looped(Tween.Endless, LoopMode.Yoyo);
        _scoreLabel.Transform.TurnTo(new Vector3(0, 0, 10), seconds: 1).Looped(Tween.Endless, LoopMode.Yoyo);
    }

    protected override void Begin()
    {
        // The base finds the minigame that the photo hunt check below relies on.
        base.Begin();
        if (_scoreLabel is not null)
        {
            _scoreLabel.Text = Score.ToString(CultureInfo.InvariantCulture);
            AnimateScoreLabel();
        }

        if (_minigameBase?._miniGame == MiniGame.PhotoHunting && _heroSprite is not null)
        {
            // With no active hero, or one not listed, the sprite keeps its present name.
            _heroSprite.SpriteName = EndlessLandscape.Instance.ActiveHero?.HeroType switch
            {
                HeroTypes.Borri => "GUI_PhotoHunting_Borri_Complete",
                HeroTypes.Fumla => "GUI_PhotoHunting_Fumla_Complete",
                HeroTypes.Vud => "GUI_PhotoHunting_Vud_Complete",
                _ => _heroSprite.SpriteName,
            };
        }
    }
}
