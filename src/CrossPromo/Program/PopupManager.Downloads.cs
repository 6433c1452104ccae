/*
 * Builds the PopupData for the single popup and for the carousel. GetPopupData asks the backend
 * for the source link, the file path and the FTP log-in, in that order, and gives null at the
 * first failure. DownloadPopup then gets the body, button and background from the cache or the
 * server. FillPopupDataList repeats this slot by slot through GetPopupDataWithRetries and collects
 * the results in _popupDataList. The loading bar is advanced along the way.
 */
using CrossPromo.DTO;
using CrossPromo.Utility;
using Stage.Device;
using Stage.Rendering;
using BackendJson = TarvikGames.AdvertisementPlugin.DTO.BackendJson;

namespace CrossPromo.Program;

// Putting a popup together from the backend and the content server. Every failure is logged and gives none.
public sealed partial class PopupManager
{
    /// <summary>
    /// Lies outside the carousel slots, which count from 0.
    /// </summary>
    private const int SinglePopup = -1;
    private const string FilePathAction = "file-path";
    private const string CarouselAppId = "array_aps";
    private const string PlayButtonFileName = "button.png";
    private const string BackgroundFileName = "background.png";
    private const int RetryCount = 3;
    private const int RetryDelayMlsec = 30_000;

    /// <summary>
    /// The directory must bring its own trailing slash or be empty: "ads/", "game" and "button.png"
    /// give "ads/game-button.png".
    /// </summary>
    private static string FullFilePath(string appId, string directoryPath, string fileName)
    {
        return $"{directoryPath}{appId}-{fileName}";
    }

    /// <summary>
    /// The two messages keep a failed request apart from an answer that came but could not be read;
    /// the caller gets null for both.
    /// </summary>
    private static T? ReadAnswer<T>(Response response, string failedMessage, string unreadableMessage)
        where T : class
    {
        if (!response.IsSuccess)
        {
            Log.Error(failedMessage + response.reasonPhrase);
            return null;
        }

        var record = response.Read<T>();
        if (record is null)
        {
            Log.Error(unreadableMessage);
        }

        return record;
    }

    /// <param name="index">The carousel slot, or <see cref="SinglePopup"/> for the configuration's own app.</param>
    /// <param name="appId">The app of a carousel slot.</param>
    private async Task<PopupData?> GetPopupData(int index, string? appId)
    {
        if (await GetSourceLink() is not { } sourceLink)
        {
            return null;
        }

        var paths = ReadAnswer<AdsFilePathsData>(
            await GetFilePath(index == SinglePopup ? _freeAppConfigData?.ads_app_id : appId),
            "#PopupManager# Fail to getting file path: ",
            "#PopupManager# Fail get file path data");
        if (paths is null)
        {
            return null;
        }

        var creds = ReadAnswer<FtpCreds>(
            await Api.GetFtpCreds(),
            "#PopupManager# Fail to getting ftp creds: ",
            "#PopupManager# Fail get creds data");
        return creds is null ? null : await DownloadPopup(creds, paths, paths.app_link + sourceLink);
    }

    private async Task<string?> GetSourceLink()
    {
        var response = await Api.GetFilePath(AdsAppAPI.ControllerName, "source-link", _appData);
        // Counted whether or not the request succeeded, so the bar moves on after a failure as
        // well.
        _loadingBarPresenter.UpdateAdditiveProgress();
        // A successful answer that is missing, blank or the word "null" gives an empty string, and
        // the popup goes on with app_link alone. A failed request or an unreadable answer gives
        // null instead, which ends GetPopupData.
        if (response.IsSuccess && response.body?.Trim() is null or "" or "null")
        {
            Log.Error("#PopupManager# Source link from data base is empty");
            return "";
        }

        const string Failed = "#PopupManager# Fail to getting source link: ";
        return ReadAnswer<string>(response, Failed, Failed + HttpResult.DataProcessingError);
    }

    private Task<Response> GetFilePath(string? appId)
    {
        return Api.GetFilePath(AdsAppAPI.ControllerName, FilePathAction, _appData with { app_id = appId });
    }

    private async Task<PopupData?> DownloadPopup(FtpCreds creds, AdsFilePathsData paths, string link)
    {
        var filePath = paths.file_path ?? "";
        if (FileUtils.ConstructCacheFilePath(filePath) is not { } cachePath)
        {
            Log.Error($"#PopupManager# Refused a content file without a plain name: '{filePath}'");
            return null;
        }

        if (await TryLoadBytes(creds, filePath, cachePath) is not { } body)
        {
            return null;
        }

        Log.Info($"#PopupManager# Source link created: {link}");
        // Button and background are looked for beside the body on the server. "ads/game.mp4" gives
        // "ads/"; without a slash LastIndexOf returns -1, and adding 1 makes the directory empty.
        var directory = filePath[..(filePath.LastIndexOf('/') + 1)];
        var baseName = Path.GetFileNameWithoutExtension(cachePath);
        _loadingBarPresenter.UpdateAdditiveProgress();
        // Only the body is indispensable: a button or background that cannot be had stays null,
        // and the popup is still returned.
        var button = await TryLoadSprite(creds, FullFilePath(baseName, directory, PlayButtonFileName));
        _loadingBarPresenter.UpdateAdditiveProgress();
        var background = await TryLoadSprite(creds, FullFilePath(baseName, directory, BackgroundFileName));
        return new PopupData(paths.ads_app_id, link, body, cachePath) { play_button = button, background = background };
    }

    private async Task<byte[]?> TryLoadBytes(FtpCreds creds, string serverFilePath, string cacheFilePath)
    {
        // _caching governs reading only. A downloaded file is saved in either case, and
        // PopupData.path names the body's file.
        if (_caching && FileUtils.TryLoadFile(cacheFilePath, out var cached))
        {
            return cached;
        }

        try
        {
            var response = await Api.GetBytesData(creds.host, serverFilePath, creds.login, creds.password);
            await FileUtils.TrySaveFile(cacheFilePath, response.bytes!);
            return response.bytes;
        }
        catch (TransferException error)
        {
            Log.Error($"#PopupManager# Fail to download texture: {HttpResult.ConnectionError} ({error.Message})");
            return null;
        }
    }

    private async Task<Texture?> TryLoadSprite(FtpCreds creds, string serverFilePath)
    {
        if (FileUtils.ConstructCacheFilePath(serverFilePath) is not { } cachePath)
        {
            return null;
        }

        return await TryLoadBytes(creds, serverFilePath, cachePath) is { } bytes
            ? FileUtils.LoadSprite(bytes, serverFilePath)
            : null;
    }

    private async Task FillPopupDataList(int carouselCount)
    {
        const string Failed = "#PopupManager[FillPopupDataList]# Try load apps names fail: ";
        // Uses the same file-path action as a single app, with a fixed key in place of the app id.
        var response = await GetFilePath(CarouselAppId);
        Log.Info("#PopupManager# Try load apps names");
        if (!response.IsSuccess)
        {
            Log.Error($"{Failed}{response.statusCode}, {response.reasonPhrase}");
            return;
        }

        var list = response.Read<AdsFilePathsData>()?.file_path;
        if (BackendJson.TryRead<string[]>(list) is not { } appIds)
        {
            Log.Error($"{Failed}{HttpResult.DataProcessingError}, the answer is no list");
            return;
        }

        Log.Info($"#PopupManager# Apps names: {list}");
        Log.Info($"#PopupManager# Apps count: {appIds.Length}");
        // The shorter of the two counts decides: a carouselCount of 5 with 3 ids fills 3 slots,
        // and a count of 0 fills none. Slots are loaded one after another.
        for (var slot = 0; slot < Math.Min(carouselCount, appIds.Length); slot++)
        {
            // When a slot's attempts have all failed, the popup in _popupData takes its place, so
            // the list can hold that one several times. If that is null too, the slot is left out
            // and the list stays shorter.
            if ((await GetPopupDataWithRetries(slot, appIds[slot]) ?? _popupData) is { } popup)
            {
                InsertAtRandom(_popupDataList, popup);
            }
        }
    }

    private async Task<PopupData?> GetPopupDataWithRetries(int slot, string appId)
    {
        // RetryCount is the total number of attempts. The pause follows each failed one, the last
        // included, so a slot that keeps failing spends 3 × 30 = 90 seconds in pauses before the
        // next slot begins.
        for (var attempt = 0; attempt < RetryCount; attempt++)
        {
            if (await GetPopupData(slot, appId) is { } popup)
            {
                return popup;
            }

            await Frames.Delay(RetryDelayMlsec / 1000f);
        }

        return null;
    }
}
