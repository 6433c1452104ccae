using Stage.Animation;
using Stage.Widgets;
using Tovi.Mossle;
using static Content.Interface.Kit;

namespace Content.MiniGames.Wiping;

/// <summary>
/// Who sleeps under a cover, and what lies to either side. The place's sheet draws it in parts: Body, Asleep, Awake,
/// and a Limb that wags behind the body from the joint; and its own Cover, with a clue to who is under it.
/// </summary>
/// <param name="Yonder">What the level shows on the horizon behind the cover, standing on its middle.</param>
internal sealed record Find(string Name, Vector2 Joint, string OnTheLeft, string OnTheRight, string? Yonder = null)
{
    private static readonly Clip Dozing = Clip.Of("Sleeper").Wave(Dial.Stretch, 0.015f, 2.6f)
        .And("Limb").Wave(Dial.Roll, 3, 2.6f)
        .Looped();

    private static readonly Clip Rejoicing = Clip.Of("Sleeper").Hop(height: 46, seconds: 0.7f).Wave(Dial.Roll, 3, 1.4f)
        .And("Limb").Wave(Dial.Roll, 13, 1.4f, cycles: 3)
        .And("Asleep").Hide(0)
        .And("Awake").Show()
        .Looped();

    /// <summary>The sleeper, standing on the origin. It wakes when the level round it is done.</summary>
    public Entity Build(string sheet) => Entity(Name,
        new ClipPlayer(Dozing),
        new WakesWhenFound(),
        Entity("Shadow", new SpriteWidget(Parts + "Shadow") { Size = new(440, 70) }).At(0, 6),
        Entity("Sleeper",
            Part(sheet, "Limb").At(Joint.X, Joint.Y),
            Part(sheet, "Body"),
            Part(sheet, "Asleep"),
            Part(sheet, "Awake").Inactive()));

    private Entity Part(string sheet, string part) => Sprite(sheet + Name + part).Named(part);

    private sealed class WakesWhenFound : Component
    {
        private MinigameBase? _level;

        protected override void Begin() => _level = GetInParents<MinigameBase>();

        protected override void LateTick()
        {
            if (_level is { IsDone: true })
            {
                ClipPlayer player = Require<ClipPlayer>();
                player.Add(nameof(Rejoicing), Rejoicing);
                player.Play(nameof(Rejoicing));
                IsEnabled = false;
            }
        }
    }
}
