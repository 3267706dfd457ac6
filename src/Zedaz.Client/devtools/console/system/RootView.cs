namespace Zedaz.Client.DevTools;

/// <summary>A console page of key-value cells in named groups, each group made when its first cell comes.</summary>
public class RootView : Component
{
    Node _content = null!;
    Func<GroupView> _groupViewTemplate = null!;
    Dictionary<string, GroupView>? _groups;

    Dictionary<string, GroupView> Groups => _groups ??= [];

    /// <summary>Gives the page the node that holds its groups, and what a new group is made from.</summary>
    protected void Hold(Node content, Func<GroupView> groupViewTemplate) => (_content, _groupViewTemplate) = (content, groupViewTemplate);

    public void Append(string name, string key, string value) => CreateGroup(name).Append(key, value);

    public GroupView CreateGroup(string name)
    {
        if (Groups.TryGetValue(name, out var group))
            return group;
        group = _groupViewTemplate();
        _content.AddChild(group.Node);
        group.Name = name;
        return Groups[name] = group;
    }

    public void Remove()
    {
        foreach (var group in Groups.Values)
            group.Node.Destroy();
        Groups.Clear();
    }
}
