/*
 * Builds the whole level for one machine: trays with loose pieces, outlined slots, the finished
 * machine and the result card. Build sets up the Constructor with its delays and pictures, then
 * lays out slots and pieces, which belong together by their index in machine.Parts. The finished
 * machine waits inactive among them. When the Constructor reports that it is done, one clip clears
 * the trays and slots and shows that machine, whose own show then plays.
 */
using Content.Interface;
using Stage.Animation;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Mossle;
using static Content.Interface.Kit;
using static Content.MiniGames.Pieces.DragAndDrop;

namespace Content.MiniGames.Building;

/// <summary>A machine's level: its outline in the middle, and its parts on a tray at each side.</summary>
internal static class MachineLevel
{
    private const float TrayX = 470;
    private const float TrayY = -52;
    private const float TrayWidth = 212;
    private const float TallestTray = 540;
    private const float WidestPitch = 168;
    private const float PieceGap = 20;
    /// <summary>
    /// The trays' outer edges are 2 * 470 + 212 = 1152 apart, and 5 more on each side makes 1162.
    /// </summary>
    private const float BenchWidth = 2 * TrayX + TrayWidth + PieceGap / 2;
    private const float RiderPixelsPerUnit = 44;

    /// <summary>The time that the last piece needs to slide in.</summary>
    private const float SettleSeconds = 0.35f;

    // Slots and pieces take turns in depth, so that a placed part never hides the outline of one in front of it.
    private const int RearmostDepth = -8;
    /// <summary>
    /// Slots start at -8, so the trays and the shadow here, and the niches one step above, stay
    /// behind them all.
    /// </summary>
    private const int FurnitureDepth = -20;

    /// <summary>
    /// Art is measured from the ground under a machine, so slots, shadow and finished machine are
    /// all placed from this point.
    /// </summary>
    private static readonly Vector3 Ground = new(0, -225, 0);

    /// <summary>
    /// The names are those of the bench's children in Build and must change with them. The shadow
    /// does not travel with the machine, so it fades at about the time that most machines set off.
    /// </summary>
    private static readonly Clip ComingAlive = Clip.Of("Trays").Alpha((SettleSeconds, 0))
        .And("Slots").Hide(SettleSeconds)
        .And("Shadow").Alpha((1.6, 1), (2.2, 0))
        .And("Running").Show(SettleSeconds);

    /// <summary>
    /// The hold fills up the 0.7 seconds of the hop, which gives one hop a second.
    /// </summary>
    private static readonly Clip Bouncing = Clip.Of().Hop(26, 0.7f, squash: 0.08f).Hold(0.3f).Looped();

    public static Entity Build(Machine machine)
    {
        var awakening = new ClipPlayer(ComingAlive) { PlaysWhenEnabled = false };
        // The whole picture's name also tells the tutorial which machine this level is for.
        var level = new Constructor
        {
            PlaceRandomObjectsToSlots = machine.HeadStart > 0,
            _preinstalledItemsAmount = machine.HeadStart,
            _completeTextureName = machine.Whole,
            _victorySoundDelay = SettleSeconds,
            _showResultScreenDelay = Machines.ShowSeconds,
        };
        // The player does not start by itself when enabled, so this action is what sets off the
        // change to the finished machine.
        level._onDoneAction.Add(awakening.Play);
        Entity light = Highlight();
        int count = machine.Parts.Length;
        // The pieces come before the bench because each niche copies the position of its piece.
        // The copy fits only while "Trays" and "Pieces" share the same origin.
        Entity[] pieces = [.. machine.Parts.Select((part, id) => LoosePiece(machine, part, id, light))];

        Entity bench = Entity("Bench", awakening,
            Entity("Trays", new Widget(), Tray(side: -1, count), Tray(side: 1, count),
                pieces.Select(piece => Niche(piece, count))),
            Entity("Shadow", new SpriteWidget(machine.Whole + "_Shadow") { Depth = FurnitureDepth }).At(Ground),
            Entity("Slots", machine.Parts.Select((part, id) =>
                Slot(id, machine.PictureOf(part.Name + "Outline"), light, RearmostDepth + 2 * id)
                    .At(Ground + machine.MiddleOf(part.Name)))),
            Entity("Pieces", pieces.AsEnumerable()),
            Running(machine).At(Ground).Inactive(),
            light);

        // On a narrow screen the bench shrinks towards the ground, so that the train stays on its rails.
        return Entity(machine.Name,
            level.Celebrating(MiniGame.Constructor, Result()),
            new ConstructorTutorial { _highlightObjectDelay = 1.5f, _highlightSlotDelay = 1.5f, _returnDelay = 1.5f },
            machine.Place.Build(),
            Entity("Ground", new ScreenFitter(BenchWidth, WidgetRoot.DesignHeight), bench.At(-Ground)).At(Ground))
            .OnLayer(Layers.Interface);
    }

    /// <summary>The parts go to the left and the right tray by turns.</summary>
    private static int RowsOn(int side, int count) => side < 0 ? (count + 1) / 2 : count / 2;

    /// <summary>
    /// The left tray never has fewer rows than the right, so its pitch suits both. Eight parts make
    /// 4 rows of 540 / 4 = 135; four parts make 2 rows, where 270 is cut to 168.
    /// </summary>
    private static float Pitch(int count) => MathF.Min(WidestPitch, TallestTray / RowsOn(side: -1, count));

    /// <summary>
    /// A niche is one gap shorter than the pitch, so the extra gap in the height leaves 20 above,
    /// below and between niches. Five parts give heights of 524 and 356.
    /// </summary>
    private static Entity Tray(int side, int count) => Entity("Tray", new SpriteWidget("Building/Workshop/Tray")
    {
        Size = new(TrayWidth, RowsOn(side, count) * Pitch(count) + PieceGap),
        Borders = Borders.All(44),
        Depth = FurnitureDepth,
    }).At(side * TrayX, TrayY);

    /// <summary>
    /// Even ids go left and odd ids right, and id / 2 drops the remainder to give the row from the
    /// top. With four parts, ids 0 and 1 lie half a pitch above the middle, 2 and 3 half a pitch
    /// below. The picture must fit the niche both ways: 364 by 148 at a pitch of 168 gets the scale
    /// min(182 / 364, 148 / 148) = 0.5, so its longer side rests at 182.
    /// </summary>
    private static Entity LoosePiece(Machine machine, MachinePart part, int id, Entity light)
    {
        int count = machine.Parts.Length;
        int side = id % 2 == 0 ? -1 : 1;
        float rowsAboveMiddle = (RowsOn(side, count) - 1) / 2f - id / 2;
        string picture = machine.PictureOf(part.Name);
        Vector2 size = Art.Get(picture).Size;
        float scale = MathF.Min((TrayWidth - 1.5f * PieceGap) / size.X, (Pitch(count) - PieceGap) / size.Y);
        return Piece(id, picture, light, RearmostDepth + 2 * id + 1, restSide: scale * MathF.Max(size.X, size.Y))
            .At(side * TrayX, TrayY + rowsAboveMiddle * Pitch(count));
    }

    /// <summary>The hollow in the tray that a piece lies in, and which stays empty once the piece is taken.</summary>
    private static Entity Niche(Entity piece, int count) => Entity("Niche", new SpriteWidget("Building/Workshop/Niche")
    {
        Size = new(TrayWidth - 2 * PieceGap, Pitch(count) - PieceGap),
        Borders = Borders.All(26),
        Depth = FurnitureDepth + 1,
    }).At(piece.Transform.LocalPosition);

    /// <summary>The whole machine, jointed, which takes the place of the pieces.</summary>
    private static Entity Running(Machine machine) => Entity("Running",
        Entity("Machine",
            machine.Exhaust?.Invoke(),
            machine.Seat is { } seat ? Rider().At(seat.WithZ(0)) : null,
            machine.Parts.Select(part => Jointed(machine, part)))
            .Playing(machine.Show),
        Prop(Entity("Stars", Celebration.Stars(count: 22))).At(0, 220));

    private static Entity Rider() => Prop(
        Entity("Rider", new CurrentHero(static hero => hero.OnShow(Heroes.Moves.Wave.Looped(), hasShadow: false))),
        RiderPixelsPerUnit);

    /// <summary>
    /// Moving the entity to the joint and its picture back by as much leaves the picture where it
    /// was drawn, yet makes it turn about the joint. The part's name stays on the outer entity,
    /// which is the one that the show must turn.
    /// </summary>
    private static Entity Jointed(Machine machine, MachinePart part)
    {
        Vector3 joint = part.Joint?.WithZ(0) ?? machine.MiddleOf(part.Name);
        return Entity(part.Name, Sprite(machine.PictureOf(part.Name)).Named("Picture").At(-joint)).At(joint);
    }

    /// <summary>
    /// The window and the card hold the same two widgets, which have no picture yet, so a picture
    /// that is set through the window's fields appears on the card.
    /// </summary>
    private static Entity Result()
    {
        var window = new ConstructorResultWnd
        {
            _miniGame = MiniGame.Constructor,
            _uiSpiteDevice = new SpriteWidget(),
            _uiSpiteShadow = new SpriteWidget(),
        };
        return ResultFrame.Build(window,
            Frame(860, 520),
            ResultFrame.Winner(pixelsPerUnit: 76).At(225, -150),
            Entity("Built",
                Entity("Shadow", window._uiSpiteShadow),
                Entity("Device", window._uiSpiteDevice).Playing(Bouncing))
                .At(-140, -170).Scaled(0.7f));
    }
}
