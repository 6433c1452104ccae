/*
 * Ties "support" to the support page, and reports each opening to analytics.
 */
namespace Velmar.Lumo;

public sealed class ClickableSupportText : ClickableText
{
    protected override void OnCreated() => Initialize("support", Links.Support, AnalyticsLumoService.SendSupportLink);
}
