namespace Zedaz.LocalServer.Events;

/// <summary>The unexpected bonus only points to the offer wall, which keeps its own rewards: it runs whenever the hub does.</summary>
static class UnexpectedBonus
{
    [HubEventState("unexpectedbonus")]
    static HubEventState State(Account account) => new();
}
