/*
 * Tells the kinds of land apart; Meadow stays first, because Land.RegionAt falls back on the zero
 * value.
 */
namespace Content.Map;

public enum Region
{
    Meadow,
    Autumn,
    Snow,
    Shore,
    Pond,
}
