/*
 * After a short delay, checks every frame how many clay elements lie over the outline and moves
 * the level on once there are enough. Begin adds up the quota from the listed masses and finds the
 * level above it; Tick compares the live count with that quota until the level is done.
 */
using Stage.Physics;

namespace Tovi.Mossle;

/// <summary>
/// The outline that the clay must fill. Its entity carries a <see cref="FlatCollider"/> of that shape.
/// </summary>
public sealed class RequiredShape : Component
{
    public const int OutlineLayer = 11;

    internal Mass[] _masses = [];

    private const float StartDelaySeconds = 3;

    private int _elementsAmount;
    private bool _isStarted;
    private MinigameBase? _minigame;

    public static bool Holds(Entity element) => FlatCollider.AnyAt(element.Transform.Position.XY, 1 << OutlineLayer);

    public IEnumerator WaitAndStart()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        _isStarted = true;
    }

    protected override void Begin()
    {
        // The quota is pooled: a mass that asks for 10 makes 16 elements, so its surplus can cover
        // for another mass.
        _elementsAmount = _masses.Sum(mass => mass.ElementsAmount);
        StartRoutine(WaitAndStart());
        Entity.Layer = OutlineLayer;
        _minigame = GetInParents<MinigameBase>();
    }

    protected override void Tick()
    {
        if (!_isStarted || _minigame is not { IsDone: false } || CountInside() < _elementsAmount)
        {
            return;
        }

        // PlasticMinigame hides Done instead of overriding it, so the variable's type picks the
        // method: withDetails starts the details stage, _minigame completes the level. IsDone
        // stays false during that stage, so the call repeats each frame and returns early.
        if (_minigame is PlasticMinigame { HasDetails: true } withDetails)
        {
            withDetails.Done();
        }
        else
        {
            _minigame.Done();
        }
    }

    private int CountInside()
    {
        int count = 0;
        foreach (Mass mass in _masses)
        {
            for (int index = 0; index < mass.Stuff.Count; index++)
            {
                count += Holds(mass.Stuff[index]) ? 1 : 0;
            }
        }

        return count;
    }
}
