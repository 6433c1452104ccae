/*
 * Moves the head from a routine whose handle doubles as the Shaking flag.
 */
namespace Velmar.Lumo;

/// <summary>Shakes the cells' head at a wrong code: right, left and back to the middle.</summary>
public sealed class EnterCodeShaking : Component
{
    internal Transform _rectTransform = null!;
    internal float _amplitude;
    internal float _duration = 1;

    private RoutineHandle? _routine;
    private Vector3 _rest;

    public bool Shaking => _routine is not null;

    public void StartAnimation()
    {
        // A shake under way is ended first, or its displaced position would be taken for the place
        // of rest.
        Dispose();
        _rest = _rectTransform.LocalPosition;
        _routine = StartRoutine(Shake());
    }

    public void Dispose()
    {
        if (_routine is not null)
        {
            _routine.Stop();
            _routine = null;
            _rectTransform.LocalPosition = _rest;
        }
    }

    private IEnumerator Shake()
    {
        for (float seconds = 0; seconds < _duration; seconds += Clock.Delta)
        {
            float quarters = 4 * seconds / _duration;
            // With an amplitude of 10 and a duration of 1, the offset is 10 at 0.25 s, 0 at 0.5 s
            // and -10 at 0.75 s.
            float reach = quarters < 1 ? quarters : quarters < 3 ? 2 - quarters : quarters - 4;
            _rectTransform.LocalPosition = _rest with { X = _rest.X + _amplitude * reach };
            yield return null;
        }

        Dispose();
    }
}
