using System.Collections;

namespace Zedaz.Client.DevTools;

/// <summary>A command or a folder of the console's tree. Enumerating it gives its children in the order they were added.</summary>
public sealed class CommandNode(string name, Action? action = null) : IEnumerable<CommandNode>
{
    readonly List<CommandNode> _childNodes = [];

    public string Name => name;
    public Action? Action => action;
    public CommandNode? Parent { get; private set; }
    public bool IsRoot => Parent is null;
    public int ChildCount => _childNodes.Count;

    public CommandNode GetChild(int index) => _childNodes[index];

    public CommandNode? FindChild(string childName) => _childNodes.Find(child => child.Name == childName);

    public CommandNode AppendChild(CommandNode node)
    {
        node.Parent = this;
        _childNodes.Add(node);
        return node;
    }

    /// <summary>Removes the node from wherever it is below this one.</summary>
    public bool RemoveChild(CommandNode node) => _childNodes.Remove(node) || _childNodes.Exists(child => child.RemoveChild(node));

    public IEnumerator<CommandNode> GetEnumerator() => new ChildEnumerator(_childNodes);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the children from before the first; its current child, read before the first or past the last, throws.</summary>
    sealed class ChildEnumerator(List<CommandNode> children) : IEnumerator<CommandNode>
    {
        int position = -1;

        public CommandNode Current => position >= 0 && position < children.Count
            ? children[position]
            : throw new InvalidOperationException("The enumerator is not on a child.");

        object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (position < children.Count)
                position++;
            return position < children.Count;
        }

        public void Reset() => position = -1;

        public void Dispose() { }
    }
}
