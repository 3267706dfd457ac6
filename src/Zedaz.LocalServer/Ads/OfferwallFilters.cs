/*
 * Stores each account's chosen kinds of offer, which the switch replaces as a whole and the
 * content-API call reads back as a JSON array.
 */
namespace Zedaz.LocalServer.Ads;

/// <summary>The kinds of offer that the offerwall shows the player: CPS, CPI, CPA and CPE, all of them unless set.</summary>
public sealed class OfferwallFilters
{
    static readonly string[] Kinds = ["CPS", "CPI", "CPA", "CPE"];

    public List<string> Shown { get; set; } = [.. Kinds];

    [Api("content/api/ad/vantic_info", Key = "RES_VANTIC_INFO")]
    static JsonObject Info(ApiCall call) =>
        new() { ["filter_offerwall"] = new JsonArray([.. call.Account.Record<OfferwallFilters>().Shown.Select(kind => (JsonNode)kind)]) };

    [Switch("offerwall-filters", "sets the kinds of offer that the offerwall shows, such as CPI,CPA; none shows them all")]
    static void Set(Account account, string kinds = "")
    {
        // "CPI, CPA," gives CPI and CPA, and an empty text gives an empty list.
        var chosen = kinds.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // The match is case-sensitive, and it comes before the assignment, so one unknown kind
        // leaves the stored list as it was.
        if (chosen.FirstOrDefault(kind => !Kinds.Contains(kind)) is { } unknown)
        {
            throw new SwitchException($"There is no kind of offer {unknown}.");
        }

        account.Record<OfferwallFilters>().Shown = [.. chosen];
    }
}
