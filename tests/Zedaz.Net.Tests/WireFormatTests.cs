using static Zedaz.Net.Tests.Samples;

namespace Zedaz.Net.Tests;

public class WireFormatTests
{
    [Fact]
    public void Table_answers_have_the_bytes_the_server_expects()
    {
        AssertBytes(
            "08 00 01 00 00 00 0b  08 00 02 00 00 00 00  0c 00 0d  08 00 01 00 00 00 01  00  00",
            new() { Type = eCS_TYPE.ReSync, Serial = 0, Resync = new() { Reason = eRESYNC_REASON.MYTIMER } });
        AssertBytes(
            "08 00 01 00 00 00 0c  08 00 02 00 00 00 05  0c 00 14  08 00 01 00 00 00 08  08 00 02 00 00 01 2c  00  00",
            new() { Type = eCS_TYPE.AnsAck, Serial = 5, Ansack = new() { Type = eSC_TYPE.ReqGeneral, Time = 300 } });
        AssertBytes("00", CS_Answer.Blank());
        Assert.False(ZedazSerializer.Serialize(null, out _));

        static void AssertBytes(string expected, CS_Answer answer)
        {
            Assert.True(ZedazSerializer.Serialize(answer, out var bytes));
            Assert.Equal(Hex(expected), bytes);
            Assert.Equal(answer, ThriftCodec.Decode(bytes, CS_Answer.Blank()));
        }
    }

    [Theory]
    [InlineData("00", eSC_TYPE.Error, 0)]
    [InlineData("08 00 01 00 00 00 39  00  ff ff", (eSC_TYPE)57, 0)]
    [InlineData("06 00 01 00 03  0b 00 1b 00 00 00 01 41  08 00 02 00 00 00 05  00", eSC_TYPE.Error, 5)]
    public void A_table_request_skips_what_it_does_not_know_and_without_a_type_is_no_new_world(string body, eSC_TYPE type, int serial)
    {
        ZedazSerializer.Deserialize(Hex(body), out var request);
        Assert.Equal((type, serial), (request.Type, request.Serial));
    }

    [Fact]
    public void A_list_is_read_by_its_count_whatever_element_type_its_header_names()
    {
        var update = ThriftCodec.Decode(Hex("0f 00 0b 0a 00 00 00 02 00 00  00"), new SC_MissionUpdate());
        Assert.Equal(2, update.LoseMoneyList!.Count);
    }

    [Fact]
    public void Frames_have_the_bytes_the_gateway_expects()
    {
        // The body is 08 00 01 00 00 02 58 00, each byte inverted and rotated right by 11 mod 8.
        Assert.Equal(Hex("00 00 00 0c  00 01 00 0b  fe ff df ff ff bf f4 ff"), Frame.ForTcp(Outgoing(new NtfPause(600.9)), Key));
        Assert.Equal(Hex("00 01 00 0c  ff"), Frame.ForWebSocket(Outgoing(new NtfResume()), Key));
        Assert.Equal(
            Hex("00 01 00 01  08 0001 00000000  08 0002 00000007  08 0003 0000000e"
                + "08 0004 00000001  08 0005 00000072  08 0006 00000000  00"),
            Frame.ForWebSocket(Outgoing(new ReqVersion { SSN = 7, ContentsProtocolVersion = 114 }), Key));
        Assert.Equal(
            Hex("00 01 00 04  08 0001 00000001  0b 0002 0000000c  00 03 00 01 08 0001 00000000 00  08 0003 00000001  00"),
            Datagram.Serialize(Outgoing(new ReqCategoryList())));

        static Datagram Outgoing(IMessage message) => MessageSerializer.Serialize(message)!;
    }

    [Fact]
    public void Scrambling_is_undone_for_every_byte_and_key_and_stays_in_its_range()
    {
        byte[] all = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];
        for (var key = 0; key <= 16; key++)
        {
            var bytes = all.ToArray();
            Obfuscation.Obfuscate(bytes, 256, 1, key);
            Assert.Equal(all, bytes);

            Obfuscation.Obfuscate(bytes, 255, 1, key);
            Assert.Equal((0, 0), (bytes[0], bytes[255]));
            Obfuscation.Deobfuscate(bytes, 255, 1, key);
            Assert.Equal(all, bytes);
        }
    }

    [Theory]
    [InlineData("E70D 0520 EB00 F2 F400 F3", "E70D 0520 EB00 F2F4 00F3")]
    [InlineData("E50001 ED EF303001", "E5 0001 ED EF3030")]
    public void The_two_move_streams_cut_the_same_bytes_differently(string table, string betting)
    {
        Assert.Equal(table, Show(MoveStream.ReadTable(Hex(table))));
        Assert.Equal(betting, Show(MoveStream.ReadBetting(Hex(table))));

        static string Show(IEnumerable<MoveEntry> entries) =>
            string.Join(' ', entries.Select(entry => Convert.ToHexString([entry.Lead, .. entry.Operands])));
    }
}
