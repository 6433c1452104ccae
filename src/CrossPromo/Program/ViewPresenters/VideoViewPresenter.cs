using CrossPromo.DTO;
using CrossPromo.Utility;
using Stage.Canvas;
using Stage.Device;

namespace CrossPromo.Program;

/// <summary>Plays a popup's clip. The close button comes when the clip ends, or turns out to be unplayable.</summary>
public sealed class VideoViewPresenter : BaseViewPresenter
{
    internal VideoPlayer _player = null!;
    internal ControlGroup _particlesGroup = null!;

    public override bool Background => false;

    public override void Show(PopupData popupData)
    {
        // A clip left through its link plays on unseen, and its end must not count for this one.
        _player.Stop();
        _player.Url = popupData.path;
        EnableCanvasGroup(popupData);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _player.Ended += ShowCloseButton;
        _player.Failed += ShowCloseButton;
    }

    protected override IEnumerator Enabling()
    {
        float enablingTime = ViewPresenterConfigs.EnablingTime;
        CanvasImage? videoPlayerImage = _player.Get<CanvasImage>();
        _particlesGroup.IsEnabled = false;
        _particlesGroup.Entity.IsActive = false;
        _particlesGroup.Alpha = 0;
        videoPlayerImage?.IsEnabled = false;
        StartRoutine(FadeIn.FadeInGraphic(background, enablingTime));
        yield return Wait.RealSeconds(Diff);

        _player.Play();
        if (videoPlayerImage is not null)
        {
            videoPlayerImage.Texture = _player.Texture;
            StartRoutine(FadeIn.FadeInGraphic(videoPlayerImage, enablingTime));
        }

        yield return Wait.RealSeconds(Diff);

        StartRoutine(FadeIn.FadeInCanvasGroup(_particlesGroup, enablingTime));
        yield return Wait.RealSeconds(enablingTime);

        FadeInLinkButton(enablingTime);
    }
}
