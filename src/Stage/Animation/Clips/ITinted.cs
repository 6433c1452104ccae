namespace Stage.Animation;

/// <summary>A component whose colour and opacity clips can change.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
