/*
 * Builds the partner SDK's screens for age, login, invitations and message settings, and runs each
 * as one question with one answer. Ask shows a screen over the game and hands it a finish action;
 * the screen's buttons call that with a PartnerResult, and Ask closes the screen and passes the
 * result on. Screens that change shared state, such as the signed-in account, do so before they
 * finish, so the callback sees the new state.
 */
using System.Text;
using Zedaz.Client.Startup;
using Zedaz.Client.UI;
using Zedaz.Engine;
using static Zedaz.Client.Startup.PartnerResult;

namespace Zedaz.Platform.Partner;

public sealed partial class LocalPartnerSdk
{
    const int MostAccountsOffered = 3;

    int openScreens;

    public bool IsShowingScreen => openScreens > 0;

    static Node Sheet(string title, Action<PartnerResult> finish, params IEnumerable<Node?> content) =>
        Kit.DarkWindow(null, 700, [
            Kit.Row(Kit.Picture("startup/partner_mark").Sized(56), Kit.Text(title, TextLook.Light, 34).OneLine()),
            .. content,
            Kit.CloseButton(() => finish(Cancelled))]);

    static Node AgeScreen(Action<PartnerResult> finish) => Sheet("연령 확인", finish,
        Kit.Picture("brand/rating").Sized(103, 120),
        Kit.Text("청소년 이용불가 게임입니다.\n나이를 확인해 주세요.", TextLook.Light),
        Kit.Row(
            Kit.Button("만 19세 미만", () => finish(UnderAge), ButtonTone.Tan).Wide(250).Named("PartnerMinor"),
            Kit.Button("만 19세 이상", () => finish(Success)).Wide(250).Named("PartnerAdult")).Gap(24));

    static Node PickerScreen(bool allowSeveral, Action<PartnerResult> finish, Action<IEnumerable<MessengerProfile>> invite)
    {
        HashSet<MessengerProfile> picked = [];
        var group = new ToggleGroup();
        var send = Kit.Button("초대 보내기", () => invite(picked)).Wide(280).Named("PartnerInvite").Bind(out Button sendButton);
        sendButton.Interactable = false;
        return Sheet("친구 초대", finish,
            Kit.Text(allowSeveral ? "초대할 친구를 모두 골라 주세요." : "초대할 친구를 한 명 골라 주세요.", TextLook.LightNote),
            Kit.Grid(2, 290, 72, Friends.Select((friend, index) => Choice(friend.ToPlayer().idpProfile, index))),
            send);

        // The portrait goes by position, not by account: index 0 shows bot_01 and index 5 shows
        // bot_06, so reordering Friends swaps the faces.
        Node Choice(MessengerProfile friend, int index) => Kit.Row(
            Kit.Portrait(64, $"portraits/bot_{index + 1:D2}"),
            allowSeveral
                ? Kit.CheckBox(friend.nickname, isOn => Pick(friend, isOn), TextLook.Light)
                : Kit.Radio(friend.nickname, group, isOn => Pick(friend, isOn), TextLook.Light)).Packed(Align.Left);

        void Pick(MessengerProfile friend, bool isOn)
        {
            _ = isOn ? picked.Add(friend) : picked.Remove(friend);
            // The button works only while somebody is picked, so invite gets at least one friend
            // from it.
            sendButton.Interactable = picked.Count > 0;
        }
    }

    /// <summary>Shows a screen until it finishes with a result. The back key cancels it.</summary>
    void Ask(string method, Action<PartnerResult> callback, Func<Action<PartnerResult>, Node> screen)
    {
        // A planned mishap takes the place of the screen: nothing is shown and openScreens stays
        // as it is.
        if (Mishap(method, callback))
            return;

        Node? overlay = null;
        openScreens++;
        overlay = Overlay.Show(screen(Finish), () => Finish(Cancelled));

        // Closes the screen once. The first call clears overlay, so a second one, say the back key
        // after a button, finds null and neither lowers openScreens again nor calls back twice.
        void Finish(PartnerResult result)
        {
            overlay?.Destroy();
            if (overlay is null)
                return;
            overlay = null;
            openScreens--;
            NextFrame.Run(() => callback(result));
        }
    }

    Node LoginScreen(Action<PartnerResult> finish)
    {
        // OpenAccount appends, so the last entries are the newest: of accounts A, B, C, D and E
        // the buttons offer E, D and C.
        var known = accounts.Known.TakeLast(MostAccountsOffered).Reverse().ToList();
        var field = Kit.Field("닉네임 (비워 두어도 됩니다)", 440, limit: 12).Bind(out TextField nickname);
        nickname.Filter = Rune.IsLetterOrDigit;
        return Sheet("린토 계정으로 로그인", finish, [
            .. known.Select(account => Kit.Button($"{account.Nickname} 님으로 계속", () => Enter(account)).Wide(440).Named("PartnerLogin")),
            Kit.Text(known is [] ? "이 기기에서 쓸 린토 계정을 만듭니다." : "다른 계정을 새로 만들 수도 있습니다.", TextLook.LightNote),
            field,
            Kit.Button("새 계정으로 시작하기", () => Enter(OpenAccount(nickname.Text)), known is [] ? ButtonTone.Gold : ButtonTone.Blue)
                .Wide(440).Named(known is [] ? "PartnerLogin" : "PartnerSignUp")]);

        void Enter(PartnerAccount account)
        {
            SignIn(account);
            finish(Success);
        }
    }

    Node MessageSettingScreen(Action<PartnerResult> finish)
    {
        var choice = Kit.Switch().Bind(out Toggle allows);
        allows.IsOn = Current is { AllowsMessages: true };
        return Sheet("메시지 수신 설정", finish,
            Kit.DarkPanel(Kit.Row(Kit.Text("친구가 보내는 게임 메시지 받기", TextLook.Light).OneLine(), Kit.Spring(), choice).Filling()).Filling(),
            Kit.Button("저장", Save).Named("PartnerSave"));

        void Save()
        {
            // With nobody signed in the assignment is skipped, and WhileSignedIn then reports
            // AuthFailure.
            Current?.AllowsMessages = allows.IsOn;
            accounts.Save();
            finish(WhileSignedIn);
        }
    }
}
