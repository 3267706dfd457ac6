/*
 * Checks that MessageReceivers works without the table: RegistIn gathers the marked methods of a
 * scene's components, RegistOf those of a plain object, and Dispatch calls the ones for a
 * message's type and returns the longest wait asked for. Replay and Steps write to one shared
 * list, which shows who was called and in what order.
 */
namespace Zedaz.Client.Tests;

/// <summary>A scene other than the table, such as one that replays games, plays table messages with the table's receivers.</summary>
public sealed class HostedTableTests : ClientTest
{
    [Fact]
    public void Another_scene_finds_the_receivers_of_its_components_and_of_its_plain_objects()
    {
        List<string> heard = [];
        var (replay, board) = (new Replay(heard, "replay"), new Replay(heard, "board"));
        var scene = Show(new Node("Betting").With(replay).With(new Node("Board").With(board)));
        // Shown but not registered, so its component must hear nothing.
        var other = Show(new Node("Elsewhere").With(new Replay(heard, "elsewhere")));
        var receivers = new MessageReceivers();

        receivers.RegistIn(scene);
        receivers.RegistOf(new Steps(heard));

        // The largest of 0.25, 1.5, 0 and 1. The parent is heard before its child, and the plain
        // object after both, as it was registered later.
        Assert.Equal(1.5f, receivers.Dispatch(new() { Type = eSC_TYPE.BTMG_RoomInfo }));
        Assert.Equal(["replay", "board", "steps first", "steps"], heard);

        heard.Clear();
        Assert.Equal(0, receivers.Dispatch(new() { Type = eSC_TYPE.BTMG_BetAns }));
        // Nobody receives this type, which counts as no wait and is no error.
        Assert.Equal(0, receivers.Dispatch(new() { Type = eSC_TYPE.BTMG_CleanUp }));
        Assert.Equal(["steps bet"], heard);
        other.Destroy();
    }

    sealed class Replay(List<string> heard, string name) : Component
    {
        public Replay()
            : this([], "") { }

        [Receives(eSC_TYPE.BTMG_RoomInfo)]
        float RecvRoomInfo(SC_Request request)
        {
            heard.Add(name);
            return name == "board" ? 1.5f : 0.25f;
        }
    }

    sealed class Steps(List<string> heard)
    {
        [Receives(eSC_TYPE.BTMG_RoomInfo)]
        public float Then(SC_Request request)
        {
            heard.Add("steps");
            return 1;
        }

        /// <summary>
        /// The lower order puts this ahead of Then, though it is declared after it.
        /// </summary>
        [Receives(eSC_TYPE.BTMG_RoomInfo, Order = -1)]
        public float First(SC_Request request)
        {
            heard.Add("steps first");
            return 0;
        }

        // A receiver that asks for less than nothing holds nothing up.
        [Receives(eSC_TYPE.BTMG_BetAns)]
        float RecvBetAns(SC_Request request)
        {
            heard.Add("steps bet");
            return -1;
        }
    }
}
