using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>What all the tables of one server share: their luck, and what a test has arranged for them.</summary>
public sealed class TableSwitches
{
    readonly Queue<Rig> rigs = new();
    readonly Dictionary<long, StreamDamage> damages = [];
    Random whims = new();
    eSUPERDEAL_CARD? superDeal;

    public TableSwitches()
    {
    }

    /// <summary>A seeded server deals seeded cards.</summary>
    public TableSwitches(World world)
    {
        if (world.Options.Seed is { } seed)
            Seed(seed);
    }

    /// <summary>Leaves empty seats empty; a lone user is offered practice.</summary>
    public bool HoldsBotsOff { get; set; }

    internal Random Cards { get; private set; } = new();

    internal List<Table> Tables { get; } = [];

    internal bool HasRig => rigs.Count > 0;

    /// <summary>Makes every deal from now on, and the bots' pauses at new tables, repeat from run to run.</summary>
    public void Seed(int seed)
    {
        Cards = new Random(seed);
        whims = new Random(seed);
    }

    /// <summary>Rigs the next deal that is not rigged yet, at whichever table it comes.</summary>
    public void Add(Rig rig) => rigs.Enqueue(rig);

    /// <summary>Makes the next super deal bring this card, whichever position is picked.</summary>
    public void FixSuperDeal(eSUPERDEAL_CARD card) => superDeal = card;

    public void DamageNextStream(long gsn, StreamDamage damage) => damages[gsn] = damage;

    /// <summary>The table that a user sits at, as they may see it.</summary>
    public TableSnapshot? SnapshotFor(long gsn) =>
        Tables.Select(table => table.SnapshotFor(gsn)).FirstOrDefault(found => found is not null);

    internal Random NewWhim() => new(whims.Next());

    internal Rig? TakeRig() => rigs.TryDequeue(out var rig) ? rig : null;

    internal StreamDamage? TakeDamageFor(long gsn) => damages.Remove(gsn, out var damage) ? damage : null;

    internal eSUPERDEAL_CARD? TakeSuperDeal()
    {
        var card = superDeal;
        superDeal = null;
        return card;
    }
}
