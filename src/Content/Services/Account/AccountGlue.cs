using Assets.Scripts;
using Content.Interface;
using Stage.Widgets;
using Velmar.Lumo;

namespace Content.Services;

/// <summary>What the game's own scenes carry for the account edition. In any other it lies idle.</summary>
internal static class AccountGlue
{
    private const float ButtonWidth = 340;

    /// <summary>For the application root, after whatever else chooses a language.</summary>
    public static Component[] Helpers() =>
    [
        new LumoAccessManagerHelper { _lumoPopup = Entity("SignInBackdrop", new LumoPanelPopup()) },
        new LumoLocalizationHelper { _localization = LumoLocalization.Instance?._localization },
    ];

    private const float DeleteScale = 0.8f;

    /// <summary>The settings window's two buttons, one above the other.</summary>
    public static Entity Buttons()
    {
        Entity signIn = Kit.TextButton("Account", "ACCOUNT_SIGN_IN", ButtonWidth);
        var faces = new LumoWidgetUiLabelButton
        {
            _signIn = signIn.GetInChildren<Label>()!.Entity,
            _signedIn = Kit.Text("ACCOUNT_PROFILE", 26, new(ButtonWidth - 50, 50), Palette.Cream).At(0, 4),
        };
        signIn.With(faces, faces._signedIn, new LumoWidgetUiButton());
        Entity delete = Kit.TextButton("DeleteAccount", "ACCOUNT_DELETE", ButtonWidth).At(0, -88).Scaled(DeleteScale);

        // Drawn smaller than the button above, it still catches a finger, and reaches down rather than up to it.
        TouchArea reach = delete.Require<TouchArea>();
        reach.MinimumSize = TouchArea.FingerUnits / DeleteScale;
        reach.Offset = new Vector2(0, -(reach.MinimumSize - Kit.TextButtonHeight) / 2);
        return Entity("Account Buttons",
            new LumoButtons { _lumoButton = signIn, _deleteAccountButton = delete },
            new LumoButton { _button = signIn.Require<Button>() },
            new DeleteAccountButton { _button = delete.Require<Button>() },
            signIn.Inactive(),
            delete.Inactive());
    }
}
