/*
 * Adds up the time in which the tutorial is passed and no piece is being dragged, and lights an
 * unplaced piece when it reaches PatienceSeconds. It must sit on the same entity as the
 * Constructor and its ConstructorTutorial.
 */
using Tovi.Mossle;

namespace Content.MiniGames.HiddenObjects;

/// <summary>Points out a thing that is still hidden, whenever the child has picked nothing up for a while.</summary>
internal sealed class SearchHint : Component
{
    public const float PatienceSeconds = 12;

    private Constructor _level = null!;
    private ConstructorTutorial _tutorial = null!;
    private float _searchedSeconds;

    protected override void OnCreated()
    {
        _level = Require<Constructor>();
        _tutorial = Require<ConstructorTutorial>();
    }

    protected override void Tick()
    {
        _searchedSeconds = IsSearching() ? _searchedSeconds + Clock.Delta : 0;
        if (_searchedSeconds >= PatienceSeconds)
        {
            // Starting over spaces the hints twelve seconds apart; otherwise one would come on
            // every tick.
            _searchedSeconds = 0;
            // Takes the first in list order, so the same thing is shown again until it is placed.
            _level.PlacableObjects.FirstOrDefault(static thing => !thing.IsPlaced)?.Highlight();
        }
    }

    private bool IsSearching()
    {
        for (int index = 0; index < _level.PlacableObjects.Count; index++)
        {
            if (_level.PlacableObjects[index].IsDragged)
            {
                return false;
            }
        }

        return _tutorial.IsPassed;
    }
}
