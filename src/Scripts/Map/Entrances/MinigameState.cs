/*
 * Shows or hides an entrance, with its collider and mesh, according to MossleConfig. While it is
 * hidden, each touch of the active hero makes Moved report the hero's distance to the
 * MinigamesActivator on the root. The activator answers through OnActiveted, which shows the
 * copies of that minigame again.
 */
using Stage.Physics;
using Tovi.Mossle.Config;

namespace Tovi.Mossle;

/// <summary>Hides one copy of an entrance whose minigame is finished, until the hero has walked away from it.</summary>
public sealed class MinigameState : Component
{
    internal MiniGame _miniGame;
    internal Collider? _collider;
    internal string _meshName = "";

    private Entity? _mesh;
    private MinigamesActivator? _activator;
    private EndlessLandscape? _map;

    public void Actived(bool state)
    {
        Entity.IsActive = state;
        _collider?.Entity.IsActive = state;
        _mesh?.IsActive = state;
    }

    /// <summary>
    /// Called by the map's event, so it still runs while this entity is inactive. With the
    /// activator's default of 15, copies at 12 and 40 units stay hidden; at 16 and 40 they return.
    /// </summary>
    public void Moved()
    {
        if (!Entity.IsActiveInWorld && _map?.ActiveHero is { } hero)
        {
            _activator?.AddDistance(_miniGame, Vector3.Distance(hero.Transform.LocalPosition, Transform.Position));
        }
    }

    public void OnActiveted(MiniGame miniGame)
    {
        if (!Entity.IsActiveInWorld && miniGame == _miniGame)
        {
            Actived(true);
        }
    }

    protected override void Begin()
    {
        _map = EndlessLandscape.Instance;
        _map.ActiveHeroTouched += Moved;
        _activator = Transform.Root.Require<MinigamesActivator>();
        _activator.OnActiveted += OnActiveted;
    }

    protected override void LateTick()
    {
        _mesh = _meshName.Length > 0 ? Entity.Find(_meshName) : null;
        Actived(MossleConfig.IsActivedMiniGame(_miniGame));
        // The stored state is applied once; later changes come through OnActiveted.
        IsEnabled = false;
    }

    protected override void OnDestroyed()
    {
        _map?.ActiveHeroTouched -= Moved;
        _activator?.OnActiveted -= OnActiveted;
    }
}
