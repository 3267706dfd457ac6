/*
 * Replaces the sponsorship records with one for each given place, parsed from JSON and valid from
 * yesterday to tomorrow. It also switches the global game and channel to a VELOMAR tournament;
 * with no places the records end up empty.
 */
using System.Globalization;

namespace Zedaz.Gallery;

/// <summary>A sponsorship running today, at the given places, for the tournament that the player is in.</summary>
static class SampleSponsorship
{
    public static void Run(params SponsorShipController.SponsorShipDisplayType[] places)
    {
        (GameData.categoryInfo.gameType, GameData.categoryInfo.channelType) = (eGAME_TYPE.VELOMAR, eLABEL_TYPE.TNMT);
        var banner = ServedPicture.Url("banner_sponsor");
        var (start, end) = (Stamp(Time.Now.AddDays(-1)), Stamp(Time.Now.AddDays(1)));
        SponsorShipController.Instance.Records =
        [
            .. places.Select(place => SponsorShipData.Parse(Json.Deserialize($$"""
                {"display_location": {{(int)place}}, "event_img": "{{banner}}", "start_date": "{{start}}", "end_date": "{{end}}"}
                """)!)),
        ];
    }

    /// <summary>
    /// The invariant culture keeps the machine's own calendar out of the year.
    /// </summary>
    static string Stamp(DateTime time) => time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
}
