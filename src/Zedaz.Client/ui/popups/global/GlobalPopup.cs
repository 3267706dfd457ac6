using System.Diagnostics.CodeAnalysis;

namespace Zedaz.Client.UI;

/// <summary>
/// The popups that any code can show, and the path on which every failed check ends. An error shows only its code:
/// the message that goes with it is for whoever reads the call.
/// </summary>
public static class GlobalPopup
{
    static GlobalPopupList? _globalPopupList;

    public static PopupManager? currentPopupManager { get; private set; }

    /// <summary>Made on first use in each scene.</summary>
    public static GlobalPopupList globalPopupList =>
        _globalPopupList.IsAlive() ? _globalPopupList : _globalPopupList = Templates.Instantiate<GlobalPopupList>(GlobalPopupList.Key);

    public static bool IsReady() => currentPopupManager.IsAlive();

    public static void SetPopupManager(PopupManager? manager) => currentPopupManager = manager;

    /// <summary>Unless the condition holds: drops the connection, shows the code on a popup that leads to the intro, and throws.</summary>
    public static void AssertToIntro([DoesNotReturnIf(false)] bool condition, string? code, string? message = null)
    {
        if (!condition)
            throw Fail(eZKW_POPUP_GOTO.INTRO, code, message, "AssertIntro");
    }

    /// <summary>
    /// Whether the content answer being read is one that the server refused for want of room to store the call: then a failed
    /// check says so, in place of its code, wherever the screen that made the call would have gone.
    /// </summary>
    static bool IsReadingRefusalForRoom { get; set; }

    /// <summary>Whether the full disk has been told while the present answer is read, which tells it once.</summary>
    static bool isRoomRefusalTold;

    /// <summary>The start of the code that a content answer with a value that cannot be read shows: the rest is the answer's path.</summary>
    public const string UnreadableCode = "READ ";

    /// <summary>
    /// Reads a content answer, under <see cref="IsReadingRefusalForRoom"/> if the server refused it for want of room. A value
    /// of the answer that cannot be read (<see cref="Json.IsUnreadable"/>) fails as a check does, with the code
    /// <see cref="UnreadableCode"/> and the path, on a popup that leads to <paramref name="target"/>; any other error travels on.
    /// </summary>
    /// <param name="path">The call's path, such as "content/api/lobby"; the code names it without "content/api/".</param>
    public static void Read(string answerText, string path, Action read, eZKW_POPUP_GOTO target = eZKW_POPUP_GOTO.CHANNEL)
    {
        var outer = (IsReadingRefusalForRoom, isRoomRefusalTold);
        (IsReadingRefusalForRoom, isRoomRefusalTold) = (IsRefusedForRoom(answerText), false);
        try
        {
            read();
        }
        catch (Exception unreadable) when (Json.IsUnreadable(unreadable))
        {
            var reason = target == eZKW_POPUP_GOTO.INTRO ? "AssertIntro" : "AssertChannel";
            throw Fail(target, UnreadableCode + CodePathOf(path), unreadable.Message, reason, unreadable);
        }
        finally
        {
            (IsReadingRefusalForRoom, isRoomRefusalTold) = outer;
        }
    }

    /// <summary>A call's path as a code names it: without the sequence number, the leading slash and "content/api/".</summary>
    static string CodePathOf(string path)
    {
        const string contentApi = "content/api/";
        path = path.Split('#')[0].TrimStart('/');
        return path.StartsWith(contentApi, StringComparison.Ordinal) ? path[contentApi.Length..] : path;
    }

    /// <summary>Whether a content call's answer says that the server had no room left to store it.</summary>
    static bool IsRefusedForRoom(string answerText) =>
        answerText.Contains(Global.KEY_ERROR_DISK_FULL, StringComparison.Ordinal)
        && Json.Deserialize(answerText) is { } answer && answer.GetText(Global.KEY_ERROR_CODE) == Global.KEY_ERROR_DISK_FULL;

    /// <summary>
    /// While a content answer that the server refused for want of room is read: tells the player that the disk of the game's
    /// records is full, once, on a popup that leads to <paramref name="target"/>, logs the code and answers true. False otherwise.
    /// </summary>
    public static bool TellIfRefusedForRoom(eZKW_POPUP_GOTO target, string? code)
    {
        if (!IsReadingRefusalForRoom)
            return false;
        if (isRoomRefusalTold)
            return true;
        isRoomRefusalTold = true;
        Loading.Reset();
        var (title, message) = Startup.StartProblem.DiskFullInGame(reconnects: target == eZKW_POPUP_GOTO.INTRO);
        Open<Popup>(eZKW_GLOBAL_POPUP.MESSAGE_BOX_TITLE, target, title, message);
        Reporting.Log(code ?? "");
        return true;
    }

    /// <summary>Unless the condition holds: shows the code on a popup that leads to the lobby, and throws.</summary>
    public static void AssertToChannel([DoesNotReturnIf(false)] bool condition, string? code, string? message = null)
    {
        if (!condition)
            throw Fail(eZKW_POPUP_GOTO.CHANNEL, code, message, "AssertChannel");
    }

    public static void Temporary_Error(eZKW_POPUP_GOTO target, string? code, string? message = null) =>
        OpenGlobalPopup(eZKW_GLOBAL_POPUP.TEMPORARY_ERROR, target, code, message);

    public static void Asset_Error(eZKW_POPUP_GOTO target, string? code, string? message = null) =>
        OpenGlobalPopup(eZKW_GLOBAL_POPUP.ASSET_ERROR, target, code, message);

    public static void GameInfo_Error(eZKW_POPUP_GOTO target, string? code, string? message = null) =>
        OpenGlobalPopup(eZKW_GLOBAL_POPUP.GAMEINFO_ERROR, target, code, message);

    public static void Custom_Error(string? code, string? message, Popup.OnPopupButtonClick? receiver) =>
        OpenFor(receiver, eZKW_GLOBAL_POPUP.TEMPORARY_ERROR, CreateMessage(code, message));

    public static void MessageBox(string message, eZKW_POPUP_GOTO target = eZKW_POPUP_GOTO.NONE) =>
        Open<Popup>(eZKW_GLOBAL_POPUP.MESSAGE_BOX, target, message);

    public static void MessageBox(string message, Popup.OnPopupButtonClick? receiver) =>
        OpenFor(receiver, eZKW_GLOBAL_POPUP.MESSAGE_BOX, message);

    public static void MessageBoxTitle(string title, string message, Popup.OnPopupButtonClick? receiver = null) =>
        OpenFor(receiver, eZKW_GLOBAL_POPUP.MESSAGE_BOX_TITLE, title, message);

    public static void CenterNotify(
        CenterNotifyIconType icon, string message, float seconds = 2, eZKW_POPUP_GOTO target = eZKW_POPUP_GOTO.NONE) =>
        Open<CenterNotify>(eZKW_GLOBAL_POPUP.CENTER_NOTIFY, target, message)?.Show(icon, seconds);

    public static Popup? ConfirmBox(string message, Popup.OnPopupButtonClick? receiver) =>
        globalPopupList.OpenConfirmBox(currentPopupManager, receiver, message);

    /// <summary>"게임을 종료하시겠습니까?", on a screen that has no way out of its own.</summary>
    public static void AskToQuit() => globalPopupList.OpenAppExit(currentPopupManager);

    public static void OpenFriendCertPopup(Popup.OnPopupButtonClick? onClose = null) =>
        globalPopupList.OpenFriendCertPopup(currentPopupManager, onClose);

    public static void OpenGlobalPopup(eZKW_GLOBAL_POPUP kind, eZKW_POPUP_GOTO target, string? code, string? message = null) =>
        Open<Popup>(kind, target, CreateMessage(code, message));

    public static string CreateMessage(string? code, string? message = null) => code == "" ? "" : $"Code : {code}";

    static T? Open<T>(eZKW_GLOBAL_POPUP kind, eZKW_POPUP_GOTO target, params string[] texts) where T : Popup =>
        globalPopupList.OpenGlobalPopup<T>(currentPopupManager, kind, target, texts);

    static void OpenFor(Popup.OnPopupButtonClick? receiver, eZKW_GLOBAL_POPUP kind, params string[] texts) =>
        Open<Popup>(kind, eZKW_POPUP_GOTO.NONE, texts)?.SetPopup(receiver, texts);

    static AssertPopupExeption Fail(
        eZKW_POPUP_GOTO target, string? code, string? message, string reason, Exception? unreadable = null)
    {
        if (!TellIfRefusedForRoom(target, code))
        {
            Loading.Reset();
            Temporary_Error(target, code, message);
            Reporting.Log(code ?? "");
        }
        return new AssertPopupExeption(reason, unreadable) { Data = { ["code"] = code } };
    }
}
