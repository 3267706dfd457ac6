using Zedaz.LocalServer.Family;

namespace Zedaz.LocalServer.FamilyChat;

/// <summary>
/// Help between members: one asks at most once in six hours, five others may each help once, and each helper earns clovers and
/// activity score. Every change of a request goes out to the room under the request's own id.
/// </summary>
static class FamilyChatHelp
{
    public const long RewardClovers = 10, RewardScore = 5;

    const string AskText = "{nickname}님이 도움을 요청했어요!";
    const int MemberError = 2007, CoolingDown = 2004, Completed = 2005, Expired = 2006;

    [On]
    static void Reward(World world, FamilyHelped helped)
    {
        if (world.Accounts.Find(helped.Helper) is { } helper)
            helper.GainClovers(RewardClovers);
        if (Families.In(world).Find(helped.FamilyId)?.Member(helped.Helper) is { } member)
        {
            member.Weekly += RewardScore;
            member.Total += RewardScore;
            member.Helps++;
        }
    }

    public static void Ask(World world, FamilyChatRoute.Reply reply, ChatPass pass)
    {
        if (LatestOf(world, pass.FamilyId, pass.Gsn) is { } last && world.Now - last.AskedAt < HelpAsk.Lasts)
        {
            reply.Fail(CoolingDown, "asked within six hours");
            return;
        }

        reply.Ok(reply.Event, AskAs(world, pass.FamilyId, pass.Gsn));
    }

    /// <summary>Puts a member's new request in the room; gives what the asker's reply carries.</summary>
    public static JsonObject AskAs(World world, long familyId, long gsn)
    {
        var line = FamilyChatRoute.Post(world, familyId, FamilyChatRoom.Interaction, gsn, FamilyChatRoute.NicknameOf(world, gsn), AskText);
        world.Raise(new HelpAsked(familyId, gsn));
        return line;
    }

    public static void Help(World world, FamilyChatRoute.Reply reply, ChatPass pass, long asker)
    {
        var (code, line) = HelpAs(world, pass.FamilyId, pass.Gsn, asker);
        if (code != 0)
            reply.Fail(code, "cannot help");
        else
            reply.Ok(reply.Event, line);
    }

    /// <summary>Has a member help another's latest request; gives 0 and the changed request, or the error number.</summary>
    public static (int Code, JsonObject? Line) HelpAs(World world, long familyId, long helper, long asker)
    {
        var clan = Families.In(world).Find(familyId);
        if (asker == helper || (clan is not null && clan.Member(asker) is null))
            return (MemberError, null);
        if (LatestOf(world, familyId, asker) is not { } ask)
            return (Expired, null);
        switch (ask.StateAt(world.Now))
        {
            case HelpState.Complete:
                return (Completed, null);
            case HelpState.Expired:
                return (Expired, null);
        }

        if (ask.Helpers.Contains(helper))
            return (Completed, null);
        ask.Helpers.Add(helper);
        world.Raise(new FamilyHelped(familyId, helper, asker));
        var room = FamilyChatRoom.Of(world, familyId);
        var line = room.Json(room.Find(ask.Id)!, familyId, world.Now);
        FamilyChatRoute.PushToRoom(world, familyId, line, except: helper);
        return (0, line);
    }

    /// <summary>When the player last asked, for the family's own info: none when never.</summary>
    public static DateTimeOffset? LastAskedAt(World world, long familyId, long gsn) => LatestOf(world, familyId, gsn)?.AskedAt;

    static HelpAsk? LatestOf(World world, long familyId, long gsn) =>
        FamilyChatRoom.Of(world, familyId).Asks.LastOrDefault(ask => ask.Asker == gsn);

    [Switch("chat-help-ask", "has a member of the player's family ask the family for help")]
    static void AskSwitch(Account account, long gsn) => AskAs(account.World, FamilyOf(account), gsn);

    [Switch("chat-help", "has a member of the player's family help another member's latest request")]
    static string HelpSwitch(Account account, long helper, long asker) => $"{HelpAs(account.World, FamilyOf(account), helper, asker).Code}";

    internal static long FamilyOf(Account account) =>
        Families.In(account.World).Of(account.Gsn)?.Serial ?? throw new SwitchException("The player has no family.");
}

/// <summary>A member helped another's request.</summary>
public sealed record FamilyHelped(long FamilyId, long Helper, long Asker);

/// <summary>A member asked the family for help.</summary>
public sealed record HelpAsked(long FamilyId, long Asker);

/// <summary>A member said a text or an emoticon in the family's room.</summary>
public sealed record ChatSaid(long FamilyId, long Sender, string Type);
