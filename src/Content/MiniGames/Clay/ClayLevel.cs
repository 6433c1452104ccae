using Content.Interface;
using Stage.Animation;
using Stage.Physics;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Audio;
using Tovi.Mossle;
using static Content.Interface.Kit;
using static Content.MiniGames.Pieces.DragAndDrop;

namespace Content.MiniGames.Clay;

/// <summary>A form's level: a lump on the left of the mat and the form's mould on the right.</summary>
internal static class ClayLevel
{
    private const string Studio = "Clay/Studio/";

    // From the back to the front. The level itself puts the mould at 0 and its shadow at 1.
    private const int RoomDepth = -30;
    private const int MatDepth = -10;
    private const int ShelfDepth = -5;
    private const int ClayDepth = 3;
    private const int TrimDepth = 4;
    private const int SlotDepth = 5;
    private const int DetailDepth = 7;
    private const int HintDepth = 20;

    private const float TableEdge = 228;
    private const float ScreenHeight = 720;
    private const float DetailRestSide = 170;
    private const float SpareRadius = 52;
    private const int SpareElements = 32;

    /// <summary>The finished form is a little smaller on its shelf than it was made.</summary>
    private const float OnTheShelf = 0.84f;

    /// <summary>When the print comes up after the level is done, and how long its shelf takes to appear.</summary>
    private const float PrintSeconds = 2.8f;

    private const float ShelfFading = 0.3f;

    /// <summary>How far under the print's edges the dimming reaches, to fill its round corners.</summary>
    private const float UnderTheCard = 24;

    private const float DimmingReach = 1000;

    /// <summary>From the screen's edges to the middle of a corner button, and from that button to the next.</summary>
    private const float CornerInset = 76;

    private const float ButtonPitch = 140;

    /// <summary>The cheering hero's pixels to a unit of the map.</summary>
    private const float HeroSize = 68;

    private static readonly Vector3 FormPlace = new(245, -45, 0);

    /// <summary>The finished form stands here, on the shelf in the print's window.</summary>
    private static readonly Vector3 Podium = new(0, 68, 0);

    /// <summary>The middle of the print's window, which the shelf fills.</summary>
    private static readonly Vector3 PrintWindow = new(0, 60, 0);

    /// <summary>The print's card, round the middle of the screen, in the units of the table.</summary>
    private static readonly Rect Print = Rect.Between(new(-290, -305), new(290, 315));

    /// <summary>At the card's lower left corner.</summary>
    private static readonly Vector3 HeroPlace = new(-350, -298, 0);

    private static readonly Vector3 PieceShadow = new(5, -8, 0);
    private static readonly Vector3 SparePlace = new(-262, -168, 0);
    private static readonly string[] FrameSides = ["Left", "Right", "Top", "Bottom"];
    private static readonly Color SpareColor = Color.Hex(0x7cc85e);

    private static readonly Clip TakingForm = Clip.Of("Mould").Alpha((Lump.FinishSeconds, 0))
        .And("Sparkle").Show(Lump.FinishSeconds / 2)
        .At(Lump.FinishSeconds, Clip.Of("Trim").Alpha((0.25, 1)).And("Figure").Wobble(Dial.Stretch, 0.07f, 0.7f));

    private static readonly Clip SteppingUp = Clip.Wait(Lump.FinishSeconds).Then(Clip.Of("Work")
        .X((0.7, Podium.X - FormPlace.X)).Y((0.7, Podium.Y - FormPlace.Y)).Arc(Dial.Y, 50, 0.7f)
        .Size((0.7, OnTheShelf))
        .At(PrintSeconds - Lump.FinishSeconds, Clip.Of("Shelf").Alpha((0, 0), (ShelfFading, 1)))
        .And("Spare").Alpha((0.3, 0))
        .And("Watcher").Y((0.5, -260, Ease.WindUp))
        .And("Joy").Call<ClipPlayer>(0.7f, static joy => joy.Play()));

    public static Entity Build(Form form)
    {
        var shaped = new ClipPlayer(TakingForm) { PlaysWhenEnabled = false };
        var finished = new ClipPlayer(SteppingUp) { PlaysWhenEnabled = false };
        var mass = new Mass { ElementsAmount = Form.GrainsNeeded };
        var lump = new Lump(form);
        var level = new PlasticMinigame
        {
            _textures = [new TextureWidget(form.PictureOf("Mould"))],
            _textureShadows = [new TextureWidget(form.PictureOf("Shadow"))],
            _victorySoundDelay = 1.2f,
            _showResultScreenDelay = PrintSeconds,
        };
        Entity hint = Hint();

        Entity figure = Entity("Figure",
            Entity("Clay", new PropWidget { Depth = ClayDepth }, Entity("Lump", lump, new ClaySkin(form.Glaze))),
            Entity("Trim", new SpriteWidget(form.PictureOf("Trim")) { Depth = TrimDepth, Alpha = 0 }));
        Entity work = Entity("Work", shaped,
            Entity("Mould", new Widget(),
                Entity("Hollow", level._textures[0]),
                Entity("Shadow", level._textureShadows[0])),
            Entity("Outline", new OutlineCollider { Points = form.Outline }, new RequiredShape { _masses = [mass] }),
            Entity("Mass", mass, Element(form)),
            Entity("Joy", new ClipPlayer(form.Joy.Looped()) { PlaysWhenEnabled = false }, figure),
            Entity("Sparkle", new PropWidget { Depth = HintDepth }, Entity("Stars", Celebration.Stars(24)).Scaled(130))
                .Inactive());
        if (form.Details.Length > 0)
        {
            AddDetails(form, level, work, figure);
        }

        return Entity(form.Name,
            level.Celebrating(MiniGame.Plastic, Result()),
            new ClayShow(lump, hint, shaped, finished),
            finished,
            Entity("Table", FittingTheTable(),
                Entity("Places",
                    Room(),
                    Watcher(),
                    Entity("Mat", new Widget { Size = Mat.Area.Size, Depth = MatDepth },
                        new TouchArea(), new Kneading(mass, lump))
                        .At(Mat.Area.Center.WithZ(0)),
                    Entity("Spare", new PropWidget { Depth = ClayDepth + 1 }, form.HasSpare ? SpareBall() : null),
                    Entity("Shelf", new SpriteWidget(Studio + "Shelf") { Depth = ShelfDepth, Alpha = 0 })
                        .At(PrintWindow - FormPlace),
                    work,
                    hint)
                    .At(FormPlace)))
            .OnLayer(Layers.Interface);
    }

    /// <summary>The print shrinks with the table on a narrow screen, so that the form stays in its window.</summary>
    private static ScreenFitter FittingTheTable() => new(Mat.Area.Width + 16, ScreenHeight);

    /// <summary>Wall, table and mat are one picture, which is placed from the middle of the form.</summary>
    public static Entity Room() =>
        Entity("Room", new SpriteWidget(Studio + "Room") { Depth = RoomDepth }).At(-FormPlace);

    /// <summary>The hero stands behind the table and looks on.</summary>
    private static Entity Watcher() => Entity("BehindTable", new Panel { Clips = true, Size = new(300, 240) },
        Entity("Watcher", new PropWidget(),
            Entity("Hero", new CurrentHero(static hero => hero.OnShow(hasShadow: false))).Scaled(54)).At(0, -161))
        .At(new Vector3(-30, TableEdge + 120, 0) - FormPlace);

    /// <summary>
    /// Its widgets draw nothing, since one skin covers all the elements; they give the size and the depth.
    /// </summary>
    private static Entity Element(Form form) => Entity("Element",
        new Widget { Size = new(2 * form.Spacing) },
        new DiscCollider { Radius = 0.6f * form.Spacing, IsTrigger = true },
        new StuffElement(),
        Entity("Underside", new Widget { Depth = ClayDepth - 1 }));

    private static Entity SpareBall() => Entity("Ball",
        new MeshView { IsInWorldSpace = true, Tint = SpareColor },
        new MassMeshNoJoint { ElementsAmount = SpareElements, R = SpareRadius },
        new Putty(new Glaze("Green")),
        Entity("Element",
            new StuffElement(),
            new FlatBody { Friction = 1 },
            new FlatJoint { Length = 1.5f * MathF.Tau * SpareRadius / SpareElements }))
        .At(SparePlace);

    private static Entity Hint() => Entity("Hint", new Panel { Depth = HintDepth },
        Hand.Showing(Hand.Press, Hand.MoveTo(-Mat.LumpPlace.X, 0, 1.4f), Hand.Lift, Hand.MoveTo(0, 0, 0.7f)))
        .At(Mat.LumpPlace.WithZ(0)).Inactive();

    /// <summary>A plate of details slides in where the lump was, and their outlines show on the clay.</summary>
    private static void AddDetails(Form form, PlasticMinigame level, Entity work, Entity figure)
    {
        var parked = new Vector3(0, -900, 0);
        var slide = new PositionTweener { From = parked, Ease = Ease.Out, Duration = 0.7f, IsEnabled = false };
        Entity light = Highlight();
        Entity[] slots =
        [
            .. form.Details.Select((detail, id) =>
                Slot(id, form.PictureOf(detail + "Spot"), light, SlotDepth, Art.Get(form.PictureOf(detail)).Size)
                    .At(form.MiddleOf(detail))),
        ];
        level._detailSlots = Array.ConvertAll(slots, slot => slot.Require<PlaceHolder>());
        Array.ForEach(level._detailSlots, slot => slot.Hide());
        level._completeFormShadow = new TextureWidget { Depth = ClayDepth - 1 };
        level._boxWithDetailsPanel = Entity("Details", slide,
            Entity("Plate", new SpriteWidget(Studio + "Plate") { Depth = SlotDepth }).At(Mat.LumpPlace.WithZ(0)),
            form.Details.Select((detail, id) =>
                WithShadow(Piece(id, form.PictureOf(detail), light, DetailDepth, DetailRestSide))
                    .At(PlaceOnPlate(id, slots.Length))))
            .At(parked);
        level.OnShapeComplete.Add(slide.PlayForward);
        figure.With(Entity("Shadow", level._completeFormShadow), Entity("Slots", slots.AsEnumerable()));
        work.With(level._boxWithDetailsPanel, light);
    }

    /// <summary>A piece's shadow keeps its size, since the piece sizes all its pictures alike.</summary>
    private static Entity WithShadow(Entity piece)
    {
        SpriteWidget look = piece.Require<SpriteWidget>();
        return piece.With(Entity("Shadow",
            new SpriteWidget(look.SpriteName)
            {
                Size = look.Size,
                Pivot = look.Pivot,
                Depth = DetailDepth - 1,
                Color = Palette.Ink.WithAlpha(0.2f),
            })
            .At(PieceShadow));
    }

    /// <summary>In rows of two; one that is left over lies in the middle.</summary>
    private static Vector3 PlaceOnPlate(int index, int count)
    {
        const float HalfPitch = 88;
        bool isAlone = index == count - 1 && index % 2 == 0;
        float across = isAlone ? 0 : index % 2 * 2 - 1;
        return (Mat.LumpPlace + HalfPitch * new Vector2(across, index < 2 ? 1 : -1)).WithZ(0);
    }

    /// <summary>
    /// The form as a print: its card is a frame round the level, whose window shows the form on its shelf. The hero
    /// cheers at the card's corner, and the camera waits under the levels button.
    /// </summary>
    private static Entity Result()
    {
        var window = new MinigameResultWnd();
        var flash = new AlphaTweener { From = 0.9f, To = 0, Duration = 0.5f, IsEnabled = false };
        Entity shutter = RoundButton("Camera", window.SavePhoto).With(new Shutter(flash));
        Entity result = ResultFrame.Build(window,
            Entity("Print", FittingTheTable(),
                Dimmings(),
                Entity("Flash", new ColorWidget(Color.White.WithAlpha(0)) { Size = ClayGame.PhotoSize }, flash),
                FrameSides.Select(side => Sprite(Studio + "Frame" + side)),
                CurrentHero.Cheering(HeroSize).At(HeroPlace)),
            UnderTheLevels(Entity("Button", shutter).Playing(Clip.Of().Wave(Dial.Roll, 8, 0.7f).Looped())));

        // More confetti would hide the clay in the picture.
        window._effects = null;
        return result;
    }

    /// <summary>All round the card, and under its edges so far as its paper is whole.</summary>
    private static IEnumerable<Entity> Dimmings()
    {
        Rect inner = Rect.Around(Print.Center, Print.Size - new Vector2(2 * UnderTheCard));
        return
        [
            Dimming(Rect.Between(new(inner.X - DimmingReach, -DimmingReach), new(inner.X, DimmingReach))),
            Dimming(Rect.Between(new(inner.Max.X, -DimmingReach), new(inner.Max.X + DimmingReach, DimmingReach))),
            Dimming(Rect.Between(new(inner.X, inner.Max.Y), new(inner.Max.X, DimmingReach))),
            Dimming(Rect.Between(new(inner.X, -DimmingReach), new(inner.Max.X, inner.Y))),
        ];
    }

    private static Entity Dimming(Rect area) => Entity("Dimming",
        new ColorWidget(Palette.Ink.WithAlpha(0.45f)) { Size = area.Size }).At(area.Center.WithZ(0));

    /// <summary>Keeps a button under the levels button, on a screen of any shape.</summary>
    private static Entity UnderTheLevels(Entity button)
    {
        Anchors corner = Anchors.Pin(1, 1, -CornerInset, -CornerInset - ButtonPitch);
        corner.ToScreen = true;
        return Entity("UnderTheLevels", new Widget { Anchors = corner }, button);
    }

    /// <summary>
    /// Flashes in the frame after the picture has been taken, so that the flash is not in it. A quicker press puts
    /// off the flash of the last one, or it could go off in time for the next picture.
    /// </summary>
    private sealed class Shutter(AlphaTweener flash) : Component, ITouchReceiver
    {
        void ITouchReceiver.OnClick()
        {
            StopAllRoutines();
            flash.Sample(1);
            flash.IsEnabled = false;
            Sound.PetPhoto.Play();
            StartRoutine(FlashAfterThePicture());
        }

        private IEnumerator FlashAfterThePicture()
        {
            yield return Wait.EndOfFrame;
            yield return null;
            flash.Restart();
        }
    }
}
