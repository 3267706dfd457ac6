/*
 * Exercises what lies over the card table: options, player voices, alerts, seat notices and
 * profile cards. A test sits down, then feeds server messages through Receive or calls a layer
 * directly, and moves time on with Run or Step before it looks at the result. Results are read
 * from the texts on screen, from the messages in Sent, and from UserDefault, which keeps the
 * stored options. Time has to pass between showing something and checking it, since popups,
 * notices and alerts open, play and close over time.
 */
namespace Zedaz.Client.Tests;

public sealed class OverlayTests : TableTest
{
    [Fact]
    public void Options_are_stored_on_closing_and_only_changes_are_reported()
    {
        SitDown();

        // Vibration is stored on the device alone: the value flips to false, yet closing sends no
        // SetRoom message.
        ChangeOptions("VIBRATION");
        Assert.False(UserDefault.GetBool(eKEY_BOOL.VIBRATION));
        Assert.DoesNotContain(Sent, answer => answer.Type == eCS_TYPE.SetRoom);

        // The __isset flags tell a value sent as false from one not sent. Speed was switched off,
        // so its flag is set and its value false; the music was not touched, so its flag stays
        // clear.
        ChangeOptions("VoiceLeft", "SPEED");
        var report = Sent[^1].Setroom!;
        Assert.Equal(
            ("off", true, false, false),
            (report.VoiceType, report.__isset.isFastSpeed, report.IsFastSpeed, report.__isset.isBGMOn));
        Assert.False(UserDefault.GetBool(eKEY_BOOL.SPEED) || UserDefault.GetBool(eKEY_BOOL.VOICE));

        // One more step to the left from "off" arrives at the female voice, so the switch goes
        // round its choices, and the stored voice type follows the reported one.
        ChangeOptions("VoiceLeft");
        Assert.Equal(("female", eMG_VOICE_TYPE.FEMALE), (Sent[^1].Setroom!.VoiceType, VoiceHelper.LoadUserDefault()));
    }

    [Fact]
    public void A_voice_chosen_among_toggles_is_stored_and_the_voice_switch_only_holds_them_off()
    {
        SitDown();
        UserDefault.SetBool(eKEY_BOOL.VOICE, true);
        VoiceHelper.SaveUserDefault(eMG_VOICE_TYPE.MALE);
        // The stored male voice must be in place before the popup is built, because the toggles
        // take their first state from it. They come in the order male, female, off, so toggles[1]
        // below is the female voice.
        var popup = Show(OptionPopup.Build(Scene.Table, voiceByToggles: true)).Get<OptionPopup>()!;
        popup.SetRoomInfo("맞고룰", isLimited: false);
        Run(0.5f);
        var toggles = popup.Node.GetAllInChildren<Toggle>().ToList();
        Assert.Equal([true, false, false], toggles.Select(toggle => toggle.IsOn));

        ClickOn("VoiceFEMALE");
        ClickOn("VoiceOnOff");
        Run(0.5f);
        Assert.All(toggles, toggle => Assert.False(toggle.Interactable));
        // A click on a toggle that is not interactable has to leave the choice alone. If it got
        // through, "off" would replace the female voice chosen just before.
        ClickOn("VoiceOff");
        Run(0.5f);
        Assert.True(toggles[1].IsOn, "a toggle held off was chosen");
        ClickOn("VoiceOnOff");
        Run(0.5f);
        Assert.All(toggles, toggle => Assert.True(toggle.Interactable));

        // Closing is what stores and reports. The switch was pressed twice, so VOICE ends as true
        // again, and the voice picked before the switch went off is the one kept.
        popup.OnClickClose();
        Assert.Equal(("female", eMG_VOICE_TYPE.FEMALE, true), (Sent[^1].Setroom!.VoiceType, VoiceHelper.LoadUserDefault(), UserDefault.GetBool(eKEY_BOOL.VOICE)));
    }

    [Theory]
    [InlineData(Edition.Phone, true)]
    [InlineData(Edition.Pc, false)]
    public void Only_an_edition_for_a_phone_offers_vibration_at_the_table(Edition edition, bool offered)
    {
        Restart(edition);
        SitDown();
        // Vibration is stored off beforehand so that the PC case means something: its popup has no
        // control for vibration, and saving a change of speed must not write the stored value back
        // to true.
        UserDefault.SetBool(eKEY_BOOL.VIBRATION, false);

        OptionLayer.Current.OpenOption();
        Run(0.5f);
        Assert.Equal(offered, Texts().Contains("진동"));
        ClickOn("SPEED");
        OptionLayer.Current.OpenOption();

        Assert.False(UserDefault.GetBool(eKEY_BOOL.SPEED) || UserDefault.GetBool(eKEY_BOOL.VIBRATION));
    }

    [Fact]
    public void While_the_options_are_open_a_click_beside_them_reaches_nothing_of_the_table()
    {
        SitDown();
        var exit = InGameUILayer.Current.Node.FindDeep("Exit")!;
        // Counts anew at each call, so the same function serves before and after the options are
        // closed.
        int LeaveRequests() => Line.Sent.OfType<WJT.ReqLeaveRoom>().Count();

        OptionLayer.Current.OpenOption();
        Run(0.5f);
        Click(exit);
        Run(1);
        // The click on the exit button must neither close the options, nor send a leave request,
        // nor reserve an exit.
        Assert.Equal((true, 0, eINGAME_EXIT_STATE.NONE), (OptionLayer.Current.IsOpen, LeaveRequests(), InGameUILayer.Current.GetExitReserved()));

        // With the options closed, the same click sends exactly one request. That shows the button
        // does work, and that the earlier click was dropped rather than held back.
        PressBack();
        Run(0.5f);
        Assert.False(OptionLayer.Current.IsOpen);
        Click(exit);
        Run(0.5f);
        Assert.Equal(1, LeaveRequests());
    }

    [Fact]
    public void A_characters_voice_outlasts_plain_choices_and_a_missing_pack_falls_back()
    {
        SitDown();
        var voices = VoiceManager.Instance;

        // The order matters for the NEXT seat: its character voice is set first and the plain male
        // choice second, and the character must win. The OTHER seat gets a code with no voice pack
        // and no plain choice, so it has to fall back to the male voice.
        voices.SetVoiceForUser(eDISPLAY_TYPE.MY, eMG_VOICE_TYPE.FEMALE);
        voices.SetVoiceForUserEffCode(eDISPLAY_TYPE.NEXT, "action_char_poppy");
        voices.SetVoiceForUser(eDISPLAY_TYPE.NEXT, eMG_VOICE_TYPE.MALE);
        voices.SetVoiceForUserEffCode(eDISPLAY_TYPE.OTHER, "action_char_nobody");
        Run(1);

        Assert.Contains("female", Speaker(eDISPLAY_TYPE.MY));
        Assert.Contains("poppy", Speaker(eDISPLAY_TYPE.NEXT));
        // "female" contains "male", so the lookbehind is needed to keep a female clip from passing
        // as a male one.
        Assert.Matches("(?<!fe)male", Speaker(eDISPLAY_TYPE.OTHER));

        string Speaker(eDISPLAY_TYPE seat) => voices.GetAudioClip(seat, VoiceType.Stop)!.Name;
    }

    [Fact]
    public void A_profile_that_names_no_character_leaves_the_voice_that_its_player_chose()
    {
        SitDown();
        Receive(new() { Type = eSC_TYPE.UserInfo, Userinfo = new() { Userdata = new() { Gsn = Rival, Voicetype = "female", Pcode = "GMS" } } });
        Run(1);
        var rival = Scene.userManager.Get(Rival)!;
        // Three ways for a profile to name no character: no profile inside, a failed request, and
        // an effect whose action is empty. Each must leave the female voice from the user
        // information in place.
        foreach (var answer in new[] { """{"value":{}}""", """{"result":"fail"}""", """{"value":{"user_profile_info":{"effect":{"action":""}}}}""" })
        {
            rival.ReceiveProfile(answer, isKnown: false);
            Run(1);
            Assert.Contains("female", VoiceManager.Instance.GetAudioClip(eDISPLAY_TYPE.NEXT, VoiceType.Stop)!.Name);
        }
    }

    [Fact]
    public void Three_alerts_play_at_a_time_and_the_history_returns_with_the_last_ten()
    {
        SitDown();
        var bell = Scenes.Root.FindDeep("AlertBell")!;

        // Twelve alerts arrive at once: an unknown key, ten big games and a high score. Three big
        // games on show mean that the unknown key takes up none of the three places.
        foreach (var key in Enumerable.Repeat("big_game", 10).Prepend("unknown").Append("high_score"))
            Receive(new() { Type = eSC_TYPE.InGameAlert, InGameAlert = new() { Key = key } });
        Run(1);
        Assert.Equal((3, false), (Texts().Count(text => text.StartsWith("대박 판")), bell.IsActiveInScene));

        // The bell stays hidden while alerts are playing, so the test waits for it instead of a
        // fixed time.
        RunUntil(() => bell.IsActiveInScene);
        Click(bell);
        Run(0.5f);
        var history = Scenes.Find<InGameAlertHistroyList>()!;
        Assert.Equal(10, history.numOfCells);
        // The newest alert heads the history: the high score came last and sits at index 0, which
        // leaves nine of the ten big games below it.
        Assert.StartsWith("최고 점수", history.FindItem(0)!.Node.Children.Single(row => row.IsActive).GetInChildren<Label>()!.Text);

        // An open history closes by itself within five seconds.
        Run(5);
        Assert.False(history.IsRunning);
    }

    [Fact]
    public void A_newcomers_name_is_never_markup_and_the_latest_news_of_a_seat_wins()
    {
        SitDown();
        // The name holds a size tag on purpose. Strip removes live markup, so finding the tag
        // still in the stripped text proves that it was shown as plain characters.
        const string name = "<size=90>큰손";

        UserNotiLayer.Current.UserEnter(name, eDISPLAY_TYPE.NEXT, isPlayOnSelect: true);
        Run(1.5f);
        UserNotiLayer.Current.UserExit(name, eDISPLAY_TYPE.NEXT);
        Run(1.5f);

        // Single also checks that the notice of leaving took the place of the one of entering, not
        // a spot beside it.
        var shown = Assert.Single(UserNotiLayer.Current.Node.Children, notice => notice.IsActive).GetInChildren<Label>()!;
        Assert.Equal($"{name}님 퇴장", RichText.Strip(shown.Text));
    }

    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, "' 님이")]
    [InlineData(eGAME_TYPE.DOZURO, "' 님이\n당신을 게임친구로\n등록하였습니다.")]
    public void The_news_of_an_admirer_cuts_a_name_too_long_for_it(eGAME_TYPE game, string rest)
    {
        SitDown(game);
        Receive(new() { Type = eSC_TYPE.UserInfo, Userinfo = new() { Userdata = new() { Gsn = Rival, Nicknamefull = "WWWWWWW" } } });
        var notice = Scenes.Root.FindDeep("FriendNews")!;
        var label = notice.GetInChildren<Label>()!;

        // The longest name that the table gives, in its broadest letters, is shown whole; a longer one is cut.
        foreach (var (name, shown) in new[] { ("WWWWWWW", "'WWWWWWW"), ("가나다라마바사아자차카타", "'가나다라마바사...") })
        {
            // The name is changed in the rival's profile, which the notice reads when the friend
            // request arrives. Of the twelve syllables in the second name, seven remain before the
            // dots.
            Scene.userManager.Get(Rival)!.GetUserProfileInfo(profile => profile!.Nickname = name);
            Receive(new() { Type = eSC_TYPE.ReqFriend, Reqfriend = new() { Gsn = Rival } });
            Step();

            Assert.True(notice.IsActive);
            Assert.Equal(shown + rest, label.Text);
            // The notice hides again within 2.1 seconds, so the next name is checked on a notice
            // that has been shown afresh.
            Run(2.1f);
            Assert.False(notice.IsActive);
        }
    }

    [Fact]
    public void A_seat_that_becomes_a_friend_is_shown_as_one_on_its_card_and_when_it_is_opened_again()
    {
        SitDown();
        foreach (var gsn in (long[])[Me, Rival])
            Receive(new() { Type = eSC_TYPE.UserInfo, Userinfo = new() { Userdata = new() { Gsn = gsn, Pcode = "GMS" } } });
        ProfileManager.Instance.addProfile($"{Rival}", ProfileManager.UserProfileInfo.ParseQXResponse(new() { ["member_id"] = Rival, ["nickname"] = "고수" }));
        var profiles = ProfileLayer.Current;
        // This update comes while no card is open. The card opened next still offers to register
        // the friend, so only an update made with the card on show counts here.
        profiles.UpdateProfileFriend(eDISPLAY_TYPE.NEXT);

        profiles.SetProfileActive(Rival);
        Run(0.5f);
        Assert.True(IsShown("친구 등록"));

        profiles.UpdateProfileFriend(eDISPLAY_TYPE.NEXT);
        // The open card belongs to the NEXT seat, so news of the OTHER seat must not change it.
        profiles.UpdateProfileFriend(eDISPLAY_TYPE.OTHER);
        Step();
        Assert.True(IsShown("이미 게임친구입니다.") && !IsShown("친구 등록"));
        // SetProfileActive works as a switch for the same player: the first call closes the card
        // and the second opens it again, now as a friend's.
        profiles.SetProfileActive(Rival);
        profiles.SetProfileActive(Rival);
        Run(0.5f);
        Assert.True(IsShown("이미 게임친구입니다."));
    }

    /// <summary>
    /// Opens the options, presses the named controls in order and closes them again. OpenOption
    /// toggles, so the second call is the one that closes the popup and thereby stores and reports
    /// the changes. The wait lets the popup open before it is clicked.
    /// </summary>
    void ChangeOptions(params string[] controls)
    {
        OptionLayer.Current.OpenOption();
        Run(0.5f);
        Array.ForEach(controls, ClickOn);
        OptionLayer.Current.OpenOption();
    }
}
