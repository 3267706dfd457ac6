namespace Zedaz.Client.DevTools;

/// <summary>The friend scene's folder of the console, made when the scene opens in a development build with the console up.</summary>
public sealed class FriendDebugConsole : ConsoleMenuBase
{
    public const string RootName = "Friend";

    public FriendDebugConsole()
    {
        Initialize(RootName);
        AddCommand("RecentPlayer/Add Test Player", Social.FriendScene.AddTestRecentPlayer);
        AddCommand("RecentPlayer/Clear", Social.FriendScene.ClearRecentPlayers);
    }
}
