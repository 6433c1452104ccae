/*
 * Keeps three static links that start as the component's configured defaults and are replaced by
 * non-empty remote values. Initialize prepares the base loader with the API and then starts
 * SetLinks without waiting for it. Readers may therefore get a default first and the remote link
 * later.
 */
using CrossPromo.Utility;
using Newtonsoft.Json;

namespace CrossPromo.Program;

/// <summary>The support, agreement and privacy links: the build's own until the backend sends others.</summary>
public sealed class Links : RemoteValuesLoader
{
    private const string SupportRmtKey = "support_bot";
    private const string AgreementRmtKey = "agreement";
    private const string PrivacyRmtKey = "privacy";

    internal string _defaultSupport = "";
    internal string _defaultAgreement = "";
    internal string _defaultPrivacy = "";

    static Links() => GameStatics.OnReset(() => Support = Agreement = Privacy = "");

    public static string Support { get; private set; } = "";

    public static string Agreement { get; private set; } = "";

    public static string Privacy { get; private set; } = "";

    /// <summary>Ends once the links have been asked for, not when they have come.</summary>
    public IEnumerator Initialize(AdsAppAPI api)
    {
        yield return Prepare(api);
        // Boot reads Privacy right after this routine ends, so it may still pass on the default.
        SetLinks().Forget();
    }

    protected override void OnCreated()
    {
        Support = _defaultSupport;
        Agreement = _defaultAgreement;
        Privacy = _defaultPrivacy;
    }

    private async Task SetLinks()
    {
        try
        {
            // All three are fetched before the first is assigned, so a JsonException on the way
            // leaves every link as it was.
            var support = await GetLink(SupportRmtKey);
            var agreement = await GetLink(AgreementRmtKey);
            var privacy = await GetLink(PrivacyRmtKey);
            Support = support.Length > 0 ? support : Support;
            Agreement = agreement.Length > 0 ? agreement : Agreement;
            Privacy = privacy.Length > 0 ? privacy : Privacy;
        }
        catch (JsonException error)
        {
            Log.Error($"#Links# No link was replaced: {error.Message}");
        }
    }

    /// <summary>
    /// A failed request and a missing body both give an empty string, which SetLinks takes as a
    /// sign to keep the current link. One failed key thus does not hold up the others.
    /// </summary>
    private async Task<string> GetLink(string key)
    {
        var response = await Api.GetRemoteConfig(key);
        if (!response.IsSuccess)
        {
            Log.Warning($"#Links# Fail to recieve remote config '{key}': {response.reasonPhrase}");
            return "";
        }

        return response.body ?? "";
    }
}
