/*
 * Plays through the settings scene as a player would, then compares what the screen shows with
 * what is stored or reported. Most journeys enter by OpenSettings, which starts from the lobby,
 * and then work in the tab they need. Stored state is read through UserDefault, QXHandle or the
 * game's preference store, and SettingsReports reads the analytics records back from disk. Order
 * matters within a journey: the device's answer or a channel's flag is set before the scene opens,
 * and a restart comes only after the values it must keep are stored.
 */
namespace Zedaz.Journeys;

public sealed class SettingJourneys
{
    [Journey]
    public void A_new_quality_reverts_after_8_seconds_and_a_volume_survives_a_restart(Game game)
    {
        OpenSettings(game);
        var gauge = game.WaitFor("#BgmGauge");
        var center = Sight.ClickPoint(gauge)!.Value;
        // The drag runs from the gauge's middle a quarter of its width to the left. On a scale of
        // 0 to 100 that is 50 - 25 = 25, and the range of 15 to 35 below leaves room for the
        // handle and rounding. The exact value is kept in volume, because the screen, the
        // preference store and the restarted game must agree on it.
        game.Drag(Screen.ToPixels(center), Screen.ToPixels(center with { X = center.X - gauge.Width / 4 }));
        var volume = UserDefault.GetInt(eKEY_INT.BGM_VOLUME);
        Assert.InRange(volume, 15, 35);
        Assert.Equal($"{volume}", game.TextOf("#BgmVolume"));
        Assert.Equal(volume, game.StoredPreference(eKEY_INT.BGM_VOLUME));

        game.Click("#TabGame");
        game.Click("#QualityHigh");
        game.WaitFor("바뀐 그래픽 품질을 유지할까요?");
        // Half a second more than the eight the question waits, so the time limit has passed
        // without an answer.
        game.Advance(8.5f);
        Assert.False(game.Sees("바뀐 그래픽 품질을 유지할까요?"));
        Assert.Equal((int)GraphicEffectOption.Normal, UserDefault.GetInt(eKEY_INT.GRAPHIC_EFFECT_OPTION));
        // Both toggles are checked as well as the stored option, since a revert that missed the
        // screen would leave High lit over a stored Normal.
        Assert.True(game.WaitFor("#QualityNormal").Get<Toggle>()!.IsOn);
        Assert.False(game.WaitFor("#QualityHigh").Get<Toggle>()!.IsOn);

        // This time the change is confirmed, which gives the restart below a value other than the
        // Normal that the revert left behind.
        game.Click("#QualityLow");
        game.WaitFor("바뀐 그래픽 품질을 유지할까요?");
        game.Click("유지하기");
        Assert.Equal((int)GraphicEffectOption.Low, UserDefault.GetInt(eKEY_INT.GRAPHIC_EFFECT_OPTION));

        game.Restart();
        OpenSettings(game);
        Assert.Equal($"{volume}", game.TextOf("#BgmVolume"));
        game.Click("#TabGame");
        Assert.True(game.WaitFor("#QualityLow").Get<Toggle>()!.IsOn);
    }

    [Journey]
    public void Event_push_refused_by_the_device_goes_back_off_and_asks_again_at_the_next_tap(Game game)
    {
        game.GoToLobby();
        // The device's refusal is set up before the settings open. The script's own output is
        // thrown away through TextWriter.Null.
        new Script(game, TextWriter.Null).Run(new StringReader("portal notifications off"));
        OpenSettings(game);
        game.Click("#TabNoti");
        Assert.True(game.WaitFor("#EventPushOff").Get<Toggle>()!.IsOn);

        // The second round shows that a refusal leaves nothing behind that would keep the next tap
        // from asking again.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.Click("#EventPushOn");
            game.WaitFor("#PortalNotificationSettings");
            game.Click("#PortalYes");
            game.WaitUntilGone("#PortalNotificationSettings");
            game.Advance(0.5f);
            Assert.True(game.WaitFor("#EventPushOff").Get<Toggle>()!.IsOn);
            Assert.False(QXHandle.IsAdvertiseTerm());
            Assert.False(QXHandle.IsPushAllow());
        }

        game.Click("#EventPushOn");
        // Turning on the switch inside the portal's page before confirming is the one difference
        // from the refused rounds, so the changed outcome comes from it.
        game.Click(game.WaitFor("#PortalNotificationSettings").FindDeep("Switch")!);
        game.Click("#PortalYes");
        game.WaitUntilGone("#PortalNotificationSettings");
        game.Advance(0.5f);
        Assert.True(game.WaitFor("#EventPushOn").Get<Toggle>()!.IsOn);
        Assert.True(QXHandle.IsAdvertiseTerm() && QXHandle.IsPushAllow());
    }

    // The store's page of subscriptions opens over the game and tells the monthly class as the store holds it.
    [Journey(Edition = Edition.Partner)]
    public void Subscription_management_shows_the_stores_page_of_the_players_subscriptions(Game game)
    {
        OpenSettings(game);
        game.Click("#TabSupport");
        game.Click("구독 관리");
        game.WaitFor("#PortalSubscriptions");
        Assert.True(game.Sees("구독 중인 상품이 없습니다."));
        game.Click("#PortalYes");
        game.WaitUntilGone("#PortalSubscriptions");

        // The subscription changes while the support tab is still open, so the second press must
        // show the new state without the settings being entered again.
        game.Switch("subscription Paid");
        game.Click("구독 관리");
        game.WaitFor("#PortalSubscriptions");
        Assert.True(game.Sees("골드 클래스 정기결제") && game.Sees("이용 중"));
        game.Press(Key.Escape);
        game.WaitUntilGone("#PortalSubscriptions");
        // Escape must close the page alone. Had the scene under it heard the key too, the current
        // scene would no longer be Setting.
        Assert.Equal("Setting", MavuSceneManager.Instance.GetCurrentSceneName());
    }

    // Opening the pane shows what is stored, a channel that is off as 0 with its mark, and stores, restarts and reports nothing.
    [Journey]
    public void The_sound_pane_shows_each_channel_as_it_is_and_only_a_move_of_a_slider_is_reported(Game game)
    {
        game.GoToLobby();
        // The flag alone is turned off and no volume is written, so the 0 shown for the effect
        // channel comes from its being off.
        UserDefault.SetBool(eKEY_BOOL.EFFECT, false);
        // A second visit would reveal a first one that had stored something, such as the displayed
        // 0 as a volume.
        for (var visit = 0; visit < 2; visit++)
        {
            OpenSettings(game);
            Assert.Equal(("80", "0", "80"), (game.TextOf("#BgmVolume"), game.TextOf("#EffectVolume"), game.TextOf("#VoiceVolume")));
            Assert.Equal((false, true, false), (game.Sees("#BgmOff"), game.Sees("#EffectOff"), game.Sees("#VoiceOff")));
            game.Click("#Exit");
            game.WaitForScene(SceneNames.Channel);
        }
        Assert.Empty(SettingsReports());

        OpenSettings(game);
        var gauge = game.WaitFor("#BgmGauge");
        var center = Sight.ClickPoint(gauge)!.Value;
        // A whole width to the left of the middle ends half a width outside the gauge, so the
        // value must stop at 0 instead of going below it.
        game.Drag(Screen.ToPixels(center), Screen.ToPixels(center with { X = center.X - gauge.Width }));
        Assert.Equal("0", game.TextOf("#BgmVolume"));
        Assert.True(game.Sees("#BgmOff"));
        // The whole drag counts as one report, however many positions it passed through.
        Assert.Equal(["off"], SettingsReports());
    }

    // A player who has sat at no table yet has chosen a game in the lobby all the same.
    [Journey(Edition = Edition.Pc)]
    public void The_pc_guide_opens_the_rules_of_the_game_chosen_in_the_lobby(Game game)
    {
        game.GoToLobby();
        game.Click("#AnotherGame");
        game.Click("#TabDOZURO");
        game.Advance(1);
        OpenSettings(game);
        game.Click("#TabSupport");
        game.Click("게임 가이드");
        game.WaitFor("고스톱 게임 방법");
    }

    /// <summary>
    /// Returns the "which" parameter of the settings events in the order they were written, or an
    /// empty list if no record file exists yet. Lines without data, or with another event name, are
    /// skipped.
    /// </summary>
    static List<string> SettingsReports()
    {
        var file = Path.Combine(Paths.Data, "sdk-records", "analytics.jsonl");
        return !File.Exists(file) ? [] :
        [
            .. from line in File.ReadLines(file)
               let data = System.Text.Json.Nodes.JsonNode.Parse(line)!["data"]
               where (string?)data?["name"] == "settings"
               select (string)data!["parameters"]!["which"]!,
        ];
    }

    /// <summary>
    /// Going to the lobby first lets this be called after a restart or from another scene. The half
    /// second at the end lets the scene settle before anything is pressed.
    /// </summary>
    static void OpenSettings(Game game)
    {
        game.GoToLobby();
        game.Click("설정");
        game.WaitForScene("Setting");
        game.Advance(0.5f);
    }
}
