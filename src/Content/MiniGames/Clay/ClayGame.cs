using Content.Map;
using Stage.Animation;
using Stage.Rendering;
using Tovi.Audio;
using Tovi.Mossle;

namespace Content.MiniGames.Clay;

/// <summary>The pottery, where a lump of clay is pushed into a form.</summary>
internal sealed class ClayGame : Minigame
{
    private const string Pottery = "Clay/Pottery/";

    /// <summary>A saved picture has this many pixels for each of the interface's.</summary>
    private const float PhotoDetail = 1.5f;

    private static readonly Clip Throwing =
        Clip.Of().Wave(Dial.Stretch, 0.14f, 2.4f).Wave(Dial.Roll, 3, 2.4f, cycles: 4).Looped();

    /// <summary>The middle of the screen, which leaves out the buttons on a screen of any shape.</summary>
    public static Vector2 PhotoSize { get; } = new(668, 720);

    public override MiniGame Kind => MiniGame.Plastic;

    public override Playlist Playlist => Playlist.PlasticOrPuzzleOrHidden;

    public override string EntryPicture => Pottery + "Entry";

    public override IEnumerable<Level> Levels =>
        Forms.All.Select(form => new Level(form.Name, () => ClayLevel.Build(form)));

    public override IEnumerable<Entity> Scene()
    {
        Vector2 pixels = PhotoSize * PhotoDetail;
        var loader = new PlasticLevelLoader { _renderTexture = new RenderTarget((int)pixels.X, (int)pixels.Y) };
        return [SceneFrame.Build(this, loader, new SelectPlasticMinigameWnd())];
    }

    public override Entity Landmark() => Entity("Pottery",
        Scenery.Shadow(halfWidth: 2.8f),
        Entity("Walls", Scenery.Solid(radius: 1.5f)).At(0, 0, 0.8f),
        Entity("Stall",
            new SortGroup(),
            Entity("Front", new Card(Pottery + "Stall")),
            Entity("Lump", new Card(Pottery + "Lump"), new ClipPlayer(Throwing) { StartsAnywhere = true })
                .At(0, 1.5f, -0.02f))
            .Fading(halfWidth: 2.4f))
        .At(0, 0, 1.1f);

    public override Entity Tutorial() => ClayTutorial.Build();
}
