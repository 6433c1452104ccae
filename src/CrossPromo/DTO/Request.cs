/*
 * Gives the backend request type a name in this namespace, adding no members.
 */
using TarvikGames.AdvertisementPlugin.DTO;

namespace CrossPromo.DTO;

public sealed class Request : BackendRequest;
