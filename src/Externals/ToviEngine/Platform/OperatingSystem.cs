/*
 * Names the system in a Device's profile, where detection sets Android.
 */
namespace Tovi.Engine.Platform;

public enum OperatingSystem
{
    iOS,
    Android,
    Unknown,
}
