namespace Tovi.Statistics;

public static class DateTimeExtension
{
    /// <summary>Whole seconds since 1970 by the clock's reading, whatever its time zone.</summary>
    public static int ToUnixTimestamp(this DateTime time) => (int)(time - DateTime.UnixEpoch).TotalSeconds;
}
