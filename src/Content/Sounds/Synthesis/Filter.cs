namespace Content.Sounds.Synthesis;

/// <summary>A two-pole state-variable filter. It stays stable while it is being retuned.</summary>
internal struct Filter
{
    /// <summary>The sharpness at which a low or high pass has no bump.</summary>
    public const double Flat = 0.707;

    private double _slope;
    private double _damping;
    private double _scale;
    private double _bandState;
    private double _lowState;

    public Filter(double hertz, double sharpness = Flat) => Tune(hertz, sharpness);

    public void Tune(double hertz, double sharpness)
    {
        _slope = Math.Tan(Math.PI * hertz / Tape.SampleRate);
        _damping = 1 / sharpness;
        _scale = 1 / (1 + (_slope * (_slope + _damping)));
    }

    public double LowPass(double input) => Step(input).Low;

    public double BandPass(double input) => Step(input).Band * _damping;

    public double HighPass(double input)
    {
        var (low, band) = Step(input);
        return input - (_damping * band) - low;
    }

    private (double Low, double Band) Step(double input)
    {
        var band = _scale * (_bandState + (_slope * (input - _lowState)));
        var low = _lowState + (_slope * band);
        _bandState = (2 * band) - _bandState;
        _lowState = (2 * low) - _lowState;
        return (low, band);
    }
}
