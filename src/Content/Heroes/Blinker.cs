using Stage.Animation;

namespace Content.Heroes;

/// <summary>Now and then shows the lids in place of the eyes, whatever clip is playing, if the eyes are open.</summary>
internal sealed class Blinker(Marking eyes, Marking lids) : Component
{
    private const float BlinkSeconds = 0.11f;
    private const float ShortestPauseSeconds = 1.8f;
    private const float LongestPauseSeconds = 4.5f;

    private float _untilOpenAgain;

    protected override void OnEnabled()
    {
        _untilOpenAgain = 0;
        LateTick();
    }

    protected override void LateTick()
    {
        _untilOpenAgain -= Clock.Delta;
        if (_untilOpenAgain <= 0)
        {
            _untilOpenAgain = Dice.Range(ShortestPauseSeconds, LongestPauseSeconds);
        }

        lids.IsEnabled = _untilOpenAgain < BlinkSeconds && eyes.PictureName == Mood.Glad.EyesPicture;
        eyes.IsEnabled = !lids.IsEnabled;
    }
}
