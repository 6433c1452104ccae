namespace Stage.Animation;

/// <summary>A component whose picture clips can swap, by name.</summary>
public interface IPictured
{
    string PictureName { get; set; }
}
