/*
 * Puts a second player at the tables over a real connection to the local server, run from the
 * game's own frame loop. The constructor signs up, logs in and wraps `game.Frame`, so that after
 * each frame `CatchUp` takes in what the server sent and answers through `ReplyTo`, with moves
 * taken from `Hint`. `Join` or `Sit` must be called before there is a table to hear from, and
 * `Dispose` ends it all.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Tables;
using Zedaz.LocalServer.Tests.Server;
using Reply = Zedaz.LocalServer.Rules.Move;

namespace Zedaz.Journeys;

/// <summary>A second player, on a connection of their own, who follows the server's hints and keeps all that they are told.</summary>
sealed class Rival : IDisposable
{
    readonly Game game;
    readonly Peer peer;
    readonly Action frame;

    public Rival(Game game, string nickname)
    {
        this.game = game;
        peer = Block(() => Peer.ConnectAsync(game.Server, overWebSocket: false));
        Assert.Equal(0, Block(async () => await peer.LogInAsync(await SignUp(nickname))));
        frame = game.Frame;
        // The game's frame runs first, and the clock stands still until the rival has answered.
        game.Frame = () =>
        {
            frame();
            Block(CatchUp);
        };
    }

    public long Gsn => peer.Gsn;

    public List<SC_Request> Heard { get; } = [];

    /// <summary>Takes a seat in the player's channel.</summary>
    public void Join()
    {
        Block(() => peer.JoinAnyAsync(GameData.categoryInfo.channelID, make: false));
        Send(new() { Type = eCS_TYPE.GRCLevel, Grclevel = new() });
    }

    /// <summary>Takes a seat in that channel, at a table of their own if none has room.</summary>
    public void Sit(int channel)
    {
        Block(() => peer.JoinAnyAsync(channel));
        Send(new() { Type = eCS_TYPE.GRCLevel, Grclevel = new() });
    }

    public void Send(CS_Answer answer) => Task.Run(() => peer.TellTableAsync(answer)).GetAwaiter().GetResult();

    public void Dispose()
    {
        // Puts back the frame saved at construction, which also takes off any wrapper added since,
        // so wrappers come off in reverse order.
        game.Frame = frame;
        peer.Dispose();
    }

    /// <summary>
    /// `Task.Run` keeps the awaits off the caller's context, which is blocked here and could not
    /// resume them. `GetResult` rethrows the first exception itself, not an `AggregateException`.
    /// </summary>
    static T Block<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    async Task<string> SignUp(string nickname)
    {
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false });
        using var response = await http.PostAsJsonAsync($"{game.Server.HttpUrl}/portal/members", new { nickname });
        return (string)JsonNode.Parse(await response.Content.ReadAsStringAsync())!["value"]!["access_token"]!;
    }

    /// <summary>Takes and answers messages until none is in flight either way, so that the clock may move.</summary>
    async Task<bool> CatchUp()
    {
        var news = await peer.HearTableAsync();
        Heard.AddRange(news);
        foreach (var request in news)
        {
            if (ReplyTo(request) is { } reply)
            {
                reply.Serial = request.Serial;
                await peer.TellTableAsync(reply);
            }
        }

        return news.Count == 0 || await CatchUp();
    }

    /// <summary>
    /// A question whose hint is missing or of the other kind falls through to null and goes
    /// unanswered.
    /// </summary>
    CS_Answer? ReplyTo(SC_Request request) => request switch
    {
        { Type: eSC_TYPE.NewWorld } => new() { Type = eCS_TYPE.NewWorld, Newworld = new() { Serial = request.Newworld!.Serial } },
        { Sungame.Command: eSUNGAME_COMMAND.READY } => new() { Type = eCS_TYPE.SunGame, Sungame = new() { Timeouted = true } },
        { Type: eSC_TYPE.ReqSelectCard } when Hint() is Reply.Play play =>
            new() { Type = eCS_TYPE.AnsSelectCard, Ansselectcard = new() { Gsn = Gsn, Card_idx = (short)play.CardIndex } },
        { Reqgeneral: { } question } when Hint() is Reply.Answer answer =>
            new() { Type = eCS_TYPE.AnsGeneral, Ansgeneral = new() { Type = question.Type, Bool_1 = answer.Yes } },
        _ => null,
    };

    Reply? Hint() => game.Server.Run(world => world.Get<TableSwitches>().SnapshotFor(Gsn))?.Question?.Hint;
}
