using Stage.Widgets;

/// <summary>Deals the photos into their frames in a random order, and pops them in one after another.</summary>
public sealed class PhotosResult : Component
{
    public const int PhotoCount = 9;

    /// <summary>Each has a disabled scale tweener. Frames beyond the ninth are left as they are.</summary>
    internal SpriteWidget[] _photos = [];

    private const float SecondsBetweenPhotos = 0.15f;

    public void showPhotos() => StartRoutine(scalePhotos());

    protected override void Begin()
    {
        List<int> unused = [.. Enumerable.Range(1, PhotoCount)];
        foreach (SpriteWidget photo in _photos.Take(PhotoCount))
        {
            int number = unused[Dice.Range(0, unused.Count)];
            unused.Remove(number);
            photo.SpriteName = string.Format(null, "PhotoHunting_Photo_{0}", number);
        }
    }

    private IEnumerator scalePhotos()
    {
        foreach (SpriteWidget photo in _photos)
        {
            photo.Require<ScaleTweener>().IsEnabled = true;
            yield return Wait.Seconds(SecondsBetweenPhotos);
        }
    }
}
