namespace Zedaz.Client.Social;

/// <summary>Shows the friend list that the device holds, from the developer console.</summary>
public sealed class FriendConsoleMenu : ConsoleMenuBase
{
    public FriendConsoleMenu()
    {
        Initialize("Friend Manager");
        AddCommand("CheckFriendInfo", () => Debug.Log(Json.Serialize(FriendManager.Instance.ConvertJson())));
    }
}
