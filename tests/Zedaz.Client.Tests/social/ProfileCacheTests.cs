/*
 * Checks two short-lived memories: the profiles ProfileManager keeps after a query, and the recent
 * opponents RecentPlayerManager stores per account. A profile is joined from the portal's half and
 * the game server's half, and it is kept only when both are in. The tests use removeProfile as a
 * probe, since it tells whether an entry was there.
 */
namespace Zedaz.Client.Tests;

public sealed class ProfileCacheTests : ClientTest
{
    const string Api = "content/api/user/profile";
    const string Found = """{"result": 1, "lev": 7, "play_info": {"total_win": 3, "total_lose": 2}}""";

    static ProfileManager Profiles => ProfileManager.Instance;

    [Fact]
    public void A_whole_profile_is_served_again_without_asking()
    {
        Connect();
        Fetch(5, Found);
        ProfileManager.UserProfileInfo? served = null;

        Profiles.getProfile("5", (profile, _, _) => served = profile);

        // The 5 games are the 3 wins and 2 losses added up, and the region joins district and
        // county. A single call on the line shows that the second request was served from memory.
        Assert.Equal((7, 5, 1, "서울 중구"), (served!.level, served.totalPlayCnt, served.readCount, served.region));
        Assert.Single(Line.Calls);
    }

    [Fact]
    public void A_member_without_a_game_account_is_not_kept()
    {
        Connect();

        // The call itself succeeds, but the inner result of 2 brings no play data, so nothing may
        // be stored.
        Fetch(5, """{"result": 2}""");

        Assert.False(Profiles.removeProfile("5"));
    }

    [Fact]
    public void The_portals_half_alone_is_never_served()
    {
        Connect();
        // The game server's question is left unanswered, so the entry has to stay out of the
        // cache.
        Profiles.ReqWJTProfileInfo(ProfileManager.UserProfileInfo.ParseQXResponse(new JsonDictionary { ["member_id"] = 5L }));
        Step();

        Assert.Single(Line.Calls);
        Assert.False(Profiles.removeProfile("5"));
    }

    [Fact]
    public void The_eleventh_profile_pushes_out_the_first()
    {
        Connect();
        var users = Enumerable.Range(11, 11).ToList();

        users.ForEach(gsn => Fetch(gsn, Found));

        // Members 11 to 21 are eleven profiles for ten places, so 11 is gone and 12 to 21 remain.
        Assert.Equal(users[1..], users.Where(gsn => Profiles.removeProfile($"{gsn}")));
    }

    [Fact]
    public void Recent_opponents_are_the_last_twenty_and_belong_to_one_account()
    {
        var recent = RecentPlayerManager.Instance;
        GameData.userInfo.gsn = 100;
        // Adds 2 to 22, which is 21 opponents, so 2 drops out. Adding 5 again moves it to the end
        // instead of listing it twice, which keeps the total at twenty.
        foreach (var gsn in Enumerable.Range(2, 21).Append(5))
            recent.AddPlayer(gsn, "상대", "", 1, eGAME_TYPE.ZEDAZ);
        recent.WriteCache(force: false);
        // Reading back by force makes the check depend on what was written, not on the list still
        // in memory.
        recent.ReadCache(force: true);
        Assert.Equal([3, 4, .. Enumerable.Range(6, 17), 5], recent.GetPlayerList().Select(player => (int)player.Gsn));

        GameData.userInfo.gsn = 101;

        Assert.Empty(recent.GetPlayerList());
    }

    /// <summary>Takes a query from the portal's answer on.</summary>
    void Fetch(long gsn, string profileInfo)
    {
        var member = new JsonDictionary { ["member_id"] = gsn, ["district_name"] = "서울", ["county_name"] = "중구" };
        Profiles.ReqWJTProfileInfo(ProfileManager.UserProfileInfo.ParseQXResponse(member));
        // The query goes out in this frame; only then is there a call for Line to answer, and the
        // next Step takes the answer in.
        Step();
        Line.Answer(Api, $$"""{"result": 1, "key": "RES_PROFILE", "value": {"profile_info": {{profileInfo}} } }""");
        Step();
    }
}
