/*
 * Tells the sign-in windows apart; explicit numbers keep a new name from shifting the others.
 */
namespace Velmar.Lumo;

public enum WindowType
{
    None = 0,
    SignIn = 1,
    Fail = 2,
    WrongNumber = 3,
    ProccessOn = 4,
    Successfully = 5,
    NoEnternet = 8,
    EnterOtpCode = 10,
    Hello = 11,
    LumoProfile = 12,
    DeleteAccount = 13,
    Keyboard = 14,
    OrientationChange = 15,
}
