/*
 * Turns the tournament service's pushed bytes into updates of GameData. Initialize registers the
 * handler, which parses the JSON, checks the sender in the header and passes the body on by its
 * type. Waiting lists replace the stored counts as a whole, and commands go to the tournament
 * context. A message with another sender or type, or without a header or body, is dropped without
 * a log entry.
 */
using System.Text;

namespace Zedaz.Client.Connection;

/// <summary>Reads what the tournament service pushes: how many players wait, and its commands.</summary>
public sealed class WJTDiyContentsManager : Singleton<WJTDiyContentsManager>
{
    const string MESSAGE_HEADER_CONTEXT = "header";
    const string MESSAGE_HEADER_SENDER_CONTEXT = "sender";
    const string MESSAGE_HEADER_TYPE_CONTEXT = "type";
    const string MESSAGE_BODY_CONTEXT = "body";
    const string MESSAGE_BODY_STATE_CONTEXT = "state";
    const string TOURNAMENT_SENDER_CONTEXT = "tournament";
    const string TOURNAMENT_WAITING_USER_TYPE_CONTEXT = "waiting_list";
    const string TOURNAMENT_COMMAND_TYPE_CONTEXT = "command";
    const string TOURNAMENT_WAITING_USER_TNMT_ID_CONTEXT = "tnmt_id";
    const string TOURNAMENT_WAITING_USER_COUNT_CONTEXT = "waiting_user_count";

    readonly WJTHandle wjtHandle = new();

    public override void Initialize() => wjtHandle.RegistForwardFromObject(RecvForwardFromObject);

    static void RecvForwardFromObject(byte[] bytes)
    {
        var message = Json.Deserialize(Encoding.UTF8.GetString(bytes));
        if (message?.GetDictionaryOrDefault(MESSAGE_HEADER_CONTEXT) is { } header
            && header.GetText(MESSAGE_HEADER_SENDER_CONTEXT) == TOURNAMENT_SENDER_CONTEXT
            && message.GetDictionaryOrDefault(MESSAGE_BODY_CONTEXT) is { } body)
        {
            ProcessDiyMessageTournament(header.GetText(MESSAGE_HEADER_TYPE_CONTEXT), body);
        }
    }

    static void ProcessDiyMessageTournament(string type, JsonDictionary body)
    {
        // Only the waiting list is unpacked here. A missing state is treated as an empty list, so
        // it clears the counts, while a command's body is handed over whole.
        if (type == TOURNAMENT_WAITING_USER_TYPE_CONTEXT)
            ReplaceWaitingCounts(body.GetListOrDefault(MESSAGE_BODY_STATE_CONTEXT) ?? []);
        else if (type == TOURNAMENT_COMMAND_TYPE_CONTEXT)
            GameData.tournamentInfo.context.RecvWJTCommand(body);
    }

    /// <summary>
    /// A list that repeats a channel, holds something else or a number that cannot be read leaves the counts empty until the
    /// next push.
    /// </summary>
    static void ReplaceWaitingCounts(JsonList channels)
    {
        var waiting = GameData.tournamentCommonInfo.waitingUserCountInfo;
        // Resetting before reading is what leaves the counts empty on failure; old numbers would
        // otherwise stay on show as if current.
        waiting.Reset();
        try
        {
            if (ReadCounts(channels) is { } counts)
                waiting.UpdateUserCount(counts);
        }
        catch (Exception unreadable) when (Json.IsUnreadable(unreadable))
        {
            // The filter lets through only what Json counts as unreadable, so any other exception
            // still reaches the caller.
            DozuroLog.LogWarn($"Waiting counts that cannot be read: {unreadable.Message}");
        }
    }

    /// <summary>
    /// Collects into a dictionary of its own, so a bad element halfway never leaves half a list
    /// stored. Ids 3, 4, 3 give null at the third element, because TryAdd refuses the repeated key.
    /// An empty list gives an empty dictionary, not null.
    /// </summary>
    static Dictionary<int, int>? ReadCounts(JsonList channels)
    {
        var counts = new Dictionary<int, int>();
        foreach (var element in channels)
        {
            if (element is not JsonDictionary channel
                || !counts.TryAdd(channel.GetInt(TOURNAMENT_WAITING_USER_TNMT_ID_CONTEXT), channel.GetInt(TOURNAMENT_WAITING_USER_COUNT_CONTEXT)))
                return null;
        }
        return counts;
    }
}
