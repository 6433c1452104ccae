/*
 * Holds the identifier that GameSettings.Apply gives the device, and the store and build number
 * that PromotionRig gives Boot.
 */
using CrossPromo.Utility;
using Stage.Device;

namespace Content.Services;

/// <summary>How this build introduces itself to every backend.</summary>
public sealed record ApplicationSettings
{
    public string Identifier { get; init; } = AppFacts.DefaultIdentifier;

    public Store Store { get; init; } = Store.test;

    public int BuildNumber { get; init; } = 1;

    internal void Check() => Field.Text("application.identifier", Identifier);
}
