using System.Runtime.InteropServices;

namespace Stage.Rendering;

/// <summary>
/// Throws little pictures that then fly free of it: confetti, dust, splashes, falling leaves. Lengths are in the
/// entity's own units, as a card's are, and times in seconds of game time.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const float SwayDegreesPerSecond = 220;
    private const float PopInSeconds = 0.08f;

    [NotCloned]
    private readonly List<Particle> _particles = [];

    private Picture[] _pictures = [];
    private float _time;
    private float _owed;
    private bool _hasBurst;

    /// <summary>Each particle shows one of these, by name.</summary>
    public string[] Pictures
    {
        get => [.. _pictures.Select(picture => picture.Name)];
        set => _pictures = [.. value.Select(Art.Get)];
    }

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>How many are thrown at once at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>How many are thrown each second.</summary>
    public float Rate { get; set; }

    /// <summary>The length of a round.</summary>
    public float Duration { get; set; } = 1;

    public float StartDelay { get; set; }

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>The most that live at once. Lowering it removes the oldest.</summary>
    public int MaxCount { get; set; } = 200;

    public Spread Life { get; set; } = 1;

    public Spread Speed { get; set; } = 2;

    /// <summary>A factor on the picture's own size.</summary>
    public Spread Size { get; set; } = 1;

    /// <summary>Degrees per second. Particles that spin also start at any angle.</summary>
    public Spread Spin { get; set; }

    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>How far a throw may stray from the direction, in the XY plane; 180 is all round.</summary>
    public float ConeDegrees { get; set; } = 30;

    /// <summary>The size of the box round the entity in which particles start.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How far a particle swings from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>How often a particle turns over each second, like paper.</summary>
    public float Tumble { get; set; }

    /// <summary>The share of its size that a particle ends with.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>The last share of its life over which a particle fades.</summary>
    public float FadeOut { get; set; } = 0.3f;

    [NotCloned]
    public bool IsEmitting { get; private set; }

    /// <summary>A stopped emitter still plays while any of its particles live.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count => _particles.Count;

    /// <summary>Starts this emitter and those under it, unless they are emitting already.</summary>
    public void Play() => WithChildren(Transform, static emitter => emitter.Start());

    /// <summary>Stops throwing, here and below. What is in the air flies on.</summary>
    public void Stop() => WithChildren(Transform, static emitter => emitter.IsEmitting = false);

    /// <summary>Removes what is in the air, here and below.</summary>
    public void Clear() => WithChildren(Transform, static emitter => emitter._particles.Clear());

    public override void Prepare(Painter painter)
    {
        var scale = Matrix4x4.CreateScale(Size.Max / Picture.UnitsPerWorldUnit);
        foreach (var picture in _pictures)
        {
            painter.Prepare(picture, Transform.LocalToWorld * scale);
        }
    }

    internal override bool IsSeenThrough(Lens lens) => Count > 0 && _pictures.Length > 0;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
        {
            Start();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsEmitting = false;
        _particles.Clear();
    }

    protected override void LateTick()
    {
        Fly(Clock.Delta);
        if (IsEmitting)
        {
            Emit(Clock.Delta);
        }

        _particles.RemoveRange(0, Math.Clamp(Count - MaxCount, 0, Count));
    }

    protected override void Draw(Painter painter)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var progress = particle.Age / particle.Life;
            var growth =
                Math.Min(1, (particle.Age + World.FrameSeconds) / PopInSeconds) * float.Lerp(1, EndSize, progress);
            var size = particle.Size * particle.Unit * growth;
            var angle = particle.Spin == 0 ? 0 : particle.Phase + (particle.Spin * particle.Age);
            var right = new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * size;
            var turn = Tumble == 0 ? 1 : Scalar.Cos(particle.Phase + (Tumble * 360 * particle.Age));
            var swing = Sway * particle.Unit * Math.Min(1, particle.Age)
                * Scalar.Sin(particle.Phase + (SwayDegreesPerSecond * particle.Age));
            var opacity = FadeOut > 0 ? Math.Min(1, (1 - progress) / FadeOut) : 1;
            var place = particle.Position + (painter.Lens.Right * swing);
            var picture = _pictures[particle.Kind % _pictures.Length];
            if (painter.Lens.Sees(place, size * picture.Reach / Picture.UnitsPerWorldUnit, ShownQueue))
            {
                var color = particle.Color.WithAlpha(particle.Color.A * opacity);
                painter.Billboard(picture, place, right * turn, new Vector2(-right.Y, right.X), color);
            }
        }
    }

    private static void WithChildren(Transform level, Action<ParticleEmitter> act)
    {
        var components = level.Entity.Components;
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is ParticleEmitter emitter)
            {
                act(emitter);
            }
        }

        for (var index = 0; index < level.Children.Count; index++)
        {
            WithChildren(level.Children[index], act);
        }
    }

    private void Start()
    {
        if (!IsEmitting && IsActiveAndEnabled)
        {
            (IsEmitting, _time, _owed, _hasBurst) = (true, -StartDelay, 0, false);
        }
    }

    private void Fly(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity -= Vector3.Up * (Gravity * particle.Unit * seconds);
            particle.Velocity /= 1 + (Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private void Emit(float seconds)
    {
        _time += seconds;
        if (_time < 0)
        {
            return;
        }

        _owed += (Rate * seconds) + (_hasBurst ? 0 : Burst);
        _hasBurst = true;
        for (; _owed >= 1; _owed--)
        {
            if (Count < MaxCount)
            {
                _particles.Add(NewParticle());
            }
        }

        if (_time >= Duration)
        {
            (IsEmitting, _time, _hasBurst) = (Loops, 0, false);
        }
    }

    private Particle NewParticle()
    {
        var unit = MathF.Abs(Transform.WorldScale.Y);
        var stray = Quaternion.Euler(0, 0, Dice.Range(-ConeDegrees, ConeDegrees));
        var start = Area * (new Vector3(Dice.Value, Dice.Value, Dice.Value) - new Vector3(0.5f));
        return new Particle
        {
            Position = Transform.PointToWorld(start),
            Velocity = stray * (Transform.Rotation * Direction.Normalized) * (Speed.Pick() * unit),
            Unit = unit,
            Life = Math.Max(Life.Pick(), World.FrameSeconds),
            Size = Size.Pick(),
            Spin = Spin.Pick(),
            Phase = Dice.Value * 360,
            Kind = Dice.Range(0, _pictures.Length),
            Color = Colors[Dice.Range(0, Colors.Length)],
        };
    }

    /// <summary>Its unit is the world length of one of the emitter's units when it was thrown.</summary>
    private record struct Particle(
        Vector3 Position,
        Vector3 Velocity,
        float Unit,
        float Age,
        float Life,
        float Size,
        float Spin,
        float Phase,
        int Kind,
        Color Color);
}
