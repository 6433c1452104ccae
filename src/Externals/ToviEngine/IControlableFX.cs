namespace Tovi.Engine;

/// <summary>A custom part of an effect, which <see cref="TemplateFX"/> starts and stops but never waits for.</summary>
public interface IControlableFX
{
    bool IsPlaying { get; }

    void Play();

    void Stop(bool clear);
}
