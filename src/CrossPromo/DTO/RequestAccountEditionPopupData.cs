/*
 * Joins an app's identity and the account-edition flag in one request body; For copies the three
 * identity values from an AppData.
 */
namespace CrossPromo.DTO;

/// <summary>The body of both account-edition requests.</summary>
public sealed record RequestAccountEditionPopupData(string? app_id, string store_id, string platform, bool vip)
{
    public static RequestAccountEditionPopupData For(AppData app, bool vip)
    {
        return new RequestAccountEditionPopupData(app.app_id, app.store_id, app.platform, vip);
    }
}
