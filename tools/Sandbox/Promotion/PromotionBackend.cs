/*
 * Answers the game's questions about popups over HTTP, and keeps the files that the answers point
 * to on a content server of its own. SandboxServers starts the backend and then asks for its
 * Settings, which tell the game where both servers are. Map starts the content server and
 * publishes the catalog before it adds the routes; an app's pictures or clip follow only when
 * FilePath is asked for them. The timers, the carousel, the remote values and the picture size are
 * read at each request, but the two bundle flags only in Map, so they must be set before that.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Sandbox;

/// <summary>Schedules popups for three invented apps, and serves their content over FTP.</summary>
public sealed class PromotionBackend(string contentFolder) : Backend("promotion")
{
    /// <summary>
    /// Under this key "video" makes FilePath publish clips; another value, or none, gives pictures.
    /// </summary>
    public const string ViewTypeKey = "view-presenter-type";

    /// <summary>
    /// As the app_id of a question to FilePath, this asks for the list of apps instead of one app's
    /// files.
    /// </summary>
    private const string CarouselId = "array_aps";

    public Gate Gate { get; } = new();

    public ContentServer Content { get; } = new(contentFolder);

    public int FirstSeconds { get; set; } = 10;

    public int RegularSeconds { get; set; } = 30;

    public bool HasCarousel { get; set; } = true;

    /// <summary>Whether the catalog starts out naming <see cref="PopupBundle"/>.</summary>
    public bool HasBundle { get; set; }

    /// <summary>Whether the apps' pictures are <see cref="HugePictures"/>.</summary>
    public bool HasHugePictures { get; set; }

    /// <summary>Whether the catalog starts out naming a bundle of <see cref="HugePictures"/>.</summary>
    public bool HasHugeBundle { get; set; }

    /// <summary>The remote values. A key that is not here gets an empty body.</summary>
    public ConcurrentDictionary<string, string> Values { get; } = new()
    {
        ["support_bot"] = "https://sandbox.example/support",
        ["agreement"] = "https://sandbox.example/agreement",
        ["privacy"] = "https://sandbox.example/privacy",
        [ViewTypeKey] = "image",
        ["closing-delay"] = "1",
        ["enabling-time"] = "0.5",
        ["caching"] = "false",
    };

    /// <summary>
    /// The routes publish on the content server, so the base is disposed before it.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        Content.Dispose();
    }

    /// <summary>Replaces the catalog by one that names these addresses.</summary>
    public void PublishCatalog(params string[] addresses)
    {
        // The built-in template stays first whatever is added, and a call without addresses leaves
        // it as the only entry.
        string[] ids = ["built-in/PopupManager", .. addresses];
        Content.Publish(
            "catalog/Android/catalog_1_1.json", JsonSerializer.SerializeToUtf8Bytes(new { m_InternalIds = ids }));
    }

    /// <summary>Puts a bundle on the content server and names it in the catalog.</summary>
    public void PublishBundle(byte[] bundle)
    {
        // The path is fixed, so a later bundle goes where the earlier one was. It must stay under
        // the "bundles" folder that Settings gives to the game.
        const string Path = "bundles/Android/popup.bundle";
        Content.Publish(Path, bundle);
        PublishCatalog($"http://{Content.Address}/{Path}");
    }

    /// <summary>
    /// Each action runs only when its switch is given, so the initial values above hold for the
    /// rest.
    /// </summary>
    protected internal override void AddSwitches(Switches switches)
    {
        switches.AddOnOff("--popups", "The popup gate", on => Gate.IsOpen = on);
        switches.Add<int>("--popups-first", "Seconds before the first popup", seconds => FirstSeconds = seconds);
        switches.Add<int>("--popups-every", "Seconds between popups", seconds => RegularSeconds = seconds);
        switches.AddOnOff("--video", "Clips in place of pictures", on => Values[ViewTypeKey] = on ? "video" : "image");
        switches.AddOnOff("--carousel", "All three apps in turn", on => HasCarousel = on);
        switches.AddOnOff("--caching", "Let the game reuse what it downloaded", on => Values["caching"] = $"{on}");
        switches.AddOnOff("--bundle", "Serve a popup template of another look", on => HasBundle = on);
        switches.AddOnOff(
            "--content-stall", "Send half of each content file and then nothing", on => Content.Stalls = on);
        switches.AddOnOff("--huge-pictures", "Pictures of 8192 x 8192 for the apps", on => HasHugePictures = on);
        switches.AddOnOff("--huge-bundle", "Serve a popup template of ten such pictures", on => HasHugeBundle = on);
        base.AddSwitches(switches);
    }

    /// <summary>
    /// SandboxServers sums this over the backends to decide what the game's frames need not wait
    /// for, so the content server's share has to be counted in.
    /// </summary>
    internal override int HeldBack() => base.HeldBack() + Content.HeldBack();

    protected internal override JsonObject Settings() => new()
    {
        ["server"] = Address,
        ["catalog"] = $"ftp://{Content.Address}/catalog",
        ["bundleFolder"] = $"ftp://{Content.Address}/bundles",
    };

    protected override void Map(IEndpointRouteBuilder routes)
    {
        Content.Start();
        // The catalog is there even without a bundle; PublishBundle replaces it by one with a
        // second entry. With both flags set, the huge bundle is published last and is the one that
        // stays.
        PublishCatalog();
        if (HasBundle)
        {
            PublishBundle(PopupBundle.Pack());
        }

        if (HasHugeBundle)
        {
            PublishBundle(HugePictures.Bundle());
        }

        routes.MapGet("/api/remoteconfig/{app}/android/{store}", Gate.AsTexts);
        // The route above is the more specific, so routing prefers it for paths of its shape. A
        // request without a key arrives as null, is looked up as "" and gets the empty text.
        routes.MapGet("/api/remoteconfig/{**key}", (string? key) =>
            Values.TryGetValue(key ?? "", out string? value) ? Results.Json(value) : Results.Text(""));

        RouteGroupBuilder api = routes.MapGroup("/api/adsapp");
        api.MapPost("/popup-payed-settings", (AppQuestion app) => app.EchoedIn(Gate.AsFlags()));
        api.MapPost("/app-settings", Schedule);
        api.MapPost("/popup-payed-configs", Schedule);
        api.MapPost("/source-link", (AppQuestion app) => Results.Json($"?from={app.app_id}"));
        api.MapPost("/file-path", FilePath);
        api.MapGet("/ftp-creds", () => new
        {
            name = "sandbox",
            host = $"ftp://{Content.Address}",
            login = ContentServer.Login,
            password = Content.Password,
        });
    }

    /// <summary>
    /// Names the first app, "bubblesub", and a carousel count of 3, whether or not the carousel is
    /// on; only the "carousel" flag changes.
    /// </summary>
    private JsonObject Schedule(AppQuestion app) => app.EchoedIn(new JsonObject
    {
        ["ads_app_id"] = InventedApp.All[0].Id,
        ["first_timer"] = FirstSeconds,
        ["regular_timer"] = RegularSeconds,
        ["carousel"] = HasCarousel,
        ["carousel_count"] = InventedApp.All.Count,
    });

    private IResult FilePath(AppQuestion question)
    {
        if (question.app_id == CarouselId)
        {
            // The list is serialized here and again as part of the answer, so file_path is a
            // string that holds JSON: ["bubblesub","starsnail","berrybakery"].
            string ids = JsonSerializer.Serialize(InventedApp.All.Select(app => app.Id));
            return Results.Json(new { ads_app_id = CarouselId, file_path = ids, app_link = "" });
        }

        if (InventedApp.All.FirstOrDefault(app => app.Id == question.app_id) is not { } promoted)
        {
            return Results.Text("");
        }

        // Publishing comes before the answer, so the files are in place when the game learns the
        // path, such as promo/starsnail/starsnail.png.
        string path = promoted.PublishOn(
            Content, asClip: Values.GetValueOrDefault(ViewTypeKey) == "video", huge: HasHugePictures);
        return Results.Json(new { ads_app_id = promoted.Id, file_path = path, app_link = promoted.StoreLink });
    }
}
