namespace Stage.Animation;

internal readonly record struct Track(string Part, Dial Dial, Signal Signal);

internal readonly record struct ClipCall(string Part, float Time, Action<Entity> Make);

/// <summary>
/// A move: how named parts leave their rest pose over time. Clips never change; every operation gives a new one, so
/// small moves can be kept, sequenced and layered into big ones. <see cref="ClipTracks"/> adds the tracks.
/// </summary>
public sealed class Clip : IShared
{
    /// <summary>The rest pose, taking no time.</summary>
    public static readonly Clip Rest = Wait(0);

    private readonly string _part;

    private Clip(string part, float seconds, Track[] tracks, ClipCall[] calls, bool loops = false)
    {
        _part = part;
        Seconds = seconds;
        Tracks = tracks;
        Calls = calls;
        Loops = loops;
    }

    public float Seconds { get; }

    public bool Loops { get; }

    /// <summary>At most one track for each dial of each part.</summary>
    internal Track[] Tracks { get; }

    internal ClipCall[] Calls { get; }

    /// <summary>
    /// Starts a clip on a part: the nearest descendant of that name, at any depth ("Left/Hand" narrows it down), or
    /// the performer's own entity when the name is empty.
    /// </summary>
    public static Clip Of(string part = "") => new(part, 0, [], []);

    public static Clip Wait(float seconds) => new("", seconds, [], []);

    public static Clip InTurn(params IEnumerable<Clip> clips) => clips.Aggregate(Rest, (all, next) => all.Then(next));

    public static Clip Together(params IEnumerable<Clip> clips) => clips.Aggregate(Rest, (all, next) => all.With(next));

    /// <summary>Turns to another part: the tracks added from here on move that one, from time 0.</summary>
    public Clip And(string part) => new(part, Seconds, Tracks, Calls, Loops);

    /// <summary>Layers a track of any shape on the current part.</summary>
    public Clip Drive(Dial dial, float seconds, Signal signal) =>
        With(new Clip(_part, seconds, [new Track(_part, dial, signal)], []));

    /// <summary>Calls into a component on or under the current part when playing passes that time.</summary>
    public Clip Call<T>(float time, Action<T> call)
        where T : class => Call(time, part => call(part.GetInChildren<T>(true) ?? throw Lacking<T>(part)));

    /// <summary>Calls with the current part when playing passes that time.</summary>
    public Clip Call(float time, Action<Entity> call) => With(new Clip(_part, time, [], [new(_part, time, call)]));

    /// <summary>Plays both at once. Where both turn one dial their offsets add up.</summary>
    public Clip With(Clip other) => new(
        _part,
        MathF.Max(Seconds, other.Seconds),
        Merge(Tracks, other.Tracks, Layered),
        [.. Calls, .. other.Calls],
        Loops || other.Loops);

    /// <summary>Plays <paramref name="next"/> afterwards. Each dial goes on from where this clip left it.</summary>
    public Clip Then(Clip next)
    {
        var start = Seconds;
        var later = next.Reshaped(track => (time, from) => time < start ? from : track.Signal(time - start, from));
        return new Clip(
            _part,
            start + next.Seconds,
            Merge(Tracks, later, (_, first, second) => (time, from) => second(time, first(time, from))),
            [.. Calls, .. next.Calls.Select(call => call with { Time = start + call.Time })]);
    }

    /// <summary>Layers <paramref name="other"/> on this clip, starting at <paramref name="time"/>.</summary>
    public Clip At(float time, Clip other) => With(Wait(time).Then(other));

    /// <summary>Keeps the last pose for a while.</summary>
    public Clip Hold(float seconds) => Then(Wait(seconds));

    public Clip Repeat(int times) => InTurn(Enumerable.Repeat(this, times)).And(_part);

    /// <summary>Starts again at its end, for as long as it is played.</summary>
    public Clip Looped() => new(_part, Seconds, Tracks, Calls, loops: true);

    /// <summary>Appends a return of every dial to rest.</summary>
    public Clip Settle(float seconds = 0.25f, Ease ease = Ease.InOut)
    {
        var start = Seconds;
        var tracks = Reshaped(track => (time, from) => time < start
            ? track.Signal(time, from)
            : track.Dial.Aspect.Blend(track.Signal(time, from), from, ease.At((time - start) / seconds)));
        return new Clip(_part, start + seconds, tracks, Calls);
    }

    public Clip Faster(float factor) => new(
        _part,
        Seconds / factor,
        Reshaped(track => (time, from) => track.Signal(time * factor, from)),
        [.. Calls.Select(call => call with { Time = call.Time / factor })],
        Loops);

    /// <summary>The same move, sped up or slowed down to take that long.</summary>
    public Clip Lasting(float seconds) => Seconds > 0 ? Faster(Seconds / seconds) : Hold(seconds);

    /// <summary>The same move, larger or smaller. At -1 it goes the other way.</summary>
    public Clip Stronger(float factor)
    {
        var tracks = Reshaped(track => track.Dial.Aspect.Mixing == Mixing.Stepped
            ? track.Signal
            : (time, from) => from + (track.Signal(time, from) - from) * factor);
        return new Clip(_part, Seconds, tracks, Calls, Loops);
    }

    /// <summary>The move backwards, without its calls.</summary>
    public Clip Reversed()
    {
        var tracks = Reshaped(track => (time, from) => track.Signal(MathF.Max(Seconds - time, 0), from));
        return new Clip(_part, Seconds, tracks, [], Loops);
    }

    /// <summary>The pose this clip ends in, taking no time: a start for what follows in another state.</summary>
    public Clip LastPose() =>
        new(_part, 0, Reshaped(track => (_, from) => track.Signal(float.PositiveInfinity, from)), []);

    /// <summary>The same move for the parts below <paramref name="parent"/>; its unnamed part is that one.</summary>
    public Clip On(string parent) => new(
        Join(parent, _part),
        Seconds,
        [.. Tracks.Select(track => track with { Part = Join(parent, track.Part) })],
        [.. Calls.Select(call => call with { Part = Join(parent, call.Part) })],
        Loops);

    /// <summary>The time within the clip after playing that long.</summary>
    internal float Wrap(float time) => Loops && Seconds > 0 ? time - MathF.Floor(time / Seconds) * Seconds : time;

    /// <summary>Whether playing from one time up to another passes a moment of the clip, in any round.</summary>
    internal bool Passes(float moment, float from, float to)
    {
        if (Loops && Seconds > 0 && from > moment)
        {
            moment += MathF.Ceiling((from - moment) / Seconds) * Seconds;
        }

        return from <= moment && moment < to;
    }

    private static string Join(string parent, string part) => $"{parent}/{part}".Trim('/');

    private static InvalidOperationException Lacking<T>(Entity part) =>
        new($"A clip calls a {typeof(T).Name}, which \"{part.Name}\" does not have.");

    private static Signal Layered(Dial dial, Signal under, Signal over) => dial.Aspect.Mixing == Mixing.Stepped
        ? (time, from) => over(time, under(time, from))
        : (time, from) => under(time, from) + over(time, from) - from;

    private static Track[] Merge(Track[] first, Track[] second, Func<Dial, Signal, Signal, Signal> combine)
    {
        var merged = first.ToList();
        foreach (var track in second)
        {
            var index = merged.FindIndex(known => known.Dial == track.Dial && known.Part == track.Part);
            if (index < 0)
            {
                merged.Add(track);
            }
            else
            {
                merged[index] = track with { Signal = combine(track.Dial, merged[index].Signal, track.Signal) };
            }
        }

        return [.. merged];
    }

    private Track[] Reshaped(Func<Track, Signal> reshape) =>
        [.. Tracks.Select(track => track with { Signal = reshape(track) })];
}
