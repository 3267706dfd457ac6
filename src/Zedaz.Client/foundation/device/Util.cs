/*
 * Turns levels, stored profile texts, game types and web addresses into what screens show or open.
 * The level methods share LevelBand as their index into LevelBands, so a badge's outline and the
 * experience colour come from the same row. Nothing here keeps state between calls, though the
 * market check reads the current environment.
 */
using System.Text.RegularExpressions;

namespace Zedaz.Client.Foundation;

/// <summary>Rules of presentation that several screens share.</summary>
public static partial class Util
{
    /// <summary>
    /// Applies only to a label that has no outline yet.
    /// </summary>
    const float DefaultOutlineWidth = 2;

    /// <summary>The colours of each band of ten levels.</summary>
    static readonly (Color Outline, Color Experience)[] LevelBands =
    [
        (Color.Bytes(130, 116, 94), Color.Bytes(212, 189, 152)),
        (Color.Bytes(154, 113, 12), Color.Bytes(240, 190, 66)),
        (Color.Bytes(90, 123, 0), Color.Bytes(150, 191, 37)),
        (Color.Bytes(0, 116, 40), Color.Bytes(0, 167, 58)),
        (Color.Bytes(21, 131, 103), Color.Bytes(83, 214, 182)),
        (Color.Bytes(5, 123, 166), Color.Bytes(96, 202, 241)),
        (Color.Bytes(0, 98, 199), Color.Bytes(53, 152, 255)),
        (Color.Bytes(68, 79, 213), Color.Bytes(132, 141, 255)),
        (Color.Bytes(148, 27, 205), Color.Bytes(200, 83, 255)),
        (Color.Bytes(171, 0, 27), Color.Bytes(239, 57, 86)),
    ];

    /// <summary>
    /// Matches a slash together with the character after it. SpecialCharToChar replaces in a single
    /// pass from left to right, so "//@" becomes "/@" and is not decoded a second time into a bar.
    /// </summary>
    [GeneratedRegex("/[/@#]")]
    private static partial Regex EscapedCharacter { get; }

    public static bool CheckGooglePlayMarket() => ZKW_Environment.isGooglePlayMarket;

    /// <summary>
    /// Integer division makes levels 0 to 9 band 0 and level 57 band 5. The clamp keeps the index
    /// inside the table: negative levels use the first row, and 100 and above use the last.
    /// </summary>
    public static int LevelBand(int level) => Math.Clamp(level / 10, 0, LevelBands.Length - 1);

    /// <summary>Shows the level's badge, and outlines the number on it to match.</summary>
    public static void setLevelSprite(int level, Image image, Label? outlined = null)
    {
        image.Sprite = OutGameUIData.GetLevelSprite(level);
        // Only the colour changes on a label that already has an outline; its width is kept. A
        // null label skips the whole assignment.
        outlined?.Outline = new TextOutline(LevelBands[LevelBand(level)].Outline, outlined.Outline?.Width ?? DefaultOutlineWidth);
    }

    public static void setXPColor(int level, Graphic graphic) => graphic.Color = LevelBands[LevelBand(level)].Experience;

    /// <summary>Undoes the escapes with which profile texts are stored.</summary>
    public static string SpecialCharToChar(string text) =>
        EscapedCharacter.Replace(text, match => match.Value switch { "/@" => "|", "/#" => "?", _ => "/" });

    public static string GetGameName(eGAME_TYPE gameType) => gameType switch
    {
        eGAME_TYPE.VELOMAR => Global.VELOMAR,
        eGAME_TYPE.ZEDAZ => Global.ZEDAZ,
        eGAME_TYPE.DOZURO => Global.DOZURO,
        _ => "게임",
    };

    /// <param name="stringAppend">Query text that starts with "?" or "&amp;".</param>
    public static string GetAppendURL(string stringURL, string stringAppend)
    {
        var url = new UriBuilder(stringURL);
        // UriBuilder's Query includes its leading "?", so a length above 1 means that there is a
        // real query. Appending "?b=2" to an address ending in "?a=1" gives "?a=1&b=2"; without a
        // query the leading mark is trimmed, because the setter adds its own.
        url.Query = url.Query.Length > 1 ? url.Query + stringAppend.Replace('?', '&') : stringAppend.TrimStart('?', '&');
        return url.Uri.AbsoluteUri;
    }
}
