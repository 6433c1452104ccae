using Stage.Input;

namespace Stage;

/// <summary>
/// One running game. It knows no window: a host feeds <see cref="Input"/> and calls <see cref="Step"/>.
/// A process holds one world at a time, and making a new one resets all static state.
/// </summary>
public sealed class World : IDisposable
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    private static World? _current;

    private readonly Dictionary<Type, object> _services = [];
    private readonly List<IFrameSystem> _systems = [];
    private readonly SynchronizationContext? _outerContext;
    private double _unsteppedPhysicsSeconds;

    public World(WorldOptions options)
    {
        _current?.Dispose();
        _current = this;
        _outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Tasks);

        Options = options;
        Clock.Reset(options.StartUtc, options.TimeZone);
        Dice.Reset(options.Seed);
        Screen.Resize(options.Width, options.Height);
        GameStatics.Reset();
    }

    /// <summary>For what runs on between frames, as the mixer does.</summary>
    internal event Action<bool>? PauseChanged;

    public static World Current => _current ?? throw new InvalidOperationException("No game is running.");

    public WorldOptions Options { get; }

    public InputFeed Input { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>The game has asked its host to end it.</summary>
    public bool IsQuitRequested { get; private set; }

    internal LifeCycle Life { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal FrameContext Tasks { get; } = new();

    /// <summary>This game's own <typeparamref name="T"/>, made on first use.</summary>
    public T Service<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>Sets what stands behind an interface, such as the desktop's or a test's form of a device.</summary>
    public T Provide<T>(T service) where T : class
    {
        if (Find<T>() is IFrameSystem replaced)
        {
            _systems.Remove(replaced);
        }

        _services[typeof(T)] = service;
        if (service is IFrameSystem system && !_systems.Contains(system))
        {
            _systems.Add(system);
        }

        return service;
    }

    public T? Find<T>() where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    public T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        SynchronizationContext.SetSynchronizationContext(Tasks);
        Clock.Advance(seconds);
        Input.TakeFrame();
        Service<SceneQueue>().RunLoads();
        Life.BeginNewcomers();

        StepPhysics();
        Run(FramePhase.Input);
        Life.Run(FrameStep.Tick);
        Routines.ResumeDue();
        Tasks.RunPosted();
        Life.BeginNewcomers();

        Run(FramePhase.Animation);
        Life.Run(FrameStep.LateTick);
        Run(FramePhase.Layout);

        Routines.ResumeAtEndOfFrame();
        Life.BeginNewcomers();
        Run(FramePhase.End);
        Life.DestroyDoomed();
    }

    /// <summary>The player has left the game, or come back to it.</summary>
    public void Pause(bool isPaused)
    {
        if (isPaused == IsPaused)
        {
            return;
        }

        IsPaused = isPaused;
        PauseChanged?.Invoke(isPaused);
        Input.CancelAll();
        Life.Tell(component => component.ReportFocus(!isPaused));
        Life.Tell(component => component.ReportPause(isPaused));
        Preferences.Save();
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the game in good order. A world that is only disposed ends as if it had been killed.</summary>
    public void Quit()
    {
        Life.Tell(component => component.ReportQuit());
        Preferences.Save();
        Dispose();
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        foreach (IDisposable service in _services.Values.OfType<IDisposable>().Distinct().ToList())
        {
            service.Dispose();
        }

        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    private void StepPhysics()
    {
        _unsteppedPhysicsSeconds += Clock.Delta;
        float frameDelta = Clock.Delta;
        Clock.Delta = Clock.PhysicsStep;
        while (_unsteppedPhysicsSeconds >= Clock.PhysicsStep)
        {
            _unsteppedPhysicsSeconds -= Clock.PhysicsStep;
            Life.Run(FrameStep.PhysicsTick);
            Run(FramePhase.Physics);
        }

        Clock.Delta = frameDelta;
    }

    private void Run(FramePhase phase)
    {
        for (int index = 0; index < _systems.Count; index++)
        {
            try
            {
                _systems[index].Run(phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        Life.BeginNewcomers();
    }
}
