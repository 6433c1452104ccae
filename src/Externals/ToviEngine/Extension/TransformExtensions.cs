namespace Tovi.Engine.Extensions;

/// <summary>Walking and editing the hierarchy by transforms.</summary>
public static class TransformExtensions
{
    public static void SetLocalX(this Transform trans, float newX) =>
        trans.LocalPosition = trans.LocalPosition.WithX(newX);

    public static void SetLocalY(this Transform trans, float newY) =>
        trans.LocalPosition = trans.LocalPosition.WithY(newY);

    public static void SetLocalZ(this Transform trans, float newZ) =>
        trans.LocalPosition = trans.LocalPosition.WithZ(newZ);

    public static void SetWorldX(this Transform trans, float newX) => trans.Position = trans.Position.WithX(newX);

    public static void SetWorldY(this Transform trans, float newY) => trans.Position = trans.Position.WithY(newY);

    public static void SetWorldZ(this Transform trans, float newZ) => trans.Position = trans.Position.WithZ(newZ);

    public static void SetWorldXYZ(this Transform trans, float newX, float newY, float newZ) =>
        trans.Position = new Vector3(newX, newY, newZ);

    /// <inheritdoc cref="Transform.ResetLocal"/>
    public static void Reset(this Transform trans) => trans.ResetLocal();

    /// <summary>Moves under another parent, or to the root, keeping the local position, rotation and scale.</summary>
    public static void Reparent(this Transform child, Transform? parent) => child.SetParent(parent, keepWorld: false);

    /// <summary>The direct children, read one at a time, so the hierarchy may change along the way.</summary>
    public static IEnumerable<Transform> GetChildren(this Transform obj)
    {
        for (int index = 0; index < obj.Children.Count; index++)
        {
            yield return obj.Children[index];
        }
    }

    /// <summary>The first descendant with the tag, depth first. The parent itself is never a match.</summary>
    public static Transform? SearchThroughChildrenWithTag(
        this Transform parent, string tag, bool recursively, bool onlyActive = true)
    {
        foreach (Transform child in parent.GetChildren().Where(child => child.Entity.IsActive || !onlyActive))
        {
            if (child.Entity.Tag == tag)
            {
                return child;
            }

            if (recursively && child.SearchThroughChildrenWithTag(tag, recursively, onlyActive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// The descendant of that name or slash path. Direct children come first; then each child's whole subtree is
    /// searched in turn, so a deep match under an early child wins over a shallow one under a later child.
    /// </summary>
    public static Transform? FindChildByName(this Transform xform, string name) => xform.Find(name)
        ?? xform.GetChildren().Select(child => child.FindChildByName(name)).FirstOrDefault(found => found is not null);

    /// <summary>The slash path below an ancestor; from the root when none is given or it is no ancestor.</summary>
    public static string GetScenePathForObject(this Transform target, Transform? startingPoint = null) =>
        target.Parent is { } parent && parent != startingPoint
            ? $"{parent.GetScenePathForObject(startingPoint)}/{target.Entity.Name}"
            : target.Entity.Name;
}
