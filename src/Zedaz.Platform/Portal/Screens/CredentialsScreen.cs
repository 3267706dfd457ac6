using Zedaz.Client.UI;
using Zedaz.Engine;

namespace Zedaz.Platform.Portal;

/// <summary>An id and a password: chosen when a guest becomes a member, and typed again to log in on any device.</summary>
sealed class CredentialsScreen : PortalScreen<CredentialsScreen.Entry>
{
    const float RowWidth = 520;
    const int LongestId = 20, LongestPassword = 64;

    readonly TextField id, password;
    readonly Label hint;

    /// <param name="note">Below the fields until an error takes its place.</param>
    public CredentialsScreen(string name, string title, string icon, string text, string confirm, string note)
    {
        Open(
            name, title, 660,
            Kit.Row(Kit.Icon(icon, 72), Kit.Text(RichText.Escape(text)).Justified(Align.Left).Growing()).Gap(16).Filling(),
            Kit.Field("아이디", RowWidth, LongestId).Named("PortalLoginId").Bind(out id),
            Kit.Field("비밀번호", RowWidth, LongestPassword, isSecret: true).Named("PortalPassword").Bind(out password),
            Kit.Text(RichText.Escape(note), TextLook.Note).Bind(out hint),
            Kit.Row(
                Kit.Button("취소", Dismiss, ButtonTone.Tan).Named("PortalNo"),
                Kit.Button(confirm, Confirm, ButtonTone.Gold).Named("PortalYes")));
        id.Submitted += _ => password.Focus();
        password.Submitted += _ => Confirm();
    }

    /// <summary>
    /// The member's login by id and password. A guest chooses them at the conversion; a member who has only this device's key,
    /// as the PC edition's one-click member, chooses them at the id's registration.
    /// </summary>
    public static CredentialsScreen PasswordLogin() => new(
        "PortalPasswordLogin", "탐블로 회원 로그인", "key",
        "회원 전환이나 아이디 등록 때 정한\n아이디와 비밀번호로 어느 기기에서나\n계정을 이어서 할 수 있습니다.",
        "로그인", "게스트 계정은 그 기기에서만 이어서 할 수 있습니다.");

    public void ShowError(string reason) => (hint.Text, hint.Color) = (RichText.Escape(reason), Theme.Lacquer);

    void Confirm() => Choose(new(id.Text.Trim(), password.Text));

    public sealed record Entry(string Id, string Password);
}
