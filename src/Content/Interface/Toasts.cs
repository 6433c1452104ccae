using Content.Services;
using Stage.Canvas;
using Stage.Device;
using Stage.Rendering;
using Stage.Widgets;

namespace Content.Interface;

/// <summary>The look of a <see cref="Toast"/>: a pill that pops up at the top of the screen.</summary>
internal static class Toasts
{
    public static void Register() => Resources.Register(Toast.Template, Build);

    private static Entity Build() => Entity("Toast", new CanvasRoot { SortOrder = CanvasOrder.Toast }, new Toast(),
        Entity("Top", new Widget { Anchors = Anchors.Pin(0.5f, 1, 0, -80) },
            Entity("Pill",
                new SpriteWidget(Kit.Buttons + "Pill") { Size = new(280, 76), Borders = new Borders(44, 0, 44, 0) },
                Kit.PopIn(),
                Entity("Text", Kit.Label(28, new(230, 50), Palette.Cream)).At(0, 4))));
}
