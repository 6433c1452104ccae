namespace Content.Heroes;

/// <summary>
/// The parts that every hero has, so that one move plays on all of them. A hero faces +z and has its right hand on
/// +x. A positive pitch leans forward; a positive roll lifts either arm outwards.
/// </summary>
public static class Bones
{
    /// <summary>The whole figure, from between its feet: travel, turn, hop and squash with this.</summary>
    public const string Figure = "Figure";

    /// <summary>All but the feet, from the hips.</summary>
    public const string Body = "Body";

    /// <summary>Its yaw and pitch slide the face round.</summary>
    public const string Head = "Head";

    public const string Eyes = "Eyes";
    public const string Mouth = "Mouth";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string LeftFoot = "LeftFoot";
    public const string RightFoot = "RightFoot";

    /// <summary>Borri's sprout, Fumla's feelers, Vud's stem: what lags behind a move.</summary>
    public const string Top = "Top";

    /// <summary>Vud's cap. The others have nothing on it.</summary>
    public const string Cap = "Cap";

    /// <summary>The ends of Vud's scarf.</summary>
    public const string Tail = "Tail";

    /// <summary>Fumla's wings; a positive yaw folds either one back.</summary>
    public const string LeftWing = "LeftWing", RightWing = "RightWing";

    /// <summary>Places for things that are held: in the right hand, in the left, and in front with both.</summary>
    public const string Hand = "Hand", OtherHand = "OtherHand", Lap = "Lap";

    /// <summary>Places for things that are worn.</summary>
    public const string Hat = "Hat", Glasses = "Glasses", Neck = "Neck", Back = "Back";

    /// <summary>The bone or place of that name in a puppet.</summary>
    public static Entity Bone(this Entity puppet, string name) =>
        puppet.AllInChildren<Transform>(includeInactive: true).First(part => part.Entity.Name == name).Entity;
}
