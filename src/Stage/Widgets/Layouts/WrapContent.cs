namespace Stage.Widgets;

/// <summary>
/// On the content of a scroll view: lines its children up and makes the line endless, by moving the child that
/// has fallen furthest behind to the other end.
/// </summary>
public sealed class WrapContent(float itemSize) : Component
{
    /// <summary>Ahead of the others, which find the children in their places.</summary>
    public override int ExecutionOrder => -1;

    protected override void Begin()
    {
        if (GetInParents<ScrollView>() is { } view)
        {
            view.StaysWithinBounds = false;
            foreach ((int index, Transform child) in Transform.Children.Index())
            {
                child.LocalPosition = (Direction(view) * index * itemSize).WithZ(0);
            }

            view.Moved.Add(Wrap);
            Wrap();
        }
    }

    private static Vector2 Direction(ScrollView view) => view.MovesHorizontally ? Vector2.UnitX : -Vector2.UnitY;

    private void Wrap()
    {
        ScrollView view = GetInParents<ScrollView>(includeInactive: true)!;
        Vector2 direction = Direction(view);
        float length = itemSize * Transform.Children.Count;
        for (int index = 0; index < Transform.Children.Count; index++)
        {
            Transform child = Transform.Children[index];
            Vector2 inView = Transform.LocalPosition.XY + child.LocalPosition.XY;
            float along = Vector2.Dot(inView - view.Area.Center, direction);
            child.LocalPosition -= (direction * length * MathF.Round(along / length)).WithZ(0);
        }
    }
}
