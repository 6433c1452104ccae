using EngineDI;
using Stage.Rendering;
using Tovi.Mossle.Config;
using Tovi.State;
using Tovi.UI;

namespace Tovi.Mossle;

/// <summary>The map: its tiles, its pool of heroes, and the saved game that it starts from and writes back.</summary>
public sealed partial class EndlessLandscape : EndlessTiles
{
    /// <summary>The pointer stays away for this many loads of the map.</summary>
    private const int LoadsWithoutPointer = 2;

    /// <summary>The bend moves vertices up and down, which must not take a mesh out of its bounds.</summary>
    private static readonly Vector3 BendAllowance = new(0, 4, 0);

    internal PlayerControl[] _heroesTemplates = [];
    internal bool _isDistortionEnabled;

    private GameState _mapState = new();
    private bool _isStateLoaded;
    private HeroTypes _activeHeroType;
    private Vector3 _activeHeroPos;
    private MeshView[] _meshes = [];

    static EndlessLandscape() => GameStatics.OnReset(() => (Instance, FollowObject) = (null!, null!));

    /// <summary>The screen is touched while the active hero listens, whichever object that hero is just now.</summary>
    public event Action? ActiveHeroTouched;

    /// <summary>The latest map. It stays set after its scene has gone, because minigames read its hero.</summary>
    public static EndlessLandscape Instance { get; private set; } = null!;

    public static FollowObject FollowObject { get; private set; } = null!;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    [Dependency]
    public IStateSerializer StateSerializer { get; set; } = null!;

    /// <summary>One free hero of each type, by type.</summary>
    public PlayerControl[] Heroes { get; set; } = [];

    /// <summary>None until the first touch of a fresh game.</summary>
    public PlayerControl? ActiveHero { get; set; }

    public Entity? Aerostat { get; set; }

    public Vector3 DistortionAmount { get; set; }

    public bool IsDistortionEnabled => _isDistortionEnabled;

    public GameState MapState => _mapState;

    public AttractionPointer AttractionPointer => FollowObject.AttractionPointer;

    public new Tile[] Tiles { get; private set; } = [];

    private StaticHero FirstHome => Tiles[0].GetStaticHero(HeroTypes.Borri);

    public void LoadGameState()
    {
        Log.Info("Loading game state");
        _mapState = StateSerializer.Load() ?? new GameState();
        _isStateLoaded = true;
        if (++_mapState.MapEnteringsCounter > LoadsWithoutPointer)
        {
            AttractionPointer.Entity.IsActive = true;
        }

        if (!_mapState.IsDurty)
        {
            StartFreshGame();
            return;
        }

        _activeHeroType = _mapState.ActiveHero;
        _activeHeroPos = _mapState.ActiveHeroPosition;
        InitActiveHero();
        InitAttractiveObjects();
        Log.Info("Game state loaded");
    }

    public void SaveGameState()
    {
        // Before the load this is a blank record, which would erase the saved game.
        if (!_isStateLoaded)
        {
            return;
        }

        PlayerControl? hero = ActiveHero ?? Array.Find(Heroes, each => each.IsCurrentlyAnimated);
        if (hero is null)
        {
            hero = Heroes[0];
            hero.IsControlled = true;
        }

        Transform place = hero.CurrentAnimationEvent is { IsRunning: true } gag
            ? gag.OutsidePoint ?? gag.Transform
            : hero.Transform;
        _mapState.LastLaunchedVersion = GameMain.Version;
        _mapState.ActiveHero = hero.HeroType;
        _mapState.ActiveHeroPosition = place.Position;
        _mapState.IsDurty = true;
        StateSerializer.Save(_mapState);
    }

    public void InitActiveHero()
    {
        PlayerControl hero = Array.Find(Heroes, each => each.HeroType == _activeHeroType) ?? Heroes[0];
        hero.Transform.Position = _activeHeroPos;
        foreach (PlayerControl poolHero in Heroes)
        {
            poolHero.IsControlled = false;
            ShowAtHome(poolHero.HeroType, true);
        }

        FollowObject.FollowObj = hero.Entity;
        hero.IsControlled = true;
        hero.Entity.IsActive = true;
        Array.ForEach(Tiles, tile => tile.DeactiveSoundHome());
        ShowAtHome(hero.HeroType, false);
        Array.ForEach(Heroes, poolHero => poolHero.Entity.IsActive = poolHero.IsControlled);
    }

    /// <summary>The first touch of a fresh game calls Borri out.</summary>
    public void PlayerControlTouchedWhenMapIsClean()
    {
        // The map begins under the title. Called in its first frame, Borri would not yet be in the home he is to leave.
        if (UiController.IsMapDisabled || !UiController.GameIsLoaded)
        {
            return;
        }

        FirstHome.PlayerControl.Touched -= PlayerControlTouchedWhenMapIsClean;
        _activeHeroType = HeroTypes.Borri;
        ActiveHero = Heroes[0];
        FirstHome.ExitFromHome();
        Array.ForEach(Tiles, tile => tile.DeactiveSoundHome());
    }

    public void PutHeroToPool(PlayerControl hero)
    {
        Heroes[(int)hero.HeroType] = hero;
        hero.Entity.IsActive = false;
    }

    public PlayerControl GetHeroFromPool(HeroTypes heroType)
    {
        PlayerControl hero = Heroes[(int)heroType];
        hero.Entity.IsActive = true;
        return hero;
    }

    /// <summary>Shows or hides a hero's home on every tile.</summary>
    public void ShowAtHome(HeroTypes heroType, bool isShown) =>
        Array.ForEach(Tiles, tile => tile.SetStaicHeroEnabled(heroType, isShown));

    public Tile GetNearestTile(Vector3 position) =>
        Tiles.MinBy(tile => Vector3.DistanceSquared(tile.Transform.Position, position))!;

    public void PlaceAerostatAtPoint(Vector3 position) => Aerostat?.Transform.Position = position;

    internal void ReportActiveHeroTouched() => ActiveHeroTouched?.Invoke();

    protected override void OnCreated()
    {
        Instance = this;
        _mapBackground = Entity.FindComponent<MapBackground>();
        base.OnCreated();
    }

    protected override void InstantiateTiles()
    {
        base.InstantiateTiles();
        Tiles = Array.ConvertAll(base.Tiles, tile => tile.Require<Tile>());
        Array.ForEach(Tiles, tile => tile.Init(_heroesTemplates));
    }

    protected override void Begin()
    {
        FollowObject = Entity.FindComponent<FollowObject>()!;
        InstantiateTiles();
        LoadGameState();
        RenderGlobals.SetVector(
            RenderGlobals.Distortion, new Vector4(_isDistortionEnabled ? DistortionAmount : default, 0));

        _meshes = AllInChildren<MeshView>();
        foreach (Mesh mesh in _meshes.Select(view => view.Mesh).OfType<Mesh>().Distinct())
        {
            mesh.Bounds = mesh.Bounds with { Size = mesh.Bounds.Size + BendAllowance };
        }

        _quads = AllInChildren<Quad>();
    }

    protected override void Tick()
    {
        base.Tick();
        BlendColors();
    }

    protected override void OnPause(bool isPaused) => SaveGameState();

    protected override void OnQuit()
    {
        base.OnQuit();
        SaveGameState();
    }

    private void StartFreshGame()
    {
        ShowAtHome(HeroTypes.Borri, true);
        Array.ForEach(Heroes, hero => hero.Entity.IsActive = false);
        FollowObject.FollowObj = FirstHome.CameraPositionAtStart.Entity;
        FirstHome.PlayerControl.Touched += PlayerControlTouchedWhenMapIsClean;

        MossleConfig.ActivedMiniGame(MiniGame.EraserAutumn, true);
        MossleConfig.ActivedMiniGame(MiniGame.EraserSnow, true);
        MossleConfig.ActivedMiniGame(MiniGame.EraserStones, true);
        _attractiveObjects = [];
    }
}
