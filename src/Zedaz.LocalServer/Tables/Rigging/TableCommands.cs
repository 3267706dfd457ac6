/*
 * Turns typed switches into calls on the shared TableSwitches, where rigs, fixed cards and stream
 * damage wait until a table takes them up. Input is checked before anything is stored, and
 * mistakes are reported by throwing SwitchException. The last switch only reads, printing a
 * snapshot of the player's table.
 */
using System.Text;
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>The switches that reach the tables.</summary>
static class TableCommands
{
    static readonly string[] Places = ["hand", "rival", "third", "floor", "draw"];

    [Switch("seed", "makes the deals from now on repeat from run to run")]
    static void Seed(World world, int seed) => world.Get<TableSwitches>().Seed(seed);

    [Switch("bots", "lets bots take empty seats, or holds them off")]
    static void Bots(World world, bool come) => world.Get<TableSwitches>().HoldsBotsOff = !come;

    [Switch("rig", "rigs the next deals to bring this about for a player who follows the hints of \"table\"; alone, lists the names")]
    static string Rig(World world, params string[] names)
    {
        var known = string.Join(' ', Scenarios.All.Select(scenario => scenario.Name));
        // The query is lazy, and ToList below resolves all names before the first Add. One unknown
        // name therefore throws with no rig added, even if it follows good ones.
        var rigs = names.Select(name => Scenarios.Named(name) ?? throw new SwitchException($"\"{name}\" is none of: {known}"));
        rigs.ToList().ForEach(world.Get<TableSwitches>().Add);
        return names.Length == 0 ? known : "";
    }

    [Switch("deck", "stacks the next deal, which the player leads: hand=0,4 rival=8 third=9 floor=1,5 draw=12,13 mission=Two")]
    static void Deck(World world, params string[] places)
    {
        var lists = new Dictionary<string, byte[]>();
        MissionType? mission = null;
        foreach (var place in places)
        {
            // "hand=0,4" splits into a name and its faces, while "hand=0=4" has three parts and
            // falls to the default. Naming a place again replaces its earlier list.
            switch (place.Split('='))
            {
                case ["mission", var type]:
                    mission = SwitchArguments.Read<MissionType>(type);
                    break;
                case [var name, var faces] when Places.Contains(name):
                    lists[name] = [.. faces.Split(',').Select(SwitchArguments.Read<byte>)];
                    break;
                default:
                    throw new SwitchException($"\"{place}\" is not mission=TYPE, or faces for one of {string.Join(", ", Places)}.");
            }
        }

        var layout = new DeckLayout([At("hand"), At("rival"), At("third")], At("floor"), At("draw"));
        // Compares faces across all places, so "hand=1 floor=1" has two faces but one distinct and
        // is refused before the deck is stored.
        if (layout.Chosen.Distinct().Count() != layout.Chosen.Count())
            throw new SwitchException("A face is named twice.");
        world.Get<TableSwitches>().Add(new StackedDeck(layout, mission));

        // A place that was not named gets an empty list, which leaves its cards to chance.
        byte[] At(string name) => lists.GetValueOrDefault(name, []);
    }

    [Switch("super-deal", "makes the next super deal bring this card")]
    static void SuperDeal(World world, eSUPERDEAL_CARD card) => world.Get<TableSwitches>().FixSuperDeal(card);

    [Switch("corrupt-stream", "spoils the player's next move stream: index, face, pile or cut")]
    static void CorruptStream(World world, Account account, StreamDamage damage = StreamDamage.Index) =>
        world.Get<TableSwitches>().DamageNextStream(account.Gsn, damage);

    [Switch("table", "shows the player's table as they may see it; cards are index:face")]
    static string Show(World world, Account account)
    {
        var table = world.Get<TableSwitches>().SnapshotFor(account.Gsn) ?? throw new SwitchException("The player is at no table.");
        var text = new StringBuilder().AppendLine($"{table.Step}, hand {table.HandsDealt}");
        foreach (var player in table.Players)
            text.AppendLine(player.ToString());
        // The draw pile shows only its size, since its cards are hidden from the player. Sorting
        // by pile keeps the lines in a fixed order.
        foreach (var (pile, cards) in table.Piles.OrderBy(entry => entry.Key))
            text.AppendLine($"{pile}: {(pile == Pile.Draw ? $"{cards.Count} cards" : string.Join(' ', cards))}");
        return text.Append(table.Question).ToString();
    }
}
