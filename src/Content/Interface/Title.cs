/*
 * Builds the title popup: a meadow with the game's name and three greeting heroes on a stage
 * fitted to 960 by 720, where letters and heroes run looping clips that begin with a wait.
 */
using Content.Heroes;
using Content.Services;
using Stage.Animation;
using Stage.Widgets;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.Interface;

/// <summary>The first picture: the three heroes greet the child under the game's name.</summary>
internal static class Title
{
    private static readonly (string Letter, float X, float Tilt)[] Name =
        [("M", -276, 5), ("O", -106, -3), ("S", 28, 4), ("S2", 140, -4), ("L", 240, 2), ("E", 348, -5)];

    public static Entity Build() => Entity("Title",
        new Panel { Depth = PanelDepths.Title },
        new Popup(),
        BootScreen.Meadow(),
        Entity("Stage", new ScreenFitter(960, 720),
            Entity("Name", Name.Select(Letter)).At(-8, 125).Scaled(0.88f),
            Greeting(Hero.Fumla, Moves.Wave).At(-295, -275),
            Greeting(Hero.Vud, Moves.Bow).At(285, -275),
            Greeting(Hero.Borri, Hero.Borri.Cheer).At(0, -305)));

    /// <summary>
    /// Letters further from the middle sit lower: M at -276 gets 14 - 16.56 = -2.56. The extra 0.09
    /// seconds of wait per letter is taken off the hold, so both make 2.3 seconds for each letter
    /// and the loops stay in step.
    /// </summary>
    private static Entity Letter((string Letter, float X, float Tilt) letter, int index) =>
        Sprite("Interface/Letters/" + letter.Letter).At(letter.X, 14 - MathF.Abs(letter.X) * 0.06f)
            .Turned(z: letter.Tilt)
            .Playing(
                Clip.Wait(0.3f + index * 0.09f).Then(Clip.Of().Arc(Dial.Y, 26, 0.4f)).Hold(2 - index * 0.09f).Looped());

    private static Entity Greeting(Hero hero, Clip move) =>
        Prop(hero.OnShow(Clip.Wait(0.3f).Then(move).Hold(0.5f).Looped()), pixelsPerUnit: 98);
}
