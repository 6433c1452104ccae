/*
 * Offers account deletion in the settings, and only while a player is signed in.
 */
namespace Velmar.Lumo;

public sealed class DeleteAccountButton : SettingsEntry
{
    protected override bool IsOffered => base.IsOffered && LumoAccessManager.IsSignedIn;

    public override void OnButtonClick() => _lumoSignInHandlerUI?.OnDeleteAccountButtonClick();
}
