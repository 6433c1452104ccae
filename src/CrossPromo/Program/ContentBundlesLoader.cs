/*
 * Downloads a content catalog over FTP, takes the first web address from it, saves the bundle
 * found there in a local folder and loads one named template out of it. GetPopupObject runs these
 * steps in order, and a null from any of them ends the run with null. The open bundle and the path
 * of its file stay in fields for Unload, which belongs after the call has completed and after the
 * template has been cloned, as Boot does. A further GetPopupObject before Unload would overwrite
 * those fields, and the earlier bundle could no longer be released here.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using CrossPromo.DTO;
using CrossPromo.Utility;
using Stage.Device;
using BackendJson = TarvikGames.AdvertisementPlugin.DTO.BackendJson;

namespace CrossPromo.Program;

/// <summary>Fetches a newer popup template from the content server. Every failure is logged and gives none.</summary>
public sealed class ContentBundlesLoader
{
    private const string CatalogFile = "/Android/catalog_1_1.json";
    private const string BundleFolderName = "Assets";
    /// <summary>
    /// Given to each FTP download on its own. Catalog and bundle together can therefore outlast
    /// Boot.ContentDeadlineSeconds, after which Boot goes on with its default popup.
    /// </summary>
    private const float TimeOutSeconds = 59;

    /// <summary>The FTP folder of the content catalog.</summary>
    internal string _catalogPath = "";

    /// <summary>
    /// The FTP folder outside which no bundle is fetched, since the password goes with every download.
    /// </summary>
    internal string _bundlePrefix = "";

    /// <summary>
    /// The name under which LoadTemplate looks for the template inside the bundle.
    /// </summary>
    internal string _assetName = "";

    private ContentBundle? _contentBundle;
    /// <summary>
    /// Null until a download has got as far as saving. File.Exists answers false for null, so
    /// Unload then deletes nothing.
    /// </summary>
    private string? _filePath;

    public async Task<Entity?> GetPopupObject()
    {
        Response response = await AdsAppAPI.Instance!.GetFtpCreds();
        if (!response.IsSuccess)
        {
            return null;
        }

        if (response.Read<FtpCreds>() is not { } creds)
        {
            Log.Error("#ContentBundlesLoader# Fail get creds data");
            return null;
        }

        if (await FindBundleAddress(creds) is not { } address)
        {
            return null;
        }

        _contentBundle = await DownloadContentBundleFile(address, creds);
        if (_contentBundle is null)
        {
            Log.Error($"#ContentBundlesLoader# Fail load bundle: {_assetName}");
            return null;
        }

        return LoadTemplate(_contentBundle);
    }

    /// <summary>Lets go of the bundle and deletes its file, whether or not it could be loaded.</summary>
    public void Unload()
    {
        // The bundle is let go before its file is deleted, in case it still holds the file open.
        // Clearing the field lets a repeated Unload pass without disposing twice.
        _contentBundle?.Dispose();
        _contentBundle = null;
        try
        {
            if (File.Exists(_filePath))
            {
                File.Delete(_filePath);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"#ContentBundlesLoader# The bundle file stays: {error.Message}");
        }
    }

    /// <param name="mostBytes">The most that the file may hold: the catalog is JSON, the bundle holds pictures.</param>
    private static Task<byte[]> Download(string address, FtpCreds creds, long mostBytes)
    {
        // An address that cannot be parsed throws the same exception type that FindBundleAddress
        // catches, so a malformed catalog path ends there like a failed transfer.
        return Uri.TryCreate(address, UriKind.Absolute, out Uri? parsed)
            ? Ftp.Download(parsed, creds.login, creds.password, TimeOutSeconds, mostBytes)
            : throw new TransferException($"Cant create uri: {address}");
    }

    private static ContentBundle? LoadBundle(string file)
    {
        Log.Info(
            $"#ContentBundlesLoader# Try load resource {Path.GetFileName(file)} from: {Path.GetDirectoryName(file)}");
        // Opening can fail in two ways, by returning null or by throwing an IOException. Both
        // reach the caller as null.
        try
        {
            var bundle = ContentBundle.Open(file);
            Log.Info(bundle is null
                ? "#ContentBundlesLoader# Failed to load ContentBundle!"
                : $"#ContentBundlesLoader# Loaded bundle web {bundle.TemplateNames.ElementAtOrDefault(0)}");
            return bundle;
        }
        catch (IOException)
        {
            Log.Error("#ContentBundlesLoader# Fail to load bundle web");
            return null;
        }
    }

    private async Task<string?> FindBundleAddress(FtpCreds creds)
    {
        string catalogAddress = _catalogPath + CatalogFile;
        Log.Info($"#ContentBundlesLoader# Try download catalog: {catalogAddress}");
        string catalog;
        try
        {
            byte[] bytes = await Download(catalogAddress, creds, Transfers.Current.MostAnswerBytes);
            // GetString keeps a leading byte order mark as a character, which would stand in front
            // of the JSON, so it is trimmed off.
            catalog = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        }
        catch (TransferException error)
        {
            Log.Error($"#ContentBundlesLoader# Fail to download catalog: {error.Message}");
            return null;
        }

        // The prefix "http" also matches "https". A catalog without the list and a list without a
        // match end in the same branch below.
        string? entry = BackendJson.TryRead<AssetPath>(catalog)?.m_InternalIds?
            .Find(id => id is not null && id.StartsWith("http", StringComparison.Ordinal));
        if (entry is null)
        {
            Log.Info("#ContentBundlesLoader# The catalog names no bundle");
            return null;
        }

        // The catalog gives the web address of a file that we fetch over FTP.
        string address = Uri.UriSchemeFtp + entry[Math.Max(entry.IndexOf(':'), 0)..];
        // Only the scheme has changed: in an "https" entry the colon is at index 5, and everything
        // from there on is kept behind "ftp". An entry without a colon gives -1, which Math.Max
        // raises to 0, so the whole entry is kept; TryNameBundle judges the result.
        Log.Info($"#ContentBundlesLoader# {address}");
        return address;
    }

    private async Task<ContentBundle?> DownloadContentBundleFile(string address, FtpCreds creds)
    {
        // The check comes before the transfer, so a refused address sends no request and leaves
        // _filePath as it was.
        if (!TryNameBundle(address, out string? name))
        {
            Log.Error($"#ContentBundlesLoader# Refused an address that is no file of the bundle folder: {address}");
            return null;
        }

        Log.Info($"#ContentBundlesLoader# Content bundle name to load: {name}");
        try
        {
            return LoadBundle(await DownloadAndSave(address, creds, name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"#ContentBundlesLoader# Fail to download content bundle #DownloadContentBundleFile()#: {name}");
            Log.Info($"#ContentBundlesLoader# {error.Message}");
            return null;
        }
    }

    /// <summary>Both addresses are compared in their parsed form, in which ".." and "user@" can hide nothing.</summary>
    private bool TryNameBundle(string address, [NotNullWhen(true)] out string? name)
    {
        name = null;
        // The prefix is brought to exactly one trailing slash, so that a folder which merely
        // begins alike does not match: the prefix "bundles" does not admit "bundles2/a". The
        // comparison is case-sensitive.
        if (!Uri.TryCreate(_bundlePrefix.TrimEnd('/') + "/", UriKind.Absolute, out Uri? folder)
            || !Uri.TryCreate(address, UriKind.Absolute, out Uri? file)
            || !file.AbsoluteUri.StartsWith(folder.AbsoluteUri, StringComparison.Ordinal))
        {
            return false;
        }

        // Flattens the path below the folder into one local file name: "Android/ui/popup.bundle"
        // loses its slashes, then "Android", and becomes "uipopup.bundle". Unescaping comes first,
        // so that escaped slashes and dots are treated like plain ones.
        string path = Uri.UnescapeDataString(file.AbsoluteUri[folder.AbsoluteUri.Length..]);
        name = path.Replace("/", "").Replace("Android", "");
        // The segments are tested on the path, not on the name, because removing the slashes turns
        // "../x" into "..x", where the step upwards no longer shows.
        return FileUtils.IsPlainFileName(name) && !path.Split('/').Contains("..");
    }

    private async Task<string> DownloadAndSave(string address, FtpCreds creds, string name)
    {
        // The transfer comes first, so a failed one creates no folder.
        byte[] bytes = await Download(address, creds, Transfers.Current.MostFileBytes);
        string folder = Path.Combine(Folders.Persistent, BundleFolderName);
        // Read before the folder is created, because afterwards the log could not tell the two
        // cases apart.
        bool existed = Directory.Exists(folder);
        string made = OwnerOnly.CreateFolder(folder);
        Log.Info(existed
            ? $"#ContentBundlesLoader# Folder exist: {folder}"
            : $"#ContentBundlesLoader# Created folder: {made}");
        // Set before writing, so that Unload also removes a file whose writing broke off halfway.
        _filePath = Path.Combine(folder, name);
        await Transfers.Current.WriteFile(_filePath, bytes);
        return _filePath;
    }

    /// <summary>
    /// A null from here leaves the bundle open in _contentBundle, so Unload is needed after a
    /// failure too.
    /// </summary>
    private Entity? LoadTemplate(ContentBundle bundle)
    {
        try
        {
            return PopupTemplates.Load(bundle, _assetName);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"#ContentBundlesLoader# Fail load obj from content bundle: {_assetName}");
            Log.Info($"#ContentBundlesLoader# {error.Message}");
            return null;
        }
    }

    /// <summary>The one member of the content catalog that matters here.</summary>
    private sealed record AssetPath(List<string?>? m_InternalIds);
}
