/*
 * Lists three values, numbered 0 to 2 from SD to SHD.
 */
namespace Tovi.Engine.Platform;

public enum ScreenResolution
{
    SD,
    HD,
    SHD,
}
