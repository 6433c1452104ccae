namespace Tovi.Engine.DebugUtils;

/// <summary>The settings of a frame-rate counter, which this build does not show.</summary>
public class FPSMeter : Component
{
    internal float _scale = 30;
    internal float _minFps = 10;
    internal Color _minFpsColor = new(1, 0, 0);
    internal float _maxFps = 60;
    internal Color _maxFpsColor = new(0, 1, 0);
}
