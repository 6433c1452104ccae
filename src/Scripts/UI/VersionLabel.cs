using Stage.Device;
using Stage.Widgets;

namespace Tovi.UI;

/// <summary>Writes the game's version on the entity's label.</summary>
public sealed class VersionLabel : Component
{
    protected override void Begin() =>
        Require<Label>().Text = Localisation.Find("SETTINGS_VERSION")?.Replace("{0}", App.Version) ?? "";
}
