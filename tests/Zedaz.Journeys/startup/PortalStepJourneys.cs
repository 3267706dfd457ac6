/*
 * Gives the portal prepared answers and checks what the intro and CiUpdator make of them. Faults
 * are queued on the local portal before the login that is to meet them, and are used up as logins
 * fail. Certification results arrive by callback and are gathered in a list, whose order is
 * checked at the end. Two journeys work through Script, which takes the same kinds of steps as
 * text.
 */
using Zedaz.Platform.Portal;
using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Journeys;

/// <summary>What the intro and the certification make of the portal's answers.</summary>
public sealed class PortalStepJourneys
{
    static LocalPortalSdk Portal => LocalPortalSdk.Current;

    [Journey]
    public void A_refused_login_is_repeated_three_times_before_its_error_shows(Game game)
    {
        // A login is tried once and then repeated up to three times, four tries in all. Three
        // failures leave the fourth try to succeed, while the four set after the restart use up
        // every try and bring up the error.
        Portal.Faults.Fail("login", ResponseCode.HTTP_STATUS_FAIL, times: 3);
        game.PassIntro();

        game.Restart();
        Portal.Faults.Fail("login", ResponseCode.HTTP_STATUS_FAIL, times: 4);
        game.WaitFor("QX200");

        game.Restart();
        // A cancel shows no code and ends the game.
        Portal.Faults.Fail("login", ResponseCode.CANCEL);
        game.WaitUntil(() => game.HasQuit);
    }

    // The portal's own failures carry text result codes, which the error shows as they came.
    [Journey]
    public void A_login_refused_with_a_text_code_says_so_and_the_player_gets_in_after(Game game)
    {
        // The code on screen is put together from response_code and result_code, here 300 and E01.
        // Four answers cover the first try and its repeats, so the login after the message is free
        // of them.
        Portal.Faults.Answer("login", false, """{"response_code":300,"value":{"result_code":"E01","result_message":"정지"}}""", times: 4);
        game.StartUpUntil(() => game.Sees("Code : QX300.E01"));
        game.Click("확인");
        game.PassIntro();
        Assert.Equal(SceneNames.Channel, game.Scene);
    }

    [Journey]
    public void A_player_abroad_is_invited_to_the_global_edition_and_may_stay(Game game)
    {
        Portal.MoveStore("US", "USD");
        game.StartUpUntil(() => game.Sees("글로벌 버전 안내"));
        game.Click("설치하러 가기");
        Assert.EndsWith("/store/global", Assert.Single(game.Window.OpenedUrls).AbsolutePath);

        // Going to the store only opens an address, so the player is still here. The reconnect
        // brings the invitation back, and closing it lets them stay.
        game.Click("#Reconnect");
        game.Click("#Close");
        game.WaitForScene(SceneNames.Channel);
    }

    [Journey]
    public void The_portal_certifies_a_player_or_sends_them_out(Game game)
    {
        game.GoToLobby();
        game.Switch("certified false");
        var results = new List<CiUpdator.ErrorCode>();
        using var handle = new QXHandle();
        foreach (var answer in new[] { "#PortalNo", "#PortalYes" })
        {
            CiUpdator.Run(handle, (_, result) => results.Add(result));
            game.Click(answer);
            // Leaves time for the callback to add its result before the next answer is asked for.
            game.Advance(0.5f);
        }

        // With the certificate emptied and no answer clicked, it must come back by itself.
        GameData.userInfo.hci = "";
        game.WaitUntil(() => GameData.userInfo.hci != "", what: "the certificate to come by the money migration");

        var script = new Script(game, TextWriter.Null);
        foreach (var logsInAgain in new[] { "true", "false" })
        {
            // Three dollar signs make {{{ }}} the interpolation, so the braces of the JSON can
            // stand as they are. The first round reads {'value':{'logout':true,'login':true}}.
            script.Run(new StringReader(
                $$$"""portal answer certifyValidAccount success "{'value':{'logout':true,'login':{{{logsInAgain}}}}}" """));
            CiUpdator.RunAsEvent("CERTEVENT", handle, (_, result) => results.Add(result));
            game.WaitForScene(SceneNames.Intro);
            // When the portal asks for no new login, the player stays in the intro until they
            // reconnect.
            if (logsInAgain == "false")
                game.Click("#Reconnect");
            game.GoToLobby();
        }

        // The first two come from No and Yes, the last two from the events, which end in a
        // kick-out whether or not a login follows.
        Assert.Equal("ClientError NoError KickOut KickOut", string.Join(' ', results));
    }

    /// <summary>
    /// The first failure is mended and the lobby reached. The last one is given four times, enough
    /// to outlast the login's repeats, and so ends in QX300.110.
    /// </summary>
    [Journey]
    public void A_script_can_put_permissions_and_failures_in_the_way(Game game) =>
        new Script(game, TextWriter.Null).Run(new StringReader("""
            portal deny READ_CONTACTS
            click #PortalYes
            lobby
            restart
            portal fail login 300 110
            portal mend
            lobby
            portal push "새 소식" "선물이 도착했습니다"
            wait "선물이 도착했습니다"
            restart
            portal fail login 300 110 4
            expect Assert
            wait QX300.110
            """));

    [Journey(Edition = Edition.Partner)]
    public void In_the_partner_edition_the_age_check_is_the_certification(Game game)
    {
        game.GoToLobby();
        var results = new List<CiUpdator.ErrorCode>();
        using var handle = new QXHandle();
        foreach (var answer in new[] { "#PartnerMinor", "#PartnerAdult" })
        {
            CiUpdator.RunForced(handle, (_, result) => results.Add(result));
            game.Click(answer);
            game.Advance(0.5f);
        }

        // Confirming this box logs the player out and reports KickOut, the third result in the
        // list.
        CiUpdator.ShowLogoutConfirmBox_PersonnalCertLimit(handle, (_, result) => results.Add(result));
        game.Click("확인");
        game.WaitFor("#Login");
        Assert.Equal([CiUpdator.ErrorCode.ClientError, CiUpdator.ErrorCode.NoError, CiUpdator.ErrorCode.KickOut], results);
    }
}
