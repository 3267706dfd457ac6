namespace Zedaz.Client.AssetDelivery;

/// <summary>
/// What asset delivery tells the player. Start-up waits on these popups, so each is a form whose back key presses a button
/// instead of only closing it.
/// </summary>
public sealed partial class ZKWAddressablePopupList : PopupList
{
    const string DefaultErrorKey = "Popup/AddressableDefaultErrorPopup";
    const string DownloadRetryKey = "Popup/AddressableDownloadRetryPopup";
    const string DownloadFailedKey = "Popup/AddressableDownloadFailedPopup";
    const string ContentsDownloadKey = "Popup/AddressableContentsDownloadPopup";
    const string DiskFullRetryKey = "Popup/AddressableDiskFullRetryPopup";

    readonly StaticPopupTemplate defaultErrorPopup = new(DefaultErrorKey, ePOPUP_TYPE.GLOBAL_NORMAL);
    readonly StaticPopupTemplate downloadRetryPopup = new(DownloadRetryKey, ePOPUP_TYPE.GLOBAL_NORMAL);
    readonly StaticPopupTemplate downloadFailedPopup = new(DownloadFailedKey, ePOPUP_TYPE.GLOBAL_NORMAL);
    readonly StaticPopupTemplate contentsDownloadPopup = new(ContentsDownloadKey, ePOPUP_TYPE.GLOBAL_NORMAL);
    readonly StaticPopupTemplate diskFullRetryPopup = new(DiskFullRetryKey, ePOPUP_TYPE.GLOBAL_NORMAL);

    public enum Addressable_Popup_Id
    {
        DefaultError,
        DownloadRetry,
        DownloadFailed,
        LoadSceneFailed,
        ContentsDownload,
        DiskFullRetry,
    }

    public T? OpenPopup<T>(Addressable_Popup_Id pID) where T : class
    {
        var template = pID switch
        {
            Addressable_Popup_Id.DefaultError => defaultErrorPopup,
            Addressable_Popup_Id.DownloadRetry => downloadRetryPopup,
            Addressable_Popup_Id.DownloadFailed or Addressable_Popup_Id.LoadSceneFailed => downloadFailedPopup,
            Addressable_Popup_Id.ContentsDownload => contentsDownloadPopup,
            Addressable_Popup_Id.DiskFullRetry => diskFullRetryPopup,
            _ => null,
        };
        return template is { hasTemplate: true } ? OpenPopup<T>(template) : null;
    }

    /// <summary>OK leads back to the intro.</summary>
    public void OpenDefaultErrorPopup(string subMsg) => OpenDefaultErrorPopup(subMsg, ReturnToIntro);

    public void OpenDefaultErrorPopup(string subMsg, Popup.OnPopupButtonClick buttonCallbak) =>
        Open(Addressable_Popup_Id.DefaultError, subMsg, buttonCallbak);

    public void OpenDownloadRetryPopup(string subMsg, Popup.OnPopupButtonClick buttonCallbak) =>
        Open(Addressable_Popup_Id.DownloadRetry, subMsg, buttonCallbak);

    /// <summary>The content could not be kept for want of room on the disk; the player retries once they have made some.</summary>
    public void OpenDiskFullRetryPopup(string subMsg, Popup.OnPopupButtonClick buttonCallbak) =>
        Open(Addressable_Popup_Id.DiskFullRetry, subMsg, buttonCallbak);

    /// <summary>Its button quits the app.</summary>
    public void OpenDownloadFailedPopup(string subMsg) => Open(Addressable_Popup_Id.DownloadFailed, subMsg, Quit);

    /// <summary>Its button quits the app.</summary>
    public void OpenWithoutRetryErrorPopup(string errorCode, string bundleKey, string bundleVersion) =>
        OpenDownloadFailedPopup($"{errorCode}\nVersion : {bundleVersion}\nKey : {bundleKey}");

    /// <summary>Asks before a download of <paramref name="size"/> megabytes; declining quits the app.</summary>
    public void OpenContentsDownloadPopup(string size, Action? confirm) =>
        Open(Addressable_Popup_Id.ContentsDownload, size, (buttonType, popup) =>
        {
            if (buttonType != POPUP_BUTTON_TYPE.OK)
                return Quit(buttonType, popup);

            confirm?.Invoke();
            return true;
        });

    static bool ReturnToIntro(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        if (buttonType == POPUP_BUTTON_TYPE.OK)
            MavuSceneManager.Instance.MoveTo(Move.Intro, true);
        return true;
    }

    static bool Quit(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        FunctionUtil.OnAppExit();
        return true;
    }

    void Open(Addressable_Popup_Id id, string text, Popup.OnPopupButtonClick receiver) => OpenPopup<Popup>(id)?.SetPopup(receiver, text);
}
