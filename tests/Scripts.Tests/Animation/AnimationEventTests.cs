/*
 * Checks that the events in a controller's XML settings fire while an animator's state plays: a
 * sound cue, and a pooled effect stretched between mount points. The tests of settings register
 * the XML with GiveSettings, build an entity with Walker, clone it and then step the world or
 * write the settings out. The pool tests skip the XML and call FXContainer directly on what
 * Container builds. Sounds reach _heard through the audio manager's Played event, and errors are
 * read from the world's messages.
 */
using Stage.Animation;
using Stage.Audio;
using Tovi.Animation;
using Tovi.Engine;
using static Content.Build;

namespace Scripts.Tests.Animation;

public sealed class AnimationEventTests : IDisposable
{
    /// <summary>
    /// The names tie in with the builders below: Walk is the state in Walker, Rope the entry in
    /// Container, and Hand and Kite are its children. A name changed there has to change here too.
    /// </summary>
    private const string Settings = """
        <CharacterAnimationControllerXmlProxy Name="Walker">
          <AudioEvents>
            <AudioEvent AnimationName="Base Layer.Walk" TimeToPlay="0.25" Sound="WinBang" />
          </AudioEvents>
          <CompositeFXEvents>
            <CompositeFX AnimationName="Base Layer.Walk" TimeToPlay="0.5" TimeToStop="-1" FXName="Rope" MountPoints="Hand Kite" />
          </CompositeFXEvents>
        </CharacterAnimationControllerXmlProxy>
        """;

    private readonly TestWorld _world = new();
    private readonly List<string> _heard = [];
    private readonly Entity _rope = Entity("Rope", new TemplateFX(), new StretchFX { PointEnd = Vector3.Right });

    public AnimationEventTests() => AudioManager.Current.Played += _heard.Add;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_clone_plays_its_templates_sound_in_every_loop_and_its_effect_until_it_is_disabled()
    {
        GiveSettings(Settings);
        Entity walker = Walker().Clone();

        // The clip loops every second, so the sound at 0.25 falls due at 0.25, 1.25 and 2.25; a
        // fourth would come at 3.25.
        _world.StepSeconds(2.9f);

        Assert.Equal(["WinBang", "WinBang", "WinBang"], _heard);
        Transform rope = walker.GetInChildren<StretchFX>()!.Transform;
        // Kite, the second mount point, stands at (0, 4), so the rope's far end has to be there.
        Assert.True(Vector3.Distance(new Vector3(0, 4, 0), rope.PointToWorld(Vector3.Right)) < 1e-3f);

        // The second that follows runs past 3.25, so a controller that still worked would be heard
        // a fourth time.
        walker.Require<BaseAnimationController>().Disable();
        _world.StepSeconds(1);
        Assert.Null(Stage.Scenes.Entity.FindComponent<StretchFX>());
        Assert.Equal(3, _heard.Count);
    }

    [Fact]
    public void Settings_survive_being_written_and_read()
    {
        GiveSettings(Settings);
        BaseAnimationController controller = Walker().Clone().Require<BaseAnimationController>();
        var written = new CharacterAnimationControllerXmlProxy("Walker", controller);

        AnimationXMLSerializer.SaveFile(Folders.Temporary, "Walker", written);

        Assert.Equivalent(written,
            AnimationXMLSerializer.LoadFile<CharacterAnimationControllerXmlProxy>(Folders.Temporary, "Walker"));
        string text = File.ReadAllText(Path.Combine(Folders.Temporary, "Walker.xml"));
        Assert.Contains("MountPoints=\"Hand Kite\"", text);
        Assert.DoesNotContain("xmlns", text);
    }

    [Theory]
    [InlineData("<CharacterAnimationControllerXmlProxy", true, "cannot be read")]
    [InlineData("<Other />", true, "cannot be read")]
    [InlineData("<CharacterAnimationControllerXmlProxy />", false, "Component \"Animator\" not found!")]
    public void Unreadable_settings_and_a_missing_animator_are_reported_once(string xml, bool hasAnimator, string error)
    {
        GiveSettings(xml);
        (hasAnimator ? Walker() : Entity("Walker", new BaseAnimationController())).Clone();

        // Ten frames pass, so an error repeated on every frame would fail the Assert.Single.
        _world.Step(10);

        Assert.Contains(error, Assert.Single(_world.Messages(LogLevel.Error)));
    }

    [Fact]
    public void An_effect_from_the_pool_takes_its_new_users_mount_points()
    {
        FXContainer[] users = [Container().Spawn().Require<FXContainer>(), Container().Spawn().Require<FXContainer>()];
        List<StretchFX> ropes = [];
        foreach (FXContainer user in users)
        {
            user.Play("Rope", [.. user.Transform.Children.Select(child => child.Entity)]);
            ropes.Add(user.GetInChildren<StretchFX>()!);
            Assert.Same(user.Transform.Find("Kite"), ropes[^1].GetMountPoint(1));
            // Stopping before the next user plays lets the same instance be handed on; the last
            // assertion proves that it was.
            user.Stop("Rope");
        }

        Assert.Same(ropes[0], ropes[1]);
    }

    [Fact]
    public void Without_its_first_mount_point_an_effect_is_reported_and_does_not_play()
    {
        FXContainer user = Container().Spawn().Require<FXContainer>();

        user.Play("Rope", [null, user.Entity]);

        Assert.Equal(
            ["Null mount point for 'Rope'", "Not enougth mount points for 'Rope'", "Missing mount point on Rope"],
            _world.Messages(LogLevel.Error));
        Assert.Null(Stage.Scenes.Entity.FindComponent<StretchFX>());
    }

    private static void GiveSettings(string xml) =>
        Resources.Register("SavedSettings/CharControllers/Walker", () => xml);

    /// <summary>
    /// Hand comes before Kite, and the pool test passes the children in this order, which makes
    /// Kite mount point 1.
    /// </summary>
    private Entity Container() => Entity("Walker",
        new FXContainer { _containerEntries = [new("Rope", _rope.Require<TemplateFX>())] },
        Entity("Hand").At(0, 1),
        Entity("Kite").At(0, 4));

    private Entity Walker() => Container().With(
        new Animator(new StateMachine().State("Walk", Clip.Wait(1).Looped())),
        new BaseAnimationController());
}
