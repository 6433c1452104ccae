using Tovi.Mossle.Config;

namespace Tovi.Mossle;

/// <summary>Brings a hidden entrance back once the hero is far from every copy of it.</summary>
public sealed class MinigamesActivator : Component
{
    internal float _distanceForActiveted = 15;

    private readonly Dictionary<MiniGame, List<float>> _distanceToMinigame = [];

    public event Action<MiniGame>? OnActiveted;

    /// <summary>Reports how far the hero is from one hidden copy in this frame.</summary>
    public void AddDistance(MiniGame miniGame, float distance)
    {
        if (!_distanceToMinigame.TryGetValue(miniGame, out List<float>? distances))
        {
            _distanceToMinigame[miniGame] = distances = [];
        }

        distances.Add(distance);
    }

    protected override void LateTick()
    {
        foreach ((MiniGame miniGame, List<float> distances) in _distanceToMinigame)
        {
            if (distances.Count > 0 && distances.Min() > _distanceForActiveted && OnActiveted is not null)
            {
                OnActiveted(miniGame);
                MossleConfig.ActivedMiniGame(miniGame, true);
            }

            distances.Clear();
        }
    }
}
