using Stage.Physics;

namespace Tovi.Mossle;

/// <summary>One small element of a lump of clay.</summary>
public sealed class StuffElement : Component, IContactListener
{
    public int Index { get; set; }

    /// <summary>The elements that touch this one, in the order in which they came.</summary>
    public List<StuffElement> Vertexes { get; } = [];

    /// <summary>On a ring, the element before this one.</summary>
    public StuffElement? Neigbour { get; set; }

    public float Distance { get; set; }

    void IContactListener.OnContactBegan(DiscCollider other)
    {
        if (other.Get<StuffElement>() is { } element && !Vertexes.Contains(element))
        {
            Vertexes.Add(element);
        }
    }

    void IContactListener.OnContactEnded(DiscCollider other)
    {
        if (other.Get<StuffElement>() is { } element)
        {
            Vertexes.Remove(element);
        }
    }
}
