namespace Stage.Physics;

/// <summary>
/// For a component beside a trigger <see cref="DiscCollider"/>. It is told after each physics step, the endings first.
/// A contact also ends when either trigger is switched off.
/// </summary>
public interface IContactListener
{
    void OnContactBegan(DiscCollider other);

    void OnContactEnded(DiscCollider other);
}
