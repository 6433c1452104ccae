/*
 * Holds one phone's seconds in one app, which AccountApi.SetTimespentAllApp posts as JSON.
 */
namespace AccountClient.DTO;

public sealed record TimespentUserAllAppData(string phone, string app_id, ulong seconds);
