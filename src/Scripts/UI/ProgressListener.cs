/*
 * Listens to a static event between creation and destruction; without the unsubscription the event
 * would hold on to the component and keep calling it after its end.
 */
using Stage.Widgets;

namespace Tovi.UI;

/// <summary>Shows the loading progress on the entity's bar.</summary>
public sealed class ProgressListener : Component
{
    private ProgressBar _progressBar = null!;

    protected override void OnCreated()
    {
        _progressBar = Require<ProgressBar>();
        ProgressNotifier.ProgressChanged += Show;
    }

    protected override void OnDestroyed() => ProgressNotifier.ProgressChanged -= Show;

    private void Show(float progress) => _progressBar.Value = progress;
}
