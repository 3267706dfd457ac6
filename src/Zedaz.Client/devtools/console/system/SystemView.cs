namespace Zedaz.Client.DevTools;

/// <summary>
/// The console's page of facts about the app and the device: key-value cells in named groups, two to a line. Other code adds
/// groups of its own through <see cref="Console.AddSystemInfo"/>.
/// </summary>
public sealed partial class SystemView : Component
{
    readonly Dictionary<string, GroupView> _groups = [];
    Node _content = null!;

    /// <summary>Whether a group that other code adds goes above the standard ones.</summary>
    public bool ExtraAlwaysTop { get; set; } = true;

    /// <summary>Shows the standard groups afresh, and nothing else.</summary>
    public void Initialize()
    {
        Remove();
        foreach (var (group, key, value) in StandardFacts())
            Append(group, key, value);
    }

    public void Append(string name, string key, string value) => CreateGroup(name).Append(key, value);

    public void AppendExtra(string name, string key, string value)
    {
        Append(name, key, value);
        if (ExtraAlwaysTop)
            _groups[name].Node.SendToBack();
    }

    public GroupView CreateGroup(string name)
    {
        if (!_groups.TryGetValue(name, out var group))
            _groups[name] = group = new GroupView(name, _content);
        return group;
    }

    public void Remove()
    {
        _content.DestroyChildren();
        _groups.Clear();
    }

    /// <summary>One group: its heading, and its lines of two cells.</summary>
    public sealed class GroupView
    {
        const int CellsPerLine = 2;

        readonly List<Node> _lineViewList = [];
        int cellsInLastLine;

        internal GroupView(string name, Node parent) => Node = parent.AddChild(GroupNode(name));

        public Node Node { get; }

        public void Append(string key, string value)
        {
            if (_lineViewList.Count == 0 || cellsInLastLine == CellsPerLine)
            {
                _lineViewList.Add(Node.AddChild(LineNode()));
                cellsInLastLine = 0;
            }
            // The cells are chequered over the lines.
            var isDark = (cellsInLastLine + _lineViewList.Count - 1) % 2 == 0;
            _lineViewList[^1].AddChild(CellNode(key, value, isDark));
            cellsInLastLine++;
        }
    }
}
