namespace CrossPromo.Program;

/// <summary>Builds the popup view that the backend asks for.</summary>
public sealed class ViewPresenterFactory : Component
{
    internal Entity _imageViewPresenter = null!;
    internal Entity? _videoViewPresenter = null;

    /// <summary>
    /// Gives the video view for exactly "video", and the image view for "image", "default" and all else.
    /// </summary>
    public IViewPresenter InstantiateViewPresenter(string? type)
    {
        var template = type == "video" ? _videoViewPresenter ?? _imageViewPresenter : _imageViewPresenter;
        var view = template.Clone(Transform);
        view.IsActive = true;
        return view.Require<IViewPresenter>();
    }
}
