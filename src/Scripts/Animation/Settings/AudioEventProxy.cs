using System.Xml.Serialization;
using Tovi.Audio;

namespace Tovi.Animation;

/// <summary>The XML form of a <see cref="SoundAnimationEvent"/>.</summary>
public sealed class AudioEventProxy
{
    public AudioEventProxy()
    {
    }

    public AudioEventProxy(SoundAnimationEvent source) =>
        (AnimName, TimeToPlay, TimeToStop, Sound) =
            (source.AnimationName, source.TimeToPlay, source.TimeToStop, source.Sound);

    [XmlAttribute("AnimationName")]
    public string AnimName { get; set; } = "";

    [XmlAttribute]
    public float TimeToPlay { get; set; }

    [XmlAttribute]
    public float TimeToStop { get; set; } = -1;

    [XmlAttribute]
    public Sound Sound { get; set; }

    public void LoadSettings(SoundAnimationEvent target, Transform controller)
    {
        (target.AnimationName, target.TimeToPlay, target.TimeToStop) = (AnimName, TimeToPlay, TimeToStop);
        target.Sound = Sound;
        target.TargetEntity = controller.Entity;
    }
}
