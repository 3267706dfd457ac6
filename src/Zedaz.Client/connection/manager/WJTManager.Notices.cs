using WJT;

namespace Zedaz.Client.Connection;

// What the server says unasked: notices for everyone, and the end of the session.
public sealed partial class WJTManager
{
    /// <summary>The channels whose last lasting notice has not been withdrawn.</summary>
    readonly HashSet<string> QMRCommand555 = [];

    string NoticeState555Text = "";

    public void TestLogout_UserDefined_1() => OnLogout(new NtfLogout { Reason = RemoveUserReason.UserDefined_1 });

    public void TestLogout_UserDefined_2() => OnLogout(new NtfLogout { Reason = RemoveUserReason.UserDefined_2 });

    public void TestMoneyMigration() => WJTHandle.ReqdMoneyMigration();

    /// <summary>Shows a notice of the form channel$command$text, in whose text each further $ breaks the line.</summary>
    void OnNotice(IAnswer answer)
    {
        if (((NtfNotice)answer).NoticeMessage?.Split('$', 3) is not [("S01" or "S02") and var channel, var command, var lines])
            return;
        var text = lines.Replace('$', '\n');
        switch (command)
        {
            case "000":
                // LINK(popups): Loading.SetQMRCommand(Loading.WJT_QMR_COMMAND.C000, "", true);
                QMRCommand555.Remove(channel);
                break;
            case "111":
                // LINK(popups): Loading.SetQMRCommand(Loading.WJT_QMR_COMMAND.C111, text, true);
                break;
            case "333":
                // LINK(popups): Loading.SetQMRCommand(Loading.WJT_QMR_COMMAND.C333, text, true);
                break;
            case "555":
                // LINK(popups): Loading.SetQMRCommand(Loading.WJT_QMR_COMMAND.C555, text, true);
                QMRCommand555.Add(channel);
                NoticeState555Text = text;
                break;
        }
    }

    void ShowKeptNotice()
    {
        if (QMRCommand555.Count > 0)
        {
            // LINK(popups): Loading.SetQMRCommand(Loading.WJT_QMR_COMMAND.C555, NoticeState555Text, false);
        }
    }

    void OnLogout(IAnswer answer)
    {
        switch (((NtfLogout)answer).Reason)
        {
            case RemoveUserReason.ReconnectTimeOut:
                // LINK(popups): WJTPopup.OpenWJTPopup(DISCONNECT_TIMEOUT, TO_INTRO_AUTO_LOGIN);
                break;
            case RemoveUserReason.Duplicated:
                // LINK(popups): WJTPopup.OpenWJTPopup(DUPLICATION_DISCONNECT, TO_INTRO);
                break;
            case RemoveUserReason.UserDefined_1:
                // LINK(popups): WJTPopup.OpenWJTLogoutPopupForUnefined(POLICE_NOTICE);
                break;
            case RemoveUserReason.UserDefined_2:
                // LINK(popups): WJTPopup.OpenWJTLogoutPopupForUnefined(DISCONNECT_DROPOUT);
                break;
            default:
                // LINK(popups): WJTPopup.OpenWJTPopup(DISCONNECT, TO_INTRO);
                break;
        }
        ResetWJT();
    }
}
