/*
 * Works out a prize from rank and grade, credits it to an account and lists it for the reply. The
 * welcome gift is a fixed prize that does not go through For, so the grade does not raise it.
 */
using Zedaz.LocalServer.Rooms;

namespace Zedaz.LocalServer.Race;

/// <summary>What a place in a group pays. The picture "served/race_notice" tells players these figures.</summary>
sealed record RacePrize(long Money, long Diamonds = 0, long Marbles = 0)
{
    public static readonly RacePrize Welcome = new(100_000);

    const long TenThousand = 10_000;

    /// <summary>
    /// The first arm that fits wins, so the order from best rank down matters. Only the money grows
    /// with the grade: rank 2 in grade 3 pays 6,000,000 and still 10 diamonds.
    /// </summary>
    public static RacePrize For(int rank, int grade)
    {
        RacePrize prize = rank switch
        {
            1 => new(5_000_000, Diamonds: 30, Marbles: 100),
            <= 3 => new(2_000_000, Diamonds: 10),
            <= 10 => new(500_000, Marbles: 20),
            _ => new(100_000),
        };
        return prize with { Money = prize.Money * grade };
    }

    /// <summary>Money beyond what the account may hold is forfeited.</summary>
    public void PayTo(Account account)
    {
        account.Gain(Money);
        account.Diamonds += Diamonds;
        account.Marbles += Marbles;
        account.World.Get<RoomDirectory>().Refresh(account.Gsn);
    }

    /// <summary>The "race_reward_info" list.</summary>
    public JsonArray ToJson(World world)
    {
        (string Picture, long Amount, string Text)[] parts =
        [
            ("money", Money, FormattableString.Invariant($"{Money / TenThousand:N0}만냥")),
            ("diamonds", Diamonds, $"다이아 {Diamonds}개"),
            ("marbles", Marbles, $"구슬 {Marbles}개"),
        ];
        // Parts that pay nothing are left out: rank 12 in grade 1 lists only its money, 100,000,
        // shown as "10만냥".
        return Json.List(parts.Where(part => part.Amount > 0), part => new JsonObject
        {
            ["pop_img_url"] = $"{world.HttpUrl}/pictures/served/race_{part.Picture}.png",
            ["display_name"] = part.Text,
        });
    }
}
