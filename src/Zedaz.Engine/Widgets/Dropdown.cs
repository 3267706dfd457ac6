namespace Zedaz.Engine;

/// <summary>A button that opens a list of choices beneath itself, or above when there is no room.</summary>
/// <param name="buildList">Makes the list for the choices; a row calls the action with its index.</param>
public sealed class Dropdown(Func<IReadOnlyList<string>, Action<int>, Node> buildList) : Button
{
    const int OverEverything = 30000;

    Node? sheet;

    public event Action<int>? Changed;

    /// <summary>Raised with true as the list opens and with false as it closes, however it closes.</summary>
    public event Action<bool>? Toggled;

    public bool IsOpen => sheet is not null;

    /// <summary>Raised with the text that the button should show.</summary>
    public event Action<string>? CaptionChanged;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(Index);
        }
    } = [];

    public int Index { get; private set; }

    public void Select(int index)
    {
        var before = Index;
        SetSilently(index);
        if (Index != before)
            Diagnostics.Guard(Changed, Index);
    }

    public void SetSilently(int index)
    {
        Index = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        CaptionChanged?.Invoke(Options.ElementAtOrDefault(Index) ?? "");
    }

    protected internal override void OnCreate() => Clicked += Open;

    protected internal override void OnDisable() => Close();

    void Open()
    {
        var list = buildList(Options, Choose).Wide(Node.Width);
        var outside = new Button();
        outside.Clicked += Close;
        sheet = Scenes.Root.AddChild(new Node("DropdownSheet").Stretch().Sorted(OverEverything).With(outside).With(list));
        Input.CatchBack(sheet, Close);

        // The list lies over everything, yet is drawn at the button's scale, as if it hung from it inside a scaled panel.
        list.Scale = Node.WorldScale / sheet.WorldScale;
        Layout.Refresh(list);
        var button = Node.WorldRect;
        var fitsBelow = button.Bottom - list.WorldRect.Height >= Screen.Bounds.Bottom;
        list.Pivoted(fitsBelow ? Align.Top : Align.Bottom).At(button.Center.X, fitsBelow ? button.Bottom : button.Top);
        Toggled?.Invoke(true);
    }

    void Choose(int index)
    {
        Close();
        Select(index);
    }

    /// <summary>Closes the list, as a click outside it does.</summary>
    public void Close()
    {
        if (sheet is null)
            return;
        sheet.SetActive(false);
        sheet.Destroy();
        sheet = null;
        Toggled?.Invoke(false);
    }
}
