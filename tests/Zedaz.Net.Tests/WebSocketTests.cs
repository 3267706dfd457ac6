/*
 * Repeats the tests inherited from ConnectionTests over ws and adds those on the opening
 * handshake, fragmented messages, the size limit and a close during a redirect. A gateway that has
 * a caller but does not accept it leaves the client waiting for the HTTP upgrade.
 */
using static Zedaz.Net.Tests.Samples;

namespace Zedaz.Net.Tests;

public class WebSocketTests() : ConnectionTests("ws")
{
    [Fact]
    public void A_server_that_does_not_open_within_a_second_is_a_time_out()
    {
        Client.Connect(Gateway.Url);
        // The connection must be under way before the clock moves, or the second would not be
        // measured from it.
        Wait.Until(() => Gateway.HasCaller);
        Advance(990);
        Assert.True(Client.Traffic.InTransition);

        Advance(10);
        Assert.Equal(10060, ExpectEnd(WJTEventType.ErrorConnect).code);
    }

    [Fact]
    public void A_message_may_be_fragmented_at_any_byte()
    {
        var peer = Connect();
        var message = Frame.ForWebSocket(Serializer.Serialize(Notice("고스톱")), Key);
        for (var cut = 1; cut < message.Length; cut++)
        {
            peer.SendFragment(message[..cut], isLast: false);
            peer.SendFragment(message[cut..], isLast: true);
            Assert.Equal("고스톱", Expect<NtfNotice>().NoticeMessage);
        }
    }

    [Fact]
    public void An_unknown_message_keeps_the_connection_and_an_oversized_one_closes_it()
    {
        var peer = Connect();
        // All zeros read as category 0 and type 0, which is unknown; at exactly the maximum length
        // it is dropped and the next message still arrives.
        peer.SendFrame(new byte[Frame.MaxLength]);
        peer.Send(Notice("next"));
        Expect<NtfNotice>();

        peer.SendFrame(new byte[Frame.MaxLength + 1]);
        ExpectEnd();
    }

    [Fact]
    public void A_close_during_a_redirect_abandons_it()
    {
        using var other = new Gateway(Scheme);
        Connect().Send(RedirectTo(other.Port));
        // The other gateway does not accept, so the close lands in the middle of the redirect.
        // Unlike over TCP, it takes effect at once.
        Wait.Until(() => other.HasCaller);

        Client.Close(graceful: false);
        ExpectEnd();
    }
}
