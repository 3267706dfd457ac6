/*
 * Builds an id from a leading character, the tag's name and a base-64 body, then adds a checksum.
 * NewZkwGuid joins the hex of the configured elements, trims it for ZKWBase64, encodes it, and
 * pads or cuts the text before the checksum is taken over it.
 */
namespace Zedaz.Client.Foundation;

/// <summary>What an id is for; the name is written into it.</summary>
public enum eZKW_GUID_TAG { None, AN }

/// <summary>What an id is made of.</summary>
public enum eZKW_GUID_ELEMENT { None, GSN, Date, Guid }

/// <summary>Makes ids of 50 characters out of the player, the moment and chance, ending in a checksum.</summary>
public static class ZKWGUID
{
    const int ChecksumLength = 2;
    const int GuidDigits = 32;
    /// <summary>
    /// Must stay a multiple of three, or the conversion gives null and the loop in AdjustGuidLength
    /// never ends. 30 digits are 15 bytes, which make 20 characters.
    /// </summary>
    const int FillerDigits = 30;

    public static (eZKW_GUID_ELEMENT[] Elements, int Length) ConfigurationGuid() =>
        ([eZKW_GUID_ELEMENT.GSN, eZKW_GUID_ELEMENT.Date, eZKW_GUID_ELEMENT.Guid], 50);

    public static string NewZkwGuid(eZKW_GUID_TAG tag)
    {
        var (elements, length) = ConfigurationGuid();
        // 16, 12 and 32 digits make 60, hence 40 characters. With "0" and "AN" that is 43, so one
        // filler brings it to 63 before the cut to 48.
        var body = ZKWBase64.ConvertHexStringToBase64String(AdjustHexString(GetConvertTarget(elements)));
        var id = AdjustGuidLength($"{GetGameType()}{tag}{body}", length - ChecksumLength);
        return id + GetChecksum(id);
    }

    public static char GetGameType() => ZKWBase64.charAtInIndexTable(0);

    public static string GetFormattedGSN() => $"{GameData.userInfo.gsn:X16}";

    public static string GetDateHexString() => $"{FunctionUtil.GetDateTime(FunctionUtil.MomentPattern):X12}";

    public static string GetConvertTarget(IEnumerable<eZKW_GUID_ELEMENT> elements) => string.Concat(elements.Select(HexOf));

    /// <summary>
    /// Drops up to two digits at the end, since ZKWBase64 returns null for a length not divisible
    /// by three.
    /// </summary>
    public static string AdjustHexString(string hex) => hex[..^(hex.Length % 3)];

    public static string AdjustGuidLength(string id, int length)
    {
        while (id.Length < length)
            id = AddGuid(id);
        return id[..length];
    }

    public static string AddGuid(string id) => id + ZKWBase64.ConvertHexStringToBase64String(RandomHex(FillerDigits));

    /// <summary>
    /// Keeps the low eight bits of the sum of character codes: 4000 leaves 160, written "A0".
    /// </summary>
    public static string GetChecksum(string id) => $"{(byte)id.Sum(character => character):X2}";

    static string HexOf(eZKW_GUID_ELEMENT element) => element switch
    {
        eZKW_GUID_ELEMENT.GSN => GetFormattedGSN(),
        eZKW_GUID_ELEMENT.Date => GetDateHexString(),
        eZKW_GUID_ELEMENT.Guid => RandomHex(GuidDigits),
        _ => "",
    };

    static string RandomHex(int digits) => string.Concat(Enumerable.Range(0, digits).Select(_ => $"{Rng.Range(0, 16):x}"));
}
