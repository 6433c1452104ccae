namespace WidgetUi.Multiresolution;

/// <summary>Roots scale pixel values themselves, so this only takes itself off its entity.</summary>
public class UIPixelValuesScale : Component
{
    protected override void OnCreated() => RemoveNow();

    protected override void Begin() => RemoveNow();
}
