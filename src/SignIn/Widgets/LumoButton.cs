namespace Velmar.Lumo;

/// <summary>Leads to the sign-in, or to the profile of a player who is signed in.</summary>
public sealed class LumoButton : SettingsEntry
{
    public override void OnButtonClick() => _lumoSignInHandlerUI?.OnLumoButtonClick();
}
