/*
 * Turns a client's bytes into a typed message and runs the one handler declared for its type.
 * Handle takes messages meant for the gateway itself; those for a server behind it must come
 * inside a ForwardMessage, which OpenEnvelope, itself a handler, unpacks and passes through TryRun
 * again.
 */
using System.Reflection;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.error;
using Thrift;
using Thrift.Protocol;
using Zedaz.Protocol;
using ErrorForwardMessage = qzt.wjt.protocol.user_gateway_to_client.ErrorForwardMessage;

namespace Zedaz.LocalServer.Gateway;

/// <summary>Decodes what a client sent and hands it to its handler. Whatever makes no sense costs that client its line.</summary>
static class Dispatcher
{
    /// <summary>
    /// Keyed by the type of a handler's second parameter, so two handlers for one request type
    /// would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<Type, (HandlesAttribute Attribute, MethodInfo Method)> Handlers =
        Declared.With<HandlesAttribute>().ToDictionary(declared => declared.Method.GetParameters()[1].ParameterType);

    public static void Handle(Line line, byte[] bytes)
    {
        var datagram = Frame.Open(bytes, bytes.Length, line.World.Options.ScrambleKey);
        var message = Decode(datagram);
        if (message is null || MessageWrapper.isToBackendMessage(datagram!.Category) || !TryRun(line, message))
        {
            line.World.LogRepeated("game lines were closed for what they sent", $"closing a line that sent {message?.GetType().Name ?? "undecodable bytes"}");
            line.Close();
        }
    }

    /// <summary>
    /// Open before login because the inner message meets its own login check in the nested TryRun.
    /// A bad envelope is answered with its contents and leaves the line open.
    /// </summary>
    [Handles(BeforeLogin = true)]
    static ErrorForwardMessage? OpenEnvelope(Line line, ForwardMessage envelope)
    {
        var contents = envelope.Enveloped_message ?? [];
        var inner = Datagram.Deserialize(contents, contents.Length);
        var isAddressedRight = inner is not null && MessageWrapper.isToBackendMessage(inner.Category)
            && MessageWrapper.ToThriftServer(inner.Category) == envelope.Server_type;
        if (isAddressedRight && Decode(inner) is { } message && TryRun(line, message))
        {
            return null;
        }

        return new ErrorForwardMessage
        {
            Result = Outcome.Of(line.Gsn is null ? ErrorCode.kInvalidState : ErrorCode.kInvalidParameter),
            Server_type = envelope.Server_type,
            Enveloped_message = contents,
        };
    }

    static bool TryRun(Line line, TBase message)
    {
        if (!Handlers.TryGetValue(message.GetType(), out var handler) || (line.Gsn is null && !handler.Attribute.BeforeLogin))
        {
            return false;
        }

        // A handler without an answer still counts as run. Committing comes before sending, so no
        // client hears of a change that was not stored.
        if (handler.Method.Call(line, message) is TBase answer)
        {
            line.World.Store.Commit();
            line.Send(answer);
        }

        return true;
    }

    static TBase? Decode(Datagram? datagram)
    {
        try
        {
            return datagram is null ? null : Serializer.DeserializeRequest(datagram);
        }
        catch (TException)
        {
            return null;
        }
    }
}
