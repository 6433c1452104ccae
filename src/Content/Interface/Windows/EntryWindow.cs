/*
 * Builds the window that asks whether to enter a minigame or a hero's home. Its popup is given the
 * picture sprite and a table from hero and minigame names to picture paths. The heroes' waving
 * scenes follow the same sprite, each tied to its portrait's path and left for BuiltWhenShown to
 * build. Template hands Build over to Templates.Of instead of calling it.
 */
using Content.Heroes;
using Content.MiniGames;
using Stage.Animation;
using Stage.Widgets;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.Interface.Windows;

/// <summary>The question at an entrance or a home: a picture of what is inside, and a play button.</summary>
public static class EntryWindow
{
    public static Vector2 PictureSize { get; } = new(560, 360);

    public static Entity Template() => Templates.Of(Build);

    /// <summary>
    /// This path links three places: the first sprite, the popup's entries and the key in Waving.
    /// They must stay the same string for a hero's scene to go with the portrait.
    /// </summary>
    private static string PortraitOf(Hero hero) => "Interface/Portraits/" + hero.Name;

    private static Entity Build()
    {
        var frame = new Vector2(680, 530);
        var picture = new SpriteWidget(PortraitOf(Hero.Borri)) { Size = PictureSize };
        // Shared by the popup, which holds it as _tweenScale, and the play button, which it is
        // attached to. It starts disabled, so the button is still at first.
        var attention = new ScaleTweener
        {
            From = Vector3.One,
            To = new Vector3(1.12f),
            Duration = 0.5f,
            Ease = Ease.InOut,
            Style = TweenerStyle.PingPong,
            IsEnabled = false,
        };
        var popup = new EnterMiniGamePopup
        {
            _gameSprite = picture,
            _tweenScale = attention,
            _entries =
            [
                .. Hero.All.Select(hero => new EnterMiniGamePopup.Entry(hero.Name, PortraitOf(hero))),
                .. Minigames.All.Select(game => new EnterMiniGamePopup.Entry(game.Name, game.EntryPicture)),
            ],
        };
        Entity play = RoundButton("Play", popup.Enter).With(attention);
        play.Require<Button>().Pressed.Add(popup.Interact);

        return Window("EntryWindow", popup, Entity("Board",
            Frame(frame.X, frame.Y),
            Mounted(PictureSize,
                Entity("Game", picture),
                Entity("Heroes", new ShownWithSprite(picture), Hero.All.Select(Waving))).At(0, 30),
            InFront(CloseButton(frame, popup.Close), play.At(0, 30 - frame.Y / 2)))
            .At(0, 25));
    }

    private static Entity Waving(Hero hero) =>
        ShownWithSprite.For(PortraitOf(hero), new BuiltWhenShown(() => AtHome(hero)));

    /// <summary>
    /// Heroes other than Borri and Fumla get the stump and the autumn plants.
    /// </summary>
    private static Entity AtHome(Hero hero)
    {
        (string home, string left, string right) = hero.Name switch
        {
            nameof(Hero.Borri) => ("Toadstool", "Meadow/Tulips", "Meadow/Daisies"),
            nameof(Hero.Fumla) => ("Teapot", "Meadow/Pinks", "Pond/Iris"),
            _ => ("Stump", "Autumn/Toadstools", "Autumn/Fern"),
        };
        return Entity("AtHome",
            Sprite(Parts + "Shadow").At(-150, -80).Scaled(1.3f),
            Sprite("Map/Homes/" + home).At(-150, -80).Scaled(0.37f),
            Sprite("Map/" + left).At(-220, -165).Scaled(0.65f),
            Sprite("Map/" + right).At(232, -165).Scaled(0.65f),
            Prop(hero.OnShow(Moves.Wave.Then(hero.Idle).Looped()), pixelsPerUnit: 88).At(85, -145));
    }
}
