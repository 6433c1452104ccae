using Content.Heroes;
using Content.Interface;
using Stage.Animation;
using Stage.Widgets;
using Tovi.Audio;
using Tovi.Mossle;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.MiniGames.Catching;

/// <summary>What fishing and photo hunting share: a place with five holes, a hero who answers, and the pace.</summary>
internal abstract class CatchingGame : Minigame
{
    public const string Props = "Catching/Parts/";

    private const int Hearts = 3;
    private const string ActTrigger = "Act";
    private const string HeroName = "Hero";
    private const float HorizonY = 118;

    private static readonly float[] TreesAtX = [-760, -560, -290, 235, 500, 720];
    private static readonly Clip Swaying = Clip.Of().Wave(Dial.Roll, 1.5f, 4).Looped();
    private static readonly Clip Drifting = Clip.Of().Wave(Dial.X, 50, 30).Looped();
    private static readonly Clip Fidgeting = Clip.Of().Wobble(Dial.Stretch, 0.08f, 1).Hold(2.5f).Looped();

    public override Playlist Playlist => Playlist.FishingOrPhoto;

    public override string EntryPicture => Sheet + "Entry";

    public override IEnumerable<Level> Levels => Outings.Select(outing => new Level(outing.Name, () => Level(outing)));

    /// <summary>Back row first, and staggered so that no creature hides another. All are seen at 4:3.</summary>
    protected static Vector3[] Spots { get; } =
        [new(-135, -5, 0), new(110, 5, 0), new(355, -5, 0), new(-15, -240, 0), new(240, -240, 0)];

    /// <summary>The sheet of the creatures.</summary>
    protected abstract string Sheet { get; }

    protected abstract string ScoreIcon { get; }

    protected abstract IReadOnlyList<Outing> Outings { get; }

    /// <summary>From the tap until the creature is out of sight.</summary>
    protected abstract Clip Caught { get; }

    /// <summary>A hand taps a creature as it comes out, and the creature is glad.</summary>
    public override Entity Tutorial()
    {
        const float TapSeconds = 1.3f;
        Outing outing = Outings[0];
        string picture = Sheet + outing.Creatures[0];
        Clip hand = Clip.InTurn(
            Clip.Wait(TapSeconds - Hand.PressSeconds - 0.6f),
            Hand.MoveTo(-170, 70, 0.6f),
            Hand.Tap,
            Hand.MoveTo(0, 0, 0.5f));
        Clip creature = Creature.ComeOut.Picture((0, picture)).Hold(TapSeconds - Creature.ComeOut.Seconds)
            .Then(Caught.And(Creature.Body).Picture((0, picture + Creature.GladSuffix)))
            .Hold(0.4f);
        return Entity("Catching",
            Sprite("Catching/Places/" + outing.Name).Scaled(0.6f),
            Entity("Hole", Hideout(outing, 0, Entity("Creature", Creature.Behind(picture), Trimmings())))
                .Playing(creature.Looped())
                .At(-20, -100)
                .Scaled(1.15f),
            InFront(Hand.Showing(hand.Hold(creature.Seconds - hand.Seconds)).At(170, -70)));
    }

    /// <summary>The parts of a hole, back to front, with its creature among them.</summary>
    protected abstract IEnumerable<Entity> Hideout(Outing outing, int index, Entity creature);

    /// <summary>What a creature's clips show besides its body.</summary>
    protected abstract Entity Trimmings();

    protected abstract MoleObject Mole();

    /// <summary>Adds the hero and whatever else answers a catch.</summary>
    protected abstract IEnumerable<Entity> Cast(Catch rules, IReadOnlyList<Hole> holes);

    /// <summary>The card that ends a level of that place.</summary>
    protected abstract Entity Result(Outing outing);

    /// <summary>The child's hero, who plays the move whenever a creature is caught.</summary>
    protected static Entity Player(IEnumerable<Hole> holes, Clip move, Func<Entity, Entity> equip)
    {
        var cue = new HeroCue();
        foreach (Hole hole in holes)
        {
            hole._onCathcedActions.Add(cue.Act);
        }

        Entity Build(Hero hero) =>
            equip(hero.OnShow(new StateMachine().State("Idle", hero.Idle).Reaction(ActTrigger, move, then: "Idle")));
        return Prop(Entity(HeroName, cue, new CurrentHero(Build)), pixelsPerUnit: 76);
    }

    /// <summary>The large number of a result window.</summary>
    protected static Entity ScoreNumber(ScorePopup window) =>
        Entity("Score", window._scoreLabel = Number(120, Palette.Sun));

    private static Label Number(int fontSize, Color color)
    {
        Label number = Label(fontSize, new Vector2(1.5f * fontSize), color);
        (number.IsBold, number.OutlineWidth, number.OutlineColor) = (true, fontSize / 12, Palette.Ink);
        return number;
    }

    private static Entity Alive(string picture, Clip clip) =>
        Sprite(picture).With(new ClipPlayer(clip) { StartsAnywhere = true });

    private static Entity Place(Outing outing) => Entity("Place",
        Backdrop("Catching/Places/" + outing.Name),
        Alive("Map/Backdrop/SmallCloud", Drifting).At(-20, 275).Scaled(0.7f),
        Alive("Map/Backdrop/LongCloud", Drifting).At(-660, 290).Scaled(0.7f),
        TreesAtX.Select((x, index) => Alive(outing.Trees[index % 2], Swaying)
            .At(x, HorizonY - MathF.Abs(x) / 40)
            .Scaled(0.2f + MathF.Abs(x) / 4200)),
        Alive(outing.Bystander, Fidgeting).At(-10, HorizonY - 4).Scaled(0.5f),
        outing.Framed ? Backdrop("Catching/Places/" + outing.Name + "Frame") : null,
        Alive(outing.Plant, Swaying).At(470, -365),
        Alive(outing.Plant, Swaying).At(590, -375).Scaled(1.25f),
        Alive(outing.Plant, Swaying).At(-590, -370).Scaled(1.15f));

    private Entity Level(Outing outing)
    {
        var rules = new Catch
        {
            _startHp = Hearts,
            _levels = [10, 14, 20],
            _maxInterval = 3.4f,
            _minInterval = 1,
            Delta = 0.15f,
        };
        Hole[] holes = [.. Spots.Select(_ => new Hole())];
        Entity HoleAt(Vector3 spot, int index)
        {
            string picture = Sheet + outing.Creatures[index % outing.Creatures.Length];
            Entity creature = Creature.Build(Mole(), picture, Caught).With(Trimmings());
            return Entity("Hole", holes[index], Hideout(outing, index, creature)).At(spot);
        }

        var ui = new CatchUi { Score = new CatchScore(), Hp = new CatchScore { InitialValue = Hearts } };
        Entity[] cast = [.. Cast(rules, holes)];
        Entity[] counters = [Counter(ui.Score, ScoreIcon, side: 0), Counter(ui.Hp, Props + "Heart", side: 1)];

        // The result card has the score and the hero on it, so neither is shown twice.
        ui.HiddenByResult = [.. counters, .. cast.Where(part => part.Name == HeroName)];
        return Entity(outing.Name,
            new CatchMinigame { _victorySoundDelay = 0.8f, _showResultScreenDelay = 1.2f }
                .Celebrating(Kind, Result(outing)),
            ui,
            Place(outing),
            Entity("Holes", rules, Spots.Select(HoleAt)),
            InFront(cast, counters))
            .OnLayer(Layers.Interface);
    }

    /// <summary>A row that grows inwards from the button in a top corner: side 0 is the left one.</summary>
    private static Entity Counter(CatchScore counter, string icon, int side)
    {
        const float Inset = 150;
        counter._labelTemplate = new Entity("Number").Add(Number(56, Palette.Cream));
        counter._sprite = new SpriteWidget(icon);
        Anchors corner = Anchors.Pin(side, 1, side == 0 ? Inset : -Inset, -62);
        corner.ToScreen = true;
        return Entity("Counter",
            new Widget { Anchors = corner },
            Entity("Row",
                counter,
                new GridLayout(82, 82) { Pivot = new(side, 0.5f) },
                Entity("Icon", counter._sprite).Inactive()));
    }

    private sealed class HeroCue : Component
    {
        public void Act() => GetInChildren<Animator>()!.SetTrigger(ActTrigger);
    }
}
