namespace Velmar.Lumo;

public interface IInternetChecker
{
    /// <summary>Despite its name: the notice that there is no internet is on the screen.</summary>
    bool HasInternet { get; }
}
