/*
 * Keeps a world's live roots and created components, steps them in execution order and destroys
 * what is doomed. A component enlists at its creation and queues for Begin when first enabled; the
 * next Run sorts it into the lists of the steps its type overrides, walks the list of its step,
 * then lets newcomers begin. Destroyed components stay listed until DestroyDoomed drops them;
 * until then Component.Run skips them by their own state.
 */
using System.Reflection;

namespace Stage.Scenes;

/// <summary>The per-frame steps, named after the methods of <see cref="Component"/> that serve them.</summary>
internal enum FrameStep
{
    /// <summary>
    /// Names and order both matter: OverriddenSteps finds the method by the name, and the number is
    /// the index into _steppers.
    /// </summary>
    PhysicsTick,
    Tick,
    LateTick,
}

/// <summary>Knows a world's live entities and whose turn it is.</summary>
internal sealed class LifeCycle
{
    private static readonly Dictionary<Type, FrameStep[]> StepsByType = [];

    private readonly List<Component> _created = [];
    private readonly List<Component>[] _steppers = [[], [], []];
    private readonly List<Component> _newcomers = [];
    private readonly List<StageObject> _doomed = [];
    private int _sortedInCount;
    private bool _hasDepartures;

    public List<Transform> Roots { get; } = [];

    public void Enlist(Component component) => _created.Add(component);

    public void QueueBegin(Component component) => InsertInOrder(_newcomers, component);

    public void Doom(StageObject target) => _doomed.Add(target);

    public void NoteDeparture() => _hasDepartures = true;

    public void BeginNewcomers()
    {
        while (_newcomers.Count > 0)
        {
            // A Begin may enable further components, which queue themselves meanwhile; the copy
            // keeps this pass intact and the loop takes them in the next.
            Component[] batch = [.. _newcomers];
            _newcomers.Clear();
            foreach (Component component in batch)
            {
                component.RunBegin();
            }
        }
    }

    public void Run(FrameStep step)
    {
        // A component created during a step goes only into _created, so the list walked below
        // stays unchanged and the newcomer joins at the next Run.
        SortInCreated();
        foreach (Component component in _steppers[(int)step])
        {
            component.Run(step);
        }

        BeginNewcomers();
    }

    /// <summary>Tells every created component of an active entity, enabled or not.</summary>
    public void Tell(Action<Component> report)
    {
        foreach (Component component in _created.OrderBy(component => component.ExecutionOrder).ToList())
        {
            try
            {
                if (component.IsAlive() && component.Entity.IsActiveInWorld)
                {
                    report(component);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public void DestroyDoomed()
    {
        // The count is read anew each time, as a callback may doom more, which then goes in this
        // same pass.
        for (int index = 0; index < _doomed.Count; index++)
        {
            (_doomed[index] as Entity)?.DestroyNow();
            (_doomed[index] as Component)?.RemoveNow();
        }

        _doomed.Clear();
        if (_hasDepartures)
        {
            DropDeparted();
        }
    }

    private static void InsertInOrder(List<Component> components, Component component)
    {
        // Searching from the end puts equals behind those already there: into orders 0, 0, 5 a new
        // 0 goes at index 2.
        int index = components.Count;
        while (index > 0 && components[index - 1].ExecutionOrder > component.ExecutionOrder)
        {
            index--;
        }

        components.Insert(index, component);
    }

    /// <summary>Most components have no per-frame step, and those cost nothing in a frame.</summary>
    private static FrameStep[] StepsOf(Type type)
    {
        if (!StepsByType.TryGetValue(type, out FrameStep[]? steps))
        {
            StepsByType[type] = steps = OverriddenSteps(type);
        }

        return steps;
    }

    private static FrameStep[] OverriddenSteps(Type type) => Array.FindAll(Enum.GetValues<FrameStep>(), step =>
        type.GetMethod(step.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Component));

    private void SortInCreated()
    {
        for (; _sortedInCount < _created.Count; _sortedInCount++)
        {
            Component component = _created[_sortedInCount];
            foreach (FrameStep step in StepsOf(component.GetType()))
            {
                InsertInOrder(_steppers[(int)step], component);
            }
        }
    }

    private void DropDeparted()
    {
        // This must come first: the count set below marks all that remain as sorted in, so a
        // component still waiting would never be stepped.
        SortInCreated();
        _created.RemoveAll(static component => component.IsDestroyed);
        foreach (List<Component> steppers in _steppers)
        {
            steppers.RemoveAll(static component => component.IsDestroyed);
        }

        _sortedInCount = _created.Count;
        _hasDepartures = false;
    }
}
