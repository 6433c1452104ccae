/*
 * Ties the link id "policy" to the privacy page on creation.
 */
namespace Velmar.Lumo;

public sealed class ClickablePrivacyText : ClickableText
{
    protected override void OnCreated() => Initialize("policy", Links.Privacy);
}
