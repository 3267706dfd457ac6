namespace WJT;

/// <summary>Acts on the received messages that the library keeps for itself.</summary>
static class PrivateMessageHandler
{
    public static void HandlePrivateMessage(IMessage message, WJTClient client)
    {
        switch (message)
        {
            case AnsLogin redirect:
                client.Reconnect(redirect.ip, redirect.port);
                break;
            case ClientLogLevel notice:
                client.SetLogger(notice.logLevelString);
                break;
            case Ping ping:
                client.Condition.NotifyAliveToServer(ping.TimeStamp);
                break;
        }
    }
}
