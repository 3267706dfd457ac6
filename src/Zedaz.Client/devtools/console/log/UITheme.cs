/*
 * Maps log types to icons and names the colours that the log page uses. UIThemeIcon pairs a
 * picture with a grey flag and puts both on an Image; UIThemeColor wraps one colour, which callers
 * unwrap through Color. UITheme builds its set of them once per instance and hands them out
 * through read-only properties. The two icon getters choose among them by the class of the log
 * type.
 */
namespace Zedaz.Client.DevTools;

/// <summary>A picture of the console's theme; an inactive icon is the same picture greyed.</summary>
public sealed class UIThemeIcon(string icon, bool isGrey = false)
{
    readonly string _icon = icon;

    public string Icon => _icon;

    public bool IsGrey { get; } = isGrey;

    public void ApplyTo(Image image)
    {
        // Sets the picture and the flag together, so an Image that showed an inactive icon loses
        // its grey when an active one is applied.
        image.Show(_icon);
        image.IsGrey = IsGrey;
    }
}

public sealed class UIThemeColor(Color color)
{
    readonly Color _color = color;

    public Color Color => _color;
}

/// <summary>The icons and colours of the console's log page.</summary>
public sealed class UITheme
{
    readonly UIThemeIcon _iconLogActive = new("icons/info");
    readonly UIThemeIcon _iconWarnningActive = new("icons/warning");
    readonly UIThemeIcon _iconErrorActive = new("icons/alert");
    /// <summary>
    /// The inactive icons name the same pictures as the active ones, so a changed picture has to be
    /// changed in both places.
    /// </summary>
    readonly UIThemeIcon _iconLogInactive = new("icons/info", isGrey: true);
    readonly UIThemeIcon _iconWarnningInactive = new("icons/warning", isGrey: true);
    readonly UIThemeIcon _iconErrorInactive = new("icons/alert", isGrey: true);
    readonly UIThemeColor _colListItemBG1 = new(Color.Bytes(38, 44, 41));
    readonly UIThemeColor _colListItemBG2 = new(Color.Bytes(48, 56, 52));
    readonly UIThemeColor _colListItemConditionText = new(Theme.Cream);
    readonly UIThemeColor _colLogFilterBtnActiveText = new(Theme.Gold);
    readonly UIThemeColor _colLogFilterBtnInactiveText = new(Theme.FadedCream);
    readonly UIThemeColor _colLogFilterBtnActiveBG = new(Theme.Jade);
    readonly UIThemeColor _colLogFilterBtnInactiveBG = new(Color.Bytes(52, 52, 52));

    public UIThemeIcon IconLogActive => _iconLogActive;
    public UIThemeIcon IconWarnningActive => _iconWarnningActive;
    public UIThemeIcon IconErrorActive => _iconErrorActive;
    public UIThemeIcon IconLogInactive => _iconLogInactive;
    public UIThemeIcon IconWarnningInactive => _iconWarnningInactive;
    public UIThemeIcon IconErrorInactive => _iconErrorInactive;
    public UIThemeColor ColorListItemBG1 => _colListItemBG1;
    public UIThemeColor ColorListItemBG2 => _colListItemBG2;
    public UIThemeColor ColorListItemConditionText => _colListItemConditionText;
    public UIThemeColor ColorLogFilterBtnActiveText => _colLogFilterBtnActiveText;
    public UIThemeColor ColorLogFilterBtnInactiveText => _colLogFilterBtnInactiveText;
    public UIThemeColor ColorLogFilterBtnActiveBG => _colLogFilterBtnActiveBG;
    public UIThemeColor ColorLogFilterBtnInactiveBG => _colLogFilterBtnInactiveBG;

    /// <summary>
    /// Class folds the five log types into three before the choice: Assert becomes Error, falls to
    /// the last arm and gets the alert icon, as Exception does.
    /// </summary>
    public UIThemeIcon GetActiveLogIcon(LogType logType) => logType.Class() switch
    {
        LogType.Warning => IconWarnningActive,
        LogType.Log => IconLogActive,
        _ => IconErrorActive,
    };

    /// <summary>
    /// Keeps the same arms as GetActiveLogIcon, so that a button whose count falls to zero greys
    /// its picture and does not swap it.
    /// </summary>
    public UIThemeIcon GetInactiveLogIcon(LogType logType) => logType.Class() switch
    {
        LogType.Warning => IconWarnningInactive,
        LogType.Log => IconLogInactive,
        _ => IconErrorInactive,
    };
}
