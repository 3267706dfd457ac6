/*
 * Keeps the commands as a tree keyed by slash-separated paths, and draws one level of it at a time
 * as buttons. Add and Remove change only the tree unless asked to refresh; the To methods change
 * the current folder and redraw. The page's node must be built first, since drawing replaces the
 * children of its content.
 */
namespace Zedaz.Client.DevTools;

/// <summary>The console's command page: it holds the tree and shows one folder of it.</summary>
public sealed partial class CommandView : Component
{
    readonly CommandNode _root = new("root");
    CommandNode? _currentNode;
    Node _content = null!;

    /// <summary>
    /// With no folder chosen, or the chosen one removed, the root is shown.
    /// </summary>
    CommandNode Current => _currentNode ?? _root;

    /// <summary>A path that is added twice keeps its first action.</summary>
    public void Add(string path, Action? action, bool refresh, bool autoClose)
    {
        // Close is first in the joined delegate, so the console is hidden before the command runs.
        if (autoClose)
            action = Console.Close + action;
        var segments = path.Split('/');
        var node = _root;
        // For "a/b", "a" becomes a folder without an action and only "b" carries it.
        foreach (var (index, name) in segments.Index())
            node = node.FindChild(name) ?? node.AppendChild(new CommandNode(name, index == segments.Length - 1 ? action : null));
        if (refresh)
            Refresh();
    }

    /// <summary>Removes the entry, and the folders that this leaves empty.</summary>
    public void Remove(string path, bool refresh)
    {
        var node = Find(path);
        while (node?.Parent is { } parent)
        {
            parent.RemoveChild(node);
            if (node == _currentNode)
                _currentNode = null;
            // Climbs while the parent is left without children or action; a folder that still has
            // either ends the loop.
            node = parent is { ChildCount: 0, Action: null } ? parent : null;
        }
        if (refresh)
            Refresh();
    }

    public CommandNode? Find(string path) => path.Split('/').Aggregate((CommandNode?)_root, (node, name) => node?.FindChild(name));

    public void Refresh()
    {
        ClearView();
        if (!Current.IsRoot)
            _content.AddChild(BackItem(Current.Name, ToPrev));
        foreach (var child in Current)
            _content.AddChild(child.ChildCount > 0 ? FolderItem(child.Name, () => ToNext(child)) : CommandItem(child.Name, child.Action));
    }

    public void ToNext(CommandNode node)
    {
        _currentNode = node;
        Refresh();
    }

    public void ToPrev() => ToNext(Current.Parent ?? _root);

    public void ToRoot() => ToNext(_root);

    public void ClearView() => _content.DestroyChildren();
}
