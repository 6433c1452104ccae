/*
 * Tells shadow styles apart; detection picks Rendered when graphics are present.
 */
namespace Tovi.Engine.Platform;

public enum ShadowsType
{
    MultiBlob,
    Rendered,
}
