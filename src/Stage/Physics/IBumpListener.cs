namespace Stage.Physics;

/// <summary>For a component beside a <see cref="CharacterController"/>.</summary>
public interface IBumpListener
{
    /// <summary>Once for each obstacle in each move that it hinders. The ground is no obstacle.</summary>
    void OnBump(Collider obstacle);
}
