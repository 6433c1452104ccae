using System.Xml.Serialization;
using Tovi.Engine.Extensions;

namespace Tovi.Animation;

/// <summary>The XML form of a <see cref="CompositeFXEvent"/>. Mount points are the names of children.</summary>
public sealed class CompositeFXProxy
{
    public CompositeFXProxy()
    {
    }

    public CompositeFXProxy(CompositeFXEvent source)
    {
        (AnimName, TimeToPlay, TimeToStop) = (source.AnimationName, source.TimeToPlay, source.TimeToStop);
        FXName = source.FXName;
        MountPoints =
            [.. Enumerable.Range(0, source.MountPointsCount).Select(index => source.GetMountPoint(index)!.Name)];
    }

    [XmlAttribute("AnimationName")]
    public string AnimName { get; set; } = "";

    [XmlAttribute]
    public float TimeToPlay { get; set; }

    [XmlAttribute]
    public float TimeToStop { get; set; }

    [XmlAttribute]
    public string FXName { get; set; } = "";

    [XmlAttribute]
    public List<string> MountPoints { get; set; } = [];

    public void LoadSettings(CompositeFXEvent target, Transform controller)
    {
        (target.AnimationName, target.TimeToPlay, target.TimeToStop) = (AnimName, TimeToPlay, TimeToStop);
        target.FXName = FXName;

        // The container knows how many mount points the effect has, so it comes first.
        target.FXContainer = controller.GetInChildren<FXContainer>();
        foreach ((int index, string name) in MountPoints.Index())
        {
            target.SetMountPoint(index, controller.Entity.FindChildRecoursively(name));
        }
    }
}
