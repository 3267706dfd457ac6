/*
 * Hides the middle of a name, mail address or partner account id behind asterisks and fits it to a
 * length limit. ReplaceAsteriskEMail picks the form: an "@" makes it an address, a partner suffix
 * a channeling id, and the rest goes to ReplaceAsterisk.
 */
namespace Zedaz.Client.Foundation;

// Masks names and account ids for public lists, such as an event's winners.
public static partial class FunctionUtil
{
    const int LongestMaskedDomain = 15;
    const int ShownOfChannelingId = 5;

    static readonly string[] ChannelingSuffixes = ["_sns", "_pnv", "_ios", "_rto", "_brel", "_vurn", "_now", "_sov", "_nv", "_kdr"];

    /// <summary>
    /// From four characters up, the result is as long as the limit allows but never under 3: eight
    /// characters with a limit of 6 give two, three stars and the last.
    /// </summary>
    public static string ReplaceAsterisk(string text, int maxLength = int.MaxValue) => text.Length switch
    {
        <= 2 => text,
        3 => text[..2] + "*",
        _ => text[..2] + new string('*', Math.Clamp(maxLength, 3, text.Length) - 3) + text[^1],
    };

    /// <summary>Whether the account came through a partner portal, which appends its suffix to the id.</summary>
    public static bool IsChannelingId(string id) => ChannelingSuffixes.Any(id.Contains);

    public static string ReplaceAsteriskEMail(string text, int maxLength)
    {
        if (text.Split('@') is [var local, var domain, ..])
            return MaskAddress(local, domain, maxLength);
        if (IsChannelingId(text) && text.Split('_') is [var head, var tail, ..])
            return MaskChannelingId(head, tail, maxLength) ?? ReplaceAsterisk(text, maxLength);
        return ReplaceAsterisk(text, maxLength);
    }

    static string MaskAddress(string local, string domain, int maxLength)
    {
        var masked = $"{ReplaceAsterisk(local)}@{domain}";
        if (masked.Length <= maxLength)
            return masked;

        // The domain is shortened only once the whole address is too long. With a limit of 20, a
        // domain of 19 is cut to 15, leaving 4 for the local part. The last cut is needed because
        // ReplaceAsterisk may return 3 characters for less room.
        domain = CutTo(domain, LongestMaskedDomain);
        var roomForLocal = maxLength - domain.Length - 1;
        return CutTo($"{ReplaceAsterisk(local, roomForLocal)}@{domain}", maxLength);
    }

    /// <summary>Null when the limit leaves no room for what must be shown.</summary>
    static string? MaskChannelingId(string head, string tail, int maxLength)
    {
        if (head.Length <= ShownOfChannelingId)
            return CutTo(head + tail, maxLength);
        // A head of 10 and a tail of 3 under a limit of 10 leave 7 for the head: 5 shown and 2
        // stars.
        var stars = Math.Min(head.Length, maxLength - tail.Length) - ShownOfChannelingId;
        return stars < 0 ? null : head[..ShownOfChannelingId] + new string('*', stars) + tail;
    }

    static string CutTo(string text, int length) => text[..Math.Clamp(length, 0, text.Length)];
}
