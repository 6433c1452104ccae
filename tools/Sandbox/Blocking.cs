namespace Sandbox;

internal static class Blocking
{
    /// <summary>Waits for work on another thread, where it cannot be caught by a test's frame loop and hang.</summary>
    public static void Run(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();
}
