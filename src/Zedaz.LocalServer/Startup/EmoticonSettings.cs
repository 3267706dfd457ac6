/*
 * Adds the emoticon table to the start-up answer, flattening rows grouped by mood into one entry
 * for each emoticon.
 */
namespace Zedaz.LocalServer.Startup;

/// <summary>Which mood each standard emoticon has, and which mood answers it.</summary>
static class EmoticonSettings
{
    /// <summary>
    /// The ids 1 to 24 each stand in one row; an id in two rows would be sent twice.
    /// </summary>
    static readonly (string Mood, string Answer, int[] Ids)[] Moods =
    [
        ("greet", "greet", [1, 2, 9, 17]),
        ("showoff", "celebrate", [3, 4, 12, 16, 20, 24]),
        ("celebrate", "showoff", [5, 6, 11, 13, 22]),
        ("provoke", "provoke", [7, 8, 18, 19, 23]),
        ("sad", "greet", [10, 14, 15, 21]),
    ];

    [ApiSection(IntroApi.Path)]
    static void Add(ApiCall _, JsonObject value)
    {
        value["emoticon_auto_flag"] = true;
        // Emoticon 3 becomes id 3, category "showoff", respond_category "celebrate".
        value["emoticon_info"] = Json.List(
            Moods.SelectMany(row => row.Ids.Select(id => (Id: id, row.Mood, row.Answer))),
            each => new JsonObject { ["id"] = each.Id, ["category"] = each.Mood, ["respond_category"] = each.Answer });
    }
}
