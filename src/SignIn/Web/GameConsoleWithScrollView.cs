/// <summary>Marks a developer's log console, which removes itself so that no player ever sees it.</summary>
public sealed class GameConsoleWithScrollView : Component
{
    protected override void OnCreated() => Entity.Destroy();
}
