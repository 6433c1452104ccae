namespace Stage.Scenes;

/// <summary>
/// A piece of behaviour on an <see cref="Scenes.Entity"/>. Its callbacks come in the order in which they are
/// declared here; one that throws is logged and the frame goes on.
/// </summary>
public abstract partial class Component : StageObject
{
    private bool _isEnabled = true;
    private bool _isCreated;
    private bool _isRetired;

    /// <summary>Set when the component is added.</summary>
    public Entity Entity { get; internal set; } = null!;

    public Transform Transform => Entity.Transform;

    /// <summary>A disabled component loses its per-frame steps. Routines, bindings and calls still reach it.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            if (value != _isEnabled)
            {
                _isEnabled = value;
                FollowEntity();
            }
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>The first-frame step has run.</summary>
    public bool HasBegun { get; private set; }

    /// <summary>Lower goes first, in creation and in every frame. Equals go in the order of their creation.</summary>
    public virtual int ExecutionOrder => 0;

    public T? Get<T>() where T : class => Entity.Get<T>();

    public T Require<T>() where T : class => Entity.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        Entity.GetInChildren<T>(includeInactive);

    public T[] AllInChildren<T>(bool includeInactive = false) where T : class =>
        Entity.AllInChildren<T>(includeInactive);

    public T? GetInParents<T>(bool includeInactive = false) where T : class => Entity.GetInParents<T>(includeInactive);

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove() => World.Current.Life.Doom(this);

    public void RemoveNow()
    {
        Retire();
        IsDestroyed = true;
        Entity.Forget(this);
    }

    public override string ToString() => $"{Entity?.Name} ({GetType().FullName})";

    /// <summary>The creation step: inside the call that first makes the entity live and active.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>The first-frame step: later in the frame in which the component was first enabled.</summary>
    protected virtual void Begin()
    {
    }

    protected virtual void PhysicsTick()
    {
    }

    protected virtual void Tick()
    {
    }

    /// <summary>After all ticks, routines and animation.</summary>
    protected virtual void LateTick()
    {
    }

    /// <summary>Reaches those that were there before the load, ahead of the new scene's creation steps.</summary>
    protected virtual void OnSceneLoaded(string sceneName)
    {
    }

    protected virtual void OnFocus(bool hasFocus)
    {
    }

    protected virtual void OnPause(bool isPaused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Only for a component that had its creation step.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Runs whichever callbacks are owed after a change of the entity's or the component's state.</summary>
    internal void FollowEntity()
    {
        if (Entity is null)
        {
            return;
        }

        if (!_isCreated && !_isRetired && Entity.IsActiveInWorld)
        {
            _isCreated = true;
            World.Current.Life.Enlist(this);
            Guard(static self => self.OnCreated());
        }

        bool shouldRun = _isCreated && _isEnabled && !_isRetired && Entity.IsActiveInWorld;
        if (shouldRun != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = shouldRun;
            if (shouldRun && !HasBegun)
            {
                World.Current.Life.QueueBegin(this);
            }

            Guard(shouldRun ? static self => self.OnEnabled() : static self => self.OnDisabled());
        }

        if (!Entity.IsActiveInWorld)
        {
            StopAllRoutines();
        }
    }

    internal void RunBegin()
    {
        if (IsActiveAndEnabled && !HasBegun && !Entity.IsDoomed)
        {
            HasBegun = true;
            Guard(static self => self.Begin());
        }
    }

    internal void Run(FrameStep step)
    {
        if (IsActiveAndEnabled && HasBegun)
        {
            Guard(step switch
            {
                FrameStep.PhysicsTick => static self => self.PhysicsTick(),
                FrameStep.Tick => static self => self.Tick(),
                _ => static self => self.LateTick(),
            });
        }
    }

    internal void ReportSceneLoaded(string sceneName) => OnSceneLoaded(sceneName);

    internal void ReportFocus(bool hasFocus) => OnFocus(hasFocus);

    internal void ReportPause(bool isPaused) => OnPause(isPaused);

    internal void ReportQuit() => OnQuit();

    internal void Retire()
    {
        if (_isRetired)
        {
            return;
        }

        _isRetired = true;
        FollowEntity();
        if (_isCreated)
        {
            Guard(static self => self.OnDestroyed());
            World.Current.Life.NoteDeparture();
        }

        StopAllRoutines();
        CancelCalls();
    }

    /// <summary>A copy with the same field values that has not lived yet.</summary>
    internal Component UnbornCopy()
    {
        var copy = (Component)ShallowCopy();
        copy._isCreated = copy._isRetired = copy.IsActiveAndEnabled = copy.HasBegun = copy.IsDestroyed = false;
        copy._routines = copy._calls = null;
        return copy;
    }

    private void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
