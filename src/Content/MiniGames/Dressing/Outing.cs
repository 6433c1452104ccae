using Content.Heroes;

namespace Content.MiniGames.Dressing;

/// <summary>A level: a hero, the place that it is going to, and the panels of clothes that it needs there.</summary>
/// <param name="Name">Also the name of its sheet of garments and of its backdrop.</param>
/// <param name="Hero">The one whom the garments fit.</param>
/// <param name="Scenery">What stands and moves in front of the backdrop.</param>
/// <param name="Racks">In the order in which they come. The first is also the one that is demonstrated.</param>
internal sealed record Outing(string Name, Hero Hero, Func<Entity[]> Scenery, params Rack[] Racks)
{
    /// <summary>Degrees by which the arms are lifted to suit the sleeves.</summary>
    public float ArmDegrees { get; init; }

    public string PictureOf(string name) => $"Wearing/{Name}/{name}";
}

/// <summary>
/// Three garments for one place on the hero. The sheet has the outline "{Name}Place", and for a fastening the
/// overlays "{Name}Open" and "{Name}Shut".
/// </summary>
internal sealed record Rack(string Name, Tier Tier, params Garment[] Garments)
{
    /// <summary>Builds the window in which these garments are fastened, if they need it.</summary>
    public Func<Entity>? Fastening { get; init; }

    /// <summary>The hero's bones that would poke through, and are hidden instead.</summary>
    public string[] Covers { get; init; } = [];

    /// <summary>How much taller the hero stands in them, in the drawings' units.</summary>
    public float Lift { get; init; }
}

/// <summary>
/// A garment's picture, and the colours of its cloth and trimmings for a fastening's window. If the sheet also has
/// "{Name}Shelved", that shows until the child takes it.
/// </summary>
internal sealed record Garment(string Name, params Color[] Colors);

/// <summary>What is worn over what, as a widget's depth.</summary>
internal enum Tier
{
    Feet = 1,
    Hero,
    Body,
    Head,
    Hands,
    Outlines,
}
