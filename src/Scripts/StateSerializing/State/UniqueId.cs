/*
 * Pairs a nullable name and guid with a flag, compared by value.
 */
namespace Tovi.State;

public record struct UniqueId(string? Name, string? Guid, bool Extra)
{
    public override readonly string ToString() => "Name: " + Name + " Guid: " + Guid + " Extra: " + Extra;
}
