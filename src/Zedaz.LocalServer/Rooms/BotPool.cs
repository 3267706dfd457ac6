using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.Progress;
using Zedaz.LocalServer.Tables;

namespace Zedaz.LocalServer.Rooms;

/// <summary>
/// The house's players. Each channel has its own, with stored accounts like anyone's, so a regular meets them again; and so
/// their number is bounded by the channels, however long the server runs.
/// </summary>
sealed class BotPool(World world)
{
    const int BotsPerChannel = 24;
    const int SmallestBankrollInPoints = 400;

    /// <summary>How many fields of a tournament channel the pool fills at once; another waits for one of them to finish.</summary>
    const int FieldsPerChannel = 4;

    readonly HashSet<long> busy = [];

    public long? Hire(TableOptions table, GameChannel channel)
    {
        if (Idle(channel, BotsPerChannel) is not { } bot)
            return null;

        var least = Math.Max(table.MinMoney, table.Stake * SmallestBankrollInPoints);
        if (bot.Money < least || bot.Money >= channel.MaxMoney)
        {
            bot.Money = Math.Min(world.Random.NextInt64(least * 2, least * 8) / 10 * 10, channel.MaxMoney - 1);
        }

        return Keep(bot);
    }

    /// <summary>
    /// A bot for the field of a tournament run, which plays for the run's coins rather than its own money; null while the
    /// channel's bots are all in fields. Dismissed when the run is over.
    /// </summary>
    /// <exception cref="RecordsFullException">The bot could not be stored; nothing changed.</exception>
    public long? HireForField(GameChannel channel, int fieldSize) =>
        Idle(channel, FieldsPerChannel * Math.Max(1, fieldSize - 1)) is { } bot ? Keep(bot) : null;

    Account? Idle(GameChannel channel, int places)
    {
        var roster = world.Shared<BotRoster>().Places;
        var idlePlaces = Enumerable.Range(0, places)
            .Select(place => $"{channel.Id}/{place}")
            .Where(place => !busy.Contains(roster.GetValueOrDefault(place)))
            .ToList();
        if (idlePlaces.Count == 0)
            return null;

        var chosen = idlePlaces[world.Random.Next(idlePlaces.Count)];
        var bot = roster.TryGetValue(chosen, out var gsn) ? world.Accounts[gsn] : Enlist();
        roster[chosen] = bot.Gsn;
        return bot;
    }

    /// <summary>Whoever hired the bot remembers it, so its account must outlast a failure later in this transaction.</summary>
    long Keep(Account bot)
    {
        try
        {
            world.Store.Commit();
        }
        catch (RecordsFullException)
        {
            // Nor may a bot that could not be stored be stored with what the transaction does next.
            world.Store.Forget();
            throw;
        }

        busy.Add(bot.Gsn);
        return bot.Gsn;
    }

    public void Dismiss(long gsn) => busy.Remove(gsn);

    Account Enlist()
    {
        var bot = world.Accounts.Open(AccountKind.Bot);
        bot.Money = 0;
        bot.Experience = Levels.StartOf(world.Random.Next(3, 46));
        return bot;
    }

    sealed class BotRoster
    {
        /// <summary>The bots' account numbers by "channel/place".</summary>
        public Dictionary<string, long> Places { get; init; } = [];
    }
}
