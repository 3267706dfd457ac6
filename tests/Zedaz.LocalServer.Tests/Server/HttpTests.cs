/*
 * Asks the server's HTTP side for its configuration, downloads, guide pages and uploads, and
 * checks both the answers and the refusals. The constructor lays out a content folder, a file
 * outside it and links leading out, which the download and path tests rely on. Some tests follow
 * addresses that an earlier answer gave, as a client does: from the patch file to the catalog, and
 * from the encrypted configuration to the event upload. Others vary the path, the Host or the
 * Origin, or send odd values to every declared route.
 */
using System.IO.Compression;
using System.Net;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class HttpTests : TestServer
{
    public HttpTests()
    {
        var pictures = Directory.CreateDirectory(Path.Combine(Options.ContentDir, "pictures"));
        File.WriteAllText(Path.Combine(Options.ContentDir, "catalog_v7.json"), "catalog");
        // The secret lies outside the content folder. The two links lead to it from within, one to
        // the file itself and one to its whole folder, so checking the text of a path is not
        // enough to keep it in. Creating links takes a privilege that an ordinary Windows account
        // may lack.
        File.WriteAllText(Path.Combine(Folder, "secret.txt"), "secret");
        File.CreateSymbolicLink(Path.Combine(pictures.FullName, "link.txt"), Path.Combine(Folder, "secret.txt"));
        Directory.CreateSymbolicLink(Path.Combine(pictures.FullName, "outside"), Folder);
    }

    [Fact]
    public async Task Fail_http_fails_the_next_requests_of_a_path_and_keeps_no_outage_once_spent_or_ended()
    {
        async Task<int[]> StatusesAsync(int count)
        {
            var statuses = new List<int>();
            for (var asked = 0; asked < count; asked++)
            {
                using var answer = await Http.GetAsync("/portal/terms");
                statuses.Add((int)answer.StatusCode);
            }

            return [.. statuses];
        }

        // Counts the paths that still have failures to come, not the failures themselves.
        int Outages() => Server.Run(world => world.Get<Web.Router>().Outages);

        Server.Switch("fail-http terms 2 500");
        Server.Switch("fail-http config 3");
        // Two failures were ordered, so the third request succeeds. That outage is then spent and
        // forgotten, and only the one for config, which nobody has asked for, is left.
        var statuses = await StatusesAsync(3);
        Assert.Equal([500, 500, 200], statuses);
        Assert.Equal(1, Outages());

        // A count of 0 ends an outage early, and does no harm for terms, whose outage is already
        // spent. A negative count is refused and must leave nothing behind.
        Server.Switch("fail-http config 0");
        Server.Switch("fail-http terms 0");
        Assert.Equal(0, Outages());
        statuses = await StatusesAsync(1);
        Assert.Equal([200], statuses);
        Assert.Throws<Switches.SwitchException>(() => Server.Switch("fail-http terms -1"));
        Assert.Equal(0, Outages());
    }

    [Fact]
    public async Task The_patch_file_leads_to_the_gateway_and_the_catalog()
    {
        var patch = JsonNode.Parse(await Http.GetStringAsync("/config/zizu.txt?ts=1"))!;
        var bundles = (string)patch["AssetBundlesInfoList"]![0]!["URL"]!;
        // The catalog is named after the last segment of the bundles' address; for a segment v7
        // that gives catalog_v7.json, the file that the constructor wrote.
        var catalog = $"{bundles}/Android/catalog_{bundles.Split('/')[^1]}.json";
        Assert.Equal(Server.Port, (int)patch["WJTGatewayInfoList"]![0]!["Port"]!);

        // Switched on only after the patch file is fetched, so the single failure falls on the
        // catalog and the next request for it succeeds.
        Server.Switch("fail-downloads 1");
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await Http.GetAsync(catalog)).StatusCode);
        var download = await Http.GetAsync(catalog);
        Assert.Equal("catalog", await download.Content.ReadAsStringAsync());

        // Sends back the ETag of the download: an unchanged file is answered 304, to a HEAD
        // request as well.
        var again = new HttpRequestMessage(HttpMethod.Head, catalog) { Headers = { IfNoneMatch = { download.Headers.ETag! } } };
        Assert.Equal(HttpStatusCode.NotModified, (await Http.SendAsync(again)).StatusCode);
    }

    [Fact]
    public async Task The_review_host_does_not_send_a_client_on_again()
    {
        // The argument is a prefix of the path and not another host name: empty for the usual
        // file, "/review" for the one under review.
        async Task<string?> ReviewAsync(string host)
        {
            var patch = JsonNode.Parse(await Http.GetStringAsync($"{host}/config/zizu.txt"))!;
            return (string?)patch["AppVersionInfoList"]![0]!["List"]![0]!["Review"];
        }

        Server.Switch("patch Review Y");

        // The switch sets Y, yet the file under /review still says N; with Y there too, a client
        // that had been sent on would be sent on again.
        Assert.Equal(("Y", "N"), (await ReviewAsync(""), await ReviewAsync("/review")));
    }

    [Theory]
    [InlineData("/pictures/../../secret.txt")]
    [InlineData("/pictures/%2e%2e/%2e%2e/secret.txt")]
    [InlineData("/pictures/..%2f..%2fsecret.txt")]
    [InlineData("/pictures/..%5c..%5csecret.txt")]
    [InlineData("/pictures/link.txt")]
    [InlineData("/pictures/outside/secret.txt")]
    [InlineData("/pictures/?path=../../secret.txt")]
    [InlineData("/AssetBundles/a/b/c/..%2fsecret.txt")]
    [InlineData("/AssetBundles/a/b/c/d?file=../secret.txt")]
    [InlineData("/AssetBundles/a/b/c/pictures")]
    [InlineData("/secret.txt")]
    public async Task No_file_outside_the_content_is_served(string target)
    {
        // By default Uri would resolve the dot segments before sending, and the server would never
        // see them. Switched off, each address goes out as written.
        var asWritten = new Uri(Server.HttpUrl + target, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });

        Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync(asWritten)).StatusCode);
    }

    // Kestrel folds dot segments away, but a route may take its path from elsewhere.
    [Fact]
    public void A_file_answer_does_not_climb_out_of_its_folder() =>
        Assert.Same(Web.WebAnswer.NotFound, Web.WebAnswer.File(Options.ContentDir, "pictures/../../secret.txt"));

    /// <summary>
    /// Names are matched whatever their case, as VELOMAR and Limit show. A topic that is not known
    /// brings a general page that links to the guides of the three games.
    /// </summary>
    [Theory]
    [InlineData("guide.html?game=zedaz", "맞고 게임 방법", "7점 이상", "한 장에서 7장 사이", "고스톱 규칙 보기")]
    [InlineData("dozuro.html?store_type=pc-dozuro&game=dozuro", "고스톱 게임 방법", "3점 이상", "한 장에서 5장 사이", "다른 패자의 몫까지")]
    [InlineData("guide.html?game=VELOMAR", "벨로마르 게임 방법", "7점 이상", "보너스 패를 내면 상대가 피를", "맞고 규칙 보기")]
    [InlineData("guide.html?go=ddakji", "딱지 가이드", "1번째 딱지: 3판을 채우면 뒤집어 100만냥을 받습니다.",
        "1단계: 10판을 채우면 다이아 10개를 써서 뒤집어 스타 2개를 받습니다.", "2단계: 10판을 채우면 탐블로캐시 1,000원을 써서", "프로 채널 입장권 5,500원(1000만냥)", "마스터 채널 입장권 33,000원(1억5000만냥)", "10,000개", "onwebviewclose")]
    [InlineData("guide.html?go=nothing", "게임 방법", "guide.html?game=velomar", "guide.html?game=zedaz", "guide.html?game=dozuro")]
    [InlineData("guide.html?go=refund", "상점 이용 안내", "즉시 지급", "탐블로캐시", "onwebviewclose")]
    [InlineData("guide.html?go=level", "레벨 안내", "이긴 판은 경험치 30", "구슬 50개", "99레벨")]
    [InlineData("guide.html?go=Limit", "하루 이용 한도 안내", "100억냥", "80%", "6시간", "하루 24시간")]
    [InlineData("guide.html?go=Autopay_pc", "정기결제 이용 안내", "매월")]
    public async Task The_guide_tells_the_rules_of_the_game_or_the_topic_it_is_asked_for(string address, params string[] expected)
    {
        var page = await Http.GetStringAsync($"/gamerule/{address}");

        Assert.All(expected, text => Assert.Contains(text, page));
    }

    /// <summary>
    /// The second address is asked for with the same phone agent but names platform=pc, and its
    /// price is expected in 캐시 and not in 원: the query outweighs the header. The /qa prefix leads
    /// to the same page.
    /// </summary>
    [Theory]
    [InlineData("/files/subscription/benefit.html", "클래스 혜택", "실버 클래스", "클래스 머니 1억냥이 아이템함에 들어옵니다", "클래스 머니에서 머니받기", "수수료가 4%로", "일반 5%", "하루 2번, 300만냥을",
        "보유 한도가 2000억냥으로 늘어납니다 (일반 1000억냥)", "클래스 기간 내내, 끝난 뒤에도 7일", "다이아 99개", "정기결제: 매월 9,900원", "500만냥과 구슬 100개를 드립니다", "onwebviewclose")]
    [InlineData("/qa/files/subscription/benefit.html?platform=pc", "로얄 클래스", "수수료가 2%로", "39,900캐시", "1조냥으로")]
    public async Task The_class_benefits_page_tells_what_each_class_gives(string address, params string[] expected)
    {
        // Opened from an Android phone's web view, since what it says of the monthly payment depends on the platform.
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        request.Headers.TryAddWithoutValidation("User-Agent", "Mozilla/5.0 (Linux; Android 14; wv) AppleWebKit/537.36 (KHTML, like Gecko) Mobile Safari/537.36");
        using var answer = await Http.SendAsync(request);
        var page = await answer.Content.ReadAsStringAsync();

        Assert.All(expected, text => Assert.Contains(text, page));
    }

    [Fact]
    public async Task A_page_does_not_run_what_its_address_carries()
    {
        var page = await Http.GetStringAsync("/board/police/index.html?pl_code=<script>&reg_date=20260302120000&end_date=20260309120000");

        // This holds for the page's own markup too: a plain script tag added to its template would
        // fail here. The date, taken from end_date, shows that the query was read and not just
        // ignored.
        Assert.DoesNotContain("<script>", page);
        Assert.Contains("2026.03.09", page);
    }

    [Fact]
    public async Task Events_are_uploaded_to_where_the_encrypted_configuration_says()
    {
        using var aes = Aes.Create();
        // Once decoded from Base64, the file is a 16-byte IV followed by the ciphertext. The key
        // is the app secret, filled up on the left with zeros to 32 characters, which makes an
        // AES-256 key.
        var file = Convert.FromBase64String(await Http.GetStringAsync("/prod/config/101/config.json"));
        aes.Key = Encoding.UTF8.GetBytes(Options.AppSecret.PadLeft(32, '0'));
        var url = (string)JsonNode.Parse(aes.DecryptCbc(file[16..], file[..16]))!["vosk_event"]!["url"]!;

        var packed = new MemoryStream();
        // The stream has to be closed before the bytes are taken, since gzip writes its last block
        // and its checksum only then.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
        {
            gzip.Write("""{"events":[{"name":"login"}]}"""u8);
        }

        // The upload has a key of its own, of 16 bytes, and is laid out as IV, key and ciphertext.
        // The server can read it only if all three come in that order.
        aes.Key = RandomNumberGenerator.GetBytes(16);
        byte[] upload = [.. aes.IV, .. aes.Key, .. aes.EncryptCbc(packed.ToArray(), aes.IV)];

        // One byte short, the ciphertext is no longer a whole number of 16-byte blocks and is
        // refused. It goes first, so the single event listed at the end shows that the refused
        // upload left nothing behind.
        Assert.Equal(HttpStatusCode.BadRequest, (await Http.PostAsync(url, new ByteArrayContent(upload[..^1]))).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await Http.PostAsync(url, new ByteArrayContent(upload))).StatusCode);
        Assert.Equal("""{"name":"login"}""", Server.Switch("events"));
    }

    [Theory]
    [InlineData("{own}", null, HttpStatusCode.OK)]
    [InlineData("localhost:{port}", null, HttpStatusCode.OK)]
    [InlineData("{own}", "http://{own}", HttpStatusCode.OK)]
    [InlineData("rebound.example:{port}", null, HttpStatusCode.BadRequest)]
    [InlineData("127.0.0.2:{port}", null, HttpStatusCode.BadRequest)]
    [InlineData("127.0.0.1:1", null, HttpStatusCode.BadRequest)]
    [InlineData("127.0.0.1", null, HttpStatusCode.BadRequest)]
    [InlineData("{own}", "http://rebound.example", HttpStatusCode.Forbidden)]
    [InlineData("{own}", "http://localhost:1", HttpStatusCode.Forbidden)]
    [InlineData("{own}", "null", HttpStatusCode.Forbidden)]
    public async Task Only_requests_that_name_the_server_itself_are_answered(string host, string? origin, HttpStatusCode expected)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, "/config/zizu.txt") { Headers = { Host = Own(host) } };
        if (origin is not null)
            request.Headers.Add("Origin", Own(origin));

        Assert.Equal(expected, (await Http.SendAsync(request)).StatusCode);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("http://{own}", true)]
    [InlineData("http://rebound.example", false)]
    [InlineData("https://localhost:1", false)]
    public async Task A_web_socket_opens_only_from_no_page_or_the_servers_own(string? origin, bool opens)
    {
        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        if (origin is not null)
            socket.Options.SetRequestHeader("Origin", Own(origin));

        // Started but not yet awaited, so that one call serves both outcomes: it either completes
        // or fails with the 403 of the refused handshake in its message.
        var opening = socket.ConnectAsync(new Uri(Server.WebSocketUrl), CancellationToken.None);

        if (opens)
            await opening;
        else
            Assert.Contains("403", (await Assert.ThrowsAsync<WebSocketException>(() => opening)).Message);
    }

    /// <summary>
    /// Fills in the address and port of the running server, which the constant test data cannot
    /// know.
    /// </summary>
    string Own(string text) => text.Replace("{own}", new Uri(Server.HttpUrl).Authority).Replace("{port}", $"{Server.HttpPort}");

    [Fact]
    public async Task A_port_in_use_is_named()
    {
        // A data folder of its own keeps the second server from failing over the first one's
        // folder and not over the port.
        var other = Options with { DataDir = Path.Combine(Folder, "other") };

        // Only one of the two ports is made to clash at a time, so each message can be checked for
        // naming the right one.
        var gateway = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(other with { Port = Server.Port }));
        var http = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(other with { HttpPort = Server.HttpPort }));

        Assert.Contains($"gateway port {Server.Port}", gateway.Message);
        Assert.Contains($"HTTP port {Server.HttpPort}", http.Message);
    }

    /// <summary>Every route, reached with odd values in its address, its query and its body, with a token and without.</summary>
    [Fact]
    public async Task Any_request_gets_an_answer_that_is_not_the_servers_fault()
    {
        // Among these are a number one past the largest long, a letter outside ASCII, an escaped
        // zero byte and a step up the path.
        string[] words = ["0", "-1", "9223372036854775808", "가", "%00", "..", "a.b", "554"];
        // No body, one cut short, a list where an object may be expected, an object whose values
        // have the wrong types, and a lone zero character.
        string[] bodies = ["", "{", "[]", """{"nickname":5,"text":[],"memberIds":"x","gsn":-1,"friends":{"a":1}}""", "\u0000"];
        var (random, token) = (new Random(13), await NewTokenAsync());
        // The routes are gathered from their attributes, so a new route is tested without being
        // added here.
        var routes = Declared.With<Web.RouteAttribute>().Select(declared => declared.Attribute).ToList();

        foreach (var route in routes)
        {
            for (var round = 0; round < 6; round++)
            {
                // Puts a random word in place of each {name} or {*name} in the template, so that
                // the address still has the shape of the route and gets as far as its code.
                var path = Regex.Replace(
                    route.Template, @"\{\*?\w+\}", _ => words[random.Next(words.Length)]);
                using var request = new HttpRequestMessage(new HttpMethod(route.Method), $"{path}?id={words[random.Next(words.Length)]}")
                {
                    Content = new StringContent(bodies[random.Next(bodies.Length)]),
                };
                // Rounds 0, 2 and 4 carry the token and the others none, so both the refusal and
                // the code behind it are reached.
                if (round % 2 == 0)
                    request.Headers.Authorization = new("Bearer", token);
                using var response = await Http.SendAsync(request);
                // Any answer below 500 will do, refusals included; the message names the route and
                // the address that failed.
                Assert.True((int)response.StatusCode < 500, $"{route.Method} {path}: {response.StatusCode}");
            }
        }
    }
}
