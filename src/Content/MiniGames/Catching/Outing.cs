namespace Content.MiniGames.Catching;

/// <summary>A level of a catching game: a place, who lives there, and what grows round it.</summary>
/// <param name="Name">Also the name of its backdrop.</param>
/// <param name="Creatures">Dealt to the holes in turn.</param>
/// <param name="Trees">Two pictures that take turns along the horizon.</param>
/// <param name="Plant">Stands in the near corners.</param>
/// <param name="Bystander">Watches from the far side.</param>
/// <param name="Framed">Whether a picture of the place's near trees, named after it with "Frame", stands in front of
/// the far side and around the holes.</param>
internal sealed record Outing(
    string Name, string[] Creatures, string[] Trees, string Plant, string Bystander, bool Framed = false);
