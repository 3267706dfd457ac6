/*
 * Shows a clickable badge with an icon and a number for one log type. Build creates the component
 * first, binds its box, icon and label while it makes the node, then sets the count. A click runs
 * OnClick, which raises _onClick with the button itself. The button does not remember whether it
 * is on: the caller sets the background through SetActive and the number through Count.
 */
namespace Zedaz.Client.DevTools;

/// <summary>Shows or hides one class of messages, and counts them.</summary>
public sealed class Console_LogFilterButton : Component
{
    LogType _logType = LogType.Log;
    Box _imageBG = null!;
    Image _imageIcon = null!;
    Label _textCount = null!;

    public event Action<Console_LogFilterButton>? _onClick;

    public LogType LogType => _logType;

    public int Count
    {
        // Looks only at zero or not zero; the background, which SetActive colours, stays as it is.
        set
        {
            var theme = Console.Theme;
            _textCount.Text = $"{value}";
            _textCount.Color = (value != 0 ? theme.ColorLogFilterBtnActiveText : theme.ColorLogFilterBtnInactiveText).Color;
            (value != 0 ? theme.GetActiveLogIcon(_logType) : theme.GetInactiveLogIcon(_logType)).ApplyTo(_imageIcon);
        }
    }

    public void SetActive(bool isOn) =>
        _imageBG.Color = (isOn ? Console.Theme.ColorLogFilterBtnActiveBG : Console.Theme.ColorLogFilterBtnInactiveBG).Color;

    public void OnClick() => _onClick?.Invoke(this);

    public static Node Build(LogType logType, Action<Console_LogFilterButton> onClick)
    {
        var button = new Console_LogFilterButton { _logType = logType };
        button._onClick += onClick;
        var node = Kit.Clickable(
                button.OnClick,
                Kit.Box(Console.Theme.ColorLogFilterBtnActiveBG.Color, 10).Stretch().Bind(out button._imageBG),
                Kit.Row(
                    Kit.Picture().Sized(34).Bind(out button._imageIcon),
                    Kit.Text("0", TextLook.Money, 22).Literal().OneLine().Wide(56).Justified(Align.Left).Bind(out button._textCount))
                .Gap(6))
            .Named($"{logType}Filter")
            .Sized(112, 52)
            .With(button);
        // Must follow the Bind calls, since the setter writes to the label and the icon. It also
        // gives the icon its first picture, the inactive one.
        button.Count = 0;
        return node;
    }
}
