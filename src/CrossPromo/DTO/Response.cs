/*
 * Hands all five constructor values unchanged to the backend response base and adds no members of
 * its own.
 */
using Stage.Device;
using TarvikGames.AdvertisementPlugin.DTO;

namespace CrossPromo.DTO;

public sealed class Response(
    HttpResult statusCode,
    string reasonPhrase,
    string? body,
    bool isBase64Encoded,
    byte[]? bytes)
    : BackendResponse(statusCode, reasonPhrase, body, isBase64Encoded, bytes);
