/*
 * Assembles the Boot component from the current settings and puts it on one entity with its
 * helpers. The same helper objects are both fields of the boot and parts of the entity. Build
 * hands the boot out as well, because FreeEditionScene still has to fill in its advertising fields
 * and pass it to the popup loader.
 */
using CrossPromo.Program;
using CrossPromo.Utility;
using Stage.Canvas;
using Stage.Device;
using Stage.Widgets;
using static Content.Services.CanvasParts;

namespace Content.Services;

/// <summary>The cross-promotion layer's part of a boot scene.</summary>
internal static class PromotionRig
{
    /// <summary>The boot, which keeps itself across loads, with its helpers and its loading bar under it.</summary>
    public static Entity Build(bool isFreeEdition, out Boot boot)
    {
        // Read once per build, so settings must be applied before this; a boot that already exists
        // keeps the values it was given.
        GameSettings settings = GameSettings.Current;
        // An empty catalog turns content bundles off, though the loader is still created. Slashes
        // at the catalog's end are trimmed, so a folder given as "menu/" arrives as "menu".
        boot = new Boot
        {
            _links = new CrossPromo.Program.Links
            {
                _defaultSupport = settings.Links.Support,
                _defaultAgreement = settings.Links.Agreement,
                _defaultPrivacy = settings.Links.Privacy,
            },
            _viewPresenterConfigs = new ViewPresenterConfigs(),
            _buildVersionHolder = new BuildVersionHolder
            {
                StoreName = settings.Application.Store,
                Version = App.Version,
                BundleId = settings.Application.BuildNumber,
            },
            _serverPath = settings.Promotion.Server,
            _freeApp = isFreeEdition,
            _useContentBundles = settings.Promotion.Catalog.Length > 0,
            _contentBundlesLoader = new ContentBundlesLoader
            {
                _catalogPath = settings.Promotion.Catalog.TrimEnd('/'),
                _bundlePrefix = settings.Promotion.BundleFolder,
                _assetName = settings.Promotion.BundleTemplate,
            },
            _defaultAsset = Templates.Of(Popups.Manager),
            _loadingBarPresenter = LoadingBar(),
        };
        return Entity("Promotion Boot",
            boot,
            boot._links,
            boot._viewPresenterConfigs,
            boot._buildVersionHolder,
            boot._loadingBarPresenter,
            boot._loadingBarPresenter._progressBar);
    }

    private static LoadingBarPresenter LoadingBar()
    {
        // Created before the bar because two owners need it: the entity that shows it and the
        // presenter returned below.
        var fill = new CanvasImage("Boot/Parts/Fill") { Style = SpriteStyle.Filled };
        Entity bar = Entity("Loading Bar",
            new CanvasRoot { SortOrder = CanvasOrder.LoadingBar },
            Sprite("Boot/Parts/Track", Entity("Fill", fill)).At(0, -305));
        return new LoadingBarPresenter { _progressBar = bar.Inactive(), _fill = fill };
    }
}
