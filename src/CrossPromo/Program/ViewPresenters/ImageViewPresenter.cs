using CrossPromo.DTO;
using CrossPromo.Utility;
using Stage.Canvas;
using Stage.Rendering;
using Stage.Widgets;

namespace CrossPromo.Program;

/// <summary>Shows a popup's picture, and holds the close button back for a set time.</summary>
public sealed class ImageViewPresenter : BaseViewPresenter
{
    internal AspectFitter _aspectRatioFitter = null!;
    internal CanvasImage _popupImage = null!;

    public override bool Background => true;

    /// <summary>A popup without a background or a button picture keeps those that the view last had.</summary>
    public override void Show(PopupData popupData)
    {
        // The last popup's picture is let go first, so that it leaves room for this one.
        _popupImage.Texture = null;
        Texture? picture = FileUtils.LoadSprite(popupData.body, Path.GetFileName(popupData.path));
        _popupImage.Texture = picture;
        if (picture is not null)
        {
            _aspectRatioFitter.Ratio = (float)picture.Width / picture.Height;
        }

        background.Texture = popupData.background ?? background.Texture;
        LinkButtonImage?.Texture = popupData.play_button ?? LinkButtonImage.Texture;
        EnableCanvasGroup(popupData);
    }

    protected override IEnumerator Enabling()
    {
        float enablingTime = ViewPresenterConfigs.EnablingTime;
        float closingDelay = ViewPresenterConfigs.ClosingDelay;
        _popupImage.IsEnabled = false;
        StartRoutine(FadeIn.FadeInGraphic(background, enablingTime));
        yield return Wait.RealSeconds(Diff);

        StartRoutine(FadeIn.FadeInGraphic(_popupImage, enablingTime));
        yield return Wait.RealSeconds(enablingTime);

        FadeInLinkButton(enablingTime);
        yield return Wait.RealSeconds(enablingTime);
        yield return Wait.RealSeconds(closingDelay);

        ShowCloseButton();
    }
}
