/*
 * Gives out an object's state for saving and takes it back, beside the object's id.
 */
namespace Tovi.State;

public interface IStateSerializable
{
    UniqueId UniqueId { get; }

    ObjectState State { get; set; }
}
