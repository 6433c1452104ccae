/*
 * Replaces or adds scenes by running the builder registered under a load's name. SceneLoader fills
 * Builders and the queue, and RunLoads works the queue off. Each load destroys the old roots
 * unless it is additive, makes the new ones live, tells the earlier components, and only then runs
 * the new creation and Begin steps.
 */
namespace Stage.Scenes;

/// <summary>Carries out the loads of <see cref="SceneLoader"/>.</summary>
internal sealed class SceneQueue
{
    private readonly Queue<SceneLoad> _loads = new();

    public event Action<string>? Loaded;

    public Dictionary<string, Func<IEnumerable<Entity>>> Builders { get; } = [];

    public string ActiveScene { get; private set; } = "";

    public SceneLoad Enqueue(SceneLoad load)
    {
        _loads.Enqueue(load);
        return load;
    }

    public void RunLoads()
    {
        // The count is fixed first, so a load asked for by a callback waits for the next RunLoads.
        for (int left = _loads.Count; left > 0; left--)
        {
            SceneLoad load = _loads.Dequeue();
            try
            {
                Run(load);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            // Set after a failure or an unknown name too, so it means dealt with, not succeeded.
            load.IsDone = true;
        }
    }

    private void Run(SceneLoad load)
    {
        if (!Builders.TryGetValue(load.Name, out Func<IEnumerable<Entity>>? build))
        {
            Log.Error($"There is no scene named '{load.Name}'.");
            return;
        }

        LifeCycle life = World.Current.Life;
        if (!load.IsAdditive)
        {
            foreach (Entity root in Entity.Roots.Where(root => !root.IsKept).ToList())
            {
                // An earlier root's callback may have moved this one under a survivor.
                if (root.Transform.Parent is null)
                {
                    root.DestroyNow();
                }
            }

            ActiveScene = load.Name;
        }

        // One list serves all roots, so creation steps wait until the whole scene is findable and
        // execution order holds across its roots.
        List<Component> woken = [];
        foreach (Entity root in build().ToList())
        {
            root.Enter(woken);
        }

        life.Tell(component => component.ReportSceneLoaded(load.Name));
        Loaded?.Invoke(load.Name);
        Entity.Notify(woken);
        life.BeginNewcomers();
    }
}
