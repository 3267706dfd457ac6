/*
 * Feeds damaged bytes to the receiving code and checks that each input ends as a message, a logged
 * drop or a decoding exception, with memory use kept in bounds. Mutated damages one of the
 * prepared Datagrams and frames it; one test hands such frames straight to MessageReceiver, and
 * another sends them through a connection. The remaining tests give hand-made bodies to the
 * deserializers. The random seeds are fixed, so a failing input comes up again on the next run.
 */
using Thrift;
using Thrift.Protocol;
using static Zedaz.Net.Tests.Samples;

namespace Zedaz.Net.Tests;

public class HostileInputTests() : ClientRig("tcp")
{
    /// <summary>
    /// Each sample is used bare and inside an envelope. The filter looks at the inner answer, so an
    /// excluded type is left out in both forms.
    /// </summary>
    static readonly byte[][] Datagrams =
    [
        .. from answer in EveryAnswer()
           from body in new[] { answer, Enveloped(answer) }
           where answer is not (FromGateway.NtfClientNetLibConfig or FromGateway.AnsLogin or FromGateway.Ping or FromGateway.Pong)
           select Datagram.Serialize(Serializer.Serialize(body)),
    ];

    [Fact]
    public void A_mutated_frame_is_a_message_or_a_drop_and_never_a_large_allocation()
    {
        var random = new Random(1);
        for (var round = 0; round < 4000; round++)
        {
            // The last frame may have turned into a log-level notice.
            Client.SetLogger("ERROR");
            var frame = Mutated(random);
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The direct call keeps the work on this thread, the only one that the allocation
            // counter covers.
            MessageReceiver.MessageDeserializeAndHandle(Client, frame, frame.Length);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            // The first errors pay for loading what a stack trace needs.
            Assert.True(allocated < 4_000_000, $"{allocated} bytes for {Convert.ToHexString(frame)}");
            // IsPrivate comes last because it decodes the frame again, which can throw on a
            // damaged one; by then neither an event nor a log line was found.
            Assert.True(Client.PopEvent() is not null || Log.TryDequeue(out _) || IsPrivate(frame), Convert.ToHexString(frame));
        }
    }

    [Fact]
    public void A_stream_of_mutated_frames_cut_anywhere_ends_in_a_clean_disconnect()
    {
        var random = new Random(2);
        for (var round = 0; round < 60; round++)
        {
            var frames = Enumerable.Range(0, 8).Select(_ => Mutated(random)).Where(frame => frame.Length > 0);
            byte[] stream = [.. frames.SelectMany(frame => BytesConversion.GetNetworkBytes(frame.Length).Concat(frame))];
            // Next excludes its upper bound, so at least the final byte is always missing and the
            // stream ends inside a frame. Disposing the peer then closes the line.
            using (var peer = Connect())
                peer.SendRaw(stream[..random.Next(stream.Length)]);

            Wait.Until(() => Client.Condition.IsIdle);
            // The last event is left for ExpectEnd; whatever precedes it must be a received
            // message.
            while (Client.Traffic.EventsWaiting > 1)
                Expect(WJTEventType.RecvMessage);
            ExpectEnd();
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("08 00 01 00 00")]
    [InlineData("0c 00 07 0b 00 02 05 f5 e1 00 00 00")]
    [InlineData("0c 00 07 0b 00 02 ff ff ff ff 00 00")]
    [InlineData("0c 00 07 0f 00 06 01 05 f5 e1 00 00 00")]
    [InlineData("0d 00 1b 01 01 7f ff ff ff 00")]
    public void A_cut_body_or_a_false_length_is_a_decoding_error_and_allocates_nothing_by_it(string body)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.ThrowsAny<TException>(() => ZedazSerializer.Deserialize(Hex(body), out _));
        // A length claimed in the body must not size a buffer before that many bytes are there.
        // The margin leaves room for the exception itself.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    [Fact]
    public void Endless_nesting_is_an_error_not_a_stack_overflow_or_a_stall()
    {
        // This makes 300,000 bytes of nested struct headers. A stack overflow cannot be caught in
        // .NET and would take the whole test process down.
        var structs = Hex(string.Concat(Enumerable.Repeat("0c 00 1b", 100_000)));
        Assert.ThrowsAny<TException>(() => ZedazSerializer.Deserialize(structs, out _));

        // Each envelope holds a separate datagram, so a limit on nested structs does not count
        // them; 100 layers must be refused, though two are accepted elsewhere.
        var envelopes = Enumerable.Range(0, 100).Aggregate((TBase)Notice("deep"), (inner, _) => Enveloped(inner));
        Assert.Throws<InvalidDataException>(() => MessageSerializer.Deserialize(Serializer.Serialize(envelopes)));
    }

    static bool IsPrivate(byte[] frame) => MessageSerializer.Deserialize(Frame.Open(frame, frame.Length, Key)!) is IPrivateMessage;

    /// <summary>A sound datagram, damaged before it is scrambled so that the damage hits types and lengths.</summary>
    static byte[] Mutated(Random random)
    {
        byte[] telling = [0x00, 0x01, 0x05, 0x0b, 0x0c, 0x0d, 0x0e, 0x0f, 0x7f, 0xff];
        // The copy keeps the damage out of the shared samples.
        var bytes = Datagrams[random.Next(Datagrams.Length)].ToArray();
        // Next(4) gives 0 to 3 hits, so about a quarter of the datagrams remain whole.
        for (var hits = random.Next(4); hits > 0; hits--)
            bytes[random.Next(bytes.Length)] = random.Next(2) == 0 ? telling[random.Next(telling.Length)] : (byte)random.Next(256);

        var frame = Frame.ForWebSocket(Datagram.Deserialize(bytes, bytes.Length)!, Key);
        // One frame in four is also cut, possibly down to nothing, which is why the stream test
        // filters out empty frames.
        return random.Next(4) == 0 ? frame[..random.Next(frame.Length)] : frame;
    }
}
