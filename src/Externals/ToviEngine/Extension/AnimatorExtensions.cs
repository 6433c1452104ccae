using Stage.Animation;

namespace Tovi.Engine.Extensions;

public static class AnimatorExtensions
{
    /// <summary>Whether a layer rests in the state of that name or full path. In a transition it is in none.</summary>
    public static bool IsInState(this Animator animator, string stateName, int layerIndex = 0) =>
        !animator.IsInTransition(layerIndex) && animator.CurrentState(layerIndex).IsName(stateName);

    /// <summary>A routine that ends as soon as <see cref="IsInState"/> holds, however long that takes.</summary>
    public static IEnumerator WaitUntilStateIsReached(this Animator animator, string stateName, int layerIndex = 0)
    {
        while (!animator.IsInState(stateName, layerIndex))
        {
            yield return null;
        }
    }
}
