/*
 * Stages the level-up reward tab and its background. Info and Apply build the server answers from
 * the Rewards table through Reward, and the main sample feeds them to the view one after the
 * other. Served is also used by other event samples that need pictures.
 */
using Zedaz.Packer;

namespace Zedaz.Gallery;

static class LevelUpSamples
{
    const int Tab = 5;

    [Sample("todayevent/levelup/contents")]
    static void LevelUp(Stage stage)
    {
        using var pictures = Served();
        var view = EventSamples.Select<LevelUpUI>(stage, Tab);
        // Level 12 is past the reward levels 3, 5 and 10 but short of 20.
        view.OnRecvInfo(Info(pictures.Root, 12, 3, 3, 1, 2));
        stage.Shot(after: 1);
        stage.Resize(1680, 720);
        stage.Shot("wide", after: 1);
        // Undoes the wide size so that the popups are shot at the usual one.
        stage.Resize(1280, 720);
        // The holder and the reward in Apply must be the same step, index 2. Its status goes from
        // 1 to 3, the value the two steps before it already have.
        view.OnRecvApply(Apply(pictures.Root), view.Holders[2]);
        stage.Shot("reward", after: 1);
        view.OnClickBackKey();
        view.OnClickInformation();
        stage.Shot("help", after: 1);
    }

    [Sample("todayevent/levelup/bg")]
    static void Background(Stage stage)
    {
        stage.Open();
        stage.Advance(0.2f);
    }

    /// <summary>
    /// Packs the content and serves its pictures; the caller owns the result and must dispose it
    /// after its last shot.
    /// </summary>
    internal static LoopbackFiles Served() => new(Path.Combine(ContentPacker.Pack().RemoteFolder, "pictures", "served"));

    static readonly (int Level, string Picture, string Text)[] Rewards =
        [(3, "goods_money_s", "100만냥"), (5, "goods_marbles", "구슬 50개"), (10, "goods_dia_s", "다이아 20개"), (20, "goods_money_l", "3000만냥")];

    /// <summary>
    /// Needs a status for each entry of Rewards, or the lookup by index throws.
    /// </summary>
    static string Info(string root, int level, params int[] statuses) =>
        "{\"result\": 1, \"value\": {\"event_info\": {\"cur_level\": " + level + ", \"rewards\": ["
        + string.Join(",", Rewards.Select((_, index) => Reward(root, index, statuses[index]))) + "]}}}";

    static string Reward(string root, int index, int status) =>
        $$"""{"step": {{index + 1}}, "level": {{Rewards[index].Level}}, "reward_img": "{{root}}{{Rewards[index].Picture}}.png", "goods_name": "", "icon_descr": "{{Rewards[index].Text}}", "status": {{status}} }""";

    static string Apply(string root) => "{\"result\": 1, \"value\": {\"event_apply\": {\"result_code\": 1, \"reward\": " + Reward(root, 2, 3) + "}}}";
}
