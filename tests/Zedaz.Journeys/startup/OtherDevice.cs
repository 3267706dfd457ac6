using WJT;

namespace Zedaz.Journeys;

/// <summary>A second connection to the game server, for the account that the game is logged in to.</summary>
sealed class OtherDevice(Game game) : IDisposable
{
    readonly WJTClient client = new(new WJTClientOptions { Time = Time.Clock });

    /// <summary>Logs in and agrees to drop the game's session.</summary>
    public void TakeOver()
    {
        var login = new ReqLogin { SSN = ZKW_Environment.InfoSSN, MemberInfo = IntroWjt.ver2MemberInfo(reqKick: true, command: null) };
        client.Connect($"tcp://127.0.0.1:{game.Server.Port}");
        game.WaitUntil(() => client.PopEvent()?.EventType == WJTEventType.Connected);
        client.Send(login);
        game.WaitUntil(() => client.PopEvent()?.Message is NtfLoginComplete);
    }

    /// <summary>Takes all that the server has said since, and gives its reason if it ended this session.</summary>
    public RemoveUserReason? ReasonForLogout()
    {
        while (client.PopEvent() is { } next)
        {
            if (next.Message is NtfLogout logout)
                return logout.Reason;
        }

        return null;
    }

    public void Dispose() => client.Dispose();
}
