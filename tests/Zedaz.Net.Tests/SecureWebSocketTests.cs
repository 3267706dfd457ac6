/*
 * Repeats the tests inherited from ConnectionTests over wss and adds what TLS brings: certificates
 * the client must turn down, and URLs it must not accept together. The inherited client pins the
 * loopback certificate, so a test that needs other trust replaces Client before it connects.
 */
using static Zedaz.Net.Tests.TestCertificates;

namespace Zedaz.Net.Tests;

/// <summary>Everything that holds over a WebSocket holds over TLS too, with a gateway whose certificate the client pins.</summary>
public class SecureWebSocketTests() : ConnectionTests("wss")
{
    [Theory]
    [InlineData("the system's checks alone")]
    [InlineData("a pin of a certificate for another host")]
    [InlineData("a pin of another certificate")]
    public void A_gateway_whose_certificate_the_checks_refuse_is_never_talked_to(string trusting)
    {
        // Each case breaks one thing: no pin for a self-signed certificate, the right pin but
        // another host's name, or the right name but another pin.
        var (trust, shown) = trusting switch
        {
            "the system's checks alone" => (ServerTrust.System, Loopback),
            "a pin of a certificate for another host" => (Pinning(Elsewhere), Elsewhere),
            _ => (Pinning(Elsewhere), Loopback),
        };
        Client = new WJTClient(Client.Options with { Trust = trust });
        using var gateway = new Gateway("wss", shown);

        // True says no more than that the attempt began; the refusal comes later as an event.
        Assert.True(Client.Connect(gateway.Url));
        Assert.True(gateway.Accept().IsRefused);
        ExpectEnd(WJTEventType.ErrorConnect);
    }

    [Fact]
    public void A_pin_is_the_whole_certificate_and_the_clear_schemes_are_not_mixed_with_it()
    {
        Assert.Equal(64, ServerTrust.FingerprintOf(Loopback).Length);
        Assert.NotEqual(ServerTrust.FingerprintOf(Loopback), ServerTrust.FingerprintOf(Elsewhere));
        Assert.False(Client.Connect([Gateway.Url, Gateway.Url.Replace("wss:", "ws:")]));
        Assert.False(Client.Connect(Gateway.Url.Replace("wss:", "https:")));
    }
}
