namespace Zedaz.Client.Tests;

public sealed class OverlayTests : TableTest
{
    [Fact]
    public void Options_are_stored_on_closing_and_only_changes_are_reported()
    {
        SitDown();

        ChangeOptions("VIBRATION");
        Assert.False(UserDefault.GetBool(eKEY_BOOL.VIBRATION));
        Assert.DoesNotContain(Sent, answer => answer.Type == eCS_TYPE.SetRoom);

        ChangeOptions("VoiceLeft", "SPEED");
        var report = Sent[^1].Setroom!;
        Assert.Equal(
            ("off", true, false, false),
            (report.VoiceType, report.__isset.isFastSpeed, report.IsFastSpeed, report.__isset.isBGMOn));
        Assert.False(UserDefault.GetBool(eKEY_BOOL.SPEED) || UserDefault.GetBool(eKEY_BOOL.VOICE));

        ChangeOptions("VoiceLeft");
        Assert.Equal(("female", eMG_VOICE_TYPE.FEMALE), (Sent[^1].Setroom!.VoiceType, VoiceHelper.LoadUserDefault()));
    }

    [Theory]
    [InlineData(Edition.Phone, true)]
    [InlineData(Edition.Pc, false)]
    public void Only_an_edition_for_a_phone_offers_vibration_at_the_table(Edition edition, bool offered)
    {
        Restart(edition);
        SitDown();
        UserDefault.SetBool(eKEY_BOOL.VIBRATION, false);

        OptionLayer.Current.OpenOption();
        Run(0.5f);
        Assert.Equal(offered, Texts().Contains("진동"));
        ClickOn("SPEED");
        OptionLayer.Current.OpenOption();

        Assert.False(UserDefault.GetBool(eKEY_BOOL.SPEED) || UserDefault.GetBool(eKEY_BOOL.VIBRATION));
    }

    [Fact]
    public void A_characters_voice_outlasts_plain_choices_and_a_missing_pack_falls_back()
    {
        SitDown();
        var voices = VoiceManager.Instance;

        voices.SetVoiceForUser(eDISPLAY_TYPE.MY, eMG_VOICE_TYPE.FEMALE);
        voices.SetVoiceForUserEffCode(eDISPLAY_TYPE.NEXT, "action_char_poppy");
        voices.SetVoiceForUser(eDISPLAY_TYPE.NEXT, eMG_VOICE_TYPE.MALE);
        voices.SetVoiceForUserEffCode(eDISPLAY_TYPE.OTHER, "action_char_nobody");
        Run(1);

        Assert.Contains("female", Speaker(eDISPLAY_TYPE.MY));
        Assert.Contains("poppy", Speaker(eDISPLAY_TYPE.NEXT));
        Assert.Matches("(?<!fe)male", Speaker(eDISPLAY_TYPE.OTHER));

        string Speaker(eDISPLAY_TYPE seat) => voices.GetAudioClip(seat, VoiceType.Stop)!.Name;
    }

    [Fact]
    public void Three_alerts_play_at_a_time_and_the_history_returns_with_the_last_ten()
    {
        SitDown();
        var bell = Scenes.Root.FindDeep("AlertBell")!;

        foreach (var key in Enumerable.Repeat("big_game", 10).Prepend("unknown").Append("high_score"))
            Receive(new() { Type = eSC_TYPE.InGameAlert, InGameAlert = new() { Key = key } });
        Run(1);
        Assert.Equal((3, false), (Texts().Count(text => text.StartsWith("대박 판")), bell.IsActiveInScene));

        RunUntil(() => bell.IsActiveInScene);
        Click(bell);
        Run(0.5f);
        var history = Scenes.Find<InGameAlertHistroyList>()!;
        Assert.Equal(10, history.numOfCells);
        Assert.StartsWith("최고 점수", history.FindItem(0)!.Node.Children.Single(row => row.IsActive).GetInChildren<Label>()!.Text);

        Run(5);
        Assert.False(history.IsRunning);
    }

    [Fact]
    public void A_newcomers_name_is_never_markup_and_the_latest_news_of_a_seat_wins()
    {
        SitDown();
        const string name = "<size=90>큰손";

        UserNotiLayer.Current.UserEnter(name, eDISPLAY_TYPE.NEXT, isPlayOnSelect: true);
        Run(1.5f);
        UserNotiLayer.Current.UserExit(name, eDISPLAY_TYPE.NEXT);
        Run(1.5f);

        var shown = Assert.Single(UserNotiLayer.Current.Node.Children, notice => notice.IsActive).GetInChildren<Label>()!;
        Assert.Equal($"{name}님 퇴장", RichText.Strip(shown.Text));
    }

    void ChangeOptions(params string[] controls)
    {
        OptionLayer.Current.OpenOption();
        Run(0.5f);
        Array.ForEach(controls, ClickOn);
        OptionLayer.Current.OpenOption();
    }
}
