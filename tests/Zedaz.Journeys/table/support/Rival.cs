using System.Net.Http.Json;
using System.Text.Json.Nodes;
using qzt.wjt.protocol.client_to_room;
using qzt.wjt.protocol.room_to_client;
using Zedaz.LocalServer.Tables;
using Zedaz.LocalServer.Tests.Server;
using Reply = Zedaz.LocalServer.Rules.Move;
using ToClient = qzt.wjt.protocol.user_gateway_to_client;
using ToGateway = qzt.wjt.protocol.client_to_user_gateway;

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

    public void Send(CS_Answer answer) => Task.Run(() => SendAsync(answer)).GetAwaiter().GetResult();

    public void Dispose()
    {
        game.Frame = frame;
        peer.Dispose();
    }

    static T Block<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    async Task<string> SignUp(string nickname)
    {
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false });
        using var response = await http.PostAsJsonAsync($"{game.Server.HttpUrl}/portal/members", new { nickname });
        return (string)JsonNode.Parse(await response.Content.ReadAsStringAsync())!["value"]!["access_token"]!;
    }

    Task SendAsync(CS_Answer answer) => peer.SendAsync(new ForwardToRoomContents { Contents_message = ThriftCodec.Encode(answer) });

    /// <summary>Takes and answers messages until none is in flight either way, so that the clock may move.</summary>
    async Task<bool> CatchUp()
    {
        var before = Heard.Count;
        await peer.SendAsync(new ToGateway.Ping());
        while (await peer.ReceiveAsync() is { } message and not ToClient.Pong)
        {
            if (message is not ForwardFromRoomContents contents)
                continue;
            Heard.Add(ThriftCodec.Decode(contents.Contents_message!, SC_Request.Blank()));
            if (ReplyTo(Heard[^1]) is { } reply)
            {
                reply.Serial = Heard[^1].Serial;
                await SendAsync(reply);
            }
        }

        return Heard.Count == before || await CatchUp();
    }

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
