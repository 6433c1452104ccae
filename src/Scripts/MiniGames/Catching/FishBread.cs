using Stage.Animation;

namespace Tovi.Mossle;

/// <summary>The crumb that is thrown to a fish. Its animator has a trigger for each hole.</summary>
public sealed class FishBread : Component
{
    private Animator _animator = null!;

    public void Throw(string holeNumber) => _animator.SetTrigger(holeNumber);

    protected override void OnCreated() => _animator = Require<Animator>();
}
