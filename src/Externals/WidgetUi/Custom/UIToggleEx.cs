using Stage.Widgets;

/// <summary>A toggle whose background fades away as its mark fades in.</summary>
public class UIToggleEx : Toggle
{
    public SpriteWidget? backgroundSprite;

    protected override void PhysicsTick()
    {
        if (ActiveSprite.IsAlive() && backgroundSprite.IsAlive())
        {
            backgroundSprite.Alpha = Scalar.Clamp01(1 - ActiveSprite.Alpha);
        }
    }
}
