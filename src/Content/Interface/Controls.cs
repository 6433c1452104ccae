using Stage.Animation;
using Stage.Widgets;
using WidgetUi;
using static Content.Interface.Kit;

namespace Content.Interface;

/// <summary>The game's own widgets, in the game's look.</summary>
public static class Controls
{
    private const float DotPitch = 36;

    private static readonly Dial FrameNumber =
        Dial.Of<UIManualSpriteAnimation>(book => book.Index, (book, index) => book.Index = index);

    /// <summary>A round switch that fades between the button pictures "NameOn" and "NameOff".</summary>
    public static Entity Switch(string name)
    {
        Entity off = Sprite(Buttons + name + "Off");
        Entity on = Sprite(Buttons + name + "On");
        var toggle =
            new UIToggleEx { ActiveSprite = on.Require<Widget>(), backgroundSprite = off.Require<SpriteWidget>() };
        return Entity(name, new Widget { Size = new(160, 160) }, off, on).Clickable(toggle);
    }

    /// <summary>A switch whose knob is tapped or slid across.</summary>
    public static Entity SlideSwitch(bool isOn)
    {
        Entity fill = Fill();
        Entity knob = Sprite(Buttons + "Blank").Scaled(0.65f);
        return Entity("SlideSwitch", Sprite(Parts + "Track"), fill, knob, new TouchArea(),
            new UISliderToggle { Foreground = fill, Thumb = knob, ThumbIndent = 50, _isChecked = isOn });
    }

    /// <summary>A bar that runs down from its first frame.</summary>
    public static Entity Countdown(float seconds)
    {
        Entity fill = Fill();
        return Entity("Countdown", Sprite(Parts + "Track"), fill,
            new UISliderCountdown { _fg = fill, _timer = seconds, _startOnInitialization = true });
    }

    /// <summary>Shows those pictures of a sheet whose names begin alike, one after another.</summary>
    public static Entity FlipBook(string sheet, string prefix, float framesPerSecond)
    {
        Atlas atlas = Atlas.Of(sheet);
        string[] frames = [.. atlas.SpriteNames.Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];
        return Entity("FlipBook", new SpriteWidget { Atlas = atlas, SpriteName = frames[0] },
            new UIManualSpriteAnimation { mPrefix = prefix })
            .Playing(Clip.Of().Shape(FrameNumber, frames.Length / framesPerSecond, progress => progress * frames.Length)
                .Looped());
    }

    /// <summary>An unseen rectangle that stops touches, and turns a page for each swipe across it.</summary>
    public static Entity SwipeArea(PagingCentreOnChild paging, Vector2 size) =>
        Entity(
            "SwipeArea", new Widget { Size = size }, new TouchArea(), new UIScrollOnSwipe { CenterOnChild = paging });

    /// <summary>
    /// A dot for each child of a scroll view's content, and a marker. Fewer pages than that get none.
    /// </summary>
    public static Entity PageDots(Transform pages, int fewestPages)
    {
        var dot = new SpriteWidget(Parts + "Dot") { Color = Palette.Bark.WithAlpha(0.3f) };
        var marker = new SpriteWidget(Parts + "Dot") { Color = Palette.Apricot, Depth = 1 };
        return Entity("PageDots",
            Entity("Dot", dot),
            Entity("Marker", marker).Scaled(1.25f),
            new UIDotScrollBar
            {
                _inactiveDot = dot,
                _activeDot = marker,
                _distance = DotPitch,
                _widgetOverlapCorrection = 0
            },
            new FollowsPages(pages, fewestPages));
    }

    private static Entity Fill() => Entity("Fill", new SpriteWidget(Parts + "Fill") { Style = SpriteStyle.Filled });

    private sealed class FollowsPages(Transform pages, int fewestPages) : Component
    {
        protected override void LateTick()
        {
            int count = pages.Children.Count;
            if (count < fewestPages)
            {
                Entity.IsActive = false;
                return;
            }

            UIDotScrollBar dots = Require<UIDotScrollBar>();
            if (!dots.IsInitialized)
            {
                dots.Initialize(count);
            }

            // The bar moves its marker by half its own width for each width that it is given.
            float first = pages.LocalPosition.X + pages.Children[0].LocalPosition.X;
            float pitch = pages.Children[1].LocalPosition.X - pages.Children[0].LocalPosition.X;
            float barWidth = count * DotPitch + dots._inactiveDot.Width;
            dots.UpdateScrollbar(barWidth / 2 * pitch / DotPitch, Scalar.Clamp(first, (1 - count) * pitch, 0));
        }
    }
}
