using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>Reports the taps on the deletion window's delete button.</summary>
public sealed class AnalyticsSender
{
    internal CanvasButton _deleteAccountButton = null!;

    public void Construct() => _deleteAccountButton.Clicked.Add(AnalyticsLumoService.SendDeleteAccountButtonClick);

    public void Dispose() => _deleteAccountButton.Clicked.Remove(AnalyticsLumoService.SendDeleteAccountButtonClick);
}
