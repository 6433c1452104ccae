/*
 * Holds a scene's groups and the format number that LoadScene checks. Popping takes the first
 * matching group out of the list, so it is handed out once.
 */
namespace Tovi.State;

public class SceneStateBase
{
    public int Format;
    public List<GroupState> GroupStates = [];

    public GroupState? PopGroupById(string groupId) => Pop(group => group.GroupId == groupId);

    public GroupState? PopGroupByName(string name) => Pop(group => group.GroupName == name);

    private GroupState? Pop(Predicate<GroupState> matches)
    {
        GroupState? group = GroupStates.Find(matches);
        // Without a match the group is null, and the list stays as it is.
        GroupStates.Remove(group!);
        return group;
    }
}
