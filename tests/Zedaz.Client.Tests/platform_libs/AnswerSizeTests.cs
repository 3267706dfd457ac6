namespace Zedaz.Client.Tests;

/// <summary>A host that answers more than a request can carry is refused, however it frames the answer.</summary>
public sealed class AnswerSizeTests : ClientTest
{
    readonly ScriptedHost host = new();

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_answer_over_its_bound_fails_as_if_unanswered_and_one_at_it_arrives_whole(bool withoutLength)
    {
        host.Answer = request =>
        {
            var length = int.Parse(request.Target.TrimStart('/'));
            return withoutLength ? new(200) { Flood = length } : new(200, new string(' ', length));
        };

        Assert.Equal((WebResult.Success, 1000), Fetch(1000) is var whole ? (whole.Result, whole.Body.Length) : default);
        Assert.Equal((WebResult.Success, 0), Fetch(0) is var empty ? (empty.Result, empty.Body.Length) : default);
        var over = Fetch(1001);
        Assert.Equal((WebResult.ConnectionError, 0), (over.Result, over.Body.Length));
        Assert.IsType<AnswerTooLargeException>(over.Error);
    }

    [Fact]
    public void A_host_that_never_stops_sending_is_cut_off_near_the_bound()
    {
        host.Answer = request => request.Target == "/flood" ? new(200) { Flood = 64 << 20 } : new(200, "ok");

        var answer = Await(Web.GetAsync($"{host.Url}/flood", TimeSpan.FromSeconds(30), AnswerSize.Page));
        Assert.IsType<AnswerTooLargeException>(answer.Error);

        // The host answers one request at a time, so the next answer comes only once the flood has ended.
        Assert.Equal("ok", Await(Web.GetAsync($"{host.Url}/next", TimeSpan.FromSeconds(30), AnswerSize.Api)).Text);
        Assert.InRange(host.FloodWritten, AnswerSize.Page, 8 * AnswerSize.Page);
    }

    WebAnswer Fetch(int length) => Await(Web.GetAsync($"{host.Url}/{length}", TimeSpan.FromSeconds(10), largest: 1000));
}
