using WJT;

namespace Zedaz.Client.Connection;

// What the server says unasked: notices for everyone, and the end of the session.
public sealed partial class WJTManager
{
    /// <summary>The channels whose last lasting notice has not been withdrawn.</summary>
    readonly HashSet<string> QMRCommand555 = [];

    string NoticeState555Text = "";

    /// <summary>
    /// Whether the big toast on show came while the player sat at a table. The room tells its own people why it waits through
    /// the operator's notice, so such a toast speaks of that table, and goes when the player leaves it.
    /// </summary>
    bool toastOfTable;

    /// <summary>Whether a lasting notice has closed the rooms of that slot.</summary>
    public bool IsUnderMaintenance(int slot) => QMRCommand555.Contains($"S{slot:D2}");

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
                Loading.SetQMRCommand(Loading.WJT_QMR_COMMAND.C000, "", true);
                QMRCommand555.Remove(channel);
                break;
            case "111":
                Loading.SetQMRCommand(Loading.WJT_QMR_COMMAND.C111, text, true);
                break;
            case "333":
                Loading.SetQMRCommand(Loading.WJT_QMR_COMMAND.C333, text, true);
                toastOfTable = WJTSceneBase.Instance is ISeatedScene;
                break;
            case "555":
                Loading.SetQMRCommand(Loading.WJT_QMR_COMMAND.C555, text, true);
                toastOfTable = false;
                QMRCommand555.Add(channel);
                NoticeState555Text = text;
                break;
        }
    }

    void ShowKeptNotice()
    {
        if (QMRCommand555.Count > 0)
            Loading.SetQMRCommand(Loading.WJT_QMR_COMMAND.C555, NoticeState555Text, false);
    }

    /// <summary>Closes a big toast that a table's room sent, as the scene that showed the table goes.</summary>
    void EndNoticeOfTable()
    {
        if (toastOfTable && Loading.BigToastEnable)
            Loading.CloseBigToast();
        toastOfTable = false;
    }

    void OnLogout(IAnswer answer)
    {
        switch (((NtfLogout)answer).Reason)
        {
            case RemoveUserReason.ReconnectTimeOut:
                WJTPopup.OpenWJTPopup(eZKW_WJT_POPUP.DISCONNECT_TIMEOUT, WJTPopup.eWJT_POPUP_PROC.TO_INTRO_AUTO_LOGIN);
                break;
            case RemoveUserReason.Duplicated:
                WJTPopup.OpenWJTPopup(eZKW_WJT_POPUP.DUPLICATION_DISCONNECT, WJTPopup.eWJT_POPUP_PROC.TO_INTRO);
                break;
            case RemoveUserReason.UserDefined_1:
                WJTPopup.OpenWJTLogoutPopupForUnefined(eZKW_WJT_POPUP.POLICE_NOTICE);
                break;
            case RemoveUserReason.UserDefined_2:
                WJTPopup.OpenWJTLogoutPopupForUnefined(eZKW_WJT_POPUP.DISCONNECT_DROPOUT);
                break;
            default:
                WJTPopup.OpenWJTPopup(eZKW_WJT_POPUP.DISCONNECT, WJTPopup.eWJT_POPUP_PROC.TO_INTRO);
                break;
        }
        ResetWJT();
    }
}
