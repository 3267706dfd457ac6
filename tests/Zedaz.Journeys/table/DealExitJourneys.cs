namespace Zedaz.Journeys;

/// <summary>The table's exit during the deal and under the auto-play notice: a click on it does what it says, or it looks held.</summary>
public sealed class DealExitJourneys
{
    [Journey(Edition = Edition.Pc)]
    public void On_pc_each_click_on_the_exit_during_the_deal_is_taken_or_shown_held(Game game) => ClickThroughTheDeal(game);

    [Journey(Edition = Edition.Apple)]
    public void On_apple_each_click_on_the_exit_during_the_deal_is_taken_or_shown_held(Game game) => ClickThroughTheDeal(game);

    [Journey]
    public void Under_the_auto_play_notice_the_room_s_buttons_look_held_and_after_it_each_press_is_taken(Game game)
    {
        game.GoToLobby();
        game.Switch("rig win");
        game.GoToTable(eGAME_TYPE.DOZURO, eLABEL_TYPE.NORMAL);
        game.PlayUntil(() => game.IsMyTurn);
        game.WaitFor("시간이 지나 대신 치고 있어요.", 15);
        game.Advance(0.1f);
        Assert.Equal("예약취소", Shown(game, out var isFree));
        Assert.False(isFree, "The exit looks free under the auto-play notice, which refuses its clicks.");
        foreach (var button in new[] { "#Options", "#Emoticon", "#AutoPlay" })
            Assert.False(LooksFree(button), $"{button} looks free under the auto-play notice, which refuses its clicks.");

        game.Click("#StopAutoPlay");
        game.Advance(0.5f);
        Assert.Equal("나가기", Shown(game, out _));
        Assert.True(LooksFree("#Options") && LooksFree("#Emoticon") && LooksFree("#AutoPlay"), "The room's buttons stay held once the notice has gone.");
        game.Click("#Options");
        game.WaitFor("게임 설정", 1);
        game.Click("#OptionPopup/Close");
        game.WaitUntilGone("게임 설정", 1);
        foreach (var expected in new[] { "예약취소", "나가기" })
        {
            PressAsSoonAsFree(game);
            Assert.Equal(expected, Shown(game, out _));
        }
        game.PlayHand();
        game.Advance(1);
        Assert.True(game.Sees("#ResultConfirm"), "The player whose booking was taken back is not offered the next hand.");
        game.LeaveTable();
    }

    /// <summary>
    /// From the first card dealt, presses the exit as soon as it looks free, four times: it books the leave and takes it back
    /// by turns, and whenever it looks free a click is taken. The hand then ends with the player still seated.
    /// </summary>
    static void ClickThroughTheDeal(Game game)
    {
        game.GoToLobby();
        game.GoToTable(eGAME_TYPE.VELOMAR, eLABEL_TYPE.NORMAL);
        game.PlayUntil(() => InGameScene.Current.GetRoomStep == eSTEP.Shuffle, what: "the deal");
        var expected = "나가기";
        for (var i = 0; i < 4; i++)
        {
            PressAsSoonAsFree(game);
            expected = expected == "나가기" ? "예약취소" : "나가기";
            Assert.Equal(expected, Shown(game, out var isFree));
            if (i == 0)
                Assert.False(isFree, "The exit looks free while it refuses a second click.");
        }
        Assert.Equal(eINGAME_EXIT_STATE.NONE, InGameUILayer.Current.GetExitReserved());
        game.PlayHand();
        game.Advance(1);
        Assert.True(game.Sees("#ResultConfirm"), "The player who took the leave back is not offered the next hand.");
        game.LeaveTable();
    }

    /// <summary>Clicks the exit at the first frame at which it looks free, and lets a frame pass for the answer.</summary>
    static void PressAsSoonAsFree(Game game)
    {
        game.WaitUntil(() => Shown(game, out var isFree) != "" && isFree, 3, "the exit to look free");
        var node = ShownButton();
        var point = Screen.ToPixels(Sight.ClickPoint(node) ?? node.WorldRect.Center);
        game.ClickAt(point.X, point.Y);
        game.Advance(0.05f);
    }

    static bool LooksFree(string button) =>
        Scenes.Stage.Subtree(includeInactive: false).Single(node => node.Name == button[1..] && node.Get<Button>() is not null).Get<Button>()!.Interactable;

    static Node ShownButton() => InGameUILayer.Current.Node.GetInChildren<InGameExitButton>()!.Node.Children.Single(button => button.IsActive);

    /// <summary>The caption of the exit button on show, and whether it looks free to click.</summary>
    static string Shown(Game game, out bool isFree)
    {
        var shown = ShownButton();
        isFree = shown.Get<Button>()!.Interactable;
        return shown.GetInChildren<Label>()?.Text ?? "";
    }
}
