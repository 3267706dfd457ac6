/*
 * Base for tests of the table scene: it loads the scene, feeds it server messages and collects
 * what it sends back. LoadTable sets up the connection, the user and the scene; SitDown does this
 * too and then seats the players. After that a test can lay out cards with Position, ask for one
 * with AskForCard and read the replies in Sent. Sent is not emptied on a restart, so a test that
 * loads the table twice sees both runs in it.
 */
using static Zedaz.Protocol.eRACESTREAM_COMMAND;

namespace Zedaz.Client.Tests;

/// <summary>A real table scene, to which the test plays the server.</summary>
public abstract class TableTest : ClientTest
{
    protected const long Me = 100, Rival = 200, Third = 300;

    protected static InGameScene Scene => InGameScene.Current;
    protected static DealerCtrlLayer Dealer => DealerCtrlLayer.Current;

    /// <summary>What the table has sent since it was shown.</summary>
    protected List<CS_Answer> Sent { get; } = [];

    protected IEnumerable<eRESYNC_REASON> Resyncs =>
        Sent.Select(answer => answer.Resync).OfType<CS_ReSync>().Select(resync => resync.Reason);

    /// <summary>
    /// The bytes after the pile alternate between a card's index and its face: 7, 20, 8, 3 means
    /// card 7 with face 20 and card 8 with face 3.
    /// </summary>
    protected static byte[] Pile(eDECK_ID pile, params byte[] indexesAndFaces) => [(byte)SELECT_DECK, (byte)pile, .. indexesAndFaces];

    protected static void Receive(SC_Request request) => Scene.fromGRC.Receive(request);

    protected static void RoomInfo(thRoomData room) =>
        Receive(new() { Type = eSC_TYPE.NotifyRoomInfo, Notifyroominfo = new() { Roomdata = room } });

    protected static void Stream(params byte[] data) => Receive(new() { Type = eSC_TYPE.RaceStream, Racestream = new() { Data = data } });

    /// <summary>Lays out a position at once.</summary>
    protected static void Position(params byte[] piles) =>
        Stream([(byte)CLEAR_ALL, (byte)FTL_START_NEW, 56, 50, (byte)eSTART_TYPE.REAL, .. piles, (byte)FTL_END]);

    protected static void AskForCard(long gsn, int serial = 1) => Receive(new()
    {
        Type = eSC_TYPE.ReqSelectCard,
        Serial = serial,
        Reqselectcard = new() { Gsn = gsn, Hand_deck = new byte[12], Sub_deck = new byte[12], Group_deck = new byte[12] },
    });

    protected void LoadTable(eGAME_TYPE game, bool portrait = false)
    {
        Connect();
        // Has to be in place before the scene loads, as must the user, game and orientation set
        // next.
        AnswerProfileCalls();
        (GameData.userInfo.gsn, GameData.categoryInfo.gameType) = (Me, game);
        Screen.Orientation = portrait ? Orientation.Portrait : Orientation.Landscape;
        ZKWAddressable.OnCreateInstance();
        Await(Scenes.Load(game == eGAME_TYPE.DOZURO ? "Dozuro" : portrait ? "InGameV" : "InGame").Task);
        // The scene must exist before its sender can be listened to, so anything sent while it
        // loads is not recorded.
        Scene.toGRC.Sent += Sent.Add;
        Step();
    }

    /// <param name="myPlace">0 to lead.</param>
    protected void SitDown(eGAME_TYPE game = eGAME_TYPE.ZEDAZ, int myPlace = 0, bool portrait = false, eLABEL_TYPE label = eLABEL_TYPE.NORMAL)
    {
        LoadTable(game, portrait);
        List<long> users = game == eGAME_TYPE.DOZURO ? [Me, Rival, Third] : [Me, Rival];
        var lead = (users.Count - myPlace) % users.Count;
        RoomInfo(new()
        {
            Gametype = game,
            Labeltype = label,
            Doubleupmulti = 1,
            UserGsnList = users,
            PlayerGsnList = [.. users[lead..], .. users[..lead]],
        });
        Receive(new() { Type = eSC_TYPE.SilentMode, Silentmode = new() { Issilentmode = false } });
    }

    protected void Settle() => RunUntil(() => Scene.IsAtRest);

    protected void ClickOn(string name) => Click(Scenes.Root.FindDeep(name)!);

    /// <summary>The seats fetch their users' profiles, and a call left unanswered would time out.</summary>
    void AnswerProfileCalls()
    {
        var answered = 0;
        App.Updating += () =>
        {
            // Answered calls stay in Line.Calls, hence the count to skip. Skip reads it once as
            // the loop starts, so raising it inside the loop passes over nothing.
            foreach (var call in Line.Calls.Where(call => call.URL!.Contains("user/profile")).Skip(answered))
            {
                Line.Answer(call, """{"value":{}}""");
                answered++;
            }
        };
    }
}
