namespace Tovi.Animation;

/// <summary>Something that happens in an animator state. Times are shares of the state's length.</summary>
public interface IAnimationEvent
{
    /// <summary>The state's full path, such as "Base Layer.Run".</summary>
    string AnimationName { get; set; }

    /// <summary>Negative for every frame.</summary>
    float TimeToPlay { get; set; }

    /// <summary>Negative for never.</summary>
    float TimeToStop { get; set; }

    void Enter();

    void Play();

    void Stop();

    void Leave();
}
