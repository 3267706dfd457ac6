namespace Zedaz.Client.Lobby;

/// <summary>
/// One line of the room options: a value, and a list that drops down to choose another. The list is the engine's drop-down,
/// which a click anywhere outside it or Escape closes, and which lies over everything else while open.
/// </summary>
public abstract class RoomEnterOption : Component
{
    const float Width = 330, RowHeight = 46;

    Label selectedText = null!;
    Node arrow = null!;
    Dropdown dropdown = null!;

    /// <summary>The list is open.</summary>
    public bool IsClicked => dropdown.IsOpen;

    public Node Build(string name, string caption, string icon)
    {
        dropdown = new Dropdown(BuildList) { ShowsDisabled = false };
        dropdown.CaptionChanged += text => selectedText.Text = text;
        dropdown.Changed += OnListItemClick;
        dropdown.Toggled += isOpen =>
        {
            SFXPlayer.PlaySound(SFX_OUTGAME.OPTION);
            arrow.Angle = isOpen ? 180 : 0;
        };
        var field = Kit.Operable(name, dropdown, [
            Kit.Picture("kit/field").Stretch(),
            Kit.Text("", size: 26).OneLine().Stretch((16, 0, 52, 0)).Named("Value").Bind(out selectedText),
            Kit.Icon("dropdown", 32).Pin(Align.Right, -30).Bind(out arrow)]).Sized(Width, 56);
        return Kit.Row(Kit.Icon(icon, 44), Kit.Text(caption).OneLine(), Kit.Spring(), field).Filling().With(this);
    }

    protected abstract void OnListItemClick(int index);

    /// <summary>With a single value there is nothing to choose: the arrow is dimmed and the list does not open.</summary>
    protected void UpdateUI(IReadOnlyList<string> texts, int selectedIndex)
    {
        dropdown.Options = texts;
        dropdown.SetSilently(selectedIndex);
        dropdown.Interactable = texts.Count >= 2;
        arrow.Alpha = texts.Count < 2 ? 0.25f : 1;
    }

    Node BuildList(IReadOnlyList<string> texts, Action<int> choose) =>
        Kit.Column(texts.Select((text, index) => BuildRow(text, () => choose(index), index == dropdown.Index)))
            .Named("List").Gap(0).Pad(6).On("card_gold");

    static Node BuildRow(string text, Action pick, bool isSelected) =>
        Kit.Clickable(
            pick,
            Kit.Box(isSelected ? Theme.Gold.WithAlpha(0.7f) : Color.Clear, 10).Stretch(),
            Kit.Text(text, size: 24).OneLine().Stretch()).Tall(RowHeight).Filling();
}

/// <summary>An option whose values are of one type.</summary>
/// <param name="errorCode">Shown if a value is to be selected that the option does not offer.</param>
/// <param name="name">Names the option in the log line of that failure.</param>
public sealed class RoomEnterOption<T>(string errorCode, string name, Func<T, string> getOptionText, Action<T> picked) : RoomEnterOption
{
    List<T> values = [];

    public IReadOnlyList<T> Values => values;

    public void Show(IEnumerable<T> offered, T selected)
    {
        values = [.. offered.Distinct()];
        var index = values.IndexOf(selected);
        GlobalPopup.AssertToChannel(index >= 0, errorCode, $"{name}>GetOptionIndex - InValid Channel ID Set Default Option Index");
        UpdateUI(values.ConvertAll(value => getOptionText(value)), index);
    }

    protected override void OnListItemClick(int index)
    {
        Show(values, values[index]);
        picked(values[index]);
    }
}
