namespace Tovi.Tinkerlo.ArtTools;

/// <summary>Lets any one number of the node's placement choose the cell.</summary>
public sealed class UVAnimationMulti : UVAnimation
{
    internal AnimatedAttribute _attribute;

    public enum AnimatedAttribute
    {
        TranslateX,
        TranslateY,
        TranslateZ,
        RotateX,
        RotateY,
        RotateZ,
        ScaleX,
        ScaleY,
        ScaleZ,
    }

    public override float GetValue()
    {
        Transform node = _animatedNode!;
        int axis = (int)_attribute % 3;
        return _attribute switch
        {
            >= AnimatedAttribute.TranslateX and <= AnimatedAttribute.TranslateZ => node.LocalPosition[axis],
            >= AnimatedAttribute.RotateX and <= AnimatedAttribute.RotateZ => node.LocalEulerAngles[axis],
            >= AnimatedAttribute.ScaleX and <= AnimatedAttribute.ScaleZ => node.LocalScale[axis],
            _ => node.LocalPosition.X,
        };
    }
}
