namespace Sandbox;

/// <summary>The body with which the game names an app to the advertising and promotion backends.</summary>
internal sealed record AppQuestion(string? app_id, string? store_id, string? platform)
{
    /// <summary>Adds these three fields to an answer.</summary>
    public JsonObject EchoedIn(JsonObject answer)
    {
        answer[nameof(app_id)] = app_id;
        answer[nameof(store_id)] = store_id;
        answer[nameof(platform)] = platform;
        return answer;
    }
}
