/*
 * Adds no members of its own to BackendRequest, only a sealed type.
 */
namespace TarvikGames.AdvertisementPlugin.DTO;

public sealed class Request : BackendRequest;
