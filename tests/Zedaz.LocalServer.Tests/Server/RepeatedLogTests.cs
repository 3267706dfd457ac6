/*
 * Sends thirty failing requests of one kind and reads the server's log, which must hold the first
 * in full and the other 29 as a single count once the test clock has moved a minute. A second test
 * bounds the length of a logged path.
 */
using Zedaz.LocalServer.Limits;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>A line that a caller can have the server log once a request is told once, then counted once a minute.</summary>
public sealed class RepeatedLogTests : TestServer
{
    [Theory]
    [InlineData("a path with no route", "GET /nowhere/0 has no route", "In the last minute 29 more requests had no route.")]
    [InlineData("a content call refused", "content/api/nothing/0 refused: ", "In the last minute 29 more calls were refused.")]
    public async Task A_caller_that_repeats_a_logged_request_has_it_told_once_then_counted_once_a_minute(string kind, string first, string counted)
    {
        Peer? player = kind.StartsWith("a content", StringComparison.Ordinal) ? await PlayerAsync() : null;
        // Taken after the log-in, so that lines logged by connecting are not counted.
        var before = Logged.Count();
        async Task CallAsync(int index)
        {
            if (player is null)
                (await Http.GetAsync($"/nowhere/{index}")).Dispose();
            else
                await player.CallAsync($"content/api/nothing/{index}");
        }

        for (var index = 0; index < 30; index++)
            await CallAsync(index);
        var told = Logged.Skip(before).ToList();
        Assert.Single(told);
        Assert.StartsWith(first, told[0], StringComparison.Ordinal);

        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(counted, Logged.Last());

        // A quiet minute ends it, and the next begins another in full.
        Time.Advance(TimeSpan.FromMinutes(2));
        // The two lines are the first request and its count; the quiet minutes add none.
        Assert.Equal(before + 2, Logged.Count());
        // CallAsync captures the variable, not its value, so the next call goes out through the
        // new player.
        if (player is not null)
            player = await PlayerAsync();
        await CallAsync(30);
        Assert.StartsWith(first.Replace("/0", "/30", StringComparison.Ordinal), Logged.Last(), StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_callers_long_path_is_cut_in_the_log()
    {
        (await Http.GetAsync("/" + new string('x', 4000))).Dispose();
        // The bound holds for the whole line, method and slash included, not for the path alone.
        Assert.Equal(RepeatedLine.LongestTold + 1, Logged.Last().Length);
        Assert.StartsWith("GET /xxx", Logged.Last(), StringComparison.Ordinal);
    }
}
