/*
 * Answers the portal's profile requests as JSON. Reads and updates meet in Profile, which builds
 * one object from the Account and its Membership record. An update checks its input first, writes
 * to those two, and only then calls Profile, so the client gets the state after its change. The
 * routes for suggestions, pictures and areas need no member and change nothing. Two switches reach
 * the same data without a web call, and the nickname switch shares Rename with its route.
 */
namespace Zedaz.LocalServer.Portal;

/// <summary>Reading and editing a member's nickname, gender, area and picture.</summary>
static class ProfileRoutes
{
    const string Root = "/portal/members/profile/";

    /// <summary>
    /// The narrower paths get the same full profile as selectAll, so a change to Profile shows in
    /// all five.
    /// </summary>
    [Route("GET", Root + "selectAll")]
    [Route("GET", Root + "nickname/select")]
    [Route("GET", Root + "gender/select")]
    [Route("GET", Root + "geo/select")]
    [Route("GET", Root + "image/select")]
    static WebAnswer Own(WebCall call) => call.AsMember(account => PortalAnswer.Success(Profile(account)));

    [Route("GET", Root + "{memberId}/selectAll")]
    static WebAnswer Other(WebCall call) => call.AboutMember((me, other) =>
    {
        // Profile builds a new object on each call, so the friend keys added below stay out of
        // other answers.
        var profile = Profile(other);
        // Both flags come from the caller's own PortalFriends, so they tell whom the caller has
        // befriended or blocked, not the reverse.
        profile["friend_yn"] = Json.YesNo(me.Record<PortalFriends>().Members.Contains(other.Gsn));
        profile["friend_blind"] = Json.YesNo(me.Record<PortalFriends>().Blocked.Contains(other.Gsn));
        profile["friend_cd"] = "GAME";
        return PortalAnswer.Success(profile);
    });

    [Route("POST", "/portal/members/by_id")]
    static WebAnswer Several(WebCall call) => call.AsMember(_ =>
    {
        // An id that is no number, or that Visible does not find, becomes null and is dropped by
        // OfType, so the answer can be shorter than the request. Duplicates stay: "12|x|12" gives
        // member 12 twice if visible.
        var members = call.Parameters.Text("memberIds").Split('|')
            .Select(id => long.TryParse(id, out var gsn) ? call.World.Accounts.Visible(gsn) : null);
        return PortalAnswer.Success(Json.List(members.OfType<Account>(), Profile));
    });

    [Route("GET", Root + "random")]
    static WebAnswer Suggest(WebCall call) => PortalAnswer.Success(new JsonObject
    {
        ["nickname"] = call.World.Accounts.FreeNickname(call.World.Random),
        ["profile_img_url"] = call.World.PictureUrl(RandomProfile.Picture(call.World.Random)),
    });

    [Route("GET", Root + "imgs")]
    static WebAnswer Pictures(WebCall call) => PortalAnswer.Success(Json.List(RandomProfile.Pictures, name => call.World.PictureUrl(name)));

    /// <summary>
    /// Only depth 2 reads the code, as the district whose counties are wanted; any other depth gets
    /// the districts.
    /// </summary>
    [Route("GET", Root + "geo/list")]
    static WebAnswer AreaList(WebCall call) => PortalAnswer.Success(Json.List(
        call.Parameters.Int("depth") == 2 ? Areas.CountiesOf(call.Parameters.Int("code")) : Areas.Districts,
        area => new JsonObject { ["name"] = area.Name, ["srl"] = area.Serial }));

    /// <summary>
    /// A null from Rename means the name is already stored, so Profile shows the new one.
    /// </summary>
    [Route("POST", Root + "nickname/update")]
    static WebAnswer Rename(WebCall call) => call.AsMember(account =>
        Rename(call.World, account, call.Parameters.Text("nickname")) is { } refusal ? refusal.Answer : PortalAnswer.Success(Profile(account)));

    /// <summary>Renames the player as the game's rename does, by its rules.</summary>
    [Switch("nickname", "renames the player")]
    static void SetNickname(World world, Account account, string nickname)
    {
        // The switch has no web answer to give, so it passes on the refusal's message instead.
        if (Rename(world, account, nickname) is { } refusal)
            throw new SwitchException(refusal.Message);
    }

    /// <returns>Why the account may not take that name, or null once it has.</returns>
    static MemberRoutes.NicknameRefusal? Rename(World world, Account account, string nickname)
    {
        // Nothing is written before this check, so a refused name leaves both the old nickname and
        // the ChoseNickname flag as they were.
        if (MemberRoutes.RefusalOf(world, nickname, owner: account.Gsn) is { } refusal)
            return refusal;
        (account.Nickname, Membership.Of(account).ChoseNickname) = (nickname, true);
        return null;
    }

    [Route("POST", Root + "gender/update")]
    static WebAnswer SetGender(WebCall call) => call.AsMember(account =>
    {
        var gender = call.Parameters.Text("gender");
        // The match is exact: "m" is refused like any other text, and the stored gender stays.
        if (gender is not ("M" or "F"))
            return PortalAnswer.BadRequest;
        Membership.Of(account).Gender = gender;
        return PortalAnswer.Success(Profile(account));
    });

    [Route("POST", Root + "geo/update")]
    static WebAnswer SetArea(WebCall call) => call.AsMember(account =>
    {
        var (district, county) = (call.Parameters.Int("district_srl"), call.Parameters.Int("county_srl"));
        // The two serials are checked as a pair and stored together, so a county from another
        // district changes neither.
        if (!Areas.IsPair(district, county))
            return PortalAnswer.BadRequest;
        (Membership.Of(account).District, Membership.Of(account).County) = (district, county);
        return PortalAnswer.Success(Profile(account));
    });

    /// <summary>Other players' clients download the picture, so only the portal's own are taken.</summary>
    [Route("POST", Root + "img/url")]
    static WebAnswer SetPicture(WebCall call) => call.AsMember(account =>
    {
        // The url must equal the one that PictureUrl builds for a listed name; the name is then
        // stored, not the url that was sent.
        if (RandomProfile.Pictures.FirstOrDefault(name => call.World.PictureUrl(name) == call.Parameters.Text("url")) is not { } picture)
            return PortalAnswer.BadRequest;
        (account.Picture, Membership.Of(account).ChosePicture) = (picture, true);
        return PortalAnswer.Success(Profile(account));
    });

    /// <summary>The area is named by its district and lies in the district's first county.</summary>
    [Switch("profile-fields", "has the player choose a nickname, and a district and a gender (M or F) when given")]
    static void Fill(Account account, string district = "", string gender = "")
    {
        var membership = Membership.Of(account);
        // Only the flag changes here; the nickname itself stays as it is.
        membership.ChoseNickname = true;
        if (gender != "")
            membership.Gender = gender;
        // A district name that matches none leaves the stored area alone. A district without
        // counties is stored with county 0.
        if (Areas.Districts.FirstOrDefault(area => area.Name == district) is { } chosen)
            (membership.District, membership.County) = (chosen.Serial, Areas.CountiesOf(chosen.Serial).FirstOrDefault()?.Serial ?? 0);
    }

    static JsonObject Profile(Account account)
    {
        // The default flags are the Chose flags inverted, and area names are looked up from the
        // stored serials on each call.
        var membership = Membership.Of(account);
        return new()
        {
            ["member_id"] = account.Gsn,
            ["nickname"] = account.Nickname,
            ["profile_img_url"] = account.PictureUrl,
            ["profile_image_url"] = account.PictureUrl,
            ["default_nickname_yn"] = Json.YesNo(!membership.ChoseNickname),
            ["default_img_yn"] = Json.YesNo(!membership.ChosePicture),
            ["gender"] = membership.Gender,
            ["district_srl"] = membership.District,
            ["district_name"] = Areas.NameOf(membership.District),
            ["county_srl"] = membership.County,
            ["county_name"] = Areas.NameOf(membership.County),
        };
    }
}
