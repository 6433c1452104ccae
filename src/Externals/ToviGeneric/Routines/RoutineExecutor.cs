/*
 * Steps one shared set of routines at each tick, in the order they were added, and drops those
 * that have finished. Static callers arrive through Instance, which caches the executor it finds
 * and searches again once that one is no longer alive.
 */
namespace Tovi.Generic.Routines;

/// <summary>Steps routines every frame, across scene loads.</summary>
public class RoutineExecutor : Component, IRoutineExecutor
{
    private static RoutineExecutor? _instance;

    [NotCloned]
    private readonly RoutinesSet _routines = new();

    static RoutineExecutor() => GameStatics.OnReset(() => _instance = null);

    /// <summary>The first active executor of the loaded scenes; fails when there is none.</summary>
    public static RoutineExecutor Instance
    {
        get
        {
            if (!_instance.IsAlive())
            {
                _instance = Entity.FindComponent<RoutineExecutor>();
            }

            return _instance ?? throw new InvalidOperationException("Routine Executor is missing in scene!");
        }
    }

    public static IRoutine StartNewRoutine(IEnumerator body) => Instance.StartRoutine(body);

    /// <summary>
    /// The body runs to its first pause before joining the set; one that ends at once is returned
    /// finished and leaves at the next tick.
    /// </summary>
    public new IRoutine StartRoutine(IEnumerator body) => _routines.Add(Routine.Run(body));

    public IRoutine StartRoutine(IRoutine routine) => _routines.Add(routine);

    public void StopRoutine(IRoutine routine) => _routines.Remove(routine);

    protected override void OnCreated() => Entity.KeepAcrossLoads();

    protected override void Tick() => _routines.MoveNext();
}
