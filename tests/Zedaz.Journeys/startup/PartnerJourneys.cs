using Zedaz.Platform.Portal;
using Zedaz.Platform.Partner;

namespace Zedaz.Journeys;

/// <summary>The partner edition's login, account and messenger.</summary>
public sealed class PartnerJourneys
{
    /// <summary>
    /// Looked up at each use, so it is the SDK that the manager holds at that moment. The cast
    /// needs that to be the local one.
    /// </summary>
    static LocalPartnerSdk Sdk => (LocalPartnerSdk)RintoManager.Sdk;

    static RintoManager Rinto => RintoManager.Instance;

    [Journey(Edition = Edition.Partner)]
    public void A_double_click_on_the_title_s_login_opens_one_login_screen(Game game)
    {
        // The second click falls one frame after the first, while the game is still busy with it.
        game.DoubleClickWhileBusy("#Login", framesApart: 1);
        game.Click("#PartnerLogin");
        game.PassIntro();
        // Gives a second login screen the time to appear before its absence is checked.
        game.Advance(10);

        Assert.False(Sdk.IsShowingScreen, "a second login screen stays over the lobby");
    }

    [Journey(Edition = Edition.Partner)]
    public void A_double_click_on_reconnect_asks_for_the_consent_once(Game game)
    {
        game.PassIntro();
        MavuSceneManager.Instance.MoveTo(Move.IntroAfterLogout);
        // Withdrawn before the reconnect, as it is the missing consent that makes the login ask
        // for it.
        LocalPortalSdk.Current.setPublisherPolicy(false);
        game.DoubleClickWhileBusy("#Reconnect", framesApart: 1);
        game.Click("동의");
        game.PassIntro();
        game.Advance(5);

        Assert.False(game.Sees("약관 동의"), "a second consent waits over the lobby");
    }

    [Journey(Edition = Edition.Partner)]
    public void The_login_outlasts_a_dead_network_a_cancel_a_silent_lookup_and_a_slow_age_check(Game game)
    {
        // Set before the game takes its first step, so that the SDK's very first start fails. The
        // player confirms the message and carries on from the login button.
        Sdk.FailNext(nameof(Sdk.Start), PartnerResult.NetworkFailure);
        game.WaitFor("네트워크가 불안정");
        game.Click("확인");

        game.Click("#Login");
        game.WaitFor("#PartnerLogin");
        game.Press(Key.Escape);

        // No result is given for this lookup, and the login has to get past it all the same.
        Sdk.FailNext(nameof(Sdk.LoadInvitationSenders), null);
        game.Click("#Login");
        game.PassIntro();

        RestartUnverified(game);
        game.WaitFor("#PartnerAdult");
        // The age check stays unanswered for ten seconds, and the login must still be waiting for
        // it.
        game.Advance(10);
        game.Click("#PartnerAdult");
        game.WaitForScene(SceneNames.Channel);
    }

    [Journey(Edition = Edition.Partner)]
    public void A_minor_is_turned_away(Game game)
    {
        game.PassIntro();
        RestartUnverified(game);
        game.Click("#PartnerMinor");
        game.WaitFor("만 19세 이상 이용 가능한 게임입니다.");
        game.Click("확인");
        // Confirming the message ends the game, so a minor is not led back to the login.
        Assert.True(game.HasQuit);
    }

    [Journey(Edition = Edition.Partner)]
    public void A_player_who_logged_out_or_withdrew_can_come_back(Game game)
    {
        game.PassIntro();
        // Kept for the comparison at the end, which shows that cancelling the withdrawal brings
        // back the same account and not a new one.
        var gsn = GameData.userInfo.gsn;
        MavuSceneManager.Instance.MoveTo(Move.IntroAfterLogout);
        game.Click("#Reconnect");
        game.PassIntro();

        game.GoToLobby();
        game.Click("#Profile");
        game.Click("#RintoWithdrawal");
        game.Click("탈퇴하기");
        game.Click("#PartnerAdult");
        game.WaitForScene(SceneNames.Intro);
        game.StartUpUntil(() => game.Sees("탈퇴를 신청한 계정"));
        game.Click("탈퇴 취소");
        game.PassIntro();
        Assert.Equal(gsn, GameData.userInfo.gsn);
    }

    [Journey(Edition = Edition.Partner)]
    public void A_withdrawal_that_the_portal_refuses_says_so(Game game)
    {
        game.PassIntro();
        // Only after the intro, since the login needs the portal as well.
        game.Switch("fail-http /portal/ 9");
        // Not awaited: the age check that it opens is answered by the next click.
        Rinto.Unregister();
        game.Click("#PartnerAdult");
        game.WaitFor("일시적인 오류");
        // The error stands over the channel scene. The move to the login follows once it is
        // confirmed.
        Assert.Equal(SceneNames.Channel, game.Scene);

        // The partner has let the player go already, so the way on is its login.
        game.Click("확인");
        game.WaitFor("#Login");
        Assert.False(WJTHandle.IsConnected);
    }

    [Journey(Edition = Edition.Partner)]
    public void Friends_get_gifts_and_invitations_unless_they_refuse_messages(Game game)
    {
        game.PassIntro();
        var friends = game.Await(Rinto.LoadFriendPlayers())!;
        // The friends list must hold one who allows messages and one who does not, because First
        // throws when it finds none.
        Assert.True(game.Await(Rinto.SendGiftMessage(friends.First(friend => friend.isAllowedMessage).idpUserId)));
        Assert.False(game.Await(Rinto.SendGiftMessage(friends.First(friend => !friend.isAllowedMessage).idpUserId)));
        game.WaitFor("수신을 거부하여");

        // The second invitation to the same friend is the one that draws the message below.
        Invite(game, friends[0].nickname, times: 2);

        game.WaitFor("동일 친구 초대로");
        Assert.Equal(WJTHandle.eWJT_PAUSE_TYPE.NONE, WJTManager.Instance.currentPauseType);

        // Held as a task, because its result comes only with the save. Awaiting it here would wait
        // for clicks not yet made.
        var setting = Rinto.ShowAllowMessageSettingView();
        game.Click("#Overlay/Switch");
        game.Advance(10);
        game.Click("#PartnerSave");
        // The first value is the outcome of the setting screen, the second what it left behind:
        // one click on the switch turned messages off.
        Assert.Equal((true, false), (game.Await(setting), Rinto.IsAllowedMessage));
    }

    [Journey(Edition = Edition.Partner)]
    public void Inviting_more_than_ten_times_a_minute_is_told_to_wait(Game game)
    {
        game.PassIntro();
        var friends = game.Await(Rinto.LoadFriendPlayers())!;
        // Each round advances half a second, so eleven take some 5.5 seconds plus the clicks, well
        // inside a minute, and the last goes beyond ten.
        Invite(game, friends[0].nickname, times: 11);

        game.WaitFor("요청이 너무 잦습니다. 잠시 후 다시 시도해 주세요.");
    }

    static void Invite(Game game, string nickname, int times)
    {
        for (var time = 0; time < times; time++)
        {
            Rinto.SendMultiInviteMessage();
            game.Click(nickname);
            game.Click("#PartnerInvite");
            game.Advance(0.5f);
        }
    }

    /// <summary>
    /// The flag is set before the restart, so that the next login is the one that asks for the
    /// player's age.
    /// </summary>
    static void RestartUnverified(Game game)
    {
        game.Switch("flag require-adult-auth");
        game.Restart();
    }
}
