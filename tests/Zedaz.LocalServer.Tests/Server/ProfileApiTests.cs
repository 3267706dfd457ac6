namespace Zedaz.LocalServer.Tests.Server;

public sealed class ProfileApiTests : TestServer
{
    [Fact]
    public async Task A_player_sees_anothers_figures_and_is_told_of_one_who_does_not_exist()
    {
        var player = await PlayerAsync();
        var other = Server.Run(world =>
        {
            var account = world.Accounts.Open(Accounts.AccountKind.Member, "맞고왕");
            account.Money = 777;
            return account.Gsn;
        });

        var found = await player.CallAsync("content/api/user/profile", $$"""{"target_gsn": "{{other}}"}""");
        var missing = await player.CallAsync("content/api/user/profile", """{"target_gsn": "3"}""");
        var member = await PortalAsync(HttpMethod.Get, $"/portal/members/profile/{other}/selectAll", token: await NewTokenAsync());

        Assert.Equal(("RES_PROFILE", 777), (found.Text("key"), (long)found["value"]!["profile_info"]!["cur_money"]!));
        Assert.Equal(2, (int)missing["value"]!["profile_info"]!["result"]!);
        Assert.Equal("맞고왕", member.Text("nickname"));
    }
}
