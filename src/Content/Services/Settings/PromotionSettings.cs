using Stage.Device;

namespace Content.Services;

public sealed record PromotionSettings
{
    public string Server { get; init; } = Transfers.NoServer;

    /// <summary>The FTP folder of the content catalog. Without one, the built-in popup is used.</summary>
    public string Catalog { get; init; } = "";

    /// <summary>The FTP folder of the bundles. Nothing that the catalog names outside it is downloaded.</summary>
    public string BundleFolder { get; init; } = "";

    /// <summary>The name of the popup template in the bundle.</summary>
    public string BundleTemplate { get; init; } = "PopupManager";

    internal void Check()
    {
        Field.Server("promotion.server", Server);
        if (Catalog.Length > 0)
        {
            Field.FtpAddress("promotion.catalog", Catalog);
            Field.FtpAddress("promotion.bundleFolder", BundleFolder);
            Field.Text("promotion.bundleTemplate", BundleTemplate);
        }
    }
}
