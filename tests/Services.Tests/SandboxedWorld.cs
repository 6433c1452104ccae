using Content.Services;
using Sandbox;
using Stage.Device;
using Stage.Widgets;

namespace Services.Tests;

/// <summary>The boot scenes and the sandbox, over real sockets, with an empty scene in place of the game.</summary>
internal sealed class SandboxedWorld : IDisposable
{
    public const string GameScene = "Game";

    /// <param name="arrange">Sets the sandbox up before it starts.</param>
    public SandboxedWorld(Action<SandboxServers>? arrange = null)
    {
        arrange?.Invoke(Sandbox);
        Sandbox.Start();
        Connect();
    }

    public SandboxServers Sandbox { get; } = new();

    public TestWorld World { get; } = new();

    public SampleAdNetwork Network => (SampleAdNetwork)DeviceServices.Current.Ads;

    public IReadOnlyList<string> OpenedPages => ((RecordingBrowser)DeviceServices.Current.Browser).Opened;

    public bool IsInGame => SceneLoader.ActiveScene == GameScene;

    /// <summary>With the advertising gate closed, the free edition shows popups.</summary>
    public static SandboxedWorld WithPopups(Action<PromotionBackend>? arrange = null) => new(sandbox =>
    {
        sandbox.Advertising.Gate.IsOpen = false;
        arrange?.Invoke(sandbox.Promotion);
    });

    public string[] Payloads(string eventName) =>
    [
        .. ((RecordingAnalytics)DeviceServices.Current.Analytics).Events
            .Where(each => each.Name == eventName)
            .Select(each => each.Json ?? ""),
    ];

    public void BootIntoGame(string scene = BootScenes.Free)
    {
        SceneLoader.Load(scene);
        World.StepUntil(() => IsInGame, withinSeconds: 400);
    }

    public void Relaunch()
    {
        World.Relaunch();
        Connect();
    }

    /// <summary>Waits until a finger can reach the widget of that name, and taps it.</summary>
    public void Tap(string name)
    {
        World.StepUntil(() => WidgetAim.FindTouchable(name) is not null);
        World.World.Input.Press(id: 0, WidgetAim.FindTouchable(name)!.ScreenPoint());
        World.Step();
        World.World.Input.Release(id: 0);
        World.Step();
    }

    /// <summary>Steps until the condition holds, and tells how long that took to a quarter of a second.</summary>
    public float SecondsUntil(Func<bool> condition) =>
        MathF.Round(World.StepUntil(condition, withinSeconds: 400) * Stage.World.FrameSeconds * 4) / 4;

    public T Await<T>(Task<T> task)
    {
        SecondsUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        try
        {
            World.Dispose();
        }
        finally
        {
            Sandbox.Dispose();
        }
    }

    private void Connect()
    {
        SettingsFile.Read(Sandbox.SettingsPath).Apply();
        Sandbox.FollowGameClock();
        SceneLoader.Register(GameScene, () => []);
        BootScenes.Register(GameScene);
    }
}
