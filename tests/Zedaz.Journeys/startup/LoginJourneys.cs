/*
 * Puts the game through logins that its server refuses, questions or leaves unanswered, and
 * follows the player back in. A journey sets a server switch, starts or restarts the game so that
 * the login meets it, and answers what shows on screen. A setting such as "protocol" or "withhold"
 * is taken back by giving its name alone. Arrival in SceneNames.Channel is the sign that a login
 * went through. RestartWith, Enter and ResendAndEnterTheSmsCode hold the steps that several
 * journeys share.
 */
using WJT;

namespace Zedaz.Journeys;

/// <summary>What the game server can ask or refuse at the login, and the ways back to it.</summary>
public sealed class LoginJourneys
{
    [Journey]
    public void With_the_server_down_the_error_shows_and_reconnecting_logs_in_once(Game game)
    {
        // With this set the first start ends in code KC. The bare switch further down takes it
        // back, so only the reconnect gets as far as the login.
        game.Switch("patch-port 1");
        game.StartUpUntil(() => game.Sees("Code : KC"));
        game.Click("#Ok");

        // The refusal ends the run before the lobby can send anything of its own.
        long framesSent = 0;
        // Taken at every step and kept as a maximum, because a client that leaves WJTClient.Active
        // takes its count out of the sum, and a single reading at the end could come too late.
        game.Stepped += () => framesSent = Math.Max(framesSent, WJTClient.Active.Sum(client => client.Traffic.FramesQueued));
        game.Switch("patch-port");
        game.Switch("refuse-login 2");
        game.Click("#Reconnect");
        game.WaitFor("WJT2");
        // Two connections made side by side, each with its version request and login, would bring
        // the sum to 4.
        Assert.True(framesSent == 2, $"{framesSent} frames in place of one version request and one login");

        // The refusal is not switched off, yet this login has to succeed: "refuse-login 2" is used
        // up by the login before it.
        game.Click("#Ok");
        game.Click("#Reconnect");
        game.WaitForScene(SceneNames.Channel);
    }

    [Journey]
    public void A_wrong_version_and_a_refusal_without_a_reason_end_in_their_codes(Game game)
    {
        game.Switch("protocol 7");
        game.StartUpUntil(() => game.Sees("Code : KV"));
        game.Click("#Ok");

        // The version must be accepted again first, or the reconnect would end in KV and never
        // reach the refusal that shows as KL001.
        game.Switch("protocol");
        game.Switch("refuse-login 0");
        game.Click("#Reconnect");
        game.WaitFor("KL001");
    }

    /// <summary>In a development build, which logs the most.</summary>
    [Journey(Dev = true)]
    public void A_wrong_and_then_the_right_password_let_the_player_in_and_leave_no_trace(Game game)
    {
        const string wrong = "q~7Z", right = "x~4K";
        // Created before a password is typed, since it collects only what the game notes from its
        // construction on.
        var traces = new Traces(game);
        RestartWith(game, $"password {right}");
        // Three characters draw the message that asks for four. The wrong password has four, so it
        // gets past that and is told that it does not match.
        Enter(game, "123");
        game.Acknowledge("4글자로 입력해주세요.");
        Enter(game, wrong);
        game.Acknowledge("일치하지 않습니다");
        Enter(game, right);
        game.WaitForScene(SceneNames.Channel);

        // Read after the login, so that the token checked is the one this session received.
        traces.AssertFreeOf(wrong, right, GameData.userInfo.accessToken);
    }

    /// <summary>A gateway that answers a refusal with a platform result of success, so that the error code alone refuses.</summary>
    [Journey]
    public void A_refusal_called_a_success_leaves_open_what_it_speaks_to(Game game)
    {
        // The three refusals below (password, SMS code, other session) share one
        // "login-refusals-succeed", which stays on across the restarts. The switch of one part is
        // cleared before the next part restarts, so that a restart meets one kind of refusal.
        game.PassIntro();
        game.Switch("password x~4K");
        game.Switch("login-refusals-succeed");
        game.Restart();
        Enter(game, "q~7Z");
        game.Acknowledge("일치하지 않습니다");
        Enter(game, "x~4K");
        game.WaitForScene(SceneNames.Channel);

        game.Switch("password");
        game.Switch("sms 01012345678");
        game.Restart();
        ResendAndEnterTheSmsCode(game);

        // Once the player has agreed to drop the other session, its notice stays while the login is resent.
        game.Switch("sms");
        game.Switch("refuse-login 1 3");
        game.Restart();
        game.Click("접속하기");
        game.Advance(3);
        Assert.True(game.Sees("기존 접속을 종료하고 있습니다"));
        game.WaitForScene(SceneNames.Channel);
    }

    [Journey]
    public void A_resent_SMS_code_lets_the_player_in(Game game)
    {
        RestartWith(game, "sms 01012345678");
        ResendAndEnterTheSmsCode(game);
    }

    [Journey]
    public void The_other_session_is_dropped_only_with_consent_and_waited_for_only_so_long(Game game)
    {
        game.Switch("refuse-login 1");
        game.StartUpUntil(() => game.Sees("접속하기"));
        // Declining must leave the player at the reconnect button, with the other session not yet
        // given up.
        game.Click("취소");

        // With 16 the consent ends in KW001, with the 3 used further down it ends in the channel.
        // The 40 seconds leave room for the game to give up by itself before the journey does.
        game.Switch("refuse-login 1 16");
        game.Click("#Reconnect");
        game.Click("접속하기");
        game.WaitFor("KW001", seconds: 40);
        game.Click("#Ok");

        game.Switch("refuse-login 1 3");
        game.Click("#Reconnect");
        game.Click("접속하기");
        game.WaitForScene(SceneNames.Channel);
    }

    [Journey]
    public void A_warning_is_read_once_and_a_ban_logs_the_player_out(Game game)
    {
        RestartWith(game, "sanction Y2");
        game.WaitFor("운영 정책 위반 경고");
        // Close is clicked right after this, so Escape must not have dismissed the warning.
        game.Press(Key.Escape);
        game.Click("#PageViewer/Close");
        // The sanction is still switched on, so reaching the channel shows that a warning stops
        // one login only. After the ban below, the same click leads to the sign-up button.
        game.Click("#Reconnect");
        game.WaitForScene(SceneNames.Channel);

        RestartWith(game, "sanction A3");
        game.WaitFor("기간:");
        game.Click("#PageViewer/Close");
        game.Click("#Reconnect");
        game.WaitFor("#PortalSignUp");
    }

    [Journey]
    public void The_user_care_page_stands_before_the_lobby(Game game)
    {
        RestartWith(game, "user-care 2");
        game.WaitFor("이용 시간:");
        game.Click("#PageViewer/Close");
        game.WaitFor("#Reconnect");
    }

    [Journey]
    public void Start_up_data_that_never_comes_ends_in_LO01(Game game)
    {
        game.Expect("AssertIntro");
        game.Switch("withhold content/api/intro");
        game.StartUpUntil(() => game.Sees("LO01"));

        // Has to come before the reconnect, which would otherwise miss the same data and end in
        // LO01 again.
        game.Switch("withhold");
        game.Click("확인");
        game.Click("#Reconnect");
        game.WaitForScene(SceneNames.Channel);
    }

    /// <summary>
    /// Passes the intro before it sets the switch, so the first login goes through untouched and
    /// the one after the restart is the first to meet the switch.
    /// </summary>
    static void RestartWith(Game game, string serverSwitch)
    {
        game.PassIntro();
        game.Switch(serverSwitch);
        game.Restart();
    }

    /// <summary>Has the code sent again, enters a wrong one and then the one sent, and so reaches the lobby.</summary>
    static void ResendAndEnterTheSmsCode(Game game)
    {
        game.Click("#Resend");
        game.Acknowledge("다시 발송했습니다");
        // Without a value the switch gives back the code that was sent. If that is "0000" the
        // wrong entry is "1111", otherwise "0000", so the two cannot coincide. It is read after
        // the resend, so that it is the new code that counts.
        Enter(game, "0000" == game.Switch("sms-code") ? "1111" : "0000");
        game.Acknowledge("일치하지 않습니다");
        Enter(game, game.Switch("sms-code"));
        game.WaitForScene(SceneNames.Channel);
    }

    static void Enter(Game game, string text)
    {
        game.Click("#Field");
        // Selects what the field still holds, so that typing replaces it. Without this, "q~7Z"
        // after "123" could end up as "123q~7Z".
        game.Press(Key.Control, Key.A);
        game.Type(text);
        game.Click("#Ok");
    }
}
