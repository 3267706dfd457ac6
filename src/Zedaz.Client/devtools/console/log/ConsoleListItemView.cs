/*
 * Shows one log message in a row that the list can refill with another. The page's PopulateItem
 * sets the message, the stripe and the stack trace view, and a tap hands the message to that view.
 * Build makes the nodes and binds them to the fields, so it must come before any of the setters.
 */
namespace Zedaz.Client.DevTools;

/// <summary>One row of the log page: the message's kind and its first words. A tap opens the whole of it.</summary>
public sealed class ConsoleListItemView : Component, IListItem
{
    /// <summary>
    /// ConsoleListView spaces its rows by this same value.
    /// </summary>
    public const float Height = 40;

    Box _imageBG = null!;
    Image _iconImage = null!;
    Label _textCondition = null!;
    LogData? _logData;

    public StacktraceView? Stacktrace { get; set; }

    int IListItem.index { get; set; }

    /// <summary>
    /// Null empties the text and makes a tap open nothing, but leaves the last icon in place.
    /// </summary>
    public LogData? LogData
    {
        get => _logData;
        set
        {
            _logData = value;
            _textCondition.Text = value?.Line ?? "";
            if (value is not null)
                SetIcon(value.LogType);
        }
    }

    /// <summary>
    /// Stripes the list: rows 0 and 2 take the first background, rows 1 and 3 the second.
    /// </summary>
    public int Index
    {
        set => SetBackgroundColor((value % 2 == 1 ? Console.Theme.ColorListItemBG2 : Console.Theme.ColorListItemBG1).Color);
    }

    public void SetIcon(LogType logType) => Console.Theme.GetActiveLogIcon(logType).ApplyTo(_iconImage);

    public void SetBackgroundColor(Color colour) => _imageBG.Color = colour;

    /// <summary>
    /// Empty because PopulateItem does the filling.
    /// </summary>
    void IListItem.UpdateListItem(int index)
    {
    }

    protected override void OnEnable() => _textCondition.Color = Console.Theme.ColorListItemConditionText.Color;

    void OnClick()
    {
        if (_logData is not null)
            Stacktrace?.Open(_logData);
        Console.PlayButtonSound();
    }

    public static Node Build()
    {
        var row = new ConsoleListItemView();
        return Kit.Clickable(
                row.OnClick,
                Kit.Box(Console.Theme.ColorListItemBG1.Color).Stretch().Bind(out row._imageBG),
                Kit.Row(
                        Kit.Picture().Sized(28).Bind(out row._iconImage),
                        Kit.Text("", TextLook.Light, 20).Literal().OneLine().Justified(Align.Left).Growing()
                            .Set<Label>(label => label.Overflow = TextOverflow.Ellipsis).Bind(out row._textCondition))
                    .Gap(10).Pad((12, 0)).Stretch())
            .Named("LogRow")
            .Tall(Height)
            .With(row);
    }
}
