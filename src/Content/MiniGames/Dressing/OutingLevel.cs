/*
 * Turns an Outing into a playable level. Build makes the mannequin first, then one slot per rack
 * on the hero, then one panel of shelves per rack, since slots call the mannequin and panels read
 * their slot. A rack's index is the id that ties its garments to its slot. When a panel's shelves
 * have come down they fade in that slot's outline, and the slot's events make the mannequin react.
 * One highlight is shared by all slots and pieces.
 */
using Content.Heroes;
using Content.Interface;
using Content.MiniGames.Pieces;
using Stage.Animation;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Audio;
using Tovi.Mossle;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.MiniGames.Dressing;

/// <summary>Builds an outing's level: the hero on the left, and shelves of garments let down on the right.</summary>
internal static class OutingLevel
{
    /// <summary>Pixels to a unit of the drawings of the hero and its clothes.</summary>
    private const float Zoom = 1.5f;

    /// <summary>
    /// Leaves 25 pixels between garments that fill the 160 of ShelfRoom's height.
    /// </summary>
    private const float ShelfPitch = 185;
    /// <summary>
    /// Result places its sunbeams and friends relative to this, so that they stay behind the hero.
    /// </summary>
    private const int StageDepth = 2;

    /// <summary>
    /// The negated X is also the distance that the mannequin walks to the middle at the end: from
    /// -170 by 170 to 0.
    /// </summary>
    private static readonly Vector3 Footing = new(-170, -270, 0);
    private static readonly Vector3 ShelvesDown = new(300, 6, 0);
    private static readonly Vector3 ShelvesUp = new(300, 860, 0);
    private static readonly Vector2 ShelfRoom = new(232, 160);

    /// <summary>
    /// Needs at least one rack, because the tutorial is given the first panel.
    /// </summary>
    public static Entity Build(Outing outing)
    {
        Entity light = DragAndDrop.Highlight();
        Entity puppet = outing.Hero.OnShow(Mannequin.Faces(outing.ArmDegrees), hasShadow: false);
        var mannequin = new Mannequin(puppet.Require<Animator>(), pixelsToMiddle: -Footing.X);
        // The rack's position in the outing becomes the slot's id, which Shelves reads back and
        // gives to that rack's pieces.
        Entity[] slots = [.. outing.Racks.Select((rack, id) => Slot(outing, rack, id, light, mannequin))];
        Entity[] panels = [.. outing.Racks.Select((rack, id) => Shelves(outing, rack, slots[id], light))];
        // The puppet is measured in world units and the clothes in drawing units, so the
        // conversion brings both to the same Zoom and the clothes fit.
        Entity hero = Prop(puppet, Zoom * Picture.UnitsPerWorldUnit);
        hero.Require<PropWidget>().Depth = (int)Tier.Hero;

        var level = new WearingMinigame { _panels = [.. panels.Select(panel => panel.Require<WearingObjectsPanel>())] };
        return Entity(outing.Name,
            level.Celebrating(MiniGame.Wearing, Result(outing)),
            new WearTutorial
            {
                PantsContainer = panels[0],
                _highlightObjectDelay = 1,
                _highlightSlotDelay = 1.5f,
                _returnDelay = 1.5f,
            },
            Backdrop(Outdoors.Places + outing.Name),
            Entity("Scenery", outing.Scenery()),
            Entity("Stage", new Panel { Depth = StageDepth }, new ScreenFitter(1120, 720),
                Entity("Mannequin", mannequin,
                    Sprite(Parts + "Shadow").Scaled(2.2f),
                    Entity(Mannequin.Bouncing, new Animator(Mannequin.Moves),
                        Entity(Mannequin.Dressed, hero, Entity("Slots", slots))))
                    .At(Footing),
                panels,
                light))
            .OnLayer(Layers.Interface);
    }

    /// <summary>
    /// Makes the place on the hero where a rack's garment belongs, and lists what the mannequin
    /// does once it is filled.
    /// </summary>
    private static Entity Slot(Outing outing, Rack rack, int id, Entity light, Mannequin mannequin)
    {
        string outline = outing.PictureOf(rack.Name + "Place");
        Rect bounds = Art.Get(outline).Bounds;
        // Size and position both come from the outline's bounds in the drawing, scaled by Zoom, so
        // the slot lands on the part of the hero for which it was drawn.
        Entity slot = DragAndDrop.Slot(id, outline, light, (int)Tier.Outlines, Zoom * bounds.Size)
            .With(new AlphaTweener { From = 0, To = 1, IsEnabled = false })
            .At((Zoom * bounds.Center).WithZ(0));
        // Stays invisible until the shelves of its own rack have come down and play the tweener
        // forward.
        slot.Require<SpriteWidget>().Alpha = 0;
        BindingList onWorn = slot.Require<PlaceHolder>().events;
        onWorn.Add(mannequin.Admire);
        Array.ForEach(rack.Covers, bone => onWorn.Add(mannequin.Cover, bone));
        if (rack.Lift > 0)
        {
            // Rack.Lift is in drawing units: 36 for the wellies becomes 54 pixels. Mannequin.Lift
            // moves to that height and does not add to an earlier one, so two racks with a lift in
            // one outing would not sum.
            onWorn.Add(mannequin.Lift, Zoom * rack.Lift);
        }

        return slot;
    }

    /// <summary>Only the outline that belongs to the shelves in view shows, from when they have come down.</summary>
    private static Entity Shelves(Outing outing, Rack rack, Entity slot, Entity light)
    {
        int id = slot.Require<PlaceHolder>().Id;
        // Three garments get the heights 182, -3 and -188, from the top down. The formula centres
        // the shelves for three only.
        Entity[] shelves = [.. rack.Garments.Select((_, index) => Entity("Shelf").At(0, (1 - index) * ShelfPitch - 3))];
        var panel = new WearingObjectsPanel
        {
            _slots = shelves,
            _templates =
                [.. rack.Garments.Select(garment => Piece(outing, rack, garment, id).Require<PlacableObject>())],
        };
        // The shelves are also placed at ShelvesUp below, which is where this starts, so they do
        // not jump when the panel is activated.
        var lowering = new PositionTweener { From = ShelvesUp, To = ShelvesDown, Duration = 0.5f, Ease = Ease.Out };
        lowering.Finished.Add(slot.Require<AlphaTweener>().PlayForward);
        // Piece leaves the highlight null, and it is filled in here for the whole panel.
        Array.ForEach(panel._templates, piece => piece._highlightEffect = light);

        // The templates live within the level, so that a copy of the level points them at its own light.
        return Entity(rack.Name + " Panel", panel,
            new SoundOnStart { _sound = Sound.ClothesBarAppear },
            Entity("Shelves", new SpriteWidget("Wearing/Wardrobe/Shelves"), lowering, shelves).At(ShelvesUp),
            Entity("Templates", panel._templates.Select(piece => piece.Entity)).Inactive())
            .Inactive();
    }

    /// <summary>
    /// Makes the template of one garment, shown as it looks on the shelf but knowing the picture to
    /// wear.
    /// </summary>
    private static Entity Piece(Outing outing, Rack rack, Garment garment, int id)
    {
        string worn = outing.PictureOf(garment.Name);
        string shelved = Art.Has(worn + "Shelved") ? worn + "Shelved" : worn;
        Vector2 size = Art.Get(shelved).Size;
        // Fits the picture into ShelfRoom without distorting it, enlarging small ones too. One of
        // 400 by 200 is scaled by the smaller of 0.58 and 0.8, to 232 by 116.
        size *= MathF.Min(ShelfRoom.X / size.X, ShelfRoom.Y / size.Y);

        Entity piece = DragAndDrop.Piece(id, shelved, highlight: null, (int)rack.Tier).Named(garment.Name);
        piece.Require<SpriteWidget>().Size = size;
        piece.Require<PlacableObject>()._correctSpriteName = worn;
        var wear = new WearObject();
        if (rack.Fastening is { } window)
        {
            wear._colors = garment.Colors;
            wear._subMinigameWindowTemplate = Templates.Of(window).Require<WearSubMinigame>();
            // The open overlay has the size that the piece has on the shelf, while the shut one
            // below has the size of the garment on the hero.
            wear._start = Overlay("Open", size);

            // Being inactive, it is not resized with the piece.
            wear._complete = Overlay("Shut", Zoom * Art.Get(worn).Size).Inactive();
        }

        return piece.With(wear, wear._start, wear._complete);

        // Named after the rack and not the garment, so one pair such as CoatOpen and CoatShut
        // serves all the coats.
        Entity Overlay(string look, Vector2 sides) => Entity(look,
            new SpriteWidget(outing.PictureOf(rack.Name + look))
            {
                Size = sides,
                Pivot = new(0.5f),
                Depth = (int)rack.Tier,
            });
    }

    /// <summary>
    /// The dressed hero stays in view, so the sunbeams go behind it and its two friends come to cheer.
    /// </summary>
    private static Entity Result(Outing outing)
    {
        const float FriendZoom = 82;
        // The first friend stands on the left and any other on the right, so only two have a spot
        // of their own.
        IEnumerable<Entity> friends = Hero.All.Where(hero => hero != outing.Hero).Select((friend, index) =>
            Prop(friend.OnShow(friend.Cheer.Hold(0.3f).Looped()), FriendZoom).At(index == 0 ? -350 : 350, Footing.Y));
        // Taking off PanelDepths.Result offsets the depth of the result that this panel sits in,
        // which leaves it one below the stage.
        return ResultFrame.Build(new ResultWnd(),
            Entity("Behind", new Panel { Depth = StageDepth - 1 - PanelDepths.Result },
                Celebration.Rays().Scaled(0.95f),
                friends));
    }
}
