/*
 * Checks the level-up event from parsing its rewards to claiming one in the view. Reward, Info and
 * Apply build the answers, which reach the view either directly through OnRecvInfo and OnRecvApply
 * or through the scripted line, as after a real click. A claim is compared with the list read
 * before it, so an info answer has to come first. Pictures are downloaded from a local
 * ScriptedHost that lives as long as the test.
 */
using System.Text;

namespace Zedaz.Client.Tests;

/// <summary>The level-up event's view, fed the server's answers by the test; its pictures come from a small web host.</summary>
public sealed class LevelUpTests : EventHubTest
{
    readonly ScriptedHost web = new();

    /// <summary>
    /// Latin-1 maps each byte to one character of the same value, so the PNG's binary data survives
    /// being passed as a string. A target containing "missing" gets a 404 and stands for a failed
    /// download.
    /// </summary>
    public LevelUpTests() => web.Answer = request =>
        request.Target.Contains("missing") ? new(404, "") : new(200, Encoding.Latin1.GetString(new Texture(4, 4).EncodePng()));

    public override void Dispose()
    {
        // The picture host is closed before the base class takes the client down.
        web.Dispose();
        base.Dispose();
    }

    LevelUpUI Enter() => EnterHub<LevelUpUI>("levelup");

    string Picture(int step) => $"{web.Url}/reward{step}.png";

    string Reward(int step, int status, string? picture = null) =>
        $$"""{"step": {{step}}, "level": {{step * 5}}, "reward_img": "{{picture ?? Picture(step)}}", "icon_descr": "보상 {{step}}", "status": {{status}} }""";

    string Info(params string[] rewards) =>
        "{\"result\": 1, \"value\": {\"event_info\": {\"cur_level\": 12, \"rewards\": [" + string.Join(",", rewards) + "]}}}";

    /// <summary>
    /// Status 3 is a reward already taken and 1 one that can be claimed, so step 2, at index 1, is
    /// the single one with a claim button. Status 2 offers none.
    /// </summary>
    string Claimable() => Info(Reward(1, 3), Reward(2, 1), Reward(3, 2), Reward(4, 2));

    static string Apply(int code, string? reward = null) =>
        "{\"result\": 1, \"value\": {\"event_apply\": {\"result_code\": " + code + (reward is null ? "" : ", \"reward\": " + reward) + "}}}";

    static string? CodeOf(Action action) => (string?)Assert.Throws<AssertPopupExeption>(action).Data["code"];

    [Fact]
    public void Rewards_are_read_with_their_defaults_and_the_level_updates_the_player()
    {
        var context = new LevelUpContext();
        GameData.userInfo.level = 4;
        // The first reward shows the defaults for absent fields: level -1, no picture and status
        // Reward. The second has a number as its picture, which is read as an empty text. Without
        // cur_level the player's level keeps its 4.
        context.ParsingInfo("""{"result": 1, "value": {"event_info": {"rewards": [{"step": 1}, {"level": 3, "reward_img": 7, "status": 3}]}}}""");
        Assert.Equal(4, GameData.userInfo.level);
        Assert.Equal([(1, -1, "", LevelUpContext.LevelUpStatus.Reward), (-1, 3, "", LevelUpContext.LevelUpStatus.Complete)],
            context.InfoList!.Select(info => (info.Step, info.Level, info.RewardImg, info.Status)));

        // An empty list of rewards is valid, while a missing one raises LEVELUP_005 further down.
        context.ParsingInfo("""{"result": 1, "value": {"event_info": {"cur_level": 23, "rewards": []}}}""");
        Assert.Equal(23, GameData.userInfo.level);
        Assert.Empty(context.InfoList!);

        Assert.Equal("LEVELUP_010", CodeOf(() => context.ParsingInfo("""{"result": 1, "value": {"event_info": {"rewards": [{"status": 4}]}}}""")));
        Assert.Equal("LEVELUP_002", CodeOf(() => context.ParsingInfo("""{"result": 0}""")));
        Assert.Equal("LEVELUP_005", CodeOf(() => context.ParsingInfo("""{"result": 1, "value": {"event_info": {}}}""")));
    }

    [Fact]
    public void A_claim_answer_is_checked_against_the_listed_reward()
    {
        var view = Enter();
        view.OnRecvInfo(Claimable());

        // Code 7 is unknown and step 9 is not in the list. The picture address is compared by
        // case, so the upper-case copy of step 2's address counts as a different reward.
        Assert.Equal("LEVELUP_024", CodeOf(() => view.OnRecvApply(Apply(7), null)));
        Assert.Equal("LEVELUP_021", CodeOf(() => view.OnRecvApply(Apply(1, Reward(9, 3)), null)));
        Assert.Equal("LEVELUP_023", CodeOf(() => view.OnRecvApply(Apply(1, Reward(2, 3, Picture(2).ToUpperInvariant())), null)));
        Assert.Equal("LEVELUP_025", CodeOf(() => view.OnRecvApply("""{"result": 1}""", null)));
        Failures.Clear();
    }

    [Fact]
    public void A_reward_taken_already_is_an_error_before_the_views_first_grant_and_changes_nothing_after_it()
    {
        var view = Enter();
        view.OnRecvInfo(Claimable());
        // Before this view has granted anything, -4 is raised as an error with the same code as an
        // unknown result.
        Assert.Equal("LEVELUP_024", CodeOf(() => view.OnRecvApply(Apply(-4), null)));
        // Emptied here so that the final check covers just what happens after the grant.
        Failures.Clear();

        view.OnRecvApply(Apply(1, Reward(2, 3)), null);
        // The reward popup is closed first; otherwise the null check below could not show that the
        // second -4 opened nothing.
        view.popupManager.ClosePopup(LevelUpPopupManager.PopupType.Reward);
        view.OnRecvApply(Apply(-4), null);
        Assert.Null(view.popupManager.RecentlyPopup);
        Assert.Empty(Failures);
    }

    [Fact]
    public void Pictures_appear_together_once_every_download_ended_and_a_reward_without_one_holds_none_back()
    {
        var view = Enter();
        view.OnRecvInfo(Info(Reward(1, 3), Reward(2, 1, ""), Reward(3, 2, $"{web.Url}/missing.png"), Reward(4, 2)));
        // The count reaches 4 although one reward has no picture and one gets a 404: both count as
        // ended. Waiting for four successful downloads would never finish.
        RunUntil(() => view.DownalodCount == 4);
        Assert.Equal([true, false, false, true], view.itemList.Select(item => item.rawImages[0]!.Node.IsActive));

        view.OnRecvInfo(Info(Reward(1, 3), Reward(2, 1), Reward(3, 2)));
        // The second list has three rewards, yet the count is still 4, so reading it does not
        // start the count again.
        Assert.Equal(4, view.DownalodCount);
        Assert.Equal("보상 3", view.itemList[2].rewardText.Text);
    }

    [Fact]
    public void The_claim_button_shows_only_on_a_claimable_reward_whose_popup_the_back_key_closes_without_reloading_the_list()
    {
        var view = Enter();
        Line.Answer(LevelUpContext.API_PATH_FOR_INFO, Claimable());
        Run(0.5f);
        Assert.Equal([false, true, false, false], view.itemList.Select(item => item.Node.FindDeep($"Claim{view.itemList.IndexOf(item)}")!.IsActiveInScene));
        Assert.False(view.IsThisEventNoMoreAction());

        Click(view.itemList[1].Node.FindDeep("Claim1")!);
        Step();
        Assert.Contains("\"step\":2", Line.Call(LevelUpContext.API_PATH_FOR_APPLY).BusineesContentsMessage);
        // Taken before the claim is answered, so that a reload caused by the grant or by closing
        // its popup would show up as an extra call.
        var before = Line.Calls.Count(call => call.URL!.Contains(LevelUpContext.API_PATH_FOR_INFO));
        Line.Answer(LevelUpContext.API_PATH_FOR_APPLY, Apply(1, Reward(2, 3)));
        Run(0.3f);
        Assert.True(IsShown("축하해요! 보상 2를 받았어요."));

        Assert.True(view.OnClickBackKey());
        Assert.Null(view.popupManager.RecentlyPopup);
        Run(0.3f);
        Assert.Equal(before, Line.Calls.Count(call => call.URL!.Contains(LevelUpContext.API_PATH_FOR_INFO)));
        // The granted reward shows as taken all the same.
        Assert.False(view.itemList[1].Node.FindDeep("Claim1")!.IsActiveInScene);
        // Rewards 3 and 4 are still out of reach, but nothing can be claimed now, and that is what
        // the check asks.
        Assert.True(view.IsThisEventNoMoreAction());
        Assert.False(view.OnClickBackKey());
    }
}
