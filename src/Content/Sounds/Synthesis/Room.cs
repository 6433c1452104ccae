namespace Content.Sounds.Synthesis;

/// <summary>A small, soft reverberation: four echoes that feed one another and lose their highs as they go.</summary>
internal sealed class Room(double feedback)
{
    private const double Dullness = 0.45;

    // The lengths are primes, so the echoes never line up into a pitch.
    private readonly Echo _first = new(557);
    private readonly Echo _second = new(773);
    private readonly Echo _third = new(1009);
    private readonly Echo _fourth = new(1303);

    /// <summary>Takes the next sample and gives the room's answer alone.</summary>
    public double Answer(double input)
    {
        var (a, b, c, d) = (_first.Read(), _second.Read(), _third.Read(), _fourth.Read());
        var share = feedback / 2;
        _first.Write(input + (share * (a + b + c + d)));
        _second.Write(input + (share * (a - b + c - d)));
        _third.Write(input + (share * (a + b - c - d)));
        _fourth.Write(input + (share * (a - b - c + d)));
        return (a - b + c - d) / 2;
    }

    private sealed class Echo(int delaySamples)
    {
        private readonly double[] _line = new double[delaySamples];
        private int _position;
        private double _dulled;

        public double Read() => _dulled = _line[_position] + ((_dulled - _line[_position]) * Dullness);

        public void Write(double sample)
        {
            _line[_position] = sample;
            _position = _position + 1 == _line.Length ? 0 : _position + 1;
        }
    }
}
