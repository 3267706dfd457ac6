/*
 * Builds the fixed list of banners that the lobby puts in its answer, each pairing a text and a
 * picture with the place in the client that it links to.
 */
namespace Zedaz.LocalServer.Tournaments;

/// <summary>The banners that turn at the foot of the tournament lobby.</summary>
public static class TournamentEventBanners
{
    public static JsonArray ToJson(World world) =>
    [
        Banner(world, "이번 달 랭킹 1위에 도전하세요!<br>상위 3명에게 특별 보상", "served/tnmt_event_ranking", "I", "Tournament", "tnmt_event_rank"),
        Banner(world, "대회 입장료가 부족하다면<br>상점에서 충전하세요", "served/tnmt_event_store", "I", "StoreCard", "tnmt_event_store"),
    ];

    /// <summary>
    /// Fills the members that differ between banners and sends the ending address and the package
    /// name blank for each.
    /// </summary>
    static JsonObject Banner(World world, string name, string picture, string linkType, string link, string tracking) => new()
    {
        ["name"] = name,
        ["img"] = world.PictureUrl(picture),
        ["link_type"] = linkType,
        ["link"] = link,
        ["ending_url"] = "",
        ["game_package_name"] = "",
        ["tracking_code"] = tracking,
    };
}
