namespace Engine;

/// <summary>The objects that a virtual camera keeps in frame. Destroyed members drop out.</summary>
public sealed class TargetGroup : Component
{
    private readonly List<GroupMember> _members = [];

    public IReadOnlyList<GroupMember> Members
    {
        get
        {
            _members.RemoveAll(static member => member.Target.IsDestroyed);
            return _members;
        }
    }

    public void Add(Transform target, float weight, float radius) => _members.Add(new GroupMember(target, weight, radius));

    public void Clear() => _members.Clear();
}
