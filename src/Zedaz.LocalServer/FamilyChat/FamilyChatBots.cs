/*
 * Listens for ChatSaid and HelpAsked and schedules the bots' reactions on the world's clock.
 * Answers go out through FamilyChatRoute.Post and help through FamilyChatHelp.HelpAs, the method
 * that players' help also uses. Events caused by a bot are ignored, so bots do not set each other
 * off. The say and ask switches act at once, whether or not the bots are quiet.
 */
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Family;

namespace Zedaz.LocalServer.FamilyChat;

/// <summary>
/// The bot members of a family keep its room alive: one answers a player's text after a few seconds, and bots help a player's
/// request one after another, as members who happen to look in would.
/// </summary>
static class FamilyChatBots
{
    static readonly TimeSpan AnswerAfter = TimeSpan.FromSeconds(4);
    static readonly TimeSpan HelpEvery = TimeSpan.FromSeconds(20);

    static readonly string[] Answers =
    [
        "반가워요~ 오늘도 한 판 하셨어요?", "ㅋㅋㅋ 좋아요!", "저도 방금 고 세 번 했어요!", "오늘 운이 좋네요 ^^", "다들 화이팅입니다!",
        "패밀리 미션도 같이 해요~", "잠깐 쉬었다 올게요", "광 세 장 잡았어요 ㅎㅎ",
    ];

    /// <summary>Whether the bots speak and help of themselves; tests that count messages keep them quiet.</summary>
    sealed class Manners
    {
        /// <summary>
        /// False at first, so bots talk until told otherwise. It is read when an event arrives, so
        /// reactions already scheduled still happen.
        /// </summary>
        public bool IsQuiet { get; set; }
    }

    [Switch("chat-bots", "lets the bot members answer and help in their families' chat rooms, or keeps them quiet")]
    static void Talk(World world, bool isOn = true) => world.Get<Manners>().IsQuiet = !isOn;

    [On]
    static void Said(World world, ChatSaid said)
    {
        // The list pattern binds bots when there is at least one, so the random pick below has
        // something to choose from.
        if (world.Get<Manners>().IsQuiet || IsBot(world, said.Sender) || BotsOf(world, said.FamilyId, except: said.Sender) is not [_, ..] bots)
            return;
        var bot = bots[world.Random.Next(bots.Count)];
        var answer = Answers[world.Random.Next(Answers.Length)];
        world.Time.After(AnswerAfter, () =>
        {
            // The bot may have left, or the family dissolved, during the four seconds, and then
            // nothing is posted.
            if (Families.In(world).Find(said.FamilyId)?.Member(bot) is not null)
                FamilyChatRoute.Post(world, said.FamilyId, FamilyChatRoom.Text, bot, FamilyChatRoute.NicknameOf(world, bot), answer);
        });
    }

    [On]
    static void Asked(World world, HelpAsked asked)
    {
        if (!world.Get<Manners>().IsQuiet && !IsBot(world, asked.Asker))
            HelpInTurn(world, asked.FamilyId, asked.Asker, BotsOf(world, asked.FamilyId, except: asked.Asker));
    }

    /// <summary>
    /// Takes the first helper and schedules the rest after that help succeeds, so the first error
    /// code ends the chain. With seven bots and no other helpers, five help at 20, 40, 60, 80 and
    /// 100 seconds; the sixth, at 120, gets the completed code and the seventh is never scheduled.
    /// </summary>
    static void HelpInTurn(World world, long familyId, long asker, List<long> helpers)
    {
        if (helpers is not [var helper, .. var rest])
            return;
        world.Time.After(HelpEvery, () =>
        {
            if (FamilyChatHelp.HelpAs(world, familyId, helper, asker).Code == 0)
                HelpInTurn(world, familyId, asker, rest);
        });
    }

    [Switch("chat-bot-say", "has a bot member of the player's family say a text in its chat room")]
    static void Say(Account account, params string[] words)
    {
        var family = FamilyChatHelp.FamilyOf(account);
        var bot = BotsOf(account.World, family, except: account.Gsn).FirstOrDefault();
        // FirstOrDefault gives 0 for an empty list, which here means that no bot was found.
        if (bot == 0)
            throw new SwitchException("The family has no bot member.");
        FamilyChatRoute.Post(account.World, family, FamilyChatRoom.Text, bot, FamilyChatRoute.NicknameOf(account.World, bot), string.Join(' ', words));
    }

    [Switch("chat-bot-ask", "has a bot member of the player's family ask for help; gives the bot's number")]
    static long Ask(Account account)
    {
        var family = FamilyChatHelp.FamilyOf(account);
        var bot = BotsOf(account.World, family, except: account.Gsn).FirstOrDefault();
        if (bot == 0)
            throw new SwitchException("The family has no bot member.");
        // AskAs skips the six-hour check that Ask makes, so a bot can ask again at once. The other
        // bots do not respond, as Asked passes over a bot's request.
        FamilyChatHelp.AskAs(account.World, family, bot);
        return bot;
    }

    /// <summary>
    /// Gives the bots in member order, or an empty list when the family is not found.
    /// </summary>
    static List<long> BotsOf(World world, long familyId, long except) =>
        Families.In(world).Find(familyId)?.Members.Select(member => member.Gsn).Where(gsn => gsn != except && IsBot(world, gsn)).ToList() ?? [];

    /// <summary>
    /// A number without an account counts as no bot, since null does not equal Bot.
    /// </summary>
    static bool IsBot(World world, long gsn) => world.Accounts.Find(gsn)?.Kind == AccountKind.Bot;
}
