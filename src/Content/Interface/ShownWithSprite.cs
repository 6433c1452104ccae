using Stage.Widgets;

namespace Content.Interface;

/// <summary>
/// Brings a picture to life: shows whichever of its children is named like a sprite's current picture.
/// </summary>
public sealed class ShownWithSprite(SpriteWidget sprite) : Component
{
    /// <summary>The entity that stands for one picture, by the last part of the picture's name.</summary>
    public static Entity For(string picture, params object[] parts) =>
        Entity(Path.GetFileName(picture), parts).Inactive();

    protected override void LateTick()
    {
        for (int index = 0; index < Transform.Children.Count; index++)
        {
            Entity child = Transform.Children[index].Entity;
            child.IsActive = Path.GetFileName(sprite.SpriteName.AsSpan()).SequenceEqual(child.Name);
        }
    }
}
