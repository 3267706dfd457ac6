/*
 * Feeds a table random answers from one of its players and checks that the game goes on and no
 * money appears or vanishes. The noise goes in through the condition given to RunUntil, which is
 * called each time all messages have been played. Noise builds an answer with random type, serial
 * and bodies, and Filled puts odd values into each body by reflection. Both players otherwise play
 * on as usual.
 */
using Thrift.Protocol;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Tables;

public class TableNoiseTests
{
    const int Hands = 150;

    /// <summary>Answers that a real client cannot send, and a few that it can, fed to the table at every step of the game.</summary>
    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ)]
    [InlineData(eGAME_TYPE.DOZURO)]
    public void Any_answer_at_any_moment_leaves_the_table_whole(eGAME_TYPE game)
    {
        using var room = new FakeRoom(game, terms: terms => terms with { OffersSuperDeal = true });
        var (client, noisy) = (room.Join(), room.Join());
        // The seed is constant, so a failure can be repeated. One more draw anywhere shifts all
        // the noise after it.
        var random = new Random(3);

        // Allows 300 virtual seconds a hand, 45,000 in all. The condition has the side effect of
        // sending noise, up to two answers per call.
        room.RunUntil(withinSeconds: Hands * 300, done: () =>
        {
            for (var noise = random.Next(3); noise > 0; noise--)
                noisy.Send(Noise(random, noisy.Open?.Serial ?? 0));

            // Both play what the noise brought about before either decides on what it sees.
            while (client.PlayMessages() | noisy.PlayMessages())
            {
            }
            return room.Settled.Count >= Hands;
        });

        var fees = room.Settled.SelectMany(hand => hand.Seats).Sum(seat => seat.Fee);
        // Each account, hired bots included, began with the same purse, so fees are the one thing
        // that may be missing from the sum.
        Assert.Equal(room.Balances.Count * FakeRoom.Purse - fees, room.Balances.Values.Sum());
    }

    /// <summary>Leaving and staying are the only answers that the noise leaves out, for the player would simply go.</summary>
    static CS_Answer Noise(Random random, int openSerial)
    {
        eCS_TYPE[] types = [.. Enum.GetValues<eCS_TYPE>().Except([eCS_TYPE.SetReserveExit, eCS_TYPE.PlayOn])];
        // Type and bodies are drawn separately, so an answer may lack the body for its type or
        // carry several others. Three in four have the open serial, which gets them past a check
        // for stale answers.
        var answer = new CS_Answer
        {
            Type = types[random.Next(types.Length)],
            Serial = random.Next(4) == 0 ? random.Next(-2, 1000) : openSerial,
        };
        foreach (var field in typeof(CS_Answer).GetProperties().Where(field => field.PropertyType.IsAssignableTo(typeof(TBase))))
        {
            if (field.Name is not ("Setreserveexit" or "Playon") && random.Next(3) == 0)
                field.SetValue(answer, Filled(field.PropertyType, random));
        }

        return answer;
    }

    static object Filled(Type type, Random random)
    {
        var message = Activator.CreateInstance(type)!;
        foreach (var field in type.GetProperties().Where(field => field.CanWrite && random.Next(2) == 0))
        {
            // Small numbers, values around the deck's size and the limits of types. The casts
            // below wrap in an unchecked context: 255 becomes -1 as an sbyte, and int.MaxValue
            // becomes -1 as a short.
            var number = new[] { -1, 0, 1, 2, 3, 7, 49, 51, 255, short.MaxValue, int.MaxValue }[random.Next(11)];
            object? value = field.PropertyType switch
            {
                var t when t == typeof(int) => number,
                var t when t == typeof(short) => (short)number,
                var t when t == typeof(sbyte) => (sbyte)number,
                var t when t == typeof(long) => (long)number,
                var t when t == typeof(bool) => random.Next(2) == 0,
                var t when t == typeof(string) => new[] { "", "가", new string('x', 500), "<b>" }[random.Next(4)],
                var t when t == typeof(byte[]) => new byte[random.Next(8)],
                var t when t.IsEnum => Enum.ToObject(t, number),
                var t when t == typeof(List<int>) => new List<int> { number, -number },
                var t when t == typeof(List<short>) => new List<short> { (short)number },
                var t when t == typeof(List<long>) => new List<long> { number },
                _ => null,
            };
            if (value is not null)
                field.SetValue(message, value);
        }

        return message;
    }
}
