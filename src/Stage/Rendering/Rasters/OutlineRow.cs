namespace Stage.Rendering;

/// <summary>One rung of a picture's outline: a height and the two ends at that height, all from 0 to 1.</summary>
internal readonly record struct OutlineRow(float Y, float Left, float Right);
