using AccountClient.DTO;
using AccountClient.Program;

namespace AccountClient.Utility;

/// <summary>Moves the cloud store's text to and from the backend, refreshing the token pair on the way.</summary>
public static class SaveLoadCloudDataService
{
    public static void SaveData(string json) => Upload(json).Forget();

    /// <summary>The account's text, "" if it has none, or null if the download failed.</summary>
    public static async Task<string?> LoadData()
    {
        if (await GetAccessToken() is not { } token)
        {
            return null;
        }

        Response response = await AccountApi.GetSave(token);
        if (!response.IsSuccess)
        {
            Log.Error($"CloudSave -> fail to load: {response.Status} Message: {response.reasonPhrase}");
            return null;
        }

        // Some proxy's page must not pass for an account without a game.
        string text = response.Text ?? "";
        if (text.TrimStart().StartsWith('<'))
        {
            Log.Error($"CloudSave -> fail to load: {response.Status} Message: the answer is a web page");
            return null;
        }

        return text;
    }

    private static async Task Upload(string json)
    {
        if (await GetAccessToken() is { } token
            && await AccountApi.SetSave(token, json) is { IsSuccess: false } failure)
        {
            Log.Error($"CloudSave -> fail to save: {failure.Status} Message: {failure.body}");
        }
    }

    private static async Task<string?> GetAccessToken()
    {
        if (await TokenLifeHelper.IsTokensAlive(TokenLifeHelper.GetTokens()))
        {
            return TokenLifeHelper.GetTokens()?.access;
        }

        Log.Error("Tokens has expired");
        return null;
    }
}
