namespace Velmar.Lumo;

public interface IBoot
{
    /// <summary>A sign-in made during play has reloaded the cloud save, and the game should start again.</summary>
    event Action? Restarted;
}
