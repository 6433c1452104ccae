namespace Tovi.Generic.Extensions;

/// <summary>Operations that change a linked list in place.</summary>
public static class LinkedListExtensions
{
    /// <summary>Takes the matching values out lazily: each is unlinked when it is produced.</summary>
    public static IEnumerable<T> Fetch<T>(this LinkedList<T> list, Func<T, bool> pred)
    {
        var node = list.First;
        while (node is not null)
        {
            var successor = node.Next;
            if (pred(node.Value))
            {
                list.Remove(node);
                yield return node.Value;
            }

            node = successor;
        }
    }
}
