/*
 * Holds the account, analytics and SMS settings. Only the server is validated, when
 * GameSettings.Check runs; the other texts may be empty.
 */
using Stage.Device;
using Velmar.Lumo;

namespace Content.Services;

public sealed record AccountSettings
{
    public string Server { get; init; } = Transfers.NoServer;

    /// <summary>Added to the install's identifier in every login.</summary>
    public string DeviceSuffix { get; init; } = "";

    public string AnalyticsKey { get; init; } = "";

    /// <summary>Used while there is no <see cref="AnalyticsKey"/>.</summary>
    public string AnalyticsTestKey { get; init; } = "00000000-0000-0000-0000-000000000000";

    /// <inheritdoc cref="SmsInbox.DropFile"/>
    public string SmsDropFile { get; init; } = "";

    internal void Check() => Field.Server("account.server", Server);

    internal void ActivateAnalytics()
    {
        if (AnalyticsKey != "")
        {
            // Registered ahead of the activation below, and only when a key is set. The test key
            // is passed to Activate in both cases.
            Resources.Register(AnalyticsInfo.ResourceName, () => new AnalyticsInfo(AnalyticsKey));
        }

        AnalyticsActivator.Activate(AnalyticsTestKey);
    }
}
