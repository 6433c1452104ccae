namespace Stage.Physics;

/// <summary>
/// Works out a character's level move. It goes in strides too short to pass through anything, and after each is
/// pushed out of what it has walked into, which is what makes it slide. A stride that cannot be freed is not taken.
/// </summary>
internal sealed class Slide
{
    private const float StrideInRadii = 0.5f;
    private const float ShortestStride = 0.01f;
    private const int PushRounds = 12;

    /// <summary>An overlap no deeper than this is only touching.</summary>
    private const float Skin = 0.002f;

    /// <summary>What rises no higher than this above the feet is walked over.</summary>
    private const float StepHeight = 0.1f;

    /// <summary>A stride that gains less than this share of its length has met something head on.</summary>
    private const float HeadOnGain = 0.3f;

    private readonly List<Collider> _near = [];
    private readonly List<(Collider Collider, Solid Solid)> _obstacles = [];
    private Solid _body;

    public Vector2 Run(CharacterController character, Vector2 motion, ColliderSet obstacles, List<Collider> bumped)
    {
        bumped.Clear();
        _body = character.Measure();
        Gather(character, motion.Length(), obstacles);
        Vector2 moved = GetClear();
        if (moved != Vector2.Zero)
        {
            Gather(character, motion.Length() + moved.Length(), obstacles);
        }

        // What the character was put into and could not be freed from lets it walk out instead.
        for (int index = _obstacles.Count - 1; index >= 0; index--)
        {
            if (PushOutOf(index, moved).Length() > 2 * Skin)
            {
                _obstacles.RemoveAt(index);
            }
        }

        int strides = (int)MathF.Ceiling(motion.Length() / MathF.Max(_body.Radius * StrideInRadii, ShortestStride));
        for (int taken = 0; taken < strides; taken++)
        {
            moved = Stride(moved, motion / strides, bumped);
        }

        return moved;
    }

    private void Gather(CharacterController character, float distance, ColliderSet obstacles)
    {
        Bounds body = _body.Bounds;
        Vector3 range = new Vector2(distance + _body.Radius).OnGround;
        obstacles.FindNear(Bounds.Between(body.Min - range + Vector3.Up * StepHeight, body.Max + range), _near);
        _obstacles.Clear();
        foreach (Collider other in _near)
        {
            bool isOnBlockingLayer = (character.BlockingLayers & 1 << other.Entity.Layer) != 0;
            if (isOnBlockingLayer && !other.Transform.IsWithin(character.Transform))
            {
                _obstacles.Add((other, obstacles.SolidOf(other)));
            }
        }
    }

    /// <summary>The way out of whatever the character stands in, or no move when there is none.</summary>
    private Vector2 GetClear() => Free(Vector2.Zero, bumped: null) ?? Vector2.Zero;

    private Vector2 Stride(Vector2 from, Vector2 stride, List<Collider> bumped)
    {
        if (Free(from + stride, bumped) is not { } to || IsThrownFar(from, to, stride))
        {
            return from;
        }

        // Dead against a lone round thing there is no side to slide to, so choose one.
        Vector2 gain = to - from;
        bool isAtRoundThing = bumped is [SphereCollider or CapsuleCollider { Direction: 1 }];
        if (isAtRoundThing && gain.Length() < stride.Length() * HeadOnGain)
        {
            Vector2 aside = new Vector2(stride.Y, -stride.X) * HeadOnGain;
            Vector2 sidestep = Vector2.Dot(gain, aside) < 0 ? -aside : aside;
            return Free(to + sidestep, bumped) is { } beside && !IsThrownFar(to, beside, stride) ? beside : to;
        }

        return to;
    }

    /// <summary>Pushes from several sides can add up to a jump through a gap that is too narrow.</summary>
    private static bool IsThrownFar(Vector2 from, Vector2 to, Vector2 stride) =>
        Vector2.Distance(from, to) > stride.Length() + 2 * Skin;

    /// <summary>The nearest free place to an offset from the start, or null in a gap narrower than the body.</summary>
    private Vector2? Free(Vector2 offset, List<Collider>? bumped)
    {
        for (int round = 0; round < PushRounds; round++)
        {
            bool isFree = true;
            for (int index = 0; index < _obstacles.Count; index++)
            {
                Vector2 push = PushOutOf(index, offset);
                if (push.Length() <= Skin)
                {
                    continue;
                }

                offset += push;
                isFree = false;
                if (bumped?.Contains(_obstacles[index].Collider) == false)
                {
                    bumped.Add(_obstacles[index].Collider);
                }
            }

            if (isFree)
            {
                return offset;
            }
        }

        return null;
    }

    private Vector2 PushOutOf(int index, Vector2 offset) =>
        _obstacles[index].Solid.PushOut(_body with { Center = _body.Center + offset.OnGround });
}
