using Stage.Animation;
using Stage.Physics;

namespace Tovi.Mossle;

/// <summary>Runs off when the hero finds it and turns up in another hiding place, on every tile alike.</summary>
public sealed class Chicken : Component
{
    internal float _delay = 1;

    /// <summary>The share of the run that it covers in a second.</summary>
    internal float _speed = 1;

    private const float StartledSeconds = 1;

    private static readonly Quaternion Sitting = Quaternion.Euler(0, 160, 0);

    private Animator _animator = null!;
    private CapsuleCollider _capsuleCollider = null!;
    private ChickenSpawnPoint[] _chickenSpawnPoints = [];
    private ChickenSpawnPoint? _currentSpawnPoint;
    private Chicken[] _otherChickens = [];

    public event Action? TargetReached;

    /// <summary>Where it can turn up next: anywhere else, or in the same place if there is no other.</summary>
    private ChickenSpawnPoint[] NextSpawnPoints => _chickenSpawnPoints.Length > 1
        ? Array.FindAll(_chickenSpawnPoints, point => point != _currentSpawnPoint)
        : _chickenSpawnPoints;

    public void RunTo(Transform point) => StartRoutine(Run(point));

    /// <summary>Despite its name, "IsIdle" is set from the fright to the end of the run.</summary>
    public void PlayIdle() => _animator.SetBool("IsIdle", true);

    public void ReplaceToSpawnPoint(int index) => SitAt(NextSpawnPoints[index]);

    protected override void OnCreated()
    {
        _animator = Require<Animator>();
        _capsuleCollider = Require<CapsuleCollider>();
        _chickenSpawnPoints = Transform.Parent!.AllInChildren<ChickenSpawnPoint>();
    }

    protected override void Begin()
    {
        SitAt(_chickenSpawnPoints[0]);
        _otherChickens =
            [.. EndlessLandscape.Instance.Tiles.Select(tile => tile.Chicken).OfType<Chicken>()
                .Where(other => other != this)];
    }

    private void SitAt(ChickenSpawnPoint point)
    {
        _currentSpawnPoint?.Entered -= CurrentSpawnPointEntered;
        _currentSpawnPoint = point;
        point.Entered += CurrentSpawnPointEntered;
        Transform.Position = point.Transform.Position;
        Transform.Rotation = Sitting;
    }

    private void CurrentSpawnPointEntered()
    {
        _currentSpawnPoint!.Entered -= CurrentSpawnPointEntered;
        RunTo(_currentSpawnPoint.ExitPoint);
    }

    private IEnumerator Run(Transform point)
    {
        yield return Wait.Seconds(_delay);
        PlayIdle();
        yield return Wait.Seconds(StartledSeconds);

        Vector3 start = Transform.Position;
        Transform.LookAt(point.Position);
        _capsuleCollider.IsEnabled = false;
        for (float progress = 0; progress < 1; progress += Clock.Delta * _speed)
        {
            Transform.Position = start.LerpTo(point.Position, progress);
            yield return Wait.EndOfFrame;
        }

        _capsuleCollider.IsEnabled = true;
        _animator.SetBool("IsIdle", false);
        OnTargetReached();
    }

    private void OnTargetReached()
    {
        int index = Dice.Range(0, NextSpawnPoints.Length);
        ReplaceToSpawnPoint(index);
        Array.ForEach(_otherChickens, other => other.ReplaceToSpawnPoint(index));
        TargetReached?.Invoke();
    }
}
