namespace Velmar.Lumo;

public interface ILumoAccessManager
{
    /// <summary>Follows every successful sign-in, after the windows have heard of it.</summary>
    event Action? AuthorizationSuccessfully;

    /// <summary>The quick sign-in has failed and the token pair is gone.</summary>
    event Action? ResetLogin;

    event Action? AccountDeleted;
}
