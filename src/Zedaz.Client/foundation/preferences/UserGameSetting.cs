namespace Zedaz.Client.Foundation;

/// <summary>Tells those who care that a setting has changed.</summary>
public sealed class UserGameSetting : Singleton<UserGameSetting>
{
    OnSetting? onSettingChanged;

    public delegate void OnSetting();

    public void AddGameSettingHandler(OnSetting handler) => onSettingChanged += handler;

    public void RemoveGameSettingHandler(OnSetting handler) => onSettingChanged -= handler;

    public void OnSettingChanged() => onSettingChanged?.Invoke();
}
