using Zedaz.LocalServer.Startup;
using Zedaz.LocalServer.Tournaments;

namespace Zedaz.LocalServer.MyInfo;

/// <summary>
/// The profile decorations, frames and trophies that a player may wear, and which of them the player holds: shop items run for
/// their term as timed effects, the rest are kept for good here.
/// </summary>
public sealed class ProfileItems
{
    public enum Kind { Profile, Frame, Trophy }

    public sealed record Item(string Code, string Name, Kind Kind, string WhereToGet, string HowToGet, int Order)
    {
        public string Group => Kind switch { Kind.Profile => "prof", Kind.Frame => "frm", _ => "trophy" };
    }

    /// <summary>Items held without end, by code.</summary>
    public SortedSet<string> Permanent { get; set; } = [];

    /// <summary>The built-in items (the default profile, the two plain frames and no trophy) the client adds to this list itself.</summary>
    public static readonly IReadOnlyList<Item> Catalogue =
    [
        new("prof_dori", "도리 프로필", Kind.Profile, "상점", "상점에서 구매", 3),
        new("prof_joejoe", "조조 프로필", Kind.Profile, "상점", "상점에서 구매", 2),
        new("prof_bigwang", "빅왕 프로필", Kind.Profile, "이벤트", "이벤트 보상으로 획득", 1),
        new("frm_festival", "잔치 액자", Kind.Frame, "이벤트", "이벤트 보상으로 획득", 1),
        .. TournamentTrophies.All.Select(trophy => new Item(trophy.Code, trophy.Name, Kind.Trophy, "맞고대회", trophy.HowToGet, trophy.Order)),
    ];

    static readonly IReadOnlyList<string> BuiltIn = ["prof_default", "frm_default", "frm_empty", "trophy_empty"];

    public static Item? Find(string code) => Catalogue.FirstOrDefault(item => item.Code == code);

    /// <summary>Whether the player may wear the item now.</summary>
    public static bool IsHeld(Account account, string code) =>
        BuiltIn.Contains(code) || account.Record<ProfileItems>().Permanent.Contains(code) || WonTrophy(account, code)
        || account.Effects.TryGetValue(code, out var term) && term.Start <= account.World.Now && account.World.Now <= term.End;

    static bool WonTrophy(Account account, string code) => account.Record<TournamentStanding>().Trophies.Contains(code);

    /// <summary>The "profile_item_list" block: every item the player holds or once held, by kind.</summary>
    public static JsonObject History(Account account) => new()
    {
        ["image_list"] = Entries(account, Kind.Profile),
        ["frame_list"] = Entries(account, Kind.Frame),
        ["trophy_list"] = Entries(account, Kind.Trophy),
    };

    static JsonArray Entries(Account account, Kind kind) => Json.List(
        Catalogue.Where(item => item.Kind == kind).Select(item => Entry(account, item)).OfType<JsonObject>(), entry => entry);

    static JsonObject? Entry(Account account, Item item)
    {
        if (account.Record<ProfileItems>().Permanent.Contains(item.Code) || WonTrophy(account, item.Code))
            return Line(item.Code, owned: true, permanent: true, account.Created, account.Created);
        if (account.Effects.TryGetValue(item.Code, out var term))
            return Line(item.Code, IsHeld(account, item.Code), permanent: false, term.Start, term.End);
        return null;
    }

    static JsonObject Line(string code, bool owned, bool permanent, DateTimeOffset start, DateTimeOffset end) => new()
    {
        ["eff_code"] = code,
        ["own_yn"] = Json.YesNo(owned),
        ["permanent_yn"] = Json.YesNo(permanent),
        ["start_date"] = Json.Stamp(start),
        ["end_date"] = Json.Stamp(end),
    };

    [ApiSection(IntroApi.Path)]
    static void AddToIntro(ApiCall call, JsonObject value)
    {
        value["profile_effect_info"] = Json.List(Catalogue, item => new JsonObject
        {
            ["eff_code"] = item.Code,
            ["eff_name"] = item.Name,
            ["eff_group"] = item.Group,
            ["eff_give_path"] = item.WhereToGet,
            ["eff_give_condition"] = item.HowToGet,
            ["display_order"] = item.Order,
        });
        value["user_profile_item_list"] = History(call.Account);
    }

    [Switch("profile-item", "gives a profile item for some days, or for good with 0 days")]
    static string Give(Account account, string code, [Within(0, WithinAttribute.MostDays)] int days)
    {
        if (Find(code) is null)
            return $"no item {code}";
        if (days <= 0)
            account.Record<ProfileItems>().Permanent.Add(code);
        else
            account.Effects[code] = new TimedEffect(account.World.Now, account.World.Now.AddDays(days));
        return $"{code} given";
    }
}
