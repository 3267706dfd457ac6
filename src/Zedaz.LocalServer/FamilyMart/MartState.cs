namespace Zedaz.LocalServer.FamilyMart;

/// <summary>The mart's shared state: the prizes left in stock this week and the winners announced on the board.</summary>
public sealed class MartStock
{
    public DateTimeOffset Week { get; set; }
    public Dictionary<int, int> Left { get; set; } = [];
    public List<MartWinner> Board { get; set; } = [];
}

public sealed record MartWinner(string Nickname, string PrizeName);

/// <summary>One player's raffles: the tries used this week on each prize, and every prize won.</summary>
public sealed class MartEntries
{
    public DateTimeOffset Week { get; set; }
    public Dictionary<int, int> Tries { get; set; } = [];
    public List<MartPrizeWon> Won { get; set; } = [];
}

public sealed record MartPrizeWon(int PrizeId, string Name, string Day, long Coupon);

/// <summary>How raffles turn out: by chance, or always won or always lost for tests.</summary>
public sealed class MartLuck
{
    public string Rigged { get; set; } = "";
}
