namespace Zedaz.Engine;

/// <summary>
/// The most that each kind of HTTP answer may weigh: several times what it carries today, and far less than would hurt the
/// process. A host that sends more gets the request failed, not the memory it asks for.
/// </summary>
public static class AnswerSize
{
    /// <summary>A service's JSON answer: a login, a verdict, a receipt.</summary>
    public const long Api = 1 << 20;

    /// <summary>The patch-information file, which lists the editions, gateways and bundle sets.</summary>
    public const long Patch = 1 << 20;

    /// <summary>A content catalog, which lists every bundle and every key in it.</summary>
    public const long Catalog = 4 << 20;

    /// <summary>A page for the page viewer.</summary>
    public const long Page = 2 << 20;

    /// <summary>A picture: a portrait, a banner, an event's art.</summary>
    public const long Picture = 8 << 20;

    /// <summary>A content bundle, which goes to disk as it comes and never whole into memory.</summary>
    public const long Bundle = 256 << 20;
}
