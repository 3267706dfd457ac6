using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>A server on free ports with folders and a clock of its own. A fault of the server's fails the test at its end.</summary>
public abstract class TestServer : IAsyncLifetime
{
    readonly ConcurrentQueue<Exception> faults = new();
    readonly List<Peer> peers = [];
    readonly ConcurrentQueue<string> logged = new();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("zedaz-server-").FullName;

    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));

    protected GameServer Server { get; private set; } = null!;

    protected HttpClient Http { get; private set; } = null!;

    protected virtual ServerOptions Options => new(Path.Combine(Folder, "data"), Path.Combine(Folder, "content"))
    {
        Time = Time,
        Seed = 1,
        Faulted = faults.Enqueue,
        Log = logged.Enqueue,
    };

    /// <summary>The server's log, every line so far.</summary>
    protected IEnumerable<string> Logged => logged;

    public async Task InitializeAsync()
    {
        Server = await GameServer.StartAsync(Options);
        Http = new HttpClient(new HttpClientHandler { UseProxy = false }) { BaseAddress = new Uri(Server.HttpUrl) };
    }

    public async Task DisposeAsync()
    {
        await StopAsync();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(faults);
    }

    /// <param name="whileStopped">What is done to the server's folders while it is stopped.</param>
    protected async Task RestartAsync(Action? whileStopped = null)
    {
        await StopAsync();
        whileStopped?.Invoke();
        await InitializeAsync();
    }

    /// <summary>
    /// Holds what views that the store keeps answer against what a read of every record answers, each a line a question: as
    /// stored; with changes still to be stored, and once they are let go of, beside views already kept and beside views that
    /// the first look after a restart builds with the changes pending; and with changes stored, before and after a restart.
    /// </summary>
    /// <param name="change">Changes the records at random, the same for the same chance.</param>
    protected async Task AssertKeptAnswerAsTheWholeRead(
        Func<World, List<string>> kept, Func<World, List<string>> whole, Action<World, Random> change)
    {
        var stored = Compare();
        Server.Run(world =>
        {
            change(world, new Random(1));
            Assert.NotEqual(stored, kept(world));
            Assert.Equal(whole(world), kept(world));
            world.Store.Forget();
        });
        Assert.Equal(stored, Compare());
        await RestartAsync();
        Server.Run(world =>
        {
            change(world, new Random(2));
            Assert.Equal(whole(world), kept(world));
            world.Store.Forget();
        });
        Assert.Equal(stored, Compare());

        Server.Run(world => change(world, new Random(3)));
        var changed = Compare();
        Assert.NotEqual(stored, changed);
        await RestartAsync();
        Assert.Equal(changed, Compare());

        List<string> Compare() => Server.Run(world =>
        {
            var answers = kept(world);
            Assert.Equal(whole(world), answers);
            return answers;
        });
    }

    /// <summary>Opens a guest account, set up as the test needs, and gives its number.</summary>
    protected long OpenGuest(Action<Account>? arrange = null) => Server.Run(world =>
    {
        var account = world.Accounts.Open(AccountKind.Guest);
        arrange?.Invoke(account);
        return account.Gsn;
    });

    /// <summary>The "value" of a content request's answer, made as that account.</summary>
    protected JsonObject CallContent(long gsn, string path, JsonObject? parameters = null) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, $"content/api/{path}", parameters))["value"]!.AsObject();

    /// <summary>The "value" of a portal request's answer, with the "response_code" copied into it.</summary>
    /// <param name="http">Where the request comes from, if not from <see cref="Http"/>.</param>
    protected async Task<JsonObject> PortalAsync(HttpMethod method, string path, string body = "", string token = "", HttpClient? http = null)
    {
        using var request = new HttpRequestMessage(method, path) { Content = new StringContent(body) };
        request.Headers.Authorization = new("Bearer", token);
        using var response = await (http ?? Http).SendAsync(request);
        var answer = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        answer["value"]!["response_code"] = (int)answer["response_code"]!;
        return answer["value"]!.AsObject();
    }

    /// <summary>The whole answer of a portal request whose value may be no object.</summary>
    protected async Task<JsonObject> AnswerAsync(HttpMethod method, string path, string body, string token)
    {
        using var request = new HttpRequestMessage(method, path) { Content = new StringContent(body) };
        request.Headers.Authorization = new("Bearer", token);
        using var response = await Http.SendAsync(request);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!.AsObject();
    }

    /// <summary>Signs up a partner user; gives their number, access token and the login key that their device keeps.</summary>
    protected async Task<(long Gsn, string Token, string Key)> PartnerAsync(string partnerId)
    {
        var session = await PortalAsync(HttpMethod.Post, "/portal/members", $$"""{"partner_id":"{{partnerId}}"}""");
        var token = session.Text("access_token");
        return (long.Parse(token.Split('.')[0], CultureInfo.InvariantCulture), token, session.Text("login_key"));
    }

    /// <summary>The holder of the token leaves the portal; answers whether the portal says it was done.</summary>
    protected async Task<bool> WithdrawAsync(string token)
    {
        using var withdraw = new HttpRequestMessage(HttpMethod.Post, "/portal/members/me/withdraw") { Content = new StringContent("") };
        withdraw.Headers.Authorization = new("Bearer", token);
        using var withdrawn = await Http.SendAsync(withdraw);
        return (bool)JsonNode.Parse(await withdrawn.Content.ReadAsStringAsync())!["value"]!;
    }

    /// <summary>A client whose requests come from that loopback address, as a caller on another machine would.</summary>
    protected HttpClient From(string address)
    {
        var source = IPAddress.Parse(address);
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(source.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    socket.Bind(new IPEndPoint(source, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        };
        return new HttpClient(handler) { BaseAddress = new Uri(Server.HttpUrl) };
    }

    /// <param name="from">Where the account is opened from, if not from <see cref="Http"/>.</param>
    protected async Task<string> NewTokenAsync(HttpClient? from = null) =>
        (await PortalAsync(HttpMethod.Post, "/portal/members", http: from)).Text("access_token");

    private protected async Task<Peer> ConnectAsync(bool overWebSocket = false)
    {
        peers.Add(await Peer.ConnectAsync(Server, overWebSocket));
        return peers[^1];
    }

    /// <summary>A logged-in player, new unless a token is given.</summary>
    private protected async Task<Peer> PlayerAsync(string? token = null, bool overWebSocket = false)
    {
        var peer = await ConnectAsync(overWebSocket);
        Assert.Equal(0, await peer.LogInAsync(token ?? await NewTokenAsync()));
        return peer;
    }

    /// <summary>Puts a table that plays no game behind every new room, and lists them as they are made.</summary>
    private protected List<PuppetTable> UsePuppetTables()
    {
        List<PuppetTable> tables = [];
        Server.Run(world => world.Get<TableKinds>().Declare(OrdinaryTables.Name, new PuppetKind(new OrdinaryTables(), tables)));
        return tables;
    }

    async Task StopAsync()
    {
        await Server.DisposeAsync();
        peers.ForEach(peer => peer.Dispose());
        peers.Clear();
        Http.Dispose();
    }

    /// <summary>Lets the ordinary rules admit players and read room options, and puts a puppet behind each room.</summary>
    private protected sealed class PuppetKind(ITableKind rules, List<PuppetTable> made) : ITableKind
    {
        public AddUserError Admits(Account account, GameChannel channel, JsonObject userInfo) => rules.Admits(account, channel, userInfo);

        public TableOptions? Read(long roomId, GameChannel channel, byte[]? roomOption) => rules.Read(roomId, channel, roomOption);

        public ITable Make(World world, TableOptions options, ITableHost host)
        {
            made.Add(new PuppetTable(options, host));
            return made[^1];
        }
    }
}
