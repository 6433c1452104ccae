using Stage.Rendering;

namespace Stage.Animation;

/// <summary>Plays clips by name, without a state machine. A clip that has ended leaves its last pose.</summary>
public sealed class ClipPlayer : Performer
{
    private const int FramesBetweenLooks = 16;

    // How far outside the view, in world units, scenery still counts as seen.
    private const float ViewMargin = 8;

    private readonly List<ClipPlayback> _playbacks = [];
    private int _framesToLook;
    private bool _isOutOfView;

    public ClipPlayer()
    {
    }

    /// <summary>A player that plays <paramref name="clip"/> whenever it is enabled.</summary>
    public ClipPlayer(Clip clip) => Add("Default", clip);

    /// <summary>Whether the first clip starts by itself on being enabled.</summary>
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>
    /// For scenery: a looping clip starts by itself at a random time, so that copies do not move in step. While it is
    /// far outside the view of a perspective main camera it keeps time, but is posed only now and then.
    /// </summary>
    public bool StartsAnywhere { get; set; }

    public IReadOnlyList<ClipPlayback> Playbacks => _playbacks;

    public bool IsPlaying => _playbacks.Exists(static playback => playback.IsEnabled);

    public ClipPlayer Add(string name, Clip clip)
    {
        _playbacks.Add(new ClipPlayback(name, clip));
        return this;
    }

    public ClipPlayback? Find(string name) => _playbacks.Find(playback => playback.Name == name);

    /// <summary>Plays the first clip, if there is one.</summary>
    public void Play()
    {
        if (_playbacks.Count > 0)
        {
            Play(_playbacks[0]);
        }
    }

    /// <summary>Plays a clip from its playback's time, which is 0 after it stopped, and stops the others.</summary>
    public void Play(string name) =>
        Play(Find(name) ?? throw new ArgumentException($"\"{Entity.Name}\" has no clip \"{name}\"."));

    /// <summary>Stops and rewinds every clip. The pose stays.</summary>
    public void Stop() => _playbacks.ForEach(Stop);

    /// <summary>Poses the parts from the enabled clips as they stand.</summary>
    public void Sample()
    {
        Pose.Reset();
        foreach (var playback in _playbacks)
        {
            if (!playback.IsEnabled)
            {
                continue;
            }

            var time = playback.Clip.Loops ? playback.Time : MathF.Max(playback.Time, 0);
            if (playback.Weight < 1)
            {
                Pose.Take(Clip.Rest, 0, playback.Clip, time, playback.Weight);
            }
            else
            {
                Pose.Take(playback.Clip, time);
            }
        }

        Pose.Show();
    }

    internal override void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        foreach (var playback in _playbacks)
        {
            if (playback.IsEnabled)
            {
                var before = playback.Time;
                playback.Time += seconds * playback.Speed;
                Pose.MakeCalls(playback.Clip, before, playback.Time);
            }
        }

        if (NeedsPosing())
        {
            Sample();
        }

        foreach (var playback in _playbacks)
        {
            if (playback.HasRunOut)
            {
                Stop(playback);
            }
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled && _playbacks is [var first, ..])
        {
            first.NormalizedTime = StartsAnywhere && first.Clip.Loops ? Dice.Value : 0;
            Play(first);
            _isOutOfView = false;
            _framesToLook = (int)(first.NormalizedTime * FramesBetweenLooks);
        }
    }

    protected override void OnDisabled() => Stop();

    private static void Stop(ClipPlayback playback)
    {
        playback.IsEnabled = false;
        playback.Time = 0;
    }

    private bool NeedsPosing()
    {
        if (!StartsAnywhere || !_playbacks[0].IsEnabled || !_playbacks[0].Clip.Loops)
        {
            return true;
        }

        if (--_framesToLook > 0)
        {
            return !_isOutOfView;
        }

        _framesToLook = FramesBetweenLooks;
        _isOutOfView = Camera.Main is { IsOrthographic: false } camera
            && camera.Sees(Entity.Layer)
            && IsOutside(camera);
        return true;
    }

    private bool IsOutside(Camera camera)
    {
        var seen = camera.Transform.PointToLocal(Transform.Position);
        var reach = camera.HalfSizeAt(MathF.Max(seen.Z, 0)) + new Vector2(ViewMargin);

        // What is above the view may be bent down into it.
        return seen.Z < -ViewMargin || seen.Z > camera.Far || MathF.Abs(seen.X) > reach.X || seen.Y < -reach.Y;
    }

    private void Play(ClipPlayback chosen)
    {
        foreach (var playback in _playbacks)
        {
            if (playback != chosen)
            {
                Stop(playback);
            }
        }

        chosen.IsEnabled = true;
    }
}
