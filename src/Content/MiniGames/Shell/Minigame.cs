using Content.Map;
using Tovi.Audio;
using Tovi.Mossle;

namespace Content.MiniGames;

/// <summary>A level: its name, and the builder of its template, which carries a <see cref="MinigameBase"/>.</summary>
public sealed record Level(string Name, Func<Entity> Build);

/// <summary>All the content of one kind of minigame.</summary>
public abstract class Minigame : IShared
{
    public abstract MiniGame Kind { get; }

    /// <summary>Also the name of its scene.</summary>
    public string Name => Kind.ToString();

    public abstract Playlist Playlist { get; }

    /// <summary>
    /// A picture of <see cref="Interface.Windows.EntryWindow.PictureSize"/> for the question at the entrance.
    /// </summary>
    public abstract string EntryPicture { get; }

    public abstract IEnumerable<Level> Levels { get; }

    /// <summary>The table in the assets that lists the levels. Each template is a resource under this name.</summary>
    public string LevelList => "Levels/" + Name;

    public Site Site => Sites.All.Single(site => site.Name == Name);

    /// <summary>Its entrance leaves the map when a level is finished, until the hero has walked away.</summary>
    public virtual bool HidesWhenFinished => false;

    /// <summary>What stands on the map, round its own origin.</summary>
    public abstract Entity Landmark();

    /// <summary>
    /// A moving picture of <see cref="Interface.Windows.MovingPictureWindow.PictureSize"/> that shows the gesture.
    /// </summary>
    public abstract Entity Tutorial();

    public virtual IEnumerable<Entity> Scene() => [SceneFrame.Build(this, new LevelLoader(), new SelectMinigameWnd())];
}
