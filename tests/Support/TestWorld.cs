namespace Support;

/// <summary>An empty game for a test. Disposing it fails the test if an exception was logged and not taken.</summary>
public sealed class TestWorld(Func<WorldOptions, WorldOptions>? adjust = null) : HeadlessHost(adjust);
