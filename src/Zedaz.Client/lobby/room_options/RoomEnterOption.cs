namespace Zedaz.Client.Lobby;

/// <summary>One line of the room options: a value, and a list that drops down to choose another.</summary>
public abstract class RoomEnterOption : Component
{
    const float Width = 330, RowHeight = 46;

    Label selectedText = null!;
    Node arrow = null!, list = null!;
    int count;

    /// <summary>Raised as the list is about to open or close.</summary>
    public event Action? Toggling;

    /// <summary>The list is open.</summary>
    public bool IsClicked => list.IsActive;

    public void CloseButton() => SetActiveList(false);

    public Node Build(string name, string caption, string icon)
    {
        var button = Kit.Clickable(
            OBB_OnButtonClick,
            Kit.Picture("kit/field").Stretch(),
            Kit.Text("", size: 26).OneLine().Stretch((16, 0, 52, 0)).Named("Value").Bind(out selectedText),
            Kit.Icon("dropdown", 32).Pin(Align.Right, -30).Bind(out arrow));
        var rows = Kit.Column().Named("List").Gap(0).Pad(6).Wide(Width).On("card_gold").Blocking().Sorted(Theme.PopupOrder + 1);
        var field = Kit.Group(button.Named(name).Stretch(), rows.Dock(Align.Top, 0, -54).Hidden().ClosesOnBack(CloseButton).Bind(out list))
            .Sized(Width, 56);
        return Kit.Row(Kit.Icon(icon, 44), Kit.Text(caption).OneLine(), Kit.Spring(), field).Filling().With(this);
    }

    protected abstract void OnListItemClick(int index);

    /// <summary>With a single value there is nothing to choose, and the arrow is dimmed.</summary>
    protected void UpdateUI(IReadOnlyList<string> texts, int selectedIndex)
    {
        count = texts.Count;
        selectedText.Text = texts[selectedIndex];
        arrow.Alpha = count < 2 ? 0.25f : 1;
        list.DestroyChildren();
        list.With(texts.Select((text, index) => BuildRow(text, index, index == selectedIndex)));
    }

    Node BuildRow(string text, int index, bool isSelected) =>
        Kit.Clickable(
            () => Pick(index),
            Kit.Box(isSelected ? Theme.Gold.WithAlpha(0.7f) : Color.Clear, 10).Stretch(),
            Kit.Text(text, size: 24).OneLine().Stretch()).Tall(RowHeight).Filling();

    void Pick(int index)
    {
        OBB_OnButtonClick();
        OnListItemClick(index);
    }

    void OBB_OnButtonClick()
    {
        if (count < 2)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION);
        var opens = !IsClicked;
        Toggling?.Invoke();
        SetActiveList(opens);
    }

    void SetActiveList(bool isOpen)
    {
        list.SetActive(isOpen);
        arrow.Angle = isOpen ? 180 : 0;
    }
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
