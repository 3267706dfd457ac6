/*
 * Shows the portal's login, credentials, purchase, dashboard, help and prompt screens with made-up
 * data. Nearly all go through Shoot, which puts up a backdrop, opens the screen through a factory,
 * takes the shot and disposes the screen. The prompt sample shows its own backdrop instead,
 * because the prompt and the banner are opened by static calls and return no screen to dispose.
 */
using System.Text.Json.Nodes;
using Zedaz.Platform.Portal;

namespace Zedaz.Gallery;

/// <summary>The screens of the portal SDK's stand-in.</summary>
static class PortalSamples
{
    [Sample("Portal/Login")]
    static void Login(Stage stage)
    {
        Shoot(stage, "first", () => new LoginScreen([]));
        Shoot(stage, "returning", () =>
        {
            var screen = new LoginScreen(
                [new(1, "용감한꾀꼬리", false, "", null), new(2, "꿈꾸는보름달", true, "", null), new(3, "타짜", false, "", null)]);
            // The error is set inside the factory, so it is on the screen before Shoot takes the
            // picture.
            screen.ShowError("닉네임은 2~12자의 글자와 숫자로 입력해 주세요.");
            return screen;
        });
    }

    [Sample("Portal/Credentials")]
    static void Credentials(Stage stage)
    {
        Shoot(stage, "merge", () => new CredentialsScreen(
            "PortalMerge", "회원 전환", "my_info", "게스트 계정을 탐블로 회원으로 전환합니다.\n어느 기기에서나 로그인할 아이디와 비밀번호를 정해 주세요.",
            "전환하기", "머니와 전적은 그대로 이어집니다."));
        // Both errors are shown on a newly made password login; the first is one line and the
        // second spans two, which tests the room left for the message.
        foreach (var (name, error) in new[] { ("login", "아이디 또는 비밀번호가 맞지 않습니다."), ("login-locked", "비밀번호를 10번 잘못 입력하여 로그인이 잠겼습니다.\n15분 후에 다시 시도해 주세요.") })
        {
            Shoot(stage, name, () =>
            {
                var screen = CredentialsScreen.PasswordLogin();
                screen.ShowError(error);
                return screen;
            });
        }
    }

    [Sample("Portal/Purchase")]
    static void Purchase(Stage stage) => Shoot(stage, "", () => new PurchaseScreen("다이아 100개", 11_000));

    [Sample("Portal/Dashboard")]
    static void Dashboard(Stage stage)
    {
        var member = new JsonObject { ["nickname"] = "용감한꾀꼬리", ["member_id"] = 10000001, ["anonymous_yn"] = "Y" };
        Shoot(stage, "", () => new DashboardScreen(PortalReply.Ok(new JsonObject { ["member"] = member })));
        // Unlike the member above, this one is not anonymous and has an e-mail entry and adult
        // authentication, so the dashboard gets both kinds of account.
        var certified = new JsonObject
        {
            ["nickname"] = "용감한꾀꼬리",
            ["member_id"] = 10000001,
            ["anonymous_yn"] = "N",
            ["email"] = "fortune-77",
            ["adult_auth_yn"] = "Y",
        };
        Shoot(stage, "certified", () => new DashboardScreen(PortalReply.Ok(new JsonObject { ["member"] = certified })));
        Shoot(stage, "notifications", () => new NotificationScreen(new PortalState()));
    }

    [Sample("Portal/Help")]
    static void Help(Stage stage)
    {
        // An opening path is a topic key followed by an article key: faq/2 and 723 give faq/2/723,
        // used by the first shot below. The topic faq/7 has no articles and serves the empty shot.
        var topics = JsonNode.Parse("""
            [{ "key": "faq/2", "title": "게임 이용", "articles": [
                { "key": "1", "title": "게스트 계정은 무엇이 다른가요?", "text": "본인 인증이 필요한 기능을 쓸 수 없습니다. 회원으로 전환하면 머니와 전적이 그대로 이어집니다." },
                { "key": "723", "title": "업데이트가 되지 않아요.", "text": "게임을 완전히 끝낸 뒤 스토어에서 최신 버전을 받아 주세요." }] },
             { "key": "faq/7", "title": "결제", "articles": [] }]
            """)!.AsArray();
        Shoot(stage, "", () => new LibraryScreen("고객센터", topics, "faq/2/723", withInquiries: true));
        // This path matches none of the topics; it belongs to the inquiries, which withInquiries
        // turns on.
        Shoot(stage, "inquiry", () => new LibraryScreen("고객센터", topics, "inquiry/game", withInquiries: true));
        Shoot(stage, "empty", () => new LibraryScreen("고객센터", topics, "faq/7", withInquiries: true));
    }

    [Sample("Portal/Prompt")]
    static void PromptUnderANotification(Stage stage)
    {
        stage.Show(Kit.Backdrop("backgrounds/intro"));
        // The answer is not awaited, because nobody answers the prompt here and waiting would keep
        // the banner below from being shown.
        Prompt.Ask("회원 전환", "my_info", "게스트 계정을 탐블로 회원으로 전환할까요?", "전환하기", "머니와 전적은 그대로 이어집니다.").Forget();
        NotificationBanner.Show("bell", "구슬나무", "구슬이 다 자랐어요. 지금 수확하세요!", onClick: null);
    }

    /// <summary>
    /// The factory is called only after the backdrop is up, so the screen opens over it. The using
    /// declaration disposes the screen after the shot, before the next variant opens.
    /// </summary>
    static void Shoot(Stage stage, string variant, Func<IDisposable> open)
    {
        stage.Show(Kit.Backdrop("backgrounds/intro"));
        using var screen = open();
        stage.Shot(variant);
    }
}
