namespace Zedaz.Client.Tests;

public sealed class HttpClientTests : ClientTest
{
    readonly ScriptedHost host = new();

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Each_builder_sends_its_verb_with_its_kind_of_body()
    {
        VoskHttpClient[] clients =
        [
            VoskHttp.Get($"{host.Url}/users/{{id}}?v=1", Form(("id", 7), ("q", "가 &"), ("all", true))),
            VoskHttp.Delete($"{host.Url}/users/{{id}}", Form(("id", "a/../b?admin=1#"), ("why", null))),
            VoskHttp.Post($"{host.Url}/form", Form(("rate", 0.5), ("unset", null))),
            VoskHttp.Post($"{host.Url}/form"),
            VoskHttp.Patch($"{host.Url}/json", """{"a":1}"""),
        ];
        foreach (var client in clients)
            Await(client.CallTaskAsync());

        Assert.Equal(
            [
                "GET /users/7?v=1&q=%EA%B0%80%20%26&all=true ",
                "DELETE /users/a%2F..%2Fb%3Fadmin%3D1%23?why= ",
                "POST /form rate=0.5",
                "POST /form dummy=dummy",
                """PATCH /json {"a":1}""",
            ],
            host.Requests.Select(request => $"{request.Method} {request.Target} {request.Text}"));
        Assert.Equal("application/json", host.Requests.Last().Headers["Content-Type"]);
    }

    [Fact]
    public void A_value_cannot_step_up_the_path_or_add_a_header()
    {
        Assert.Throws<VoskException>(() => VoskHttp.Get($"{host.Url}/users/{{id}}/name", Form(("id", ".."))));
        Assert.Throws<VoskNetworkException>(() => Await(VoskHttp.Get(host.Url).SetHeaders(Form(("A", "1\r\nB: 2"))).CallRunnerAsync()));
        Assert.Empty(host.Requests);
    }

    [Fact]
    public void A_request_carries_the_standard_headers_and_is_logged_in_one_entry()
    {
        List<string> entries = [];
        VoskLogger.Write = (_, entry) => entries.Add(entry);
        host.Answer = _ => new(200, """{"Name":"zedaz"}""");

        var client = VoskHttp.Get(host.Url).SetHeaders(Form(("X-Page", 2), ("X-Empty", ""), ("X-Unset", null))).SetUserAgent("Game/1");
        var response = Await(client.CallEventAsync());

        var headers = Assert.Single(host.Requests).Headers;
        Assert.Equal(["X-Page", "x-vosk-request-id"], headers.Keys.Where(name => name[0] is 'x' or 'X').Order(StringComparer.Ordinal));
        Assert.Matches("^[0-9a-f]{16}$", headers["x-vosk-request-id"]);
        Assert.Matches(@"^Game/1 Android/13 \(.+\) example\.zedaz\.game/[\d.]+ \([\d.]+, \w{8}\)$", headers["User-Agent"]);
        Assert.Equal(("zedaz", null), ((string?)response.ToJToken()!["Name"], response.Data));
        Assert.StartsWith(
            $"[Vosk] [Http]\n[Request] - GET\n- Url: {host.Url}\n[Response]\n- Code: 200\n- Elapsed: ", Assert.Single(entries));
    }

    [Theory]
    [InlineData(404, typeof(VoskHttpException))]
    [InlineData(0, typeof(VoskNetworkException))]
    public void The_runner_throws_the_failure_itself_and_the_other_ways_wrap_it(int status, Type failure)
    {
        host.Answer = _ => status == 0 ? null : new(status, "gone");

        Assert.IsType(failure, Assert.Throws<VoskNetworkException>(() => Await(VoskHttp.Get(host.Url).CallTaskAsync())).InnerException);
        Assert.IsType(failure, Assert.Throws<VoskNetworkException>(() => Await(VoskHttp.Get(host.Url).CallEventAsync())).InnerException);
        Assert.Throws(failure, () => Await(VoskHttp.Get(host.Url).CallRunnerAsync()));
        Step();
        Assert.Null(VoskComponentFactory.HostObject.Get<VoskHttpClientRunner>());
    }

    [Theory]
    [InlineData("http://host/path?a=1&b&c=&d=%20+", "a=1 c= d= +")]
    [InlineData("path?a=1", "")]
    public void A_query_gives_its_well_formed_pairs(string url, string expected) =>
        Assert.Equal(expected, string.Join(' ', VoskHttpUtil.ParseUrlParams(url).Select(pair => $"{pair.Key}={pair.Value}")));

    static Dictionary<string, object?> Form(params (string, object?)[] fields) => fields.ToDictionary();
}
