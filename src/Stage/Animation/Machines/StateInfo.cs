namespace Stage.Animation;

/// <summary>What an animator reports of a state. All zero stands for no state.</summary>
/// <param name="FullPathHash">The <see cref="Animator.Hash"/> of "Layer.State".</param>
/// <param name="NameHash">The hash of the state's name alone.</param>
/// <param name="TagHash">The hash of the state's tag.</param>
/// <param name="NormalizedTime">Clip lengths played so far; it keeps growing past 1, looping or not.</param>
/// <param name="Loops">Whether the state's clip loops.</param>
public readonly record struct StateInfo(int FullPathHash, int NameHash, int TagHash, float NormalizedTime, bool Loops)
{
    /// <summary>Whether the state has this name or full path.</summary>
    public bool IsName(string name) => Animator.Hash(name) is var hash && (hash == NameHash || hash == FullPathHash);
}
