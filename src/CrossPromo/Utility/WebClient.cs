using CrossPromo.DTO;
using Stage.Device;
using TarvikGames.AdvertisementPlugin.Utility;

namespace CrossPromo.Utility;

public sealed class WebClient(string serverPath) : BackendTransport<Response>(serverPath)
{
    protected override Response Respond(HttpResult result, string? body, byte[]? bytes = null)
    {
        return new Response(result, result.ToString(), body, isBase64Encoded: false, bytes);
    }
}
