/*
 * Puts widgets on a WidgetDesk, moves its world on by taps, drags and stepped time, and then reads
 * back positions, values and logged messages. xUnit builds a new instance of the class for each
 * case, so each case starts with its own desk and Dispose closes it afterwards. Most tests build
 * their widgets in place, while the two about switches share PutSwitch. Messages in the world's
 * log serve as proof that a click or a named call arrived.
 */
using Stage.Canvas;
using Stage.Rendering;
using Stage.Widgets;
using WidgetUi;
using static Support.WidgetDesk;

namespace Externals.Tests.Widgets;

public sealed class OwnWidgetTests : IDisposable
{
    private readonly WidgetDesk _desk = new();

    public void Dispose() => _desk.Dispose();

    [Fact]
    public void A_pulsing_icon_returns_to_its_scale_after_each_pulse_and_stops_at_a_click_until_restarted()
    {
        var icon = new SpriteWidget($"{Sheet}/Play");
        var button = new Button();
        var pulse = new ButtonAnimator { _icon = icon, _button = button };
        _desk.Put(icon, button, pulse, new SendButtonClickEvent { _event = "play" });
        // Time adds up over the calls, since each steps the same world further. Rounding to two
        // places hides the small error of where a frame happens to fall.
        float ScaleAfter(float seconds)
        {
            _desk.World.StepSeconds(seconds);
            return MathF.Round(icon.Transform.LocalScale.X, 2);
        }

        // ToList runs the steps in order, so the scale is read at 0.9, 1.2, 2.9 and 3.9 seconds.
        // The 1.1 at 0.9 comes back at 3.9, which is what a cycle of three seconds gives.
        Assert.Equal([1.1f, 1, 1, 1.1f], new[] { 0.9f, 0.3f, 1.7f, 1 }.Select(ScaleAfter).ToList());
        _desk.Tap();
        // The first reading asks for 0 seconds, so the tap itself must have put the scale back to
        // 1. The later readings show that no further pulse follows.
        Assert.Equal([1, 1, 1], new[] { 0, 2.5f, 1 }.Select(ScaleAfter).ToList());
        pulse.Restart();
        // A restart begins the cycle anew: 0.9 seconds after it the scale is 1.1, just as after
        // the first start.
        Assert.Equal(1.1f, ScaleAfter(0.9f));
        Assert.Equal(["play"], _desk.World.Messages(LogLevel.Info));
    }

    /// <summary>
    /// Halfway counts as on: letting go at 0 switches on, at -2 it falls back to off. The switch
    /// starts off, so the second case is no change and gives no notice.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(-2, false, 0)]
    public void A_switch_let_go_halfway_is_on_and_tells_only_of_a_change(float releaseAt, bool isOn, int notices)
    {
        UISliderToggle toggle = PutSwitch(y: 0);
        List<UISliderToggle?> heard = [];
        // Current is read inside the notice because it names the sender only while the notice
        // runs; the last assertion finds it null again.
        toggle.OnChange.Add(() => heard.Add(UISliderToggle.Current));

        _desk.Drag(-90, releaseAt);
        // The thumb is let go near the middle and needs this time to reach its end, 100 to either
        // side on a bar 200 wide.
        _desk.World.StepSeconds(0.2f);

        Assert.Equal(isOn, toggle.Value);
        Assert.Equal(isOn ? 100 : -100, toggle.Thumb!.Transform.LocalPosition.X);
        Assert.Equal(Enumerable.Repeat(toggle, notices), heard);
        Assert.Null(UISliderToggle.Current);
    }

    [Fact]
    public void Switching_one_on_silently_switches_off_the_rest_of_its_group()
    {
        (UISliderToggle first, UISliderToggle second) = (PutSwitch(y: 0), PutSwitch(y: 200));
        first.Group = second.Group = 1;
        // This has to come before the listener below is added, or a notice from this preparation
        // could fail the test. The value lies above 1 and still has to count as plainly on.
        second.Set(1.7f, force: true);
        // The group switches this one off without a notice, so code that listens to OnChange does
        // not hear of it.
        second.OnChange.Add(() => Assert.Fail("The other switch was not touched."));
        // The receiver stands at 400, well beyond the end of the bar, so "told" in the log comes
        // from the call by name and not from a tap on its own button.
        first._eventReceiver = _desk.PutAt(400, 0, new SendButtonClickEvent { _event = "told" }, new Button());
        first._functionName = nameof(SendButtonClickEvent.OnButtonPressed);

        _desk.Tap();

        Assert.Equal((true, false), (first.Value, second.Value));
        Assert.Equal(["told"], _desk.World.Messages(LogLevel.Info));
    }

    /// <summary>
    /// Both styles must run out alike, although a simple sprite has no fill amount that could be
    /// lowered (setting it is refused with a message, as the test of tweens shows).
    /// </summary>
    [Theory]
    [InlineData(SpriteStyle.Filled)]
    [InlineData(SpriteStyle.Simple)]
    public void A_countdown_fires_once_when_its_bar_has_run_out(SpriteStyle style)
    {
        Entity bar = Thing("Bar", new SpriteWidget($"{Sheet}/Fill") { Style = style });
        var countdown = new UISliderCountdown { _fg = bar, _timer = 1, _startOnInitialization = true };
        int fired = 0;
        countdown.onChange.Add(() => fired++);
        _desk.Put(countdown, bar);

        // StepUntil gives the number of steps, so a timer of one second ends after about sixty of
        // them.
        Assert.InRange(_desk.World.StepUntil(() => fired > 0), 59, 62);
        // Starting again once the bar has run out must not fire a second time, even with twice the
        // timer's length to do so.
        countdown.StartCountdown();
        _desk.World.StepSeconds(2);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Dots_are_centred_and_their_marker_follows_the_panel()
    {
        (SpriteWidget dot, SpriteWidget marker) = (new($"{Sheet}/Dot"), new($"{Sheet}/Dot"));
        var dots = new UIDotScrollBar { _inactiveDot = dot, _activeDot = marker, _distance = 20 };
        _desk.Put(dots, Thing("Dot", dot), Thing("Marker", marker));

        dots.Initialize(4);
        dots.UpdateScrollbar(panelWidth: 430, panelPosition: -400);
        dots.UpdateScrollbar(panelWidth: -70, panelPosition: 5);

        // The first two children are the given dot and marker, so they are skipped. Four dots 20
        // apart stand at (i - 1.5) * 20, which centres the row on zero.
        Assert.Equal([-30, -10, 10, 30], dots.Transform.Children.Skip(2).Select(child => child.LocalPosition.X));
        Assert.Equal(10, marker.Transform.LocalPosition.X, 0.01);
        // The given dot is only a pattern for the others and must not be seen itself.
        Assert.False(dot.IsEnabled);
    }

    [Fact]
    public void A_number_picks_a_frame_by_sorted_name_and_the_frame_gets_its_own_size()
    {
        var sprite = new SpriteWidget("Dot") { Atlas = Atlas.Of(Sheet), Size = new(5, 5) };
        var animation = new UIManualSpriteAnimation { namePrefix = "Mark" };
        _desk.Put(sprite, animation);

        // The fraction is cut off, not rounded: 1.9 gives index 1, the second of two frames.
        // Rounding would give 2, past the end.
        animation.Index = 1.9f;
        _desk.World.Step();

        // The width of 48 is the frame's own and replaces the 5 that the sprite was given.
        Assert.Equal((2, "Mark2", 48), (animation.frames, sprite.SpriteName, sprite.Width));
    }

    /// <summary>
    /// Three colours stand at 0, 0.5 and 1. A factor of 0.25 is halfway from red to green, so both
    /// are 0.5; 1.2 lies past the end and keeps the last colour.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f, 0.5f, 0)]
    [InlineData(0.5f, 0, 1, 0)]
    [InlineData(1.2f, 0, 0, 1)]
    public void Colours_blend_from_stop_to_stop(float factor, float red, float green, float blue)
    {
        var tween = new TweenColors { colors = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)] };
        // The tween's own entity has no widget, so the colour has to reach the one on its child.
        Entity entity = _desk.Put(tween, Thing("Face", Box()));

        tween.Sample(factor);

        Assert.Equal(new Color(red, green, blue), entity.GetInChildren<Widget>()!.Color);
    }

    [Fact]
    public void Tweens_of_no_length_act_at_once_and_complain_of_the_wrong_sprite()
    {
        Entity lamp = _desk.Put(new Light());
        var sprite = new SpriteWidget { Style = SpriteStyle.Filled };
        _desk.Put(sprite);

        // A colour this close to black switches the light off instead of leaving it lit without
        // effect.
        TweenColors.Begin(lamp, 0, new Color(0.003f, 0.003f, 0.003f));
        // With a duration of 0 the end value is set within Begin, and the tween comes back already
        // disabled.
        Assert.False(TweenFillAmount.Begin(sprite.Entity, 0, 0.3f).IsEnabled);
        sprite.Style = SpriteStyle.Simple;
        // A simple sprite refuses the new amount, so the fill stays at 0.3 and the log tells why.
        TweenFillAmount.Begin(sprite.Entity, 0, 0.9f);

        Assert.False(lamp.Require<Light>().IsEnabled);
        Assert.Equal(0.3f, sprite.FillAmount);
        Assert.Contains("Can't set FillAmount (wrong sprite type?)", _desk.World.Messages(LogLevel.Info));
    }

    [Fact]
    public void Only_a_component_s_methods_can_listen_to_a_button_and_each_is_removed_alone()
    {
        var canvasButton = new CanvasButton();
        var pulse = new ButtonAnimator();
        var button = new Button();

        button.AddListener(canvasButton.Invoke);
        button.AddListener(pulse.KillTween);
        button.AddListener(pulse.ResetRoutine);
        // Two listeners belong to the same pulse, so removal has to compare the method as well as
        // its owner; ResetRoutine must stay.
        button.RemoveListener(pulse.KillTween);
        // A lambda belongs to no component, so it is refused with one error and the count stays at
        // 3 - 1 = 2.
        button.AddListener(() => { });

        Assert.Equal(2, button.Clicked.Count);
        Assert.True(button.Clicked.Contains(pulse.ResetRoutine));
        Assert.Single(_desk.World.Messages(LogLevel.Error));
    }

    /// <summary>
    /// The letters come out in reverse order and in joined forms; in the second row four signs
    /// become three. Latin words and digits keep their own order, and each line is turned by
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("Arabic", "\u0628\u064A\u062A", "\uFE96\uFEF4\uFE91")]
    [InlineData("Arabic", "\u0633\u0644\u0627\u0645", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("Arabic", "\u0628\u064E\u0631\u062F", "\uFEA9\uFEAE\uFE91\u064E")]
    [InlineData("Arabic", "\u0644\u0627 (Go 12)\nOK!", "(Go 12) \uFEFB\nOK!")]
    [InlineData("Russian", "\u0628\u064A\u062A", "\u0628\u064A\u062A")]
    public void Arabic_is_joined_and_turned_round_only_while_it_is_the_language(
        string language, string text, string shown)
    {
        // The language is static and SetText goes by it, so it must be set first.
        Localisation.Language = language;
        var label = new InternationalLabel();

        label.SetText(text);

        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// The toggle and its touch area share one entity, with the bar and the knob as its children.
    /// The bar's width of 200 gives the thumb its ends at -100 and 100.
    /// </summary>
    private UISliderToggle PutSwitch(float y)
    {
        (Entity bar, Entity knob) = (Thing("Bar", Box(200, 40)), Thing("Knob"));
        var toggle = new UISliderToggle { Foreground = bar, Thumb = knob };
        _desk.PutAt(0, y, new TouchArea(), toggle, bar, knob);
        return toggle;
    }
}
