/*
 * Stages the list of sister games and its notice popup. Game builds one JSON entry, and Show joins
 * the entries into a single answer that it hands to the loaded scene, so a sample differs only in
 * the games it passes.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Gallery;

static class FamilyGameSamples
{
    /// <summary>
    /// Three braces mark an inserted value here, which leaves single braces free for the JSON.
    /// Values go in unescaped, so a quote or backslash in a name would break the answer.
    /// </summary>
    static string Game(int ssn, string name, string picture, int status, string content = "", int goal = 0, int current = 0, string reward = "") =>
        $$$"""
        {"name": "{{{name}}}", "game_package_name": "example.tamblo.{{{picture}}}", "img": "{{{ServedPicture.Url($"family_game_{picture}")}}}",
         "link": "https://store.invalid/{{{picture}}}", "tracking_code": "family_{{{ssn}}}", "status": {{{status}}}, "reward_desc": "{{{reward}}}",
         "goal_lev": {{{goal}}}, "cur_lev": {{{current}}}, "ssn": {{{ssn}}}, "content": "{{{content}}}"}
        """;

    static void Show(Stage stage, params string[] games)
    {
        // The space between the last two braces of the answer is needed: two in a row would read
        // as the end of an inserted value.
        stage.LoadScene();
        FamilyGameScene.Current.ResponseFamilyGame("", $$"""{"result": 1, "value": {"family_game_info": [{{string.Join(",", games)}}]} }""");
    }

    [Sample(nameof(Move.FamilyGame))]
    static void Games(Stage stage)
    {
        Show(stage,
            Game(1, "탐블로 섯다", "sutda", 1, "두 장으로 겨루는 한판 승부!"),
            Game(2, "탐블로 윷놀이", "yut", 3, goal: 10, reward: "100만냥"),
            Game(3, "탐블로 바둑", "baduk", 4, goal: 5, current: 2, reward: "다이아 10개"),
            Game(999, "더 많은 게임", "more", 5));
        stage.Shot();
        var strip = Scenes.Root.FindDeep("Games")!.Get<ScrollView>()!;
        strip.Position = strip.Range;
        stage.Shot("end");
        // Scrolled back before the resize, so the wide shot shows the start of the strip and not
        // its end.
        strip.Position = Vector2.Zero;
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample(nameof(Move.FamilyGame))]
    static void Few(Stage stage)
    {
        Show(stage, Game(1, "탐블로 섯다", "sutda", 2, "두 장으로 겨루는 한판 승부!"));
        stage.Shot();
    }

    [Sample("Popup/FamilyGame/Notice")]
    static void Notice(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null);
}
