/*
 * Holds three static addresses that start empty and that Replace can overwrite with any non-empty
 * text. Begin starts a routine that waits for the network, then for the account API, then a short
 * delay, and hands over to SetLinks, which fetches the keys one after another.
 */
using AccountClient.DTO;
using AccountClient.Program;
using Stage.Device;
using Velmar.Lumo;

/// <summary>The pages for parents: the build's own, until the backend names others shortly after the start.</summary>
public sealed class Links : Component
{
    private const string SupportRmtKey = "support_bot";
    private const string AgreementRmtKey = "agreement";
    private const string PrivacyRmtKey = "privacy";
    private const float FetchDelaySeconds = 3;

    /// <summary>
    /// A reset empties the links too, so whatever Replace had filled in must be supplied again.
    /// </summary>
    static Links() => GameStatics.OnReset(() => (Support, Agreement, Privacy, Initialized) = ("", "", "", false));

    public static string Support { get; private set; } = "";

    public static string Agreement { get; private set; } = "";

    public static string Privacy { get; private set; } = "";

    /// <summary>The backend has been asked for all three.</summary>
    public static bool Initialized { get; private set; }

    /// <summary>An empty text leaves its link as it is.</summary>
    internal static void Replace(string support, string agreement, string privacy)
    {
        // Replace("", "x", "") changes only the agreement.
        Support = support == "" ? Support : support;
        Agreement = agreement == "" ? Agreement : agreement;
        Privacy = privacy == "" ? Privacy : privacy;
    }

    protected override void Begin() => StartRoutine(FetchSoon());

    private static IEnumerator FetchSoon()
    {
        yield return Internet.WaitUntilReachable();
        yield return Wait.Until(() => AccountApi.Initialized);
        yield return Wait.RealSeconds(FetchDelaySeconds);
        SetLinks().Forget();
    }

    private static async Task SetLinks()
    {
        // The three requests finish before Replace runs, so the links change together. A failed
        // request yields an empty text, so Initialized turns true even when no link changed.
        Replace(await GetLink(SupportRmtKey), await GetLink(AgreementRmtKey), await GetLink(PrivacyRmtKey));
        Initialized = true;
    }

    private static async Task<string> GetLink(string key)
    {
        Response response = await AccountApi.GetRemoteConfig(key);
        if (!response.IsSuccess)
        {
            Log.Warning(RemoteConfig.Complaint(key, response.Status.ToString()));
            return "";
        }

        return response.body ?? "";
    }
}
