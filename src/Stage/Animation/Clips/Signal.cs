namespace Stage.Animation;

/// <summary>
/// The value of one dial at a time in seconds, given the value it had when the move began. It answers for any time
/// from 0 to infinity, and past its end it stays where it ended.
/// </summary>
public delegate float Signal(float time, float from);
