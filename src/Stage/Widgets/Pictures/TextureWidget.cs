/*
 * Draws a texture while a live one is set and falls back to the sprite's own size, pivot and
 * painting otherwise; the three overrides test the same condition, so they switch together.
 */
using Stage.Rendering;

namespace Stage.Widgets;

/// <summary>Shows pixels where it has a <see cref="Texture"/>, and otherwise a drawing, as any sprite does.</summary>
public class TextureWidget(string spriteName = "") : SpriteWidget(spriteName)
{
    public Texture? Texture { get; set; }

    private protected override Vector2 NaturalSize =>
        Texture.IsAlive() ? new Vector2(Texture.Width, Texture.Height) : base.NaturalSize;

    private protected override Vector2 NaturalPivot => Texture.IsAlive() ? new Vector2(0.5f) : base.NaturalPivot;

    /// <summary>
    /// Copies the reference, not the pixels: both widgets then draw the same texture.
    /// </summary>
    public void ShowPictureOf(TextureWidget other) =>
        (Texture, Atlas, SpriteName) = (other.Texture, other.Atlas, other.SpriteName);

    private protected override void Paint(Painter painter, in Matrix4x4 toWorld, Color color)
    {
        if (Texture.IsAlive())
        {
            painter.Texture(Texture, toWorld, Area, color);
        }
        else
        {
            base.Paint(painter, toWorld, color);
        }
    }
}
