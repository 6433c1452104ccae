using EngineDI.Providers;
using EngineDI.SceneObjectBinding;
using Stage.Rendering;
using Tovi.Audio;
using Tovi.Engine.DebugUtils;
using Tovi.State;
using Tovi.Statistics;
using Tovi.UI;
using Tovi.UserInput;

namespace Tovi.Mossle;

/// <summary>
/// The application root: it makes the container before anything asks it, and reads the touches first.
/// </summary>
public sealed class GameMain : Component
{
    public const string FirstRunKey = "first_run";

    private const float DebugLineSeconds = 3;

    private static GameMain? s_instance;

    private SceneObjectBuilder _container = null!;
    private IInputController? _inputController;
    private StatsCollector _statsCollector = null!;
    private ScenePathProvider<Camera>? _cameraProvider;
    private ScenePathProvider<FollowObject>? _followProvider;

    static GameMain() => GameStatics.OnReset(() =>
    {
        s_instance = null;
        FirstRun = IsSoftlauch = false;
        CurrentHero = HeroTypes.Borri;
        Version = "";
    });

    public static bool FirstRun { get; private set; }

    /// <summary>The hero who last came under the child's control.</summary>
    public static HeroTypes CurrentHero { get; set; }

    public static string Version { get; private set; } = "";

    public static bool IsSoftlauch { get; set; }

    public override int ExecutionOrder => -1000;

    public void SetupContainer()
    {
        _container = new SceneObjectBuilder();
        _container
            .RegisterSingleton<IInputController, InputController>()
            .RegisterSingleton<AudioSettings>()
            .RegisterSceneObject<Camera>("Main Camera")
            .RegisterSceneObject<UIController>("UIController")
            .RegisterSceneObject<SceneController>("SceneController")
            .RegisterSceneObject<IStateSerializer>("SceneController")
            .RegisterSingleton<StatsCollector>()
            .RegisterType<IStatSender, GaStatSender>(StatsCollector.SenderName)
            .RegisterSceneObject<FollowObject>("FollowObject");
        Log.Info("Using native touches");
        _container.RegisterSingleton<ITouchProvider, EngineTouchProvider>();
    }

    protected override void OnCreated()
    {
        // A sign-in may load the start scene a second time.
        if (s_instance.IsAlive())
        {
            Entity.Destroy();
            return;
        }

        s_instance = this;
        FirstRun = !Preferences.Has(FirstRunKey);
        Preferences.SetInt(FirstRunKey, 1);
        Preferences.Save();

        SetupContainer();
        _inputController = _container.Resolve<IInputController>();
        _inputController.IsEnabled = false;
        _statsCollector = _container.Resolve<StatsCollector>();
    }

    protected override void Begin()
    {
        _statsCollector.Init();
        Version = Resources.Text("Version")?.Trim() ?? Version;

        DebugDraw.Instance.SetRendererType(DebugDraw.RendererType.DEBUG);
        DebugDraw.Instance.DepthTest = true;
        DebugDraw.Instance.Duration = DebugLineSeconds;
        Entity.KeepAcrossLoads();
    }

    protected override void Tick() => _inputController?.Update();

    protected override void OnSceneLoaded(string sceneName)
    {
        if (_inputController is null)
        {
            return;
        }

        // A registration keeps the object it first found, and those two belong to the scene that has just gone.
        // The replaced providers are disposed, or each would keep its whole scene in memory for good.
        _cameraProvider?.Dispose();
        _followProvider?.Dispose();
        _container
            .RegisterProvider(_cameraProvider = new ScenePathProvider<Camera>("Main Camera"))
            .RegisterProvider(_followProvider = new ScenePathProvider<FollowObject>("FollowObject"));
        _inputController.IsEnabled = true;
        BannerPlacer.Instance?.UpdateBannerOnScene(SceneLoader.ActiveScene);
    }
}
