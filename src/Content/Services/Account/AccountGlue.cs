using Assets.Scripts;
using Content.Interface;
using Stage.Widgets;
using Velmar.Lumo;

namespace Content.Services;

/// <summary>What the game's own scenes carry for the account edition. In any other it lies idle.</summary>
internal static class AccountGlue
{
    /// <summary>From the account button down to the deletion's: a finger, so that no touch falls on both.</summary>
    public const float RowPitch = TouchArea.FingerUnits;

    private const float ButtonWidth = 340;

    /// <summary>For the application root, after whatever else chooses a language.</summary>
    public static Component[] Helpers() =>
    [
        new LumoAccessManagerHelper { _lumoPopup = Entity("SignInBackdrop", new LumoPanelPopup()) },
        new LumoLocalizationHelper { _localization = LumoLocalization.Instance?._localization },
    ];

    /// <summary>The settings window's two buttons, one above the other, each as large as the window's others.</summary>
    public static Entity Buttons()
    {
        Entity signIn = Kit.TextButton("Account", "ACCOUNT_SIGN_IN", ButtonWidth);
        var faces = new LumoWidgetUiLabelButton
        {
            _signIn = signIn.GetInChildren<Label>()!.Entity,
            _signedIn = Kit.Text("ACCOUNT_PROFILE", 26, new(ButtonWidth - 50, 50), Palette.Cream).At(0, 4),
        };
        signIn.With(faces, faces._signedIn, new LumoWidgetUiButton());
        Entity delete = Kit.TextButton("DeleteAccount", "ACCOUNT_DELETE", ButtonWidth).At(0, -RowPitch);
        return Entity("Account Buttons",
            new LumoButtons { _lumoButton = signIn, _deleteAccountButton = delete },
            new LumoButton { _button = signIn.Require<Button>() },
            new DeleteAccountButton { _button = delete.Require<Button>() },
            signIn.Inactive(),
            delete.Inactive());
    }
}
