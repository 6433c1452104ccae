using Stage.Physics;
using Stage.Widgets;
using Tovi.Audio;
using Tovi.Mossle;

namespace Content.MiniGames.Clay;

/// <summary>
/// Hands the finger on the mat to a <see cref="Lump"/>, whose grains are the elements of a <see cref="Mass"/>.
/// The clay is deaf while their colliders are off.
/// </summary>
internal sealed class Kneading(Mass mass, Lump lump) : Component, ITouchReceiver
{
    private WidgetTouch? _touch;

    void ITouchReceiver.OnPress(bool isPressed) => _touch = isPressed ? WidgetCamera.CurrentTouch : null;

    protected override void Begin()
    {
        lump.Moved += PlaceElements;
        lump.Kneaded += static () => Sound.PlastMove.Play();
    }

    protected override void Tick()
    {
        if (mass.Stuff is not [var first, ..])
        {
            return;
        }

        if (lump.Dough is null)
        {
            lump.Roll(mass.Stuff.Count);
        }

        bool isHeard = _touch is not null && first.Require<FlatCollider>().IsEnabled;
        lump.Finger = isHeard ? lump.Transform.PointToLocal(_touch!.WorldPosition).XY : null;
    }

    private void PlaceElements()
    {
        ReadOnlySpan<Vector2> grains = lump.Dough!.Grains;
        for (int index = 0; index < grains.Length; index++)
        {
            Transform element = mass.Stuff[index].Transform;
            element.LocalPosition = grains[index].WithZ(element.LocalPosition.Z);
        }
    }
}
