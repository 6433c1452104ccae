using Velmar.Lumo;

/// <summary>Shows one of two faces of a button, by whether the player is signed in.</summary>
public class LumoTextButton : Component
{
    internal Entity _signIn = null!;
    internal Entity _signedIn = null!;

    protected override void Begin() => Tick();

    protected override void Tick()
    {
        _signIn.IsActive = !LumoAccessManager.IsSignedIn;
        _signedIn.IsActive = LumoAccessManager.IsSignedIn;
    }
}
