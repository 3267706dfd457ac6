/*
 * Builds the portal's login window and reports through NextChoice which way in the player took: a
 * known account, a new member, a guest or a login by password. The constructor makes a row for
 * each known account and keeps it in rows, so that Drop can later find it. A Choice carries no
 * nickname, so the caller reads Nickname as well. A choice does not close the window: ShowError
 * and Drop can still change it, and the player can choose again, until it is disposed of.
 */
using Zedaz.Client.UI;
using Zedaz.Engine;
using static Zedaz.Platform.Portal.PortalState;

namespace Zedaz.Platform.Portal;

/// <summary>One click makes a member or a guest; accounts that have played here can be taken up again.</summary>
sealed class LoginScreen : PortalScreen<LoginScreen.Choice>
{
    const float RowWidth = 520;
    const float AccountHeight = 56;
    const int LongestNickname = 12;

    readonly TextField nickname;
    readonly Label hint;
    /// <summary>
    /// Filled while the constructor builds the rows, and shrunk by Drop alone.
    /// </summary>
    readonly Dictionary<KnownAccount, Node> rows = [];
    /// <summary>
    /// Null when the window opened with no known account and showed the welcome instead.
    /// </summary>
    readonly Node? knownList;

    public LoginScreen(IEnumerable<KnownAccount> accounts)
    {
        // ToList builds the rows here and now: rows is filled by it, and the count decides the
        // caption and the top section below.
        var known = accounts.Select(account => rows[account] = AccountRow(account)).ToList();
        var signUp = known.Count == 0 ? "바로 시작하기" : "새 계정으로 시작";
        Open(
            "PortalLogin", "탐블로 로그인", 660,
            known.Count == 0 ? Welcome() : knownList = KnownAccounts(known),
            Kit.Field("닉네임 (비워 두면 자동으로 정해집니다)", RowWidth, LongestNickname).Named("PortalNickname").Bind(out nickname),
            Kit.Button(signUp, () => Choose(new()), icon: "play").Wide(RowWidth).Named("PortalSignUp"),
            Kit.Row(
                Kit.SmallButton("게스트로 시작", () => Choose(new(AsGuest: true)), ButtonTone.Tan).Wide((RowWidth - 16) / 2).Named("PortalGuest"),
                Kit.SmallButton("회원 로그인", () => Choose(new(WithPassword: true)), ButtonTone.Blue, "key").Wide((RowWidth - 16) / 2)
                    .Named("PortalPasswordLogin")).Gap(16),
            Kit.Text("가입 절차 없이 새 계정과 게임 머니가 준비됩니다.", TextLook.Note).Bind(out hint));
        nickname.Submitted += _ => Choose(new());
    }

    public string Nickname => nickname.Text.Trim();

    public void ShowError(string reason) => (hint.Text, hint.Color) = (RichText.Escape(reason), Theme.Lacquer);

    /// <summary>Takes off the list an account that the portal no longer knows, such as one withdrawn, and tells the player so.</summary>
    public void Drop(KnownAccount account)
    {
        if (rows.Remove(account, out var row))
            row.Destroy();
        // With the last row gone, the heading and divider around the list go too.
        if (rows.Count == 0)
            knownList?.Destroy();
        ShowError($"{account.Nickname} 계정은 탈퇴했거나 찾을 수 없어 이 기기의 목록에서 지웠습니다.");
    }

    static Node Welcome() => Kit.Row(
        Kit.Picture("mascots/joejoe_happy").Sized(150),
        Kit.Column(Kit.Text("어서 오세요!", TextLook.Heading), Kit.Text("한 번만 누르면 바로 시작합니다.", size: 24)).Gap(6).Packed(Align.Left));

    /// <summary>
    /// Needs at least one row. The height counts 8 between rows but not after the last: one row
    /// gives 56, two give 120, and three or more stay at 152, where the rest is scrolled to.
    /// </summary>
    static Node KnownAccounts(List<Node> rows) => Kit.Column(
        Kit.Text("이 기기에서 하던 계정", TextLook.Note),
        Kit.ScrollList(RowWidth, Math.Min(rows.Count, 2.5f) * (AccountHeight + 8) - 8, out _, rows),
        Kit.Divider()).Gap(10).Filling();

    Node AccountRow(KnownAccount account) => Kit.Clickable(
        () => Choose(new(account)),
        Kit.Row(
            Kit.Icon(account.IsGuest ? "person" : "my_info", 36),
            Kit.Text(account.Nickname).Literal().Justified(Align.Left).Growing(),
            Kit.Text("이어하기", TextLook.Heading, Theme.Small).OneLine()).Pad((18, 0)).On("card_gold").Stretch())
        .Named("PortalContinue").Sized(RowWidth, AccountHeight);

    /// <param name="Account">Null for a new account, or for one that logs in by its id and password.</param>
    public sealed record Choice(KnownAccount? Account = null, bool AsGuest = false, bool WithPassword = false);
}
