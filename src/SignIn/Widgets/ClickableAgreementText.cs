/*
 * Ties the link id "agreement" to the agreement page on creation.
 */
namespace Velmar.Lumo;

public sealed class ClickableAgreementText : ClickableText
{
    protected override void OnCreated() => Initialize("agreement", Links.Agreement);
}
