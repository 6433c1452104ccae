namespace Stage.Widgets;

/// <summary>
/// Marks a collider that a <see cref="Draggable"/> can be let go on. It wins over whatever covers it.
/// </summary>
public class DropTarget : Component;
