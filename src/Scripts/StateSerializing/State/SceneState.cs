/*
 * Models a scene's stored contents: ObjectStates and the Items of the groups hold
 * FullObjectStates, each pairing an id with a dictionary of named values.
 */
namespace Tovi.State;

public sealed class SceneState : SceneStateBase
{
    public List<FullObjectState> ObjectStates = [];
    public SerializedVector3 ScrollPosition;

    public SceneState(int format) => Format = format;
}

public sealed class GroupState
{
    public string? GroupId;
    public string? GroupName;
    public Dictionary<int, FullObjectState> Items = [];
}

public sealed class FullObjectState
{
    public UniqueId UniqueId;
    public ObjectState? State;
}

public sealed class ObjectState : Dictionary<string, object>;
