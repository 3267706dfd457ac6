using System.Globalization;
using System.Reflection;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Bag;
using Zedaz.LocalServer.Switches;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>Whatever number a switch is given, it acts or refuses in words, and the server and the account go on.</summary>
public sealed class SwitchSweepTests : TestServer
{
    // The texts that a switch is thrown with, in the order of its text arguments, where any text would be refused before a
    // number is read.
    static readonly Dictionary<string, string[]> Texts = new()
    {
        ["effect"] = ["diaplus"],
        ["item"] = ["card_gold"],
        ["all-in-item"] = ["allin_10"],
        ["paybook"] = ["paybook_b"],
        ["recap-year"] = ["play_cnt"],
        ["menu-label"] = ["친구", "NEW"],
        ["sanction"] = ["Y1"],
        ["profile-item"] = ["frm_festival"],
        ["gift"] = ["clover"],
        ["fail-api"] = ["content/api/challenge/reward_info"],
        ["fail-http"] = [".bundle"],
        ["install-reward"] = ["com.example.game"],
    };

    static readonly string[] LongExtremes = [$"{long.MinValue}", "-1", $"{long.MaxValue}"];
    static readonly string[] IntExtremes = [$"{int.MinValue}", "-1", $"{int.MaxValue}"];
    static readonly string[] SpanExtremes = ["-10000000d", "-1s", "10000000d"];

    [Fact]
    public void Every_switch_that_takes_a_number_refuses_or_acts_at_the_ends_of_its_range_and_the_account_plays_on()
    {
        var faults = new List<string>();
        foreach (var line in ExtremeLines())
        {
            var gsn = OpenGuest();
            Server.Switch($"@{gsn} family-join 0");
            var faultsBefore = Logged.Count(logged => logged.StartsWith("fault:", StringComparison.Ordinal));
            for (var thrown = 0; thrown < 2; thrown++)
            {
                try
                {
                    Server.Switch($"@{gsn} {line}");
                }
                catch (SwitchException)
                {
                }
                catch (Exception escaped)
                {
                    faults.Add($"{line}: {escaped.GetType().Name} escaped");
                }
            }

            // What the switch left must be something the game works with: the lobby, and gifts of every amount taken in.
            Assert.Contains("asset_info", CallContent(gsn, "lobby"));
            foreach (var kind in new[] { "money", "dia", "marble", "star", "clover" })
            {
                var serial = Server.Run(world => GiftBox.Put(world.Accounts[gsn], kind).Serial);
                CallContent(gsn, "giftbox/receive", new() { ["giftbox_srl"] = serial });
            }

            if (Logged.Count(logged => logged.StartsWith("fault:", StringComparison.Ordinal)) > faultsBefore)
                faults.Add($"{line}: {Logged.Last(logged => logged.StartsWith("fault:", StringComparison.Ordinal)).Split('\n')[0]}");
        }

        Assert.Empty(faults);
    }

    /// <summary>Each switch with each of its numbers in turn at the ends of its type's range and at -1, the rest as usual.</summary>
    static IEnumerable<string> ExtremeLines()
    {
        foreach (var (attribute, method) in Declared.With<SwitchAttribute>())
        {
            var typed = method.GetParameters().Where(parameter => parameter.ParameterType != typeof(World) && parameter.ParameterType != typeof(Account)).ToList();
            for (var place = 0; place < typed.Count; place++)
            {
                foreach (var extreme in Extremes(typed[place].ParameterType))
                {
                    var texts = new Queue<string>(Texts.GetValueOrDefault(attribute.Name, []));
                    var words = typed.Take(place).Select(parameter => Usual(parameter, texts)).Append(extreme);
                    yield return string.Join(' ', words.Prepend(attribute.Name));
                }
            }
        }
    }

    static string[] Extremes(Type type) =>
        type == typeof(long) ? LongExtremes : type == typeof(int) ? IntExtremes : type == typeof(TimeSpan) ? SpanExtremes : [];

    static string Usual(ParameterInfo parameter, Queue<string> texts) => parameter.ParameterType switch
    {
        var type when type == typeof(string) => texts.TryDequeue(out var text) ? text : "x",
        var type when type == typeof(bool) => "on",
        var type when type == typeof(TimeSpan) => "1s",
        { IsEnum: true } type => Enum.GetNames(type)[0],
        _ when parameter.HasDefaultValue && parameter.DefaultValue is { } value => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        _ => "1",
    };
}
