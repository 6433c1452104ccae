namespace Stage.Animation;

/// <summary>
/// The parts that one performer moves. Each frame it starts from rest, takes clips one over another, and is shown.
/// A clip's parts are looked up when it first plays.
/// </summary>
internal sealed class Pose(Entity root)
{
    private const int Missing = -1;

    private readonly List<Slot> _slots = [];

    [NotCloned]
    private Dictionary<Clip, int[]>? _slotsOfTracks;

    public void Reset()
    {
        foreach (var slot in _slots)
        {
            slot.Dials = slot.Grip.Rest;
        }
    }

    /// <summary>Plays <paramref name="clip"/> over what the pose already holds.</summary>
    public void Take(Clip clip, float time)
    {
        var slots = SlotsOf(clip);
        time = clip.Wrap(time);
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] != Missing)
            {
                var (_, dial, signal) = clip.Tracks[i];
                ref var dials = ref _slots[slots[i]].Dials;
                dials[dial.Lane] = signal(time, dials[dial.Lane]);
            }
        }
    }

    /// <summary>Takes a mix of two clips, from all of the first at weight 0 to all of the second at 1.</summary>
    public void Take(Clip from, float fromTime, Clip to, float toTime, float weight)
    {
        SlotsOf(from);
        SlotsOf(to);
        foreach (var slot in _slots)
        {
            slot.Spare = slot.Dials;
        }

        Take(from, fromTime);
        foreach (var slot in _slots)
        {
            (slot.Dials, slot.Spare) = (slot.Spare, slot.Dials);
        }

        Take(to, toTime);
        foreach (var slot in _slots)
        {
            for (var lane = 0; lane < Slot.Lanes; lane++)
            {
                slot.Dials[lane] = slot.Aspect.Blend(slot.Spare[lane], slot.Dials[lane], weight);
            }
        }
    }

    public void Show()
    {
        // By index: activating a part may start a clip that adds slots.
        for (var i = 0; i < _slots.Count; i++)
        {
            if (_slots[i].Part.IsAlive())
            {
                _slots[i].Grip.Show(_slots[i].Dials);
            }
        }
    }

    /// <summary>Makes the calls of <paramref name="clip"/> whose moment lies between two playing times.</summary>
    public void MakeCalls(Clip clip, float from, float to)
    {
        foreach (var call in clip.Calls)
        {
            if (clip.Passes(call.Time, from, to) && Find(call.Part) is { } part)
            {
                call.Make(part);
            }
        }
    }

    private static Transform? Nearest(Transform parent, string name)
    {
        var waiting = new Queue<Transform>(parent.Children);
        while (waiting.TryDequeue(out var next))
        {
            if (next.Entity.Name == name)
            {
                return next;
            }

            foreach (var child in next.Children)
            {
                waiting.Enqueue(child);
            }
        }

        return null;
    }

    private int[] SlotsOf(Clip clip)
    {
        _slotsOfTracks ??= [];
        if (!_slotsOfTracks.TryGetValue(clip, out var slots))
        {
            _slotsOfTracks[clip] = slots = [.. clip.Tracks.Select(SlotOf)];
        }

        return slots;
    }

    private int SlotOf(Track track)
    {
        if (Find(track.Part) is not { } part)
        {
            return Missing;
        }

        var aspect = track.Dial.Aspect;
        var known = _slots.FindIndex(slot => slot.Part == part && slot.Aspect == aspect);
        if (known >= 0)
        {
            return known;
        }

        if (aspect.TakeHold(part) is not { } grip)
        {
            Log.Error($"The part \"{track.Part}\" of \"{root.Name}\" lacks the component that a clip animates.");
            return Missing;
        }

        _slots.Add(new Slot(part, aspect, grip));
        return _slots.Count - 1;
    }

    private Entity? Find(string path)
    {
        var found = root.Transform;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            found = Nearest(found, name);
            if (found is null)
            {
                Log.Error($"A clip needs the part \"{path}\", which \"{root.Name}\" does not have.");
                return null;
            }
        }

        return found.Entity;
    }

    private sealed class Slot(Entity part, Aspect aspect, Grip grip)
    {
        public const int Lanes = 4;

        public Vector4 Dials = grip.Rest;
        public Vector4 Spare;

        public Entity Part { get; } = part;

        public Aspect Aspect { get; } = aspect;

        public Grip Grip { get; } = grip;
    }
}
