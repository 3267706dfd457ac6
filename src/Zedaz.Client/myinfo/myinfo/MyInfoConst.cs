namespace Zedaz.Client.MyInfo;

public static class MyInfoConst
{
    public const string API_INFO = "content/api/user/my_info";
    public const string API_INTRODUCE = "content/api/user/set_introduce";
    public const string API_GIFT_SEND = "content/api/giftbox/send";
    public const int PROFILE_INFO_COMPLETE_GIFT = 26;
}
