/*
 * Holds the settings reader to two promises: the example file next to the test binaries gives the
 * same values as a new GameSettings, and a bad file throws a SettingsException whose single line
 * starts with the path and the field at fault.
 */
using Content.Services;

namespace Services.Tests;

public sealed class SettingsFileTests
{
    [Fact]
    public void The_documented_example_holds_the_defaults()
    {
        string example = Path.Combine(AppContext.BaseDirectory, "settings.example.json");

        // A default changed in the code but not in the example, or the other way round, fails
        // here.
        Assert.Equal(new GameSettings(), SettingsFile.Read(example));
    }

    [Theory]
    [InlineData("""{ "promotion": { "server": "https://api.example" } }""", "promotion.server")]
    [InlineData("""{ "promotion": { "sever": "api.example" } }""", "promotion.sever")]
    [InlineData("""{ "promotion": { "catalog": "ftp://content.example" } }""", "promotion.bundleFolder")]
    [InlineData("""{ "advertising": { "server": "" } }""", "advertising.server")]
    [InlineData("""{ "application": { "buildNumber": "seven" } }""", "application.buildNumber")]
    [InlineData("""{ "application": { "store": "Corner shop" } }""", "application.store")]
    [InlineData("""{ "links": { "privacy": "file:///etc/passwd" } }""", "links.privacy")]
    [InlineData("""{ "links": null }""", "links")]
    [InlineData("""{ "trustedCertificate": "settings.json" }""", "trustedCertificate")]
    [InlineData("\n\nhello", "line 3")]
    public void A_bad_file_gives_one_line_that_names_the_field(string json, string field)
    {
        using var world = new TestWorld();
        string path = Path.Combine(Folders.Data, "settings.json");
        File.WriteAllText(path, json);

        string message = Assert.Throws<SettingsException>(() => SettingsFile.Read(path)).Message;

        Assert.StartsWith($"{path}: {field}", message);
        Assert.DoesNotContain('\n', message);
    }
}
