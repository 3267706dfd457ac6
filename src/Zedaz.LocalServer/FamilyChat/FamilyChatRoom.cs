using Zedaz.LocalServer.Limits;

namespace Zedaz.LocalServer.FamilyChat;

/// <summary>
/// One family's chat room as it is stored: the lines said in it lately, oldest first, with the ids that page it.
/// </summary>
public sealed class FamilyChatRoom
{
    public const int PageSize = 100;

    /// <summary>Ten pages: older lines are let go, and a help request with its line.</summary>
    public const int MostLines = 10 * PageSize;

    public const string Text = "TEXT";
    public const string Emoticon = "EMOTICON";
    public const string System = "SYSTEM";
    public const string Interaction = "INTERACTION";

    public List<ChatLine> Lines { get; set; } = [];

    public long LastId { get; set; }

    /// <summary>The help requests said in the room, with who has helped so far.</summary>
    public List<HelpAsk> Asks { get; set; } = [];

    /// <summary>Members who may read but not write.</summary>
    public SortedSet<long> Banned { get; set; } = [];

    public static string RoomIdOf(long familyId) => $"family-{familyId}";

    /// <summary>The stored room of a family, made on first use.</summary>
    public static FamilyChatRoom Of(World world, long familyId) => world.Store.Get<FamilyChatRoom>(familyId);

    public ChatLine Add(string type, long sender, string nickname, string message, DateTimeOffset at, JsonObject? more = null)
    {
        LastId++;
        var line = new ChatLine(LastId, type, at.ToUnixTimeSeconds(), sender, nickname, message, more?.ToText());
        Lines.Add(line);
        if (Kept.Newest(Lines, MostLines) > 0)
            Asks.RemoveAll(ask => ask.Id < Lines[0].Id);
        return line;
    }

    public ChatLine? Find(long id) => Lines.Find(line => line.Id == id);

    /// <summary>A line as the chat sends it; a help request with its helpers and its state at <paramref name="now"/>.</summary>
    public JsonObject Json(ChatLine line, long familyId, DateTimeOffset now)
    {
        var json = line.ToJson(RoomIdOf(familyId));
        if (line.Type == Interaction && Asks.Find(ask => ask.Id == line.Id) is { } ask)
        {
            var userInfo = json["userInfo"]!.AsObject();
            userInfo["helpGsnList"] = new JsonArray([.. ask.Helpers.Select(gsn => (JsonNode)gsn)]);
            userInfo["helpState"] = (int)ask.StateAt(now);
        }

        return json;
    }

    /// <summary>Up to a page of texts and emoticons, newest first, all older than the line <paramref name="beforeId"/> when given.</summary>
    public IReadOnlyList<ChatLine> ChatPage(long? beforeId) => Lines
        .Where(line => line.Type is Text or Emoticon && (beforeId is not { } id || line.Id < id))
        .Reverse()
        .Take(PageSize)
        .ToList();

    /// <summary>
    /// Up to a page of one kind's lines sent from <paramref name="start"/> until before <paramref name="end"/>, newest first; 0
    /// leaves a bound open. The window's start is where the next one must end: the oldest line's time when the page is full.
    /// </summary>
    public (IReadOnlyList<ChatLine> Lines, long WindowStart) Window(string type, long start, long end)
    {
        var within = Lines
            .Where(line => line.Type == type && line.SendAt >= start && (end <= 0 || line.SendAt < end))
            .Reverse()
            .Take(PageSize + 1)
            .ToList();
        if (within.Count <= PageSize)
        {
            return (within, start);
        }

        // The next window ends before the page's oldest second, so a second that the page cuts through goes whole to the next.
        var cut = within[PageSize - 1].SendAt;
        if (within[PageSize].SendAt != cut)
        {
            return (within[..PageSize], cut);
        }

        var page = within[..PageSize].Where(line => line.SendAt > cut).ToList();
        return page.Count > 0 ? (page, cut + 1) : (within[..PageSize], cut);
    }
}

/// <summary>One line of a chat room. <paramref name="More"/> holds what only some kinds carry, such as the names of a system line.</summary>
public sealed record ChatLine(long Id, string Type, long SendAt, long Sender, string Nickname, string Message, string? More)
{
    public JsonObject ToJson(string roomId)
    {
        var userInfo = More is null ? new JsonObject() : JsonNode.Parse(More)!.AsObject();
        if (Nickname != "")
        {
            userInfo["nickname"] = Nickname;
        }

        return new JsonObject
        {
            ["roomId"] = roomId,
            ["id"] = $"{Id}",
            ["type"] = Type,
            ["sendAt"] = SendAt,
            ["sender"] = Sender,
            ["message"] = Message,
            ["userInfo"] = userInfo,
        };
    }
}

/// <summary>A member's request for help, which lasts six hours and is done once five others have helped.</summary>
public sealed class HelpAsk
{
    public const int HelpersWanted = 5;
    public static readonly TimeSpan Lasts = TimeSpan.FromHours(6);

    public long Id { get; set; }
    public long Asker { get; set; }
    public DateTimeOffset AskedAt { get; set; }
    public List<long> Helpers { get; set; } = [];

    public HelpState StateAt(DateTimeOffset now) =>
        Helpers.Count >= HelpersWanted ? HelpState.Complete : now - AskedAt >= Lasts ? HelpState.Expired : HelpState.Asking;
}

public enum HelpState
{
    Asking = 0,
    Complete = 1,
    Expired = 2,
}
