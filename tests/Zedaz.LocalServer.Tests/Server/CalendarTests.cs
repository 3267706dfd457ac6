/*
 * Drives the date and clock switches and reads the result through the world's own clock, then
 * checks that a day or a time that can't be parsed is refused with its own message.
 */
using System.Globalization;
using Zedaz.LocalServer.Switches;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class CalendarTests : TestServer
{
    [Theory]
    [InlineData("date 2026-04-01", "2026-04-01T12:00:00")]
    [InlineData("date 2026-02-27 23:59", "2026-02-27T23:59:00")]
    [InlineData("date 2026-03-02 00:00, clock 1d", "2026-03-03T00:00:00")]
    public void The_calendar_can_be_set_to_a_day_and_an_hour_of_it(string switches, string local)
    {
        // Order counts in the third case: the day is set to 2 March at midnight first, and the
        // clock's one day then leads to 3 March at midnight.
        foreach (var command in switches.Split(", "))
            Server.Switch(command);

        Assert.Equal(DateTime.Parse(local, CultureInfo.InvariantCulture), Server.Run(world => world.Now.DateTime));
        // The switches move only the world's time, so the test's time source still stands at noon
        // on 2 March.
        Assert.Equal(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero), Time.GetUtcNow());
    }

    [Theory]
    [InlineData("date 1.4.2026", "is not a day")]
    [InlineData("date 2026-04-01 noon", "is not a time")]
    public void A_day_or_time_that_cannot_be_read_is_refused(string command, string refusal) =>
        Assert.Contains(refusal, Assert.Throws<SwitchException>(() => Server.Switch(command)).Message);
}
