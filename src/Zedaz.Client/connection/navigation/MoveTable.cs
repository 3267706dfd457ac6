/*
 * Sorts moves into groups and derives from them the scene, destination, game, event key and
 * parameter count that MavuSceneManager acts on. Groups written as ranges compare enum values, so
 * they depend on the order in which Move is declared. SceneOf reads live state such as the
 * platform, the screen setting and the channel type, and MavuMoveInfo stores its answer on
 * construction, so that state must be set beforehand. For a loading screen the two scene lookups
 * can differ: Loading_Tournament loads Loading, while DestinationOf gives Tournament.
 */
namespace Zedaz.Client.Connection;

/// <summary>What each <see cref="Move"/> is: its group, its scene and what it needs.</summary>
public static class MoveTable
{
    /// <summary>
    /// When LastSelectedContentSrl equals 9, Doridoribangbang loads "DoriDoriBangBang_Special";
    /// with another value it loads "DoriDoriBangBang".
    /// </summary>
    const long SpecialDoriContent = 9;

    static bool IsPc => ZKW_Environment.isTambloStorePC;

    /// <summary>
    /// Shared by Channel and NewsPopup, so news that cannot be shown in place is shown by loading
    /// the lobby.
    /// </summary>
    static string LobbyScene => IsPc ? SceneNames.PCChannel : SceneNames.Channel;

    /// <summary>
    /// IsPortraitableScene tests the same two conditions before it calls a table upright, so the
    /// two must change together.
    /// </summary>
    static string TwoSeatScene => IsPc || UserDefault.GetBool(eKEY_BOOL.SCREEN) ? SceneNames.InGame : SceneNames.InGameV;

    /// <summary>
    /// Intro moves are also exempt from the connection check and from waiting for a held seat, so
    /// widening this range changes more than the scene.
    /// </summary>
    public static bool IsIntro(this Move move) => move is >= Move.Intro and <= Move.IntroAfterLogout;

    /// <summary>
    /// GoCheerBattle is left out although GameOf names a game for it, so IsInGame is false there.
    /// </summary>
    public static bool IsTable(this Move move) => move is Move.Velomar or Move.Zedaz or Move.Dozuro;

    public static bool IsStore(this Move move) => move is >= Move.Store and <= Move.StoreSpecial;

    public static bool IsMyInfo(this Move move) => move is >= Move.MyInfo and <= Move.MyInfoInventoryTrophy;

    public static bool IsMyBag(this Move move) => move is >= Move.MyBag and <= Move.MyBagMsg;

    /// <summary>
    /// FamilyGame, FamilyGuide and FamilyWelcome are not in this group: the first has its own scene
    /// or message, and the other two open a web page.
    /// </summary>
    public static bool IsFamily(this Move move) => move is Move.Family or Move.FamilyMart;

    /// <summary>
    /// A move listed here is loaded through ZKWAddressable instead of Scenes.Load, so its scene
    /// must be available from that loader.
    /// </summary>
    public static bool IsMinigame(this Move move) =>
        move is Move.MarbleTree or Move.Choice3Kwang or Move.Doridoribangbang or Move.MarbleExchange;

    /// <summary>
    /// Two separate ranges: a Move declared between Loading_InGameInvite and
    /// Loading_InGame_RoomMake does not count as loading a table.
    /// </summary>
    public static bool IsLoadingTable(this Move move) =>
        move is (>= Move.Loading_InGame and <= Move.Loading_InGameInvite)
            or (>= Move.Loading_InGame_RoomMake and <= Move.Loading_InGame_Tournament);

    /// <summary>
    /// Both show the Loading scene first, and DestinationOf gives BettingZedaz for them.
    /// </summary>
    public static bool IsLoadingBetting(this Move move) => move is Move.Loading_GoCheerBattle or Move.Loading_GoCheerBattleDirect;

    /// <summary>
    /// A move accepted here gets the Loading scene from SceneOf, and it suppresses both the loading
    /// overlay and the lasting notice.
    /// </summary>
    public static bool IsLoading(this Move move) =>
        move.IsLoadingTable() || move.IsLoadingBetting() || move is Move.Loading_Channel or Move.Loading_Tournament;

    /// <summary>How many parameters the move reads.</summary>
    public static int ParameterCount(Move move) => move switch
    {
        Move.OpenBrowser => 1,
        Move.GoMarket or Move.AppLink => 2,
        Move.WebView or Move.NewWebView => 3,
        _ => 0,
    };

    /// <summary>
    /// A result other than null makes Resolve store the game in categoryInfo and makes
    /// IsShowLoading false, so a new entry here also removes the overlay for that move.
    /// </summary>
    public static eGAME_TYPE? GameOf(Move move) => move switch
    {
        Move.Velomar => eGAME_TYPE.VELOMAR,
        Move.Zedaz => eGAME_TYPE.ZEDAZ,
        Move.Dozuro => eGAME_TYPE.DOZURO,
        Move.GoCheerBattle => eGAME_TYPE.GOCHEER,
        _ => null,
    };

    /// <summary>The event whose tab the hub opens for the move.</summary>
    public static string? EventKeyOf(Move move) => move switch
    {
        Move.TodayEventDdakji => "ddakji",
        Move.TodayEvent_DailyMission => "dailymission",
        Move.TodayEvent_RewardedVideo => "rewardedvideo",
        Move.TodayEvent_LevelUp => "levelup",
        Move.FreeChargeUnexpectedBonus => "unexpectedbonus",
        _ => null,
    };

    /// <summary>The scene that the move loads as things stand; empty for a move that loads none.</summary>
    public static string SceneOf(Move move) => move switch
    {
        _ when move.IsIntro() => SceneNames.Intro,
        _ when move.IsLoading() => SceneNames.Loading,
        _ when move.IsStore() => SceneNames.Store,
        _ when move.IsMyInfo() => "MyInfo",
        _ when move.IsMyBag() => "MyBag",
        _ when move.IsFamily() => SceneNames.Family,
        >= Move.Friend and <= Move.FriendInvite => "Friend",
        >= Move.TodayEvent and <= Move.TodayEvent_LevelUp => SceneNames.TodayEvent,

        Move.Channel or Move.NewsPopup => LobbyScene,
        Move.Velomar when GameData.categoryInfo.channelType == eLABEL_TYPE.TNMT => SceneNames.InGame,
        Move.Velomar or Move.Zedaz => TwoSeatScene,
        Move.Dozuro => SceneNames.Dozuro,
        Move.GoCheerBattle => SceneNames.BettingZedaz,
        Move.Doridoribangbang when GameData.marbleWorldData.marbleWorld.LastSelectedContentSrl == SpecialDoriContent =>
            "DoriDoriBangBang_Special",
        Move.Doridoribangbang => "DoriDoriBangBang",
        Move.FamilyGame when !IsPc => "FamilyGame",

        Move.Setting or Move.MarbleWorld or Move.MarbleTree or Move.Choice3Kwang or Move.HwaTooFortune or Move.MarbleExchange
            or Move.PiggyBank or Move.Tournament or Move.TournamentJudgment or Move.WinChallenge => move.ToString(),
        _ => "",
    };

    /// <summary>Where the player ends up: for some loading screens, the scene behind them.</summary>
    public static string DestinationOf(Move move) => move switch
    {
        Move.Loading_Tournament => SceneNames.Tournament,
        _ when move.IsLoadingBetting() => SceneNames.BettingZedaz,
        _ => SceneOf(move),
    };
}
