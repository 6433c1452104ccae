using Stage.Rendering;
using static Content.Interface.Kit;

namespace Content.Interface;

/// <summary>What drifts down over a whole screen.</summary>
public static class Weather
{
    /// <summary>Things that drift down over the whole width of the screen.</summary>
    public static Entity Falling(string[] pictures, float perSecond, Spread size) => Prop(Entity("Weather",
        new ParticleEmitter
        {
            Pictures = pictures,
            Loops = true,
            Rate = perSecond,
            Area = new Vector3(16, 0, 0),
            Direction = -Vector3.Up,
            Speed = new Spread(0.7f, 1.2f),
            Life = new Spread(4, 7),
            Size = size,
            Spin = new Spread(-60, 60),
            Sway = 0.3f,
        })).At(0, 390);
}
