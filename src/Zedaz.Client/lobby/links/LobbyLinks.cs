using static Zedaz.Client.Connection.Global;
using ReferrerEvent = Zedaz.Client.Portal.QXHandle.eQX_INSTALL_REFERRER_EVENT_CODE;

namespace Zedaz.Client.Lobby;

/// <summary>Follows the links that the server puts on banners, chances and news. Pending ones end with the owner.</summary>
public sealed class LobbyLinks(Component owner)
{
    WJTHandle wjtHandle => field ??= new(owner);
    QXHandle qxHandle => field ??= new(owner);

    /// <summary>Null for a text that names no kind of link.</summary>
    public static eLINK_TYPE? ParseType(string name) =>
        EnumUtil.ParseEnum(name, (eLINK_TYPE)(-1)) is var type && Enum.IsDefined(type) ? type : null;

    /// <summary>What most buttons of the lobby do: click, and go.</summary>
    public static void ClickTo(Move move)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        MavuSceneManager.Instance.MoveTo(move);
    }

    public static void ReloadLobby() => MavuSceneManager.Instance.MoveTo(Move.Channel, forced: true);

    /// <summary>A name that is no screen's is ignored.</summary>
    public static void MoveToNamed(string name) => MavuSceneManager.Instance.MoveTo(EnumUtil.ParseEnum(name, Move.None));

    public static void RunCommand(string link) =>
        CommandLinkExec.Instance.RequestCommandLink(
            link, code => GlobalPopup.AssertToChannel(string.IsNullOrEmpty(code), code, $"링크 정보 오류\n{link}"));

    public static void OpenApp(string packageName, string link) => MavuSceneManager.Instance.MoveTo(Move.AppLink, false, packageName, link);

    /// <summary>Opens the other app, and restarts this one when the player comes back.</summary>
    public static void OpenAppAndRestart(string packageName, string link) =>
        MavuSceneManager.Instance.MoveTo(Move.AppLink, false, packageName, link, "restart");

    /// <summary>Has the address signed and opens it where the kind of link says. Anything but a web address is refused.</summary>
    /// <param name="returnTo">Where a web view leads when it is closed.</param>
    public void OpenPage(eLINK_TYPE type, string link, string returnTo, Action? opened = null) =>
        wjtHandle.ReqWebURLWithHashCode(OnSelectedGame(link), signed =>
        {
            if (!ExternalLinks.MayOpen(signed, out _))
                return;
            if (type == eLINK_TYPE.OW)
                MavuSceneManager.Instance.MoveTo(Move.OpenBrowser, false, signed);
            else
                MavuSceneManager.Instance.MoveTo(Move.WebView, false, signed, $"{LayoutOf(type)}", returnTo);
            opened?.Invoke();
        });

    /// <summary>A link to the rules opens on the rules of the game that the lobby shows, unless it names a game itself.</summary>
    static string OnSelectedGame(string link) =>
        link.StartsWith(ZKW_Environment.GuideUrl, StringComparison.Ordinal) && !link.Contains("game=", StringComparison.Ordinal)
            ? $"{link}{(link.Contains('?') ? '&' : '?')}game={LobbyGame.Of(LobbyGame.Selected)?.Art}"
            : link;

    /// <summary>Sends the player to install another app, with a referrer if the installation would earn them a reward.</summary>
    /// <param name="fromChance">Whether a chance offer asks, rather than a banner.</param>
    public void OpenInstallEvent(int ssn, string packageName, string link, bool fromChance)
    {
        wjtHandle.ReqWebAPI("content/api/user/can_join", new() { ["ssn"] = ssn }, (_, text) =>
        {
            if (Json.Deserialize(text) is not { } answer)
                Fail(1);
            else if (answer.GetCodeOrDefault(KEY_RESULT) != 1)
                Fail(2);
            else if (answer.GetDictionaryOrDefault(KEY_VALUE) is not { } value)
                Fail(3);
            else if (value.GetBool("can_join"))
                qxHandle.ReqInstallReferrer(OnReferrer, fromChance ? ReferrerEvent.C : ReferrerEvent.E);
            else
                OpenAppAndRestart(packageName, link);
        });

        void OnReferrer(string text, bool success)
        {
            var referrer = Json.Deserialize(text)?.GetText(KEY_VALUE);
            if (string.IsNullOrEmpty(referrer))
            {
                Fail(referrer is null ? 4 : 5);
                return;
            }
            if (!fromChance && !BuildEnv.IsRelease && referrer.Split("referrer=") is [_, var encoded, ..])
                NativeUtil.CopyTextToClipBoard(Uri.UnescapeDataString(encoded));
            OpenAppAndRestart(packageName, $"{link}&{referrer}");
        }

        void Fail(int step) =>
            GlobalPopup.MessageBox($"설치 화면으로 이동하지 못했습니다.\n다시 시도해주세요.\nCode : {(fromChance ? "CI" : "CE")}{step:D3}");
    }

    static eWEBVIEW_LAYOUT LayoutOf(eLINK_TYPE type) => type switch
    {
        eLINK_TYPE.OG => eWEBVIEW_LAYOUT.kGuide,
        eLINK_TYPE.O => eWEBVIEW_LAYOUT.kEvent,
        _ => eWEBVIEW_LAYOUT.kNoTopView,
    };
}
