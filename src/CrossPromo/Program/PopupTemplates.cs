using Stage.Canvas;
using Stage.Device;
using Stage.Widgets;

namespace CrossPromo.Program;

/// <summary>What a downloaded popup template may hold, and what it must.</summary>
internal static class PopupTemplates
{
    private static readonly Type[] AllowedComponents =
    [
        typeof(PopupManager),
        typeof(ViewPresenterFactory),
        typeof(GamePause),
        typeof(ImageViewPresenter),
        typeof(VideoViewPresenter),
        typeof(VideoPlayer),
        typeof(CanvasRoot),
        typeof(ControlGroup),
        typeof(CanvasImage),
        typeof(CanvasText),
        typeof(CanvasButton),
        typeof(CanvasMask),
        typeof(Widget),
        typeof(AspectFitter),
    ];

    /// <exception cref="InvalidDataException">
    /// The template is missing, holds anything else, or could not run.
    /// </exception>
    public static Entity Load(ContentBundle bundle, string name)
    {
        Entity template = bundle.LoadTemplate(name, AllowedComponents);
        if (!template.IsActive || template.Get<PopupManager>() is not { _viewPresenterFactory: var factory })
        {
            throw new InvalidDataException("The template's root is not an active popup manager.");
        }

        Entity?[] views = [factory._imageViewPresenter, factory._videoViewPresenter];
        if (views.Any(view => view is not null && view.Get<IViewPresenter>() is null))
        {
            throw new InvalidDataException("One of the template's views is no popup view.");
        }

        return template;
    }
}
