namespace Zedaz.Client.MyInfo;

public static class MyInfoConst
{
    public const string API_INFO = "content/api/user/my_info";
    public const string API_INTRODUCE = "content/api/user/set_introduce";
    public const string API_GIFT_SEND = "content/api/giftbox/send";
    public const int PROFILE_INFO_COMPLETE_GIFT = 26;

    /// <summary>
    /// The loading time-out while a portal's profile dialog is open: none, since the dialog waits for the player, who may take their
    /// time. The dialog's own requests answer or fail, and a pane that is left takes its request with it.
    /// </summary>
    public const float PortalDialogTimeout = 0;
}
