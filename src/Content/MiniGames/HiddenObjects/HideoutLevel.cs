/*
 * Builds the entity tree of one hidden-objects level from a Hideout. Build first makes the parts
 * that others refer to, the light, the host and the joy clip, then nests them with the pieces and
 * the slots under a Constructor. A thing's index in hideout.Things becomes the id of both its
 * piece and its slot, which is what pairs them. Each filled slot makes the host applaud and throws
 * stars; the finished level makes the row of slots hop and the host celebrate.
 */
using Content.Interface;
using Stage.Animation;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Mossle;
using Tovi.UI;
using static Content.Interface.Kit;
using static Content.MiniGames.Pieces.DragAndDrop;

namespace Content.MiniGames.HiddenObjects;

/// <summary>A hideout's level: the picture, and above it a rack with the outline of everything that is lost.</summary>
internal static class HideoutLevel
{
    public const string SharedParts = "Hidden/Parts/";

    /// <summary>From the last find to the result.</summary>
    public const float ResultSeconds = 1.8f;

    /// <summary>Things lie within this width. On a narrower screen the picture shrinks, and shows more floor.</summary>
    private const float SearchedWidth = 1100;

    /// <summary>
    /// Rack and slots are separate entities, and both use this height, so the outlines stay on
    /// their dishes.
    /// </summary>
    private const float RackY = 286;
    private const float SlotPitch = 120;
    private const float SlotSide = 102;
    /// <summary>
    /// Delays both the victory sound and the hop of the slots, so that the two start together.
    /// </summary>
    private const float CheerSeconds = 0.4f;

    /// <summary>
    /// Slots lie at depth 0, things above them, and fronts above the things they partly cover. All
    /// stay below 10, where a lit slot rises to.
    /// </summary>
    private const int ThingDepth = 2;
    private const int FrontDepth = 3;

    public static Entity Build(Hideout hideout, MiniGame kind)
    {
        var joy = new ClipPlayer(Rejoicing()) { PlaysWhenEnabled = false };
        var level = new Constructor { _victorySoundDelay = CheerSeconds, _showResultScreenDelay = ResultSeconds };
        Entity light = Highlight();
        Entity host = hideout.Host();
        // The host is built once and shared: the picture shows it, the result is built from it,
        // and the slots call its Reactions. Its entity must carry Reactions itself, as those from
        // Hosts do.
        Hosts.Reactions reactions = host.Require<Hosts.Reactions>();
        int count = hideout.Things.Length;
        level._onDoneAction.Add(joy.Play);
        level._onDoneAction.Add(reactions.Celebrate);

        return Entity(hideout.Name,
            level.Celebrating(kind, HiddenResult.Build(host)),
            new ConstructorTutorial { _highlightObjectDelay = 1.5f, _highlightSlotDelay = 1.5f, _returnDelay = 1.5f },
            new SearchHint(),
            Entity("Picture", new ScreenFitter(SearchedWidth, WidgetRoot.DesignHeight),
                Sprite(hideout.PictureOf("Backdrop")),
                hideout.Life(),
                host,
                Rack(count).At(0, RackY),
                Entity("Slots", joy, hideout.Things.Select(Outline)),
                Entity("Things", hideout.Things.Select((thing, id) =>
                    Piece(id, hideout.PictureOf(thing.Name), light, ThingDepth).At(thing.X, thing.Y))),
                hideout.Fronts.Select(front => Entity("Front", new SpriteWidget(front) { Depth = FrontDepth })),
                light))
            .OnLayer(Layers.Interface);

        Entity Outline(HiddenThing thing, int id)
        {
            Entity slot = Slot(id, hideout.PictureOf(thing.Name), light, size: new(SlotSide)).AsSilhouette();
            var sparkle = new Sparkle();
            BindingList onFound = slot.Require<PlaceHolder>().events;
            onFound.Add(reactions.Applaud);
            onFound.Add(sparkle.Burst);
            return slot.With(sparkle).At(SlotX(id, count), RackY);
        }
    }

    /// <summary>A board with so many dishes in a row, round its origin.</summary>
    public static Entity Rack(int count) => Entity("Rack",
        Sprite(SharedParts + "Rope").At(SlotX(0, count), 62),
        Sprite(SharedParts + "Rope").At(SlotX(count - 1, count), 62),
        Entity("Board", new SpriteWidget(SharedParts + "Rack")
        {
            Size = new(count * SlotPitch + 28, 144),
            Borders = Borders.All(44),
        }),
        Enumerable.Range(0, count).Select(index => Sprite(SharedParts + "Dish").At(SlotX(index, count), 2)));

    /// <summary>
    /// Centres the row on zero, whatever the count. Five slots run from (0 - 2) * 120 = -240 to
    /// 240; four stand at -180, -60, 60 and 180.
    /// </summary>
    public static float SlotX(int index, int count) => (index - (count - 1) / 2f) * SlotPitch;

    /// <summary>The whole row hops for joy.</summary>
    private static Clip Rejoicing() => Clip.Wait(CheerSeconds).Then(Clip.Of().Arc(Dial.Y, 12, 1.2f, times: 3));

    /// <summary>Throws stars from a slot that has just been filled.</summary>
    private sealed class Sparkle : Component
    {
        /// <summary>
        /// Without keepWorld the stars keep their local place under the slot, and so burst from
        /// wherever it stands. They destroy themselves after two seconds.
        /// </summary>
        public void Burst() =>
            Entity("Sparkle", new DestroyWitDelay { _delay = 2 }, InFront(Prop(Entity("Stars", Celebration.Stars()))))
                .OnLayer(Entity.Layer).Transform.SetParent(Transform, keepWorld: false);
    }
}
