using Stage.Animation;

namespace Content.Heroes;

/// <summary>Tracks for a hero's clip. They find their own bones, and leave the clip's current part as it is.</summary>
public static class Acting
{
    extension(Clip clip)
    {
        /// <summary>Changes the face at each of the times.</summary>
        public Clip Face(params (double Time, Mood Mood)[] keys) => clip.With(Clip
            .Of(Bones.Eyes).Picture([.. keys.Select(key => (key.Time, key.Mood.EyesPicture))])
            .And(Bones.Mouth).Picture([.. keys.Select(key => (key.Time, key.Mood.MouthPicture))]));

        public Clip Face(Mood mood) => clip.Face((0, mood));

        /// <summary>Lifts both arms sideways, in degrees: 60 is level, 115 is high, -25 is close by the side.</summary>
        public Clip Arms(params ClipKey[] keys) => clip.BothArms(Clip.Of().Roll(keys));

        /// <summary>Swings both arms forward, in degrees: 90 is straight ahead.</summary>
        public Clip Reach(params ClipKey[] keys) =>
            clip.BothArms(Clip.Of().Pitch([.. keys.Select(key => key with { Value = -key.Value })]));

        public Clip BothArms(Clip move) => clip.With(move.On(Bones.LeftArm)).With(move.On(Bones.RightArm));

        public Clip BothFeet(Clip move) => clip.With(move.On(Bones.LeftFoot)).With(move.On(Bones.RightFoot));

        public Clip BothWings(Clip move) => clip.With(move.On(Bones.LeftWing)).With(move.On(Bones.RightWing));

        /// <summary>Lets the loose parts swing after a jolt at that time.</summary>
        public Clip Jolt(float time, float strength = 1) => clip.At(time, Clip
            .Of(Bones.Top).Wobble(Dial.Roll, 20 * strength, 0.5f, cycles: 2)
            .And(Bones.Tail).Wobble(Dial.Roll, 30 * strength, 0.5f, cycles: 2)
            .And(Bones.Cap).Arc(Dial.Y, 0.06f * strength, 0.2f));
    }
}
