/*
 * Covers emoticons from the table of replies to the figure on the screen. The table tests ask
 * GameData.emoticon directly; the others sit down at a table through Sit, pick an emoticon or let
 * RivalSends deliver one, and compare what was sent, what is playing and what the analytics
 * recorded. Sit loads the short Settings table, which decides the ids that the tests expect in
 * greetings and replies.
 */
using System.Text.Json.Nodes;

namespace Zedaz.Client.Tests;

public sealed class EmoticonTests : TableTest
{
    /// <summary>
    /// Two entries are usable: 1 in "greet", answered by "sad", and 10 in "sad", answered by
    /// "provoke". The others repeat id 1, spell a category with a capital, or are no object at all.
    /// </summary>
    const string Settings = """
        {"emoticon_auto_flag": true, "emoticon_info": [
          {"id": 1, "category": "greet", "respond_category": "sad"},
          {"id": 1, "category": "sad", "respond_category": "greet"},
          {"id": 2, "category": "Greet", "respond_category": "sad"}, 5,
          {"id": 10, "category": "sad", "respond_category": "provoke"}]}
        """;

    /// <summary>
    /// Each figure is named by its parent and itself, as in "EmoticonMY/emt_go_spine", so a check
    /// covers both the place and the emoticon.
    /// </summary>
    static IEnumerable<string> Playing => Scenes.FindAll<EmoticonItem>().Select(item => $"{item.Node.Parent!.Name}/{item.Node.Name}");

    IEnumerable<(int, EmoticonCallBy)> SentEmoticons =>
        Sent.Select(answer => answer.Showemoticon).OfType<CS_ShowEmoticon>().Select(emoticon => (emoticon.Id, emoticon.CallBy));

    [Fact]
    public void Bad_and_repeated_entries_of_the_reply_table_are_passed_over()
    {
        GameData.emoticon.Parse(Json.Deserialize(Settings)!);

        // Id 1 gets 10, the one entry in "sad". Id 2 was passed over and gets nothing, and neither
        // does 10, as no entry is in "provoke".
        Assert.Equal([10, null, null], ((int[])[1, 2, 10]).Select(id => GameData.emoticon.GetResponseEmoticon(id)?.Id));
    }

    [Fact]
    public void The_developers_reply_table_answers_the_whole_standard_set_by_category()
    {
        GameData.emoticon.UsingDummyDatas();
        GameData.emoticon.SetPriorityUser(GameData.userInfo.gsn);

        Assert.True(GameData.emoticon.IsAutoUsingEmoticon());
        // A category holds several emoticons, so the tests accept any of its ids and do not count
        // on a particular one.
        Assert.Contains(GameData.emoticon.GetAutoUsingEmoticonId()!.Value, (int[])[1, 2, 9, 13, 17, 21]);
        foreach (var (said, answers) in ((int, int[])[])[(3, [5, 6, 11, 22]), (5, [3, 4, 12, 16, 20, 24]), (7, [10, 14, 15]), (15, [10, 14, 15])])
            Assert.Contains(GameData.emoticon.GetResponseEmoticon(said)!.Id, answers);
        Assert.All(Enumerable.Range(1, 24), id => Assert.NotNull(GameData.emoticon.GetResponseEmoticon(id)));
    }

    [Fact]
    public void A_picked_emoticon_is_sent_and_played_and_its_tab_remembered()
    {
        Sit();
        ClickOn("Emoticon");
        Run(0.5f);
        Click(Scenes.FindAll<EmoticonGroup>().Last().Node);
        Click(Scenes.Find<EmoticonItemGroup>()!.Node.FindDeep("Slot3")!);
        Run(0.5f);

        Assert.Equal([(20, EmoticonCallBy.Select)], SentEmoticons);
        Assert.Equal(["EmoticonMY/emt_go_spine"], Playing);
        // The last tab is remembered as index 2, and emoticons stay disabled while the picked one
        // plays.
        Assert.Equal((2, false), (GameData.emoticon.EmoticonTabIndex, InGameUILayer.Current.emoticonEnabled));
        Run(3);
        Assert.Empty(Playing);
        Assert.True(InGameUILayer.Current.emoticonEnabled);
    }

    [Fact]
    public void A_reply_is_offered_for_a_moment()
    {
        Sit();
        RivalSends(1);
        ClickOn("Reply");
        Assert.Equal([(10, EmoticonCallBy.Respond)], SentEmoticons);

        // This second offer is left unanswered, to show that it goes away by itself within three
        // seconds.
        RivalSends(1);
        Assert.Contains("답장하기", Texts());
        Run(3);
        Assert.DoesNotContain("답장하기", Texts());
    }

    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, false)]
    [InlineData(eGAME_TYPE.ZEDAZ, true)]
    [InlineData(eGAME_TYPE.DOZURO, false)]
    public void The_others_emoticons_and_the_offered_reply_leave_my_turn_clear(eGAME_TYPE game, bool portrait)
    {
        Sit(game, portrait);
        // Makes it my turn, so that the button which must stay clear is on the screen when its
        // parts are measured.
        MyHandLayer.Current.SetEvent(true);
        var table = Scene.Table;
        var button = Scenes.Root.FindDeep("SemiAuto")!.Subtree(includeInactive: false).Select(node => node.WorldRect).ToList();
        // Nothing that a figure may hide: the floor's cards, the clock of whoever is to play, my button and the offer.
        List<(string, Rect)> kept =
        [
            ("the floor", table.Floor),
            .. table.Seats.Select(seat => ($"the timer of {seat.Seat}", new Rect(seat.Timer - new Vector2(42), new(84)))),
            .. button.Select(part => ("the one-card button", part)),
        ];
        RivalSends(1);
        // At a table of three the other rival sends one as well, so that figures play at both
        // seats.
        if (table.HasThreeSeats)
            Receive(new() { Type = eSC_TYPE.ShowEmoticon, Showemoticon = new() { Gsn = Third, Id = 2 } });

        var reply = Scenes.Root.FindDeep("Reply")!.WorldRect;
        Assert.Contains("답장하기", Texts());
        Assert.DoesNotContain(button, part => part.Overlaps(reply));
        // The offer joins the things to keep clear once it has been checked against the button.
        kept.Add(("the reply", reply));
        var covered = new HashSet<string>();
        var played = 0;
        // The figures move, so their places are sampled every tenth of a second. The set gathers
        // each overlap once, and a failure names them all.
        for (var time = 0f; time < 2.2f; time += 0.1f)
        {
            foreach (var item in Scenes.FindAll<EmoticonItem>())
                foreach (var figure in item.Node.Subtree(includeInactive: false).Skip(1).Select(node => node.WorldRect))
                    covered.UnionWith(kept.Where(thing => thing.Item2.Overlaps(figure)).Select(thing => $"{item.Node.Parent!.Name} covers {thing.Item1}"));
            played += Scenes.FindAll<EmoticonItem>().Count();
            Run(0.1f);
        }
        // Without a figure the search for overlaps would find nothing and prove nothing, so at
        // least one must have been seen.
        Assert.NotEqual(0, played);
        Assert.Empty(covered);
    }

    [Fact]
    public void The_boss_greets_and_the_guide_shows_once()
    {
        Sit();
        // Being the priority user is what makes the automatic greeting mine to send. Id 1 is the
        // only "greet" entry in Settings, so both greetings are 1.
        GameData.emoticon.SetPriorityUser(Me);
        EmoticonUI.Current.ShowAutoEmotion();
        Assert.True(EmoticonUI.Current.IsOpenUI());
        Run(4);

        // The second greeting is sent like the first, but the guide that came with the first stays
        // closed.
        EmoticonUI.Current.ShowAutoEmotion();

        Assert.False(EmoticonUI.Current.IsOpenUI());
        Assert.Equal([(1, EmoticonCallBy.Auto), (1, EmoticonCallBy.Auto)], SentEmoticons);
    }

    [Theory]
    [InlineData("go", "cheer", "emt_go")]
    [InlineData("", "cheer", null)]
    [InlineData("go", "", null)]
    public void An_emoticon_without_a_figure_or_a_sound_is_neither_played_nor_counted(string name, string sound, string? counted)
    {
        Sit();
        // The analytics are started before the emoticon is shown, as the test reads their record
        // afterwards.
        AppTrackingSDKManager.Instance.InitAppTrackingSDKManager();
        AppTrackingSDKManager.Instance.SetUserID($"{Me}");

        EmoticonUI.Current.ShowSpine(new EmoticonData(name, 20, 3, 3, sound), EmoticonCallBy.Select, eDISPLAY_TYPE.NEXT);
        Run(0.5f);

        Assert.Equal(counted is null ? [] : ["EmoticonNEXT/emt_go_spine"], Playing);
        Assert.Equal(counted is null ? [] : [counted], Counted());
    }

    [Fact]
    public void A_request_that_cannot_be_prepared_is_dropped_and_every_emoticon_plays()
    {
        Sit();
        var player = Scenes.Find<EmoticonSpine>()!;
        var started = 0;
        // This request has neither figure nor sound and goes in first, so the count also shows
        // that it does not hold up those behind it.
        player.Show("", "", eDISPLAY_TYPE.MY, () => started++);
        player.Show("emt_go_spine", "emt_sound_cheer.wav", eDISPLAY_TYPE.OTHER, () => started++);
        foreach (var emoticon in GameData.emoticon.GetEmoticonList())
            player.Show(emoticon.SpineAssetName, emoticon.SoundAssetName, eDISPLAY_TYPE.NEXT, () => started++);

        Run(10);

        Assert.Equal(24, started);
    }

    /// <summary>The emoticons that the analytics were told of.</summary>
    IEnumerable<string?> Counted()
    {
        // The record holds one JSON object a line; a missing file counts as no emoticon told.
        var records = Path.Combine(DataFolder, "sdk-records", "analytics.jsonl");
        return File.Exists(records)
            ? from line in File.ReadLines(records)
              let data = JsonNode.Parse(line)!["data"]
              where (string?)data?["name"] == "emoticon"
              select (string?)data!["parameters"]!["what"]
            : [];
    }

    void Sit(eGAME_TYPE game = eGAME_TYPE.ZEDAZ, bool portrait = false)
    {
        SitDown(game, portrait: portrait);
        GameData.emoticon.Parse(Json.Deserialize(Settings)!);
        // Waits until the game allows emoticons, since a test that clicked earlier would find them
        // disabled.
        RunUntil(() => InGameUILayer.Current.emoticonEnabled);
    }

    void RivalSends(int id)
    {
        Receive(new() { Type = eSC_TYPE.ShowEmoticon, Showemoticon = new() { Gsn = Rival, Id = id } });
        Run(0.5f);
    }
}
