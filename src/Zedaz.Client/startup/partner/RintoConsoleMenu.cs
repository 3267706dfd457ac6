/*
 * Registers console commands that call the partner manager directly, so its actions can be run
 * without the game screens that normally lead to them. The commands have their real effects:
 * Unregister, for one, starts the actual withdrawal.
 */
namespace Zedaz.Client.Startup;

/// <summary>Drives the partner SDK by hand from the developer console.</summary>
public sealed class RintoConsoleMenu : ConsoleMenuBase
{
    public RintoConsoleMenu()
    {
        Initialize("Rinto");
        var rinto = RintoManager.Instance;
        AddCommand("Start", rinto.RintoStart);
        AddCommand("Login", rinto.Login);
        // Takes the full way out, through partner and portal back to the login button.
        AddCommand("Logout", () => rinto.Logout(silence: false));
        AddCommand("Unregister", rinto.Unregister);
        // The result is dropped here, so commonProcess leaves it to the manager to act on a
        // failure and tell the player.
        AddCommand("RequestAgeVerification", () => rinto.RequestAgeVerification(commonProcess: true).Forget());
        AddCommand("SendMultiInviteMessage", rinto.SendMultiInviteMessage);
        AddCommand("SendSingleInviteMessage", rinto.SendSingleInviteMessage);
        AddCommand("LoadSenderPlayerID", () => rinto.LoadSenderPlayerID().Forget());
        AddCommand("LoadFriendPlayers", () => rinto.LoadFriendPlayers().Forget());
        AddCommand("ShowAllowMessageSettingView", () => rinto.ShowAllowMessageSettingView().Forget());
        AddCommand("CheckExternFriendInfo", () => Debug.Log($"The partner friends as the friend list knows them: {ExternFriendManager.GetFriendList()}"));
        AddCommand("CheckAccessToken", rinto.CheckAccessToken);
        AddCommand("RefreshUserProfile", () => rinto.RefreshLocalIdpProfile().Forget());
    }
}
