using Content.Interface;
using Stage.Animation;
using Stage.Widgets;
using Tovi.Mossle;
using static Content.MiniGames.Dressing.Fastenings.Closeup;
using static Tovi.Mossle.ButtonsWnd;

namespace Content.MiniGames.Dressing.Fastenings;

/// <summary>The windows of the six fastenings.</summary>
internal static class Closeups
{
    private static readonly Color BorrisTummy = Color.Hex(0xffd9a6);
    private static readonly Color VudsTummy = Color.Hex(0x6fd3bf);
    private static readonly Color FumlasTummy = Color.Hex(0xc3a8f5);

    /// <summary>Three buttons go to their holes in any order, and draw the raincoat shut.</summary>
    public static Entity Buttons()
    {
        var window = new ButtonsWnd { _typeFasten = TypeFasten.ButtonFasten };
        var closeup = new Closeup(window);
        Slider[] buttons =
        [
            .. from y in (float[])[105, -25, -155]
               select closeup.Pull(window, new(-135, y), new(122, y),
                   closeup.Trim("Button"), null, Arrows().At(130, 0)),
        ];
        Entity flap = closeup.Cloth("ButtonSide").With(closeup.Trim("ButtonSideTrim"));
        return closeup.Framed(nameof(Buttons),
            Tinted("Tummy", BorrisTummy),
            Entity("Flap",
                new PulledAlong(buttons) { Start = Vector2.Zero, End = new(90, 0), Thumb = flap.Transform }, flap),
            closeup.Cloth("HoleSide"),
            closeup.Trim("HoleSideTrim"),
            buttons.Select(button => Plain("Hole").At(122, button.Transform.LocalPosition.Y)),
            buttons.Select(button => button.Entity),
            Hint(window, buttons[0]));
    }

    /// <summary>Three straps of a welly are laid on their fuzzy patches, from the top down.</summary>
    public static Entity HookAndLoop()
    {
        var window = new ButtonsWnd { _typeFasten = TypeFasten.VelcroFasten, _isHorizontal = true };
        var closeup = new Closeup(window);
        Entity[] straps =
        [
            .. from y in (float[])[126, 4, -118]
               select Strap(closeup, window, new(-145, y), new(66, y), closeup.Trim("Tab"), Plain("Fuzz")),
        ];
        return closeup.Framed(nameof(HookAndLoop),
            Plain("RainyDay"),
            closeup.Cloth("Welly"),
            closeup.Trim("WellyTrim"),
            straps,
            Hint(window, window._holes[0]));
    }

    /// <summary>Two straps come over the instep of a party shoe, seen from the side, and snap onto its studs.</summary>
    public static Entity Rivets()
    {
        var window = new ButtonsWnd { _typeFasten = TypeFasten.RivetFasten };
        var closeup = new Closeup(window);
        // Each strap starts at the shoe's top edge, as if it came over the instep from the far side.
        (Vector2 From, Vector2 To)[] ways = [(new(-13, 32), new(-57, -117)), (new(108, -19), new(76, -130))];
        Entity[] straps =
        [
            .. from way in ways
               select Strap(
                   closeup, window, way.From, way.To, Upright(Plain("Rivet"), way.To - way.From), Plain("Stud"), hasBuckle: false),
        ];
        return closeup.Framed(nameof(Rivets),
            Plain("DanceFloor"),
            Plain("Shoe"),
            closeup.Cloth("ShoeUpper"),
            Plain("ShoeSole"),
            closeup.Trim("ShoeBow").At(185, -104).Scaled(0.64f).Turned(z: -22),
            straps,
            Hint(window, window._holes[0]));

        // The pull turns the snap with its strap; the star on it stays the right way up.
        static Entity Upright(Entity snap, Vector2 way) =>
            Entity("Snap", snap.Turned(z: -float.RadiansToDegrees(MathF.Atan2(way.Y, way.X))));
    }

    /// <summary>One end of a lace is threaded up a boot. The other end mirrors it, and the two tie a bow.</summary>
    public static Entity Lace()
    {
        Vector2[] eyelets = [new(-116, -112), new(116, -32), new(-116, 48), new(116, 128)];
        var window = new LacingWnd();
        var closeup = new Closeup(window);
        window._lacers =
        [
            .. eyelets.Zip(eyelets.Skip(1), (from, to) =>
                closeup.Pull(window, from, to, closeup.Trim("LaceTip"), closeup.Trim("Lace"), Arrows().At(135, 0))),
        ];
        window._lacers.Skip(1).ToList().ForEach(segment => segment.Entity.Inactive());
        window._laceEnd = closeup.Trim("LaceBow").At(0, 128).Playing(Clip.Of().PopIn()).Inactive();
        return closeup.Framed(nameof(Lace),
            Plain("SnowyDay"),
            closeup.Cloth("Boot"),
            Plain("BootTrim"),
            eyelets.SelectMany(eyelet => (Entity[])[Eyelet(eyelet.X, eyelet.Y), Eyelet(-eyelet.X, eyelet.Y)]),
            Bar(eyelets[0]),
            Entity("OtherEnd", window._lacers.Select(Mirror)).Scaled(-1, 1),
            window._lacers.Select(segment => segment.Entity),
            Entity("Tied", window._laceEnd),
            Hint(window, window._lacers[0]));

        static Entity Eyelet(float x, float y) => Plain("Eyelet").At(x, y);

        Entity Bar(Vector2 left) => closeup.Trim("Lace").At(left.WithZ(0)).Scaled(0.94f, 1);

        Entity Mirror(Slider segment)
        {
            Entity lace = closeup.Trim("Lace").At(segment.Transform.LocalPosition);
            lace.Transform.LocalRotation = segment.Transform.LocalRotation;
            lace.Require<SpriteWidget>().Width = segment.Foreground!.Width;
            return lace.With(new PulledAlong(segment) { Foreground = lace.Require<SpriteWidget>() });
        }
    }

    public static Entity Zipper()
    {
        var window = new ZipperWnd();
        var closeup = new Closeup(window);
        Entity zip = Zip(closeup, window, VudsTummy, out Slider slider);
        return closeup.Framed(nameof(Zipper), closeup.Cloth("Quilting"), Plain("Fur"), zip, Hint(window, slider));
    }

    /// <summary>The back of a party dress: a zipper, and two shoulder straps to button down.</summary>
    public static Entity Combination()
    {
        var zipper = new ZipperWnd();
        var buttons = new ButtonsWnd { _typeFasten = TypeFasten.ButtonFasten };
        var closeup = new Closeup(new ComboWnd());
        Entity zip = Zip(closeup, zipper, FumlasTummy, out Slider slider);
        Entity[] straps =
        [
            .. from x in (float[])[-190, 190]
               select Strap(closeup, buttons, new(x, 140), new(x, -96), closeup.Trim("Button"), Plain("Hole")),
        ];
        return closeup.Framed(nameof(Combination),
            closeup.Cloth("Bodice"),
            Plain("Frill"),
            Entity("Zipper", zipper, zip),
            Entity("Buttons", buttons, straps),
            Hint(zipper, slider),
            Hint(buttons, buttons._holes[1]));
    }

    /// <summary>A strap from its root to its catch; one without a buckle at its root comes from behind what it lies on.</summary>
    private static Entity Strap(
        Closeup closeup, ButtonsWnd owner, Vector2 from, Vector2 to, Entity end, Entity catchPlate, bool hasBuckle = true)
    {
        float length = Vector2.Distance(from, to);
        return closeup.Pull(owner, from, to, end, closeup.Trim("Strap"),
            catchPlate.At(length, 0), Arrows().At(length / 2, 0).Scaled(0.8f),
            hasBuckle ? closeup.Trim("StrapRoot").At(-10, 0) : null).Entity;
    }

    /// <summary>The gap rides on the pull, and so leaves the picture as the zipper closes.</summary>
    private static Entity Zip(Closeup closeup, ZipperWnd owner, Color tummy, out Slider slider)
    {
        Vector2 bottom = new(0, -110), top = new(0, 180);
        slider = closeup.Pull(owner, bottom, top, Entity("Tag", Plain("Pull").Turned(z: -90)), null);

        // The tag hangs below the slide, and is what a child takes hold of.
        Widget grip = slider.Thumb!.Require<Widget>();
        (grip.Size, grip.Pivot) = (new(190, 140), new(0.66f, 0.5f));
        Entity gap = Entity("Gap", Tinted("Gap", tummy), Plain("GapEdges"),
            Arrows().At(0, 170).Turned(z: 90).Scaled(0.8f));
        return Entity("Zip",
            Plain("Teeth"),
            Entity("Opening", new PulledAlong(slider) { Start = bottom, End = top, Thumb = gap.Transform }, gap),
            slider.Entity);
    }
}
