/*
 * Lets the player withdraw, certify their age, give the account an id and password, and do all
 * this from a dashboard. The public calls wrap private tasks in Serve or ServeScreens, and
 * ShowDashboard reaches the same tasks through Follow. Withdraw and Merge post to the portal first
 * and touch the session and the stored accounts or tokens only after it succeeds. A player who
 * backs out gives Cancelled.
 */
using System.Text.Json.Nodes;
using Zedaz.Client.Portal;
using static Zedaz.Platform.Portal.DashboardScreen;

namespace Zedaz.Platform.Portal;

// Withdrawal, certification, a guest's merge and the dashboard.
public sealed partial class LocalPortalSdk
{
    const string Me = "/members/me";

    public void unregister(QXProxyCallback callback) => ServeScreens(callback, AskToWithdraw);

    public void globalUnregister(QXProxyCallback callback) => ServeScreens(callback, AskToWithdraw);

    public void unregisterAnonymousUser(QXProxyCallback callback) => Serve(callback, () => Withdraw(new() { ["guest_only"] = true }));

    public void unregisterMemberByRinto(QXProxyCallback callback) => Serve(callback, () => Withdraw([]));

    public void revokeMemberByRinto(QXProxyCallback callback) => Serve(callback, () => service.Post($"{Me}/revoke_withdrawal"));

    public void certifyValidAccount(string? eventCode, QXProxyCallback callback) => ServeScreens(callback, async () =>
    {
        var me = await service.Get(Me);
        // Skips the question for a member already marked Y; a failed lookup is returned as it is.
        return me.Succeeded && me.Text("member", "adult_auth_yn") != "Y" ? await Certify() : me;
    });

    public void openPersonCert(QXProxyCallback callback, string? eventCode) => ServeScreens(callback, Certify);

    public void openMergeToTambloID(QXProxyCallback callback) => ServeScreens(callback, () => Merge());

    public void openDashboard(QXProxyCallback callback) => ServeScreens(callback, ShowDashboard);

    async Task<PortalReply> AskToWithdraw() =>
        await Prompt.Ask("회원 탈퇴", "alert", "탈퇴하면 머니와 전적이 모두 사라지며\n되돌릴 수 없습니다. 정말 탈퇴할까요?", "탈퇴하기", isDangerous: true)
            ? await Withdraw([])
            : PortalReply.Cancelled;

    async Task<PortalReply> Withdraw(JsonObject conditions)
    {
        var reply = await service.Post($"{Me}/withdraw", conditions);
        if (!reply.Succeeded)
            return reply;

        // A partner user may still take the withdrawal back, so that key is kept.
        var withdrawn = memberId;
        // The id was copied first because EndSession clears memberId, and both this removal and
        // Withdrew need it.
        State.Change(state => state.Accounts.RemoveAll(account => account.MemberId == withdrawn && account.PartnerId is null));
        EndSession();
        if (withdrawn is { } member)
            Withdrew?.Invoke(member);
        return reply;
    }

    async Task<PortalReply> Certify() => await Prompt.Ask(
        "본인 인증", "id_card", "만 19세 이상만 이용할 수 있는 기능입니다.\n만 19세 이상의 본인이 맞습니까?", "인증하기", "체험용 인증이므로 개인정보는 받지 않습니다.")
        ? await service.Post($"{Me}/certify")
        : PortalReply.Cancelled;

    /// <summary>
    /// A guest, or a member who has none yet, chooses the id and password with which the account is taken up on any device. The
    /// game announces a conversion that it asked for; the dashboard's own are told of here, or at the next login.
    /// </summary>
    async Task<PortalReply> Merge(bool isGuest = true, bool fromDashboard = false)
    {
        using var screen = isGuest
            ? new CredentialsScreen(
                "PortalMerge", "회원 전환", "my_info", "게스트 계정을 탐블로 회원으로 전환합니다.\n어느 기기에서나 로그인할 아이디와 비밀번호를 정해 주세요.",
                "전환하기", "머니와 전적은 그대로 이어집니다.")
            : new CredentialsScreen(
                "PortalMerge", "아이디 등록", "key", "어느 기기에서나 이 계정으로 로그인할\n아이디와 비밀번호를 정해 주세요.",
                "등록하기", "지금은 이 기기에서만 이어서 할 수 있습니다.");
        while (await screen.NextChoice() is { } entry)
        {
            var reply = await service.Post(
                $"{Me}/upgrade", new() { ["login_id"] = entry.Id, ["password"] = entry.Password, ["from_portal"] = fromDashboard });
            if (reply is { Succeeded: true, Value: JsonObject session })
            {
                service.AccessToken = reply.Text("access_token");
                // Also takes device_token out of the session, so the reply handed back no longer
                // carries it.
                KeepDeviceToken(entry.Id, session);
                if (!isGuest)
                {
                    // Closed early so that the form is gone before the notice comes up. The using
                    // disposes it again at the return, so Dispose must bear a second call.
                    screen.Dispose();
                    await Prompt.Tell(
                        "아이디 등록 완료", "key",
                        $"아이디를 등록했습니다.\n아이디: {entry.Id}\n\n이제 어느 기기에서나 이 아이디로\n로그인할 수 있습니다. 확인을 누르면\n게임에 다시 접속합니다.");
                }
                return reply;
            }

            // A refused id or password leaves the form open for another try; the loop ends when
            // NextChoice gives null.
            screen.ShowError(reply.Reason);
        }

        return PortalReply.Cancelled;
    }

    async Task<PortalReply> ShowDashboard()
    {
        while (true)
        {
            // Read anew each round, so a certification made from the dashboard shows when it
            // reopens.
            var me = await service.Get(Me);
            if (!me.Succeeded)
                return me;

            using var screen = new DashboardScreen(me);
            var entry = await screen.NextChoice();
            // The dashboard is not disposed until the round ends, so it is still there while the
            // choice is followed.
            var outcome = await Follow(entry, isGuest: me.Text("member", "anonymous_yn") == "Y");
            // Closing the dashboard gives logout and login false; a successful LogOut or Withdraw
            // gives logout true, and a successful Merge gives both true. A cancelled or failed one
            // goes round again, as do the other entries.
            if (entry == Entry.None || (entry is Entry.LogOut or Entry.Withdraw or Entry.Merge && outcome.Succeeded))
                return PortalReply.Ok(new JsonObject { ["logout"] = entry != Entry.None, ["login"] = entry == Entry.Merge });
            if (outcome.Code is not (Constants.ResponseCode.SUCCESS or Constants.ResponseCode.CANCEL))
                await Prompt.Tell("알림", "warning", outcome.Reason);
        }
    }

    /// <summary>
    /// Declining the logout question fails the when guard, so that choice ends in the last arm as
    /// Cancelled, just as Entry.None does.
    /// </summary>
    async Task<PortalReply> Follow(Entry entry, bool isGuest) => entry switch
    {
        Entry.Certify => await Certify(),
        Entry.Merge => await Merge(isGuest, fromDashboard: true),
        Entry.Notifications => await ShowNotificationSettings(),
        Entry.Terms => await ShowTerms(null),
        Entry.Help => await ShowHelp(""),
        Entry.Withdraw => await AskToWithdraw(),
        Entry.LogOut when await Prompt.Ask("로그아웃", "exit", "로그아웃할까요?", "로그아웃", "이 기기에서는 언제든 다시 이어서 할 수 있습니다.") =>
            await LogOut(),
        _ => PortalReply.Cancelled,
    };
}
