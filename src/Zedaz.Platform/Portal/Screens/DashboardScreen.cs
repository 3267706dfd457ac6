using Zedaz.Client.Foundation;
using Zedaz.Client.UI;
using Zedaz.Engine;

namespace Zedaz.Platform.Portal;

/// <summary>Who is logged in, and what can be done with the account.</summary>
sealed class DashboardScreen : PortalScreen<DashboardScreen.Entry>
{
    public DashboardScreen(PortalReply me)
    {
        var isGuest = me.Text("member", "anonymous_yn") == "Y";
        var isCertified = me.Text("member", "adult_auth_yn") == "Y";
        var identity = Kit.Column(
            Kit.Text(me.Text("member", "nickname"), TextLook.Heading).Literal(),
            Kit.Text($"{(isGuest ? "게스트" : "탐블로 회원")} · {(isCertified ? "본인 인증 완료" : "본인 인증 전")}", size: 24),
            Kit.Text($"회원 번호 {me.Text("member", "member_id")}", TextLook.Note)).Gap(6).Packed(Align.Left);
        Open(
            "PortalDashboard", "내 계정", 680,
            Kit.Panel(Kit.Row(Picture(me), identity.Growing()).Gap(20).Filling()).Filling(),
            Kit.Grid(
                2, 288, 64,
                isGuest ? Item("회원 전환", "my_info", Entry.Merge, ButtonTone.Gold)
                // A member made in one click has nothing but this device's key until they choose an id and a password.
                : me.Text("member", "email") == "" ? Item("아이디 등록", "key", Entry.Merge, ButtonTone.Gold)
                // A certified member is shown that it is done, not offered it again.
                : isCertified ? Item("인증 완료", "id_card", Entry.None).Named("PortalCertified").Set<Button>(button => button.Interactable = false)
                : Item("본인 인증", "id_card", Entry.Certify),
                Item("알림 설정", "bell", Entry.Notifications),
                Item("약관 및 정책", "document", Entry.Terms),
                Item("고객센터", "support", Entry.Help),
                Item("로그아웃", "exit", Entry.LogOut, ButtonTone.Tan),
                Item("회원 탈퇴", "trash", Entry.Withdraw, ButtonTone.Tan)));
    }

    const float PictureSide = 112;

    /// <summary>The member as the game shows them: the profile they wear, else their photo.</summary>
    static Node Picture(PortalReply me)
    {
        var picture = ProfileUI.Build(out var profile).Scaled(PictureSide / ProfileUI.NaturalSize);
        profile.Show(me.Text("member", "profile_effect"), me.Text("member", "profile_img_url"));
        return Kit.Group(picture).Sized(PictureSide).Named("PortalPicture");
    }

    public enum Entry { None, Certify, Merge, Notifications, Terms, Help, LogOut, Withdraw }

    Node Item(string caption, string icon, Entry entry, ButtonTone tone = ButtonTone.Green) =>
        Kit.Button(caption, () => Choose(entry), tone, icon).Named($"Portal{entry}");
}
