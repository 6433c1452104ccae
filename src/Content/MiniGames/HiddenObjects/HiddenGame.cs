using Content.Interface;
using Stage.Animation;
using Stage.Rendering;
using Tovi.Audio;
using static Content.Interface.Kit;

namespace Content.MiniGames.HiddenObjects;

/// <summary>A game of finding the things that are tucked into a picture.</summary>
internal abstract class HiddenGame : Minigame
{
    public override Playlist Playlist => Playlist.PlasticOrPuzzleOrHidden;

    public override string EntryPicture => Hideouts[0].PictureOf("Entry");

    public override IEnumerable<Level> Levels =>
        Hideouts.Select(hideout => new Level(hideout.Name, () => HideoutLevel.Build(hideout, Kind)));

    protected abstract IReadOnlyList<Hideout> Hideouts { get; }

    /// <summary>
    /// A hand looks about the left half of the first picture, and carries its first thing to the rack.
    /// </summary>
    public override Entity Tutorial()
    {
        const float Zoom = 0.8f;
        const float LookSeconds = 0.6f;
        const float CarrySeconds = 1.1f;
        const float JoySeconds = 1.2f;
        const float Grabbed = 2 * LookSeconds + Hand.PressSeconds;
        const float Dropped = Grabbed + CarrySeconds;
        const int Shown = 3;
        Hideout hideout = Hideouts[0];
        HiddenThing lost = hideout.Things[0];
        Vector3 rack = new(-250, 176, 0), hidden = new(lost.X, lost.Y, 0);
        Vector3 carry = rack - hidden;

        Clip finding = Clip.Of()
            .X((Grabbed, 0), (Dropped, carry.X))
            .Y((Grabbed, 0), (Dropped, carry.Y))
            .Then(Clip.Wait(Hand.PressSeconds))
            .Then(Clip.Of().Wobble(Dial.Roll, 20, JoySeconds));
        return Entity("Searching", Entity("Picture",
            Sprite(hideout.PictureOf("Backdrop")),
            HideoutLevel.Rack(Shown).At(rack),
            Enumerable.Range(0, Shown).Select(Outline),
            Sprite(hideout.PictureOf(lost.Name)).At(hidden).Playing(finding.Looped()),
            hideout.Fronts.Select(Sprite),
            Hand.Showing(
                Hand.MoveTo(150, -70, LookSeconds),
                Hand.MoveTo(0, 0, LookSeconds),
                Hand.Press,
                Hand.MoveTo(carry.X, carry.Y, CarrySeconds),
                Hand.Lift,
                Hand.MoveTo(330, 0, JoySeconds)).At(hidden))
            .At(-Zoom * rack.X, 0).Scaled(Zoom));

        // The first thing's outline is the middle one.
        Entity Outline(int index) =>
            Pieces.DragAndDrop.AsSilhouette(Sprite(hideout.PictureOf(hideout.Things[index].Name)))
                .At(rack.X + HideoutLevel.SlotX((index + 1) % Shown, Shown), rack.Y).Scaled(0.9f);
    }

    /// <summary>A small part of a hideout that moves all day.</summary>
    protected static Entity Moving(string picture, Clip clip) => Sprite("Hidden/" + picture).Playing(clip.Looped());

    /// <summary>A card of a landmark that moves all day.</summary>
    protected static Entity Restless(string picture, Clip clip) =>
        Entity(Path.GetFileName(picture), new Card(picture), new ClipPlayer(clip.Looped()) { StartsAnywhere = true });

    /// <summary>Comes up from behind something, looks out for a moment and ducks again.</summary>
    protected static Clip Peeping(float height, float seconds) =>
        Clip.Of().Y((0.4, height, Ease.Overshoot), (seconds - 1.4, height), (seconds - 1, 0), (seconds, 0));

    protected static Entity Magnifier() =>
        Restless(HideoutLevel.SharedParts + "Magnifier", Clip.Of().Wave(Dial.Roll, 9, seconds: 3));
}
