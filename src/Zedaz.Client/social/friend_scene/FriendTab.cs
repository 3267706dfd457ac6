namespace Zedaz.Client.Social;

/// <summary>The friend scene's tabs: "내친구" for the ranking, "추천친구" for suggestions, "즐겨찾기" for favourites.</summary>
public sealed class FriendTab : Component
{
    public ZKWTab Tabs { get; } = new();

    /// <summary>Shows the edition's tabs only, and opens the first.</summary>
    public void Initialize(IFriendSceneContext context)
    {
        GameData.friendData.currentTab = FriendData.FRIEND_TAB.INIT;
        var used = context.UseTabNameList();
        foreach (var (index, caption) in Tabs.GetTabNames())
        {
            if (!used.Contains(caption))
                Tabs.HideTab(index);
        }
        Tabs.OpenTab(0);
    }
}
