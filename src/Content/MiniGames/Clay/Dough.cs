namespace Content.MiniGames.Clay;

/// <summary>
/// How clay moves. It is a cloud of grains without speed or springs, so it stays as it is left: a finger carries the
/// grains near it along, and then they make room for each other. It never tears and never leaves the mat, and what
/// has gone over the mould's rim stays in, so every push towards the form is a gain. Lengths are pixels.
/// </summary>
internal sealed class Dough
{
    /// <summary>From this far off a finger first moves a grain; at half of it, it has its full grip.</summary>
    public const float FingerReach = 70;

    // The clay right under the finger is smeared along; the rest of the lump follows less and less.
    private const float SmearRadius = 150;
    private const float SmearShare = 0.42f;
    private const float FollowRadius = 440;
    private const float FollowShare = 0.38f;

    private const float LongestStride = 12;
    private const int MostStrides = 12;
    private const int RelaxPasses = 3;
    private const float RimClearance = 4;

    // Distances between grains, in spacings: at rest, at which they still cling, and the longest in a neck.
    private const float RestGap = 1.075f;
    private const float ClingGap = 2.1f;
    private const float NeckGap = 1.3f;
    private const float Firmness = 0.4f;
    private const float Stickiness = 0.014f;

    private readonly Rect _mat;
    private readonly Field _mould;
    private readonly Vector2[] _grains;
    private readonly bool[] _isHeld;
    private readonly List<(int First, int Second)> _neighbours = [];
    private readonly (int Grain, int Anchor, float GapSquared)[] _tree;

    /// <param name="grains">Where the grains start.</param>
    /// <param name="spacing">The side of the square that one grain fills.</param>
    /// <param name="mat">Where grains may be.</param>
    /// <param name="mould">The depth inside the form's outline.</param>
    public Dough(IEnumerable<Vector2> grains, float spacing, Rect mat, Field mould)
    {
        _grains = [.. grains];
        _isHeld = new bool[_grains.Length];
        _tree = new (int, int, float)[_grains.Length];
        (Spacing, _mat, _mould) = (spacing, mat, mould);
    }

    public float Spacing { get; }

    public ReadOnlySpan<Vector2> Grains => _grains;

    /// <summary>Whether the grain has gone into the mould.</summary>
    public bool IsHeld(int grain) => _isHeld[grain];

    /// <summary>From 0 off the clay to 1 on it.</summary>
    public float GripAt(Vector2 finger)
    {
        float nearest = float.MaxValue;
        foreach (Vector2 grain in _grains)
        {
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(grain, finger));
        }

        return Scalar.InverseLerp(FingerReach, FingerReach / 2, MathF.Sqrt(nearest));
    }

    /// <summary>Draws a finger along a line. False when it met no clay.</summary>
    public bool Push(Vector2 from, Vector2 to)
    {
        int strides = Math.Min((int)MathF.Ceiling(Vector2.Distance(from, to) / LongestStride), MostStrides);
        bool hasMet = false;
        for (int index = 0; index < strides; index++)
        {
            Vector2 finger = from.LerpTo(to, (float)index / strides);
            if (GripAt(finger) is var grip and > 0)
            {
                Carry(finger, (to - from) * (grip / strides));
                Relax(strength: 1);
                hasMet = true;
            }
        }

        return hasMet;
    }

    /// <summary>Spreads the clay out from under a fingertip, by so many pixels at the most.</summary>
    public void Press(Vector2 finger, float pixels)
    {
        foreach (ref Vector2 grain in _grains.AsSpan())
        {
            Vector2 away = grain - finger;
            grain += away * (2 * pixels / FollowRadius * MathF.Sqrt(Field.Hill(away.LengthSquared(), FollowRadius)));
        }
    }

    /// <summary>Lets crowded grains spread and loose ones cling.</summary>
    public void Relax(float strength)
    {
        FindNeighbours();
        MendNecks(strength);
        for (int pass = 0; pass < RelaxPasses; pass++)
        {
            foreach ((int first, int second) in _neighbours)
            {
                float stretch = Vector2.Distance(_grains[first], _grains[second]) - RestGap * Spacing;
                Close(first, second, stretch * strength * (stretch < 0 ? Firmness : Stickiness));
            }

            Confine();
        }
    }

    private void Carry(Vector2 finger, Vector2 stride)
    {
        foreach (ref Vector2 grain in _grains.AsSpan())
        {
            Vector2 offset = grain - finger;
            grain += SmearShare * Smear(offset / SmearRadius, stride)
                + FollowShare * Field.Hill(offset.LengthSquared(), FollowRadius) * stride;
        }
    }

    /// <summary>
    /// A flow that goes with the finger under it and comes back round its sides. It squeezes and thins nothing, so
    /// the clay closes behind the finger. The offset is in radii of the flow.
    /// </summary>
    private static Vector2 Smear(Vector2 offset, Vector2 stride)
    {
        float rest = MathF.Max(1 - offset.LengthSquared(), 0);
        Vector2 eddy = offset.LengthSquared() * stride - Vector2.Dot(offset, stride) * offset;
        return rest * (rest * stride - 4 * eddy);
    }

    private void FindNeighbours()
    {
        float reachSquared = ClingGap * Spacing * ClingGap * Spacing;
        _neighbours.Clear();
        for (int first = 0; first < _grains.Length; first++)
        {
            for (int second = first + 1; second < _grains.Length; second++)
            {
                if (Vector2.DistanceSquared(_grains[first], _grains[second]) < reachSquared)
                {
                    _neighbours.Add((first, second));
                }
            }
        }
    }

    /// <summary>
    /// Grows the shortest tree that joins all the grains, and shortens any branch that is about to tear.
    /// </summary>
    private void MendNecks(float strength)
    {
        for (int grain = 0; grain < _tree.Length; grain++)
        {
            _tree[grain] = (grain, 0, float.MaxValue);
        }

        for (int joined = 1; joined < _tree.Length; joined++)
        {
            int newest = _tree[joined - 1].Grain;
            int nearest = joined;
            for (int index = joined; index < _tree.Length; index++)
            {
                float gapSquared = Vector2.DistanceSquared(_grains[_tree[index].Grain], _grains[newest]);
                if (gapSquared < _tree[index].GapSquared)
                {
                    _tree[index] = (_tree[index].Grain, newest, gapSquared);
                }

                nearest = _tree[index].GapSquared < _tree[nearest].GapSquared ? index : nearest;
            }

            (_tree[joined], _tree[nearest]) = (_tree[nearest], _tree[joined]);
        }

        foreach ((int grain, int anchor, float gapSquared) in _tree.AsSpan(1))
        {
            Close(grain, anchor, strength * MathF.Max(MathF.Sqrt(gapSquared) - NeckGap * Spacing, 0));
        }
    }

    private void Close(int first, int second, float pixels)
    {
        Vector2 half = (_grains[second] - _grains[first]).Normalized * (pixels / 2);
        _grains[first] += half;
        _grains[second] -= half;
    }

    private void Confine()
    {
        for (int index = 0; index < _grains.Length; index++)
        {
            Vector2 grain = Vector2.Clamp(_grains[index], _mat.Min, _mat.Max);
            float depth = _mould.At(grain);
            _isHeld[index] |= depth > 0;
            _grains[index] = _isHeld[index] && depth < RimClearance
                ? grain + _mould.SlopeAt(grain).Normalized * (RimClearance - depth)
                : grain;
        }
    }
}
