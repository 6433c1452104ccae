/*
 * Pairs an app id with minutes, which AccountApi.SetTimespentAllUsers posts as JSON.
 */
namespace AccountClient.DTO;

public sealed record TimespentAllUsersData(string app_id, ulong minutes);
