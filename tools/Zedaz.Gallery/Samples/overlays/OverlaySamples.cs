/*
 * Shows what can lie over a table: arrival notices, the profile, the options and the in-game
 * alerts. Each sample makes its own SampleTable first, because the layers and the popup are
 * reached through the running scene. Overlays walks one table through three states and clears or
 * outwaits the earlier ones before the next shot.
 */
namespace Zedaz.Gallery;

static class OverlaySamples
{
    [Sample("InGame")]
    [Sample("InGameV")]
    [Sample("Dozuro")]
    static void Overlays(Stage stage)
    {
        var table = new SampleTable(stage);
        table.Crowd();
        stage.Advance(3);
        RoomInfoLayer.Current.ShowRoomInfoNoti(table.Scene.GetRoomInfoTitle(), getLimit: true);
        UserNotiLayer.Current.UserEnter("고도리여왕", eDISPLAY_TYPE.NEXT, isPlayOnSelect: true);
        ProfileLayer.Current.ViewHelloPopup(SampleTable.Rival);
        // The null-conditional calls do nothing where no PracticeLayer instance exists, so the
        // same steps run for each of the scenes named above.
        PracticeLayer.Instance?.SetOtherObjEnable(true);
        PracticeLayer.Instance?.SetMyObjEnable(true);
        stage.Shot("arrival");

        stage.Advance(5);
        // The placeholder profile is stored under the gsn as text before SetProfileActive names
        // that gsn, so the profile is there to be found.
        ProfileManager.Instance.addProfile($"{SampleTable.Rival}", ProfileManager.UserProfileInfo.Placeholder(SampleTable.Rival));
        ProfileLayer.Current.SetHistory(3, 2, 2, 0);
        ProfileLayer.Current.SetProfileActive(SampleTable.Rival);
        table.Receive(new() { Type = eSC_TYPE.ReqFriend, Reqfriend = new() { Gsn = SampleTable.Rival } });
        stage.Shot("profile");

        stage.Advance(2);
        // The profile popups are closed first so that they do not share the picture with the
        // options.
        ProfileLayer.Current.AllClosePopup();
        OptionLayer.Current.OpenOption();
        stage.Shot("options");
    }

    /// <summary>The settings with the voice chosen among toggles, and those toggles held off by the voice's switch.</summary>
    [Sample("InGame")]
    [Sample("Dozuro")]
    static void VoiceToggles(Stage stage)
    {
        var table = new SampleTable(stage);
        var popup = Scenes.Root.AddChild(OptionPopup.Build(table.Scene.Table, voiceByToggles: true)).Get<OptionPopup>()!;
        popup.SetRoomInfo(table.Scene.GetRoomInfoTitle(), isLimited: false);
        stage.Shot("chosen", after: 1);
        popup.OnClickVoiceOnOff();
        stage.Shot("held", after: 1);
    }

    [Sample("InGame")]
    static void Alerts(Stage stage)
    {
        var table = new SampleTable(stage);
        // Four alerts with three distinct keys: big_game comes first and last, so a repeated key
        // is covered too.
        foreach (var key in new[] { "big_game", "win_streak", "high_score", "big_game" })
            table.Receive(new() { Type = eSC_TYPE.InGameAlert, InGameAlert = new() { Key = key } });
        stage.Shot("banners");
        stage.Advance(6);
        // The bell is found by its node name, and the click depends on that name staying the same.
        stage.Click(Scenes.Root.FindDeep("AlertBell")!);
        stage.Shot("history");
    }
}
