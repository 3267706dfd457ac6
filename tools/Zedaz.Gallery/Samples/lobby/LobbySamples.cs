/*
 * Shoots the lobby in its phone and PC forms and in different seasons, along with a few popups,
 * the loading pictures and the race's floating item. Scene samples call Enter to load the scene
 * and fill its data, then SampleLobby.Announce to report the load statuses to the scene, and only
 * then take shots or click. The popup samples fill the data without loading the scene. Game data
 * and the season are shared state, so a sample sets them before the step that shows them.
 */
using Zedaz.LocalServer.Accounts;

namespace Zedaz.Gallery;

static class LobbySamples
{
    [Sample(SceneNames.Channel)]
    static void Phone(Stage stage)
    {
        var scene = Enter(stage);
        SampleLobby.Announce();
        stage.Shot();
        stage.Click(scene.FindDeep("TabZEDAZ")!);
        stage.Click(scene.FindDeep("dropdown")!);
        stage.Shot("zedaz");
    }

    /// <summary>
    /// The season is changed before Enter loads the scene, so the scene comes up in autumn. The
    /// marks go in between Enter and Announce: they need the current ChannelScene, and should be
    /// there when it is told that loading has finished.
    /// </summary>
    [Sample(SceneNames.Channel)]
    static void RichInAutumn(Stage stage)
    {
        SeasonAsset.Instance.ChangeSeason(SeasonAsset.SeasonType.Fall);
        var scene = Enter(stage, 1_234_560_000, 9_000_000_000);
        SampleLobby.MarkEverything();
        SampleLobby.Announce();
        stage.Shot();
        stage.Resize(1680, 720);
        GameData.dMoneyInfo.isShowPop = true;
        stage.Click(scene.FindDeep("TabDOZURO")!);
        stage.Shot("wide");
    }

    [Sample(SceneNames.Channel)]
    static void InSummer(Stage stage) => InSeason(stage, SeasonAsset.SeasonType.Summer);

    /// <summary>
    /// InSeason leaves the stage at 1680 by 720, so the tutorial shot is wide as well.
    /// </summary>
    [Sample(SceneNames.Channel)]
    static void InWinter(Stage stage)
    {
        InSeason(stage, SeasonAsset.SeasonType.Winter);
        TutorialPopup.ShowTutorial();
        stage.Shot("tutorial");
    }

    /// <summary>
    /// The later steps reuse the loaded scene. Fill replaces the starting money with large sums,
    /// the marks are added, and a second Announce has the scene take up the new data.
    /// </summary>
    [Sample(SceneNames.PCChannel, Edition = Edition.Pc)]
    static void Pc(Stage stage)
    {
        var scene = Enter(stage);
        SampleLobby.Announce();
        stage.Hover(scene.FindDeep("news")!);
        stage.Shot();
        stage.Click(scene.FindDeep("AnotherGame")!);
        stage.Shot("switcher");
        SampleLobby.Fill(1_234_560_000, 9_000_000_000);
        SampleLobby.MarkEverything();
        stage.Click(scene.FindDeep("TabDOZURO")!);
        SampleLobby.Announce();
        stage.Shot("dozuro");
    }

    [Sample(RoomEnterPopup.Key)]
    static void RoomOptions(Stage stage)
    {
        SampleLobby.Fill();
        // Follows Fill, because the channels being arranged come from the data that Fill parses.
        ChannelRow.Arrange(LobbyGame.Selected);
        var popup = stage.OpenPopup<RoomEnterPopup>();
        stage.Shot();
        stage.Click(popup.Node.FindDeep("EatAndRun")!);
        stage.Shot("open");
    }

    [Sample(ChannelFriendFight.Key)]
    static void FriendFight(Stage stage)
    {
        SampleLobby.Fill();
        ChannelRow.Arrange(LobbyGame.Selected);
        stage.OpenPopup<ChannelFriendFight>();
    }

    [Sample(ChannelFriendList.Key)]
    static void FriendList(Stage stage)
    {
        ZKWAddressable.OnCreateInstance();
        var popup = stage.OpenPopup<ChannelFriendList>();
        popup.Enabled = false;
        popup.PopupAnimation(Vector2.One);
        popup.UpdateListTable([]);
        stage.Shot("empty");
        string[] names = ["꽃놀이패", "쓰리고장인", "달맞이", "흔들고피박", "광팔이"];
        // The index spreads the variety: friend states run 0, 1, 2, 0, 1 and gift states 0, 0, 1,
        // 2, 3. Only the second friend has a message, so rows with and without one are seen
        // together.
        popup.UpdateListTable([.. names.Select((name, index) =>
            new FriendManager.SortableFriendInfo(new(index, name, "", index == 1 ? "오늘도 한 판" : ""), (FriendManager.FRIEND_STATE)(index % 3))
            {
                giftState = (FriendManager.FRIEND_GIFT_STATE)Math.Max(0, index - 1),
            })]);
        stage.Shot();
    }

    [Sample(SceneNames.Loading)]
    static void Pictures(Stage stage)
    {
        Show("quick", Move.Loading_InGame, eGAME_TYPE.VELOMAR);
        Show("friend", Move.Loading_InGame_Alone, eGAME_TYPE.DOZURO);
        Show("robot", Move.Loading_InGame_Hogu, eGAME_TYPE.ZEDAZ);
        stage.Portrait();
        // Set only for the last picture, so the three before it are chosen without this stake. The
        // stage is upright by then too.
        GameData.categoryInfo.moneyPerPoint = pConst.Channel.GRAND_MASTER_CHANNEL_MPP;
        Show("upright", Move.Loading_InGame, eGAME_TYPE.ZEDAZ);

        void Show(string variant, Move move, eGAME_TYPE game)
        {
            GameData.categoryInfo.gameType = game;
            var picture = LoadingScene.PictureFor(move);
            picture.SetTip("피로 점수를 냈을 때 상대의 피가 적으면 피박! 점수가 두 배가 됩니다.");
            stage.Show(picture.Node);
            stage.Shot(variant);
            // Removed after its shot so that it does not lie under or over the next picture.
            picture.Node.Destroy();
        }
    }

    /// <summary>
    /// One method draws all four seasons, since the sample's key is itself the template to
    /// instantiate. Each of the four states gets its own copy in a sized group, side by side in one
    /// enlarged row. The timer text is set before the state is applied, so a state that writes its
    /// own text has the last word.
    /// </summary>
    [Sample("race_spring/floating_item")]
    [Sample("race_summer/floating_item")]
    [Sample("race_autumn/floating_item")]
    [Sample("race_winter/floating_item")]
    static void RaceFaces(Stage stage)
    {
        Action<ChannelFloatingSeasonRaceCore>[] states =
        [
            face => face.SetState_Season(SeasonRaceInfo.NoRank, 1),
            face => face.SetState_Season(12, 3),
            face => face.SetState_Calculating(),
            face => face.SetState_Rewarding(3),
        ];
        var row = stage.Show(Kit.Row().Scaled(2.5f));
        foreach (var state in states)
        {
            var place = row.AddChild(Kit.Group().Sized(ChannelFloatingUiBehaviour.Width, ChannelFloatingUiBehaviour.Height));
            var face = Templates.Instantiate<ChannelFloatingSeasonRaceCore>(stage.Key, place);
            face.SetTimerText("2일 남음");
            state(face);
        }
    }

    /// <summary>
    /// Changes the season before loading, then takes the same scene in the default and the wide
    /// size. The stage stays wide afterwards.
    /// </summary>
    static void InSeason(Stage stage, SeasonAsset.SeasonType season)
    {
        SeasonAsset.Instance.ChangeSeason(season);
        Enter(stage);
        SampleLobby.Announce();
        stage.Shot();
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    /// <summary>
    /// Loads the scene of the sample's own key and lets it run briefly before the data arrives, as
    /// it would with a real answer. It does not announce anything, so callers can still change the
    /// data first. The scene's root is returned for finding nodes by name.
    /// </summary>
    static Node Enter(Stage stage, long money = AccountBook.StartingMoney, long safeMoney = 0)
    {
        var scene = stage.LoadScene();
        stage.Advance(0.1f);
        SampleLobby.Fill(money, safeMoney);
        return scene;
    }
}
