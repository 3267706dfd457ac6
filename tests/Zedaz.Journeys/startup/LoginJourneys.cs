namespace Zedaz.Journeys;

/// <summary>What the game server can ask or refuse at the login, and the ways back to it.</summary>
public sealed class LoginJourneys
{
    [Journey]
    public void With_the_server_down_the_error_shows_and_reconnecting_logs_in_once(Game game)
    {
        game.Switch("patch-port 1");
        game.StartUpUntil(() => game.Sees("Code : KC"));
        game.Click("#Ok");

        // A second login of the same run would be answered with the duplicate question, or refused.
        game.Switch("patch-port");
        game.Switch("refuse-login 2");
        game.Click("#Reconnect");
        game.WaitFor("WJT2");
        game.Advance(3);
        Assert.False(WJTHandle.IsConnected);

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

        game.Switch("protocol");
        game.Switch("refuse-login 0");
        game.Click("#Reconnect");
        game.WaitFor("KL001");
    }

    [Journey]
    public void A_wrong_and_then_the_right_password_let_the_player_in(Game game)
    {
        RestartWith(game, "password 4321");
        Enter(game, "123");
        Acknowledge(game, "4글자로 입력해주세요.");
        Enter(game, "1234");
        Acknowledge(game, "일치하지 않습니다");
        Enter(game, "4321");
        game.WaitForScene(SceneNames.Channel);
    }

    [Journey]
    public void A_resent_SMS_code_lets_the_player_in(Game game)
    {
        RestartWith(game, "sms 01012345678");
        game.Click("#Resend");
        Acknowledge(game, "다시 발송했습니다");
        Enter(game, "0000" == game.Switch("sms-code") ? "1111" : "0000");
        Acknowledge(game, "일치하지 않습니다");
        Enter(game, game.Switch("sms-code"));
        game.WaitForScene(SceneNames.Channel);
    }

    [Journey]
    public void The_other_session_is_dropped_only_with_consent_and_waited_for_only_so_long(Game game)
    {
        game.Switch("refuse-login 1");
        game.StartUpUntil(() => game.Sees("접속하기"));
        game.Click("취소");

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
        game.Press(Key.Escape);
        game.Click("#PageViewer/Close");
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
    public void A_dropped_line_and_a_second_login_lead_through_the_intro_back_to_the_lobby(Game game)
    {
        game.PassIntro();
        game.Switch("drop");
        Acknowledge(game, "연결이 끊어졌습니다");
        game.WaitForScene(SceneNames.Channel);

        game.Switch("logout 6");
        Acknowledge(game, "다른 기기에서 같은 계정으로");
        game.Click("#Reconnect");
        game.WaitForScene(SceneNames.Channel);
    }

    [Journey(Seed = 3)]
    public void A_game_ended_in_mid_hand_restarts_at_that_table_and_loads_the_start_up_data_on_leaving(Game game)
    {
        game.GoToLobby();
        game.GoToTable(eGAME_TYPE.ZEDAZ);
        game.PlayTurns(2);
        game.Restart();
        game.WaitForTable();
        Assert.True(GameData.userInfo.needPreChannelInfo);

        game.PlayHand();
        game.LeaveTable();
        game.WaitForScene(SceneNames.Channel);
        Assert.False(GameData.userInfo.needPreChannelInfo);
    }

    [Journey]
    public void Start_up_data_that_never_comes_ends_in_LO01(Game game)
    {
        game.Expect("AssertIntro");
        game.Switch("withhold content/api/intro");
        game.StartUpUntil(() => game.Sees("LO01"));

        game.Switch("withhold");
        game.Click("확인");
        game.Click("#Reconnect");
        game.WaitForScene(SceneNames.Channel);
    }

    [Journey]
    public void A_lasting_notice_follows_the_player_across_scenes_until_it_is_cleared(Game game)
    {
        const string notice = "점검예고";
        game.PassIntro();
        game.Switch($"notice 555 {notice}");
        game.WaitFor(notice);
        game.WaitUntilGone(notice);
        ReloadLobby(game);
        game.WaitFor(notice);

        game.Switch("notice 000");
        game.WaitUntilGone(notice);
        ReloadLobby(game);
        Assert.False(game.Sees(notice));
    }

    static void ReloadLobby(Game game)
    {
        MavuSceneManager.Instance.MoveTo(Move.Channel, forced: true);
        game.Advance(1);
    }

    static void RestartWith(Game game, string serverSwitch)
    {
        game.PassIntro();
        game.Switch(serverSwitch);
        game.Restart();
    }

    static void Enter(Game game, string text)
    {
        game.Click("#Field");
        game.Press(Key.Control, Key.A);
        game.Type(text);
        game.Click("#Ok");
    }

    static void Acknowledge(Game game, string text)
    {
        game.WaitFor(text);
        game.Advance(0.5f);
        game.Click("확인");
        game.WaitUntilGone(text);
    }
}
