/*
 * Fills a group with cells line by line: Append adds to the current line while it has room, and
 * otherwise makes the next one from the template that Make was given.
 */
namespace Zedaz.Client.DevTools;

/// <summary>One group of the system page: its heading and its lines of cells.</summary>
public sealed class GroupView : Component
{
    Node _content = null!;
    Func<LineView> _lineViewTemplate = null!;
    Label _textName = null!;
    LineView? _currentLineView;
    List<LineView>? _lineViewList;

    List<LineView> Lines => _lineViewList ??= [];

    /// <summary>The lines in order.</summary>
    public IReadOnlyList<LineView> LineViews => Lines;

    public string Name
    {
        set => _textName.Text = value;
    }

    public static GroupView Make(Label heading, Node content, Func<LineView> lineViewTemplate) =>
        new() { _textName = heading, _content = content, _lineViewTemplate = lineViewTemplate };

    public void Append(string key, string value)
    {
        // Fails for a null line, at the first cell, as well as for a full one. With two cells to a
        // line, the third cell opens the second line.
        if (_currentLineView is { IsFull: false } line)
        {
            line.Append(key, value);
            return;
        }
        line = _lineViewTemplate();
        // Set before the line's Append, which picks the cell's colour from Index.
        line.Index = Lines.Count;
        _content.AddChild(line.Node);
        Lines.Add(line);
        _currentLineView = line;
        line.Append(key, value);
    }
}
