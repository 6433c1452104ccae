using Stage.Animation;
using Stage.Rendering;
using static Content.Build;

namespace Content.Heroes;

/// <summary>The bones and pieces that the three puppets are put together from.</summary>
internal static class Rig
{
    /// <summary>Sorts a marking just over the piece it is painted on.</summary>
    public const float OnSkin = 0.01f;

    private const float ViewFromAbove = 0.18f;
    private const float ProfileCheatDegrees = 31;
    private const float ArmRestDegrees = 36;
    private const float FeetUnderBody = -0.5f;

    public static Entity Figure(string art, float hipHeight, params object[] body) => Entity(
        "Stance",
        new Puppet(),
        Entity(
            Bones.Figure,
            new SortGroup { IsFlat = true, DepthRise = ViewFromAbove },
            Entity(
                "Cheat",
                new TowardsViewer(ProfileCheatDegrees),
                Foot(Bones.LeftFoot, art, side: -1),
                Foot(Bones.RightFoot, art, side: 1),
                Entity(Bones.Body, body).At(0, hipHeight))));

    public static Entity Piece(string picture, Cut cut = Cut.Round, float bias = 0) =>
        Entity($"{Path.GetFileName(picture)}Piece", new PuppetPiece(picture, cut) { Bias = bias });

    /// <summary>A drawing on the skin of the globe round its parent's origin.</summary>
    public static Entity Mark(string picture, Vector3 globe, float bias = OnSkin) =>
        Entity($"{Path.GetFileName(picture)}Mark", new Marking(picture, globe) { Bias = bias });

    /// <summary>The other side of a globe, for markings seen from behind.</summary>
    public static Entity Behind(params object[] marks) => Entity("Behind", marks).Turned(y: 180);

    /// <summary>Eyes at a height on the globe, with the cheeks and the mouth below them.</summary>
    public static Entity[] Face(Vector3 globe, float eyeHeight, float cheekSpread, float bias = OnSkin)
    {
        var eyes = Mark(Mood.Glad.EyesPicture, globe, bias + OnSkin).Named(Bones.Eyes).At(0, eyeHeight);
        var lids = Mark(Mood.Content.EyesPicture, globe, bias + OnSkin).Named("Lids").At(0, eyeHeight);
        return
        [
            Mark("Heroes/Face/Cheek", globe, bias).At(-cheekSpread, eyeHeight - 0.25f),
            Mark("Heroes/Face/Cheek", globe, bias).At(cheekSpread, eyeHeight - 0.25f),
            Mark(Mood.Glad.MouthPicture, globe, bias + OnSkin).Named(Bones.Mouth).At(0, eyeHeight - 0.24f),
            eyes,
            lids.With(new Blinker(eyes.Require<Marking>(), lids.Require<Marking>())),
            Entity(Bones.Glasses).At(0, eyeHeight + globe.Z * ViewFromAbove, globe.Z),
        ];
    }

    /// <summary>Both arms, from the right shoulder's place and how far that shrugs when its arm is raised.</summary>
    public static Entity[] Arms(string art, Vector3 shoulder, Vector3 shrug) => Pair(
        right: Arm(Bones.RightArm, Bones.Hand, art, shrug).At(shoulder),
        left: Arm(Bones.LeftArm, Bones.OtherHand, art, shrug).At(shoulder));

    /// <summary>Two parts, both built as the right one. The left is mirrored, and so are its moves.</summary>
    public static Entity[] Pair(Entity right, Entity left) => [right, Entity("Mirror", left).Scaled(-1, 1)];

    /// <summary>Bones with nothing on them, for a hero who lacks those parts.</summary>
    public static IEnumerable<Entity> Bare(params string[] bones) => bones.Select(bone => Entity(bone));

    private static Entity Arm(string name, string hand, string art, Vector3 shrug)
    {
        var slot = Entity(hand).At(0, -Shoulder.ArmLength, Shoulder.HeldInFront).Turned(z: -ArmRestDegrees);
        var sleeve = Piece($"{art}/Arm", Cut.Limb);
        var arm = Entity(name, sleeve, slot).Turned(z: ArmRestDegrees);
        var shoulder = new Shoulder(arm.Transform, sleeve.Require<PuppetPiece>(), slot.Transform, shrug);
        return Entity("Side", Entity("Shoulder", shoulder, arm));
    }

    private static Entity Foot(string name, string art, float side) =>
        Entity(name, Piece($"{art}/Foot", bias: FeetUnderBody).Scaled(1, 1, 1.15f)).At(0.35f * side, 0.15f, 0.06f);
}
