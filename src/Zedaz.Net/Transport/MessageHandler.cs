namespace WJT;

/// <summary>Sorts received messages into the library's own and the app's.</summary>
static class MessageHandler
{
    public static void HandleMessage(IMessage? message, WJTClient client)
    {
        if (message is null)
            client.Logger.Debug("Null message received");
        else if (AnswerMessageConverter.IsPrivateMessage(message))
            PrivateMessageHandler.HandlePrivateMessage(message, client);
        else
            client.PushEvent(WJTEventFactory.MakeWJTEvent((IAnswer)message));
    }
}
