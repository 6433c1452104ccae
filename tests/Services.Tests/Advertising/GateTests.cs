/*
 * Checks the two backend answers that decide whether a build may show its advertising or
 * promotion, reading each from loosely written JSON and asking `IsOpenFor`. Both follow one order:
 * if the review version equals the build, the review switch alone decides; otherwise the release
 * switch must be on and the released version no lower than the build.
 */
using TarvikGames.AdvertisementPlugin.DTO;

namespace Services.Tests.Advertising;

public sealed class GateTests
{
    private const int Build = 57;

    /// <summary>
    /// With build 57, release 57 opens the gate and 56 does not. For a VIP player a release also
    /// needs `vip_state`, while a build in review opens without it.
    /// </summary>
    [Theory]
    [InlineData("review_version: 57, review_state: false, released_state: true, released_version: 60", false, false)]
    [InlineData("review_version: 57, review_state: true", true, true)]
    [InlineData("review_version: 56, released_state: true, released_version: 57", false, true)]
    [InlineData("review_version: 56, review_state: true, released_state: true, released_version: 56", false, false)]
    [InlineData("released_state: false, released_version: 60", false, false)]
    [InlineData("released_state: true, released_version: 60, vip_state: false", true, false)]
    [InlineData("released_state: true, released_version: 60, vip_state: true", true, true)]
    public void Review_wins_and_the_vip_switch_binds_only_a_release(string answer, bool vip, bool isOpen) =>
        Assert.Equal(isOpen, BackendJson.Read<AdsSdkSettingsData>($"{{{answer}}}")!.IsOpenFor(Build, vip));

    [Theory]
    [InlineData("review_version: 57, test_review: 'true', plugin_state: 'off'", true)]
    [InlineData("review_version: 57, test_review: 'True', plugin_state: 'on', released_version: 60", false)]
    [InlineData("plugin_state: 'on', released_version: 57", true)]
    [InlineData("plugin_state: 'on', released_version: 56", false)]
    [InlineData("plugin_state: 'On', released_version: 57", false)]
    public void The_textual_switches_are_compared_exactly(string answer, bool isOpen) =>
        Assert.Equal(isOpen, BackendJson.Read<CrossPromo.DTO.PluginSettings>($"{{{answer}}}")!.IsOpenFor(Build));
}
