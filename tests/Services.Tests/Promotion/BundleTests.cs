/*
 * Checks which popup a boot ends up with, the content bundle's or the built-in one, by the name of
 * the entity that holds the PopupManager. The tests publish a bundle or a catalog address on the
 * sandbox's backend first and boot afterwards, since the boot reads them. AssertBootsWith boots,
 * closes the popup and compares the name; the deadline test boots by itself, because it has to
 * wait for a late download. xUnit builds a new instance for each case, so no world is shared
 * between cases.
 */
using CrossPromo.Program;
using Sandbox;

namespace Services.Tests.Promotion;

public sealed class BundleTests : IDisposable
{
    private readonly SandboxedWorld _game = SandboxedWorld.WithPopups(backend => backend.HasCarousel = false);

    private PromotionBackend Backend => _game.Sandbox.Promotion;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("\"GamePause\": {}", "\"GamePause\": {}, \"Boot\": {}")]
    [InlineData("\"GamePause\": {}", "\"GamePause\": {}, \"System.Diagnostics.Process\": {}")]
    [InlineData("\"PopupManager\": {", "// {")]
    [InlineData(", \"_gamePause\": \"Game Pause\"", "")]
    [InlineData("\"_gamePause\": \"Game Pause\"", "\"_gamePause\": \"Game Pause\", \"_caching\": true")]
    [InlineData("\"_imageViewPresenter\": \"Image View\"", "\"_imageViewPresenter\": \"Picture\"")]
    [InlineData("Hall.png", "../../preferences.json")]
    [InlineData("]", "")]
    public void A_template_with_more_or_less_than_a_popup_gives_way_to_the_built_in_one(string good, string bad)
    {
        // Replace changes every occurrence, so the "]" case strips all closing brackets. If the
        // packed template no longer contained the good text, the bundle would stay valid and the
        // case would fail.
        Backend.PublishBundle(PopupBundle.Pack(template => template.Replace(good, bad)));

        AssertBootsWith("Default-PopupManager");
        Assert.Contains(
            _game.World.Messages(LogLevel.Error), line => line.Contains("Fail load obj from content bundle"));
    }

    [Fact]
    public void A_file_that_is_no_bundle_is_deleted_all_the_same()
    {
        Backend.PublishBundle([1, 2, 3]);

        AssertBootsWith("Default-PopupManager");
        Assert.Empty(Directory.GetFiles(Path.Combine(Folders.Persistent, "Assets")));
    }

    [Fact]
    public void A_template_that_comes_after_the_deadline_is_not_used_but_deleted_all_the_same()
    {
        Backend.PublishBundle(PopupBundle.Pack());
        // The view's settings take most of the minute, and the template's credentials come after it.
        Backend.SetFault(Fault.Slow(50), "closing-delay");
        // The two waits of 50 add up to 100, past the minute, though either would fit in it alone.
        Backend.SetFault(Fault.Slow(50), "ftp-creds");

        _game.BootIntoGame();
        // The game is already running by now, so the test waits for the late bundle to be logged;
        // looking at the folder sooner could find it empty before the download.
        _game.SecondsUntil(() => _game.World.Messages(LogLevel.Info).Any(line => line.Contains("Loaded bundle web")));
        _game.World.StepSeconds(1);

        Assert.Equal("Default-PopupManager", PopupManager.Instance?.Entity.Name);
        Assert.Empty(Directory.GetFiles(Path.Combine(Folders.Persistent, "Assets")));
    }

    [Theory]
    [InlineData("http://{0}/bundles/http-popup.bundle", true)]
    [InlineData("https://{0}/bundles/http-popup.bundle", true)]
    [InlineData("http://{1}/bundles/http-popup.bundle", false)]
    [InlineData("http://{0}@{1}/bundles/http-popup.bundle", false)]
    [InlineData("http://{0}/bundles/../elsewhere.bundle", false)]
    [InlineData("http://{0}/bundles/..%2Felsewhere.bundle", false)]
    [InlineData("http://{0}/bundles/..%5C..%5Cpreferences.json", false)]
    public void Only_a_plain_file_of_the_bundle_folder_is_fetched(string address, bool isFetched)
    {
        using var stranger = new ContentServer(Folders.Temporary);
        stranger.Start();
        // Both files exist, so a refusal cannot be mistaken for a missing file.
        Backend.Content.Publish("bundles/http-popup.bundle", PopupBundle.Pack());
        Backend.Content.Publish("elsewhere.bundle", PopupBundle.Pack());
        Backend.PublishCatalog(string.Format(address, Backend.Content.Address, stranger.Address));

        AssertBootsWith(isFetched ? "ContentBundle-PopupManager" : "Default-PopupManager");
        Assert.Equal(!isFetched, _game.World.Messages(LogLevel.Error).Any(line => line.Contains("Refused an address")));
        // No log-in at the other server shows that the address was refused before any connection,
        // even where the right host stands in the user part before the @.
        Assert.Equal(0, stranger.LogIns);
    }

    private void AssertBootsWith(string manager)
    {
        _game.BootIntoGame();
        // The close widget has another name in each popup, so the tap also depends on the right
        // one showing.
        _game.Tap(manager == "Default-PopupManager" ? "Close" : "Image Close");

        Assert.Equal(manager, PopupManager.Instance?.Entity.Name);
        Assert.Single(_game.Payloads("Popup closed"));
    }
}
