/*
 * Fills a built-in news banner with the season race's week, name and group leaders.
 * NewsPopupBanner instantiates the template, whose Build binds the labels and rows, and then
 * passes the race's JSON to SetBannerData. That method picks a seasonal decoration by name and
 * hands the leaders to the rows of their groups.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The news banner with the leader of each of the season race's three groups.</summary>
public sealed class NewsPopupBannerSeasonRaceRank : Component, NewsPopupBannnerInterface
{
    const string defaultSeasonName = "race_romantic";
    const string decoAssetName = "news_banner_deco_bg";
    const int GroupCount = 3;

    readonly NewsPopupBannerSeasonRaceRankUserProfile normalGroupUser = new(), proGroupUser = new(), masterGroupUser = new();
    Label open_Week = null!;
    Label race_Name = null!;
    Node decoBgRootTransform = null!;

    public void SetBannerData(string data)
    {
        // An entry without race data arrives as an empty string and leaves the banner with blank
        // labels.
        if (data == "" || Json.Deserialize(data) is not { } race)
            return;
        // A season_name of "race_summer" gives "race_summer/news_banner_deco_bg", which Summer
        // builds. A missing name falls back to "race_romantic", while an unknown one finds no
        // template and leaves the backdrop undecorated.
        var decoration = $"{(race.GetText("season_name") is not "" and var season ? season : defaultSeasonName)}/{decoAssetName}";
        if (Templates.Exists(decoration))
            Templates.Instantiate(decoration, decoBgRootTransform);
        open_Week.Text = $"{race.GetLongOrDefault("disp_week_no")}주차";
        race_Name.Text = race.GetText("disp_season_name");
        // Unless the list has exactly three entries, the rows stay blank, though the week and
        // season name above are already set.
        if (race.GetListOrDefault("user_list") is not { Count: GroupCount } leaders)
            return;
        // Rows are matched by group number and not by list order; a leader with a number other
        // than 1 to 3 is skipped.
        foreach (var leader in leaders.Objects)
            RowOf(leader.GetLongOrDefault("group_srl"))?.SetUserProfile(leader);
    }

    [Template(NewsPopupBanner.TemplateFolder + "SeasonRaceRank")]
    static Node Build(NewsPopupBannerSeasonRaceRank banner) => Kit.Group(
        Kit.Backdrop("backgrounds/intro"),
        Kit.Layer().Bind(out banner.decoBgRootTransform),
        Kit.Column(
            Kit.Row(Kit.Ribbon("").Bind(out banner.open_Week), Kit.Money("", 44).Bind(out banner.race_Name)),
            Kit.Text("그룹별 1위를 소개합니다!", TextLook.Outlined),
            Kit.Row(banner.proGroupUser.Build("프로"), banner.masterGroupUser.Build("마스터"), banner.normalGroupUser.Build("일반")).Gap(18)))
        .Sized(NewsPopupBanners.Width, NewsPopupBanners.Height).Masked();

    /// <summary>
    /// The default season has to stay covered by one of these keys, or the fallback in
    /// SetBannerData would find no decoration.
    /// </summary>
    [Template("race_{romantic,spring}/" + decoAssetName)]
    static Node Spring() => Decoration("spring");

    [Template("race_summer/" + decoAssetName)]
    static Node Summer() => Decoration("summer");

    [Template("race_autumn/" + decoAssetName)]
    static Node Autumn() => Decoration("autumn");

    [Template("race_winter/" + decoAssetName)]
    static Node Winter() => Decoration("winter");

    static Node Decoration(string season) => Kit.Layer(Kit.Backdrop($"backgrounds/lobby_{season}"), Kit.Sparkles(8));

    NewsPopupBannerSeasonRaceRankUserProfile? RowOf(long group) => group switch
    {
        1 => normalGroupUser,
        2 => proGroupUser,
        3 => masterGroupUser,
        _ => null,
    };
}
