namespace Stage.Widgets;

/// <summary>Something under a finger, with the drawing order of the widget that stands for it.</summary>
internal readonly record struct TouchHit(Entity Entity, long Order);
