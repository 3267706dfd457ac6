namespace WJT;

/// <summary>Messages to and from unscrambled datagrams, through the gateway's forward envelope where one is used.</summary>
static class MessageSerializer
{
    // Each level copies its contents, so a frame of nothing but envelopes would stall the receiver for seconds.
    const int MaxEnvelopeDepth = 32;

    /// <summary>Null when the message cannot be converted.</summary>
    public static Datagram? Serialize(IMessage message)
    {
        if (!RequestMessageConverter.ConvertToThriftMessage(message, out var category, out var type, out var body))
            return null;

        body = MessageWrapper.WrappingForwardMessage(ref category, ref type, body) ?? body;
        return Serializer.Serialize(category, type, body);
    }

    /// <summary>Null for a pair outside the catalogue. Throws for a body that is damaged or lacks a field that is needed.</summary>
    public static IMessage? Deserialize(Datagram datagram)
    {
        for (var depth = 0; depth <= MaxEnvelopeDepth; depth++)
        {
            if (Serializer.Deserialize(datagram) is not { } body)
                return null;
            if (MessageWrapper.UnwrappingForwardMessage(datagram.Category, datagram.Type, body) is not { } inner)
                return AnswerMessageConverter.ConvertToWJTMessage(body);
            datagram = inner;
        }

        throw new InvalidDataException("The forward envelopes are nested too deeply.");
    }
}
