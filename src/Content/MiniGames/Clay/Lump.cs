namespace Content.MiniGames.Clay;

/// <summary>
/// A lump on the <see cref="Mat"/>: it follows a finger, settles, and keeps the <see cref="ClaySkin"/> beside it in
/// step. It does no work while it lies still.
/// </summary>
internal sealed class Lump(Form form) : Component
{
    public const float FinishSeconds = 0.6f;

    private const int SettleFrames = 24;
    private const int FirstRelaxations = 12;
    private const int PressFrames = 6;
    private const float PressPixels = 5;

    private Field _mould = null!;
    private Relief _relief = null!;
    private Vector2? _lastFinger;
    private int _framesPressed;
    private int _framesToSettle;
    private float? _finish;

    /// <summary>The finger has moved the clay in this frame.</summary>
    public event Action? Kneaded;

    /// <summary>The grains are somewhere new.</summary>
    public event Action? Moved;

    public Dough? Dough { get; private set; }

    /// <summary>Where the finger is down, if it is.</summary>
    public Vector2? Finger { get; set; }

    /// <summary>Lays a fresh ball of so many grains beside the form.</summary>
    public void Roll(int grains)
    {
        Dough = new Dough(Enumerable.Range(0, grains).Select(PlaceInBall), form.Spacing, Mat.Usable, _mould);
        for (int round = 0; round < FirstRelaxations; round++)
        {
            Dough.Relax(strength: 1);
        }

        _finish = null;
        Show(Dough);
    }

    /// <summary>The grains freeze, and the surface flows into the exact form.</summary>
    public void Finish() => _finish ??= 0;

    protected override void OnCreated()
    {
        _mould = Field.OfDepthIn(form.Outline, Mat.Drawn);
        _relief = new Relief(Mat.Drawn, _mould);
    }

    protected override void Tick()
    {
        if (Dough is null || _finish >= 1)
        {
            return;
        }

        if (_finish is { } finish)
        {
            _finish = finish + Clock.Delta / FinishSeconds;
            Show(Dough);
            return;
        }

        FollowFinger(Dough);
        if (_framesToSettle > 0)
        {
            Dough.Relax(strength: (float)_framesToSettle-- / SettleFrames);
            Show(Dough);
        }
    }

    /// <summary>Grains lie like a sunflower's seeds: evenly, and without rows that would show as flat sides.</summary>
    private Vector2 PlaceInBall(int grain)
    {
        const float GoldenAngle = 2.39996f;
        (float sine, float cosine) = MathF.SinCos(grain * GoldenAngle);
        return Mat.LumpPlace + new Vector2(cosine, sine) * (form.Spacing * MathF.Sqrt((grain + 0.5f) / MathF.PI));
    }

    private void FollowFinger(Dough dough)
    {
        Vector2? before = _lastFinger;
        _lastFinger = Finger;
        _framesPressed = Finger is null ? 0 : _framesPressed + 1;
        if (Finger is not { } finger)
        {
            return;
        }

        bool isPressing = _framesPressed <= PressFrames && dough.GripAt(finger) > 0;
        if (isPressing)
        {
            dough.Press(finger, PressPixels);
        }

        Vector2 from = before ?? finger;
        if (dough.Push(from, finger) || isPressing)
        {
            MarkStroke(from, finger);
            _framesToSettle = SettleFrames;
            Kneaded?.Invoke();
        }
    }

    private void MarkStroke(Vector2 from, Vector2 to)
    {
        int marks = 1 + (int)(Vector2.Distance(from, to) / Field.Pitch);
        for (int mark = 1; mark <= marks; mark++)
        {
            _relief.Mark(from.LerpTo(to, (float)mark / marks), Scalar.Clamp01((float)_framesPressed / PressFrames));
        }
    }

    private void Show(Dough dough)
    {
        _relief.Follow(dough, Scalar.SmoothStep(0, 1, _finish ?? 0));
        Require<ClaySkin>().Cover(_relief);
        Moved?.Invoke();
    }
}
