/*
 * Sorts statistics events into groups, leaving the number 3 unassigned.
 */
namespace Tovi.Statistics;

public enum Category
{
    UI = 0,
    Map = 1,
    Minigames = 2,
    Banners = 4,
}
