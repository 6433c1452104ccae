/*
 * Gathers the places once, hooks them at the end of the frame, and draws a new target after each
 * visit or change of hero. Visits are kept by name in _mapState, while copies of a place are
 * matched by Equals. Each draw sets CurrentAttraction and the pointer's target together.
 */
namespace Tovi.Mossle;

// Which place the pointer leads to: any that has not been visited, of the copies on all tiles the first.
public sealed partial class EndlessLandscape
{
    private AttractiveObject[] _attractiveObjects = [];

    public AttractiveObject? CurrentAttraction { get; private set; }

    /// <summary>
    /// Creates a missing list inside _mapState itself, so names added through this property become
    /// part of that state.
    /// </summary>
    private List<string> VisitedAttractions => _mapState.VisitedAttractions ??= [];

    public void InitAttractiveObjects()
    {
        _attractiveObjects = AllInChildren<AttractiveObject>(includeInactive: true);
        StartRoutine(ListenToAttractions());
    }

    public void UpdateUnvisitedAttractions() => GetUnvisitedAttractions(exceptNotAvailable: true);

    public void OnActiveHeroChanged() => UpdateUnvisitedAttractions();

    /// <summary>Lists the candidates and points at one of them, chosen at random.</summary>
    public List<AttractiveObject> GetUnvisitedAttractions(bool exceptNotAvailable)
    {
        List<AttractiveObject> candidates =
        [
            .. _attractiveObjects
                .Where(attraction => !VisitedAttractions.Contains(attraction.Name))
                .Distinct()
                .Where(attraction => !exceptNotAvailable || IsOpenToActiveHero(attraction)),
        ];
        // With no candidate left, both the attraction and the pointer's target become null.
        CurrentAttraction = candidates.Count > 0 ? candidates[Dice.Range(0, candidates.Count)] : null;
        AttractionPointer.Target = CurrentAttraction;
        return candidates;
    }

    public void AttractiveObjectVisited(AttractiveObject visited)
    {
        // Only one of the equal copies was hooked, so the handler is taken off all of them;
        // removing it where it is absent does nothing.
        foreach (AttractiveObject copy in _attractiveObjects.Where(visited.Equals))
        {
            copy.AttractiveObjectVisited -= AttractiveObjectVisited;
        }

        if (!VisitedAttractions.Contains(visited.Name))
        {
            VisitedAttractions.Add(visited.Name);
        }

        UpdateUnvisitedAttractions();
    }

    /// <summary>
    /// A place without a zone is open to every hero. With no active hero, _activeHeroType decides.
    /// </summary>
    private bool IsOpenToActiveHero(AttractiveObject attraction) => attraction.IsAvailable
        && (attraction.InteractiveZone?.AvailableFor.Contains(ActiveHero?.HeroType ?? _activeHeroType) ?? true);

    private IEnumerator ListenToAttractions()
    {
        yield return Wait.EndOfFrame;
        foreach (AttractiveObject attraction in _attractiveObjects.Distinct())
        {
            attraction.AttractiveObjectVisited += AttractiveObjectVisited;
        }

        UpdateUnvisitedAttractions();
    }
}
