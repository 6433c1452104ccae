/*
 * Lets a submit button watch any input for completeness through InputDone.
 */
namespace Velmar.Lumo;

public interface IInputFieldFormatting
{
    bool InputDone { get; }
}
