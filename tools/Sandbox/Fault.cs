namespace Sandbox;

/// <summary>A way for a backend to misbehave.</summary>
/// <param name="Delay">How long a request is left unanswered.</param>
/// <param name="Answer">What is sent in place of the proper answer, if anything.</param>
/// <param name="StallsMidway">The delay comes after the first bytes of the answer, in place of before it.</param>
/// <param name="TricklesHeaders">The headers go out one byte a second, longer than any request may take.</param>
public sealed record Fault(
    TimeSpan Delay = default,
    IResult? Answer = null,
    bool StallsMidway = false,
    bool TricklesHeaders = false)
{
    private const int SlowSeconds = 10;

    public static Fault Error { get; } = new(Answer: Results.Text("The sandbox was told to fail.", statusCode: 500));

    public static Fault Rubbish { get; } = Saying("<html><body>Welcome to the hotel network</body></html>");

    public static Fault Silence { get; } = new(TimeSpan.FromDays(1));

    /// <summary>Begins the answer and then says nothing more, holding the connection open.</summary>
    public static Fault Stall { get; } = Silence with { StallsMidway = true };

    /// <summary>Answers at once, but as slowly as a server can without falling silent.</summary>
    public static Fault SlowHeaders { get; } = new(TricklesHeaders: true);

    /// <summary>An endless answer, plain or packed, that the sandbox makes as it goes.</summary>
    public static Fault Flooding(bool isPacked) => new(Answer: new Flood(Flood.Gibibyte * 4, isPacked));

    public static Fault Slow(double seconds) => new(TimeSpan.FromSeconds(seconds));

    public static Fault Saying(string text) => new(Answer: Results.Text(text));

    /// <exception cref="FormatException">No fault has that name.</exception>
    public static Fault Parse(string name) => name switch
    {
        "error" => Error,
        "rubbish" => Rubbish,
        "empty" => Saying(""),
        "silence" => Silence,
        "slow" => Slow(SlowSeconds),
        "stall" => Stall,
        "slow-headers" => SlowHeaders,
        "flood" => Flooding(isPacked: false),
        "bomb" => Flooding(isPacked: true),
        _ => throw new FormatException(
            $"'{name}' is not a fault: use error, rubbish, empty, silence, slow, stall, slow-headers, flood or bomb."),
    };
}
