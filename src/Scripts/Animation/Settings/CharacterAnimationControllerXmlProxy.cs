using System.Xml.Serialization;
using Tovi.Audio;

namespace Tovi.Animation;

/// <summary>A settings file: the sounds and effects of one template's animator states.</summary>
public sealed class CharacterAnimationControllerXmlProxy
{
    public CharacterAnimationControllerXmlProxy()
    {
    }

    public CharacterAnimationControllerXmlProxy(string name, BaseAnimationController controller)
    {
        Name = name;
        AddAudioEvents(controller);
        AddCompositeFxEvents(controller);
        Log.Info($"Made a backup for \"{controller.Entity.Name}\".");
    }

    [XmlAttribute]
    public string Name { get; set; } = "";

    [XmlArrayItem("AudioEvent")]
    public List<AudioEventProxy> AudioEvents { get; } = [];

    [XmlArrayItem("CompositeFX")]
    public List<CompositeFXProxy> CompositeFXEvents { get; } = [];

    public void LoadSettings(BaseAnimationController controller)
    {
        controller.AnimationEvents = [];
        foreach (AudioEventProxy proxy in AudioEvents)
        {
            var sound = new SoundAnimationEvent();
            proxy.LoadSettings(sound, controller.Transform);
            controller.AnimationEvents.Add(sound);
        }

        foreach (CompositeFXProxy proxy in CompositeFXEvents)
        {
            var effect = new CompositeFXEvent();
            proxy.LoadSettings(effect, controller.Transform);
            controller.AnimationEvents.Add(effect);
        }

        Log.Info($"Restored events count: {AudioEvents.Count} audio, {CompositeFXEvents.Count} composite fx");
        Log.Info($"\"{controller.Entity.Name}\" restored from backup.");
    }

    private void AddAudioEvents(BaseAnimationController controller) => AudioEvents.AddRange(
        controller.AnimationEvents.OfType<SoundAnimationEvent>().Select(each => new AudioEventProxy(each)));

    private void AddCompositeFxEvents(BaseAnimationController controller) => CompositeFXEvents.AddRange(
        controller.AnimationEvents.OfType<CompositeFXEvent>().Select(each => new CompositeFXProxy(each)));
}
