namespace Zedaz.Client.DevTools;

/// <summary>A picture of the console's theme; an inactive icon is the same picture greyed.</summary>
public sealed record UIThemeIcon(string Icon, bool IsGrey = false)
{
    public void ApplyTo(Image image)
    {
        image.Show(Icon);
        image.IsGrey = IsGrey;
    }
}

public sealed record UIThemeColor(Color Color);

/// <summary>The icons and colours of the console's log page.</summary>
public sealed class UITheme
{
    public UIThemeIcon IconLogActive { get; } = new("icons/info");
    public UIThemeIcon IconWarnningActive { get; } = new("icons/warning");
    public UIThemeIcon IconErrorActive { get; } = new("icons/alert");
    public UIThemeIcon IconLogInactive { get; } = new("icons/info", IsGrey: true);
    public UIThemeIcon IconWarnningInactive { get; } = new("icons/warning", IsGrey: true);
    public UIThemeIcon IconErrorInactive { get; } = new("icons/alert", IsGrey: true);
    public UIThemeColor ColorListItemBG1 { get; } = new(Color.Bytes(38, 44, 41));
    public UIThemeColor ColorListItemBG2 { get; } = new(Color.Bytes(48, 56, 52));
    public UIThemeColor ColorListItemConditionText { get; } = new(Theme.Cream);
    public UIThemeColor ColorLogFilterBtnActiveText { get; } = new(Theme.Gold);
    public UIThemeColor ColorLogFilterBtnInactiveText { get; } = new(Theme.FadedCream);
    public UIThemeColor ColorLogFilterBtnActiveBG { get; } = new(Theme.Jade);
    public UIThemeColor ColorLogFilterBtnInactiveBG { get; } = new(Color.Bytes(52, 52, 52));

    public UIThemeIcon GetActiveLogIcon(LogType logType) => logType.Class() switch
    {
        LogType.Warning => IconWarnningActive,
        LogType.Log => IconLogActive,
        _ => IconErrorActive,
    };

    public UIThemeIcon GetInactiveLogIcon(LogType logType) => logType.Class() switch
    {
        LogType.Warning => IconWarnningInactive,
        LogType.Log => IconLogInactive,
        _ => IconErrorInactive,
    };
}
