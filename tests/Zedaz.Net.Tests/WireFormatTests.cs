/*
 * Pins down the byte formats without a connection: Thrift bodies, datagram headers, frames,
 * scrambling and move streams. Expected bytes are written out in hex, whose spaces Samples.Hex
 * ignores, and most bodies are also decoded again, so that an error shared by writer and reader
 * still shows. In Thrift's binary protocol a field is a type byte, a two-byte id and the value,
 * and 00 ends a struct.
 */
using Thrift;
using Thrift.Protocol;
using Thrift.Protocol.Entities;
using Thrift.Protocol.Utilities;
using Thrift.Transport.Client;
using static Zedaz.Net.Tests.Samples;

namespace Zedaz.Net.Tests;

public class WireFormatTests
{
    [Fact]
    public void Table_answers_have_the_bytes_the_server_expects()
    {
        // Here 08 0001 0000000b is field 1, an i32 of 11, and 0c 000d opens field 13, a struct
        // that the first of the last two zeros closes. Serial is written although it is 0, because
        // it was set.
        AssertBytes(
            "08 00 01 00 00 00 0b  08 00 02 00 00 00 00  0c 00 0d  08 00 01 00 00 00 01  00  00",
            new() { Type = eCS_TYPE.ReSync, Serial = 0, Resync = new() { Reason = eRESYNC_REASON.MYTIMER } });
        AssertBytes(
            "08 00 01 00 00 00 0c  08 00 02 00 00 00 05  0c 00 14  08 00 01 00 00 00 08  08 00 02 00 00 01 2c  00  00",
            new() { Type = eCS_TYPE.AnsAck, Serial = 5, Ansack = new() { Type = eSC_TYPE.ReqGeneral, Time = 300 } });
        // A blank answer has no field set and is just the stop byte; null is reported by the
        // result instead of an exception.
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
        // A bare stop leaves the defaults. Type 57 is kept though the enum does not name it, and
        // the ff ff after the stop is ignored. In the third case field 1 comes as an i16 and field
        // 27 is unknown; both are skipped and the serial 5 behind them is still read.
        ZedazSerializer.Deserialize(Hex(body), out var request);
        Assert.Equal((type, serial), (request.Type, request.Serial));
    }

    [Fact]
    public void A_list_is_read_by_its_count_whatever_element_type_its_header_names()
    {
        // The header claims i64 elements (0a) and a count of 2, but what follows is two empty
        // structs of one stop byte each and then the outer stop. Taking the header at its word
        // would need 16 bytes.
        var update = ThriftCodec.Decode(Hex("0f 00 0b 0a 00 00 00 02 00 00  00"), new SC_MissionUpdate());
        Assert.Equal(2, update.LoseMoneyList!.Count);
    }

    [Fact]
    public void Bodies_worked_out_by_hand_have_those_bytes_and_read_back_equal()
    {
        (TBase Body, string Bytes)[] cases =
        [
            (new ToGateway.NtfResume(), "00"),
            (new ToGateway.NtfPause { Pause_time_sec = 600 }, "08 0001 00000258  00"),
            (ToGateway.ReqVersion.Blank(), "00"),
            (new SC_CleanUp(), "00"),
            (new SC_NewWorld { Serial = 5 }, "08 0001 00000005  00"),
            (new SC_MissionInfo { Id1 = 47 }, "06 0003 002f  00"),
            (new SC_MissionUpdate { LoseMoneyList = [] }, "0f 000b 0c 00000000  00"),
            (new SC_SeasonRaceNoti { Rank = -1 }, "08 0003 ffffffff  00"),
            (new SC_BearUpdate { BreakMoney = 0 }, "0a 0002 0000000000000000  00"),
            (new SC_History { Date = 0 }, "0a 0005 0000000000000000  00"),
            (new HistoryData { Data = [] }, "0d 0002 0a 0c 00000000  00"),
            (new SC_BTMG_BetAns { Bettings = unchecked((sbyte)200) }, "03 0001 c8  00"),
            (new SC_BTMG_BetAns { Bettings = unchecked((sbyte)255) }, "03 0001 ff  00"),
            (new Wire.client_to_lobby.ReqRoomInfoList { Room_ids = [] }, "0f 0002 0a 00000000  00"),
        ];
        // The cases hold fields set to zero, to -1 or to an empty collection: being set is what
        // gets a field written, not its value.
        foreach (var (body, bytes) in cases)
        {
            Assert.Equal(bytes, Spaced(ThriftCodec.Encode(body), bytes));
            Assert.Equal(body, ThriftCodec.Decode(Hex(bytes), (TBase)Activator.CreateInstance(body.GetType())!));
        }

        // The blank request writes no field, yet its property still holds the default version.
        Assert.Equal(Wire.Constants.wjt_protocol_version, ToGateway.ReqVersion.Blank().Wjt_protocol);
        // The field is a signed byte, so 200 is held as -56 and the cast brings it back.
        Assert.Equal(200, (byte)ThriftCodec.Decode(Hex("03 0001 c8  00"), new SC_BTMG_BetAns()).Bettings);

        // Shows the encoding with the expected one's spaces, so that a failure points at the field.
        static string Spaced(byte[] actual, string like)
        {
            var hex = Convert.ToHexString(actual).ToLowerInvariant();
            var spaced = new System.Text.StringBuilder();
            // Digits are taken in turn and spaces copied from the model: 030002 shown like "03
            // 0001" becomes "03 0002".
            foreach (var c in like)
            {
                if (c == ' ')
                    spaced.Append(' ');
                else if (hex.Length > 0)
                    (spaced, hex) = (spaced.Append(hex[0]), hex[1..]);
            }

            // Digits beyond the model are appended, so an encoding that is too long fails too.
            return spaced.Append(hex).ToString();
        }
    }

    [Fact]
    public void A_field_of_another_wire_type_is_skipped_and_an_absent_string_is_not_written()
    {
        // Field 3 should be a list but comes as an i32, so it is skipped and its isset flag stays
        // false, while field 1 is read as 7.
        var list = ThriftCodec.Decode(Hex("08 0001 00000007  08 0003 00000001  00"), new Wire.lobby_to_client.AnsCategoryList());
        Assert.Equal((7, false), (list.Request_key, list.__isset.categories));

        var web = new Wire.client_to_web_gateway.ReqTambloBusinessContents { Business_contents_message = null };
        // Assigning null still raises the isset flag, so the writer has to look at the value as
        // well.
        Assert.True(web.__isset.business_contents_message);
        Assert.Equal([0], ThriftCodec.Encode(web));
    }

    [Fact]
    public void A_map_that_names_a_key_twice_keeps_the_second_record()
    {
        // Both records have key 1, with win counts 1 and 2. Reading must overwrite; adding would
        // throw on the second.
        var history = ThriftCodec.Decode(
            Hex("0d 0002 0a 0c 00000002  0000000000000001 08 0001 00000001 00  0000000000000001 08 0001 00000002 00  00"),
            new HistoryData());
        Assert.Equal(2, Assert.Single(history.Data!).Value.WinCount);
    }

    [Fact]
    public void A_result_with_every_field_set_is_written_in_field_order_and_read_back_whole()
    {
        var result = Filled<thResultData>(typeof(thResultData));
        // Sets bits 48 to 54 on top of the counter's low bits, so a long cut to 32 bits would not
        // compare equal.
        foreach (var field in typeof(thResultData).GetProperties().Where(p => p.PropertyType == typeof(long)))
            field.SetValue(result, (long)field.GetValue(result)! | (0x7f00L << 40));

        var bytes = ThriftCodec.Encode(result);
        // Filled sets the properties in reflection order, so this checks the order of the written
        // ids, 1 to 63 without a gap.
        Assert.Equal(Enumerable.Range(1, 63).Select(id => (short)id), FieldIds(bytes));
        Assert.Equal(result, ThriftCodec.Decode(bytes, new thResultData()));
        Assert.Equal("00", Convert.ToHexString(ThriftCodec.Encode(new thResultData())));

        static List<short> FieldIds(byte[] bytes)
        {
            using var protocol = new TBinaryProtocol(new TStreamTransport(new MemoryStream(bytes), null, new TConfiguration()));
            List<short> ids = [];
            protocol.ReadStructBeginAsync(default).AsTask().Wait();
            while (protocol.ReadFieldBeginAsync(default).AsTask().Result is { Type: not TType.Stop } field)
            {
                ids.Add(field.ID);
                // The value has to be passed over before the next field's header can be read.
                TProtocolUtil.SkipAsync(protocol, field.Type, default).Wait();
            }

            return ids;
        }
    }

    [Fact]
    public void Datagrams_and_numbers_worked_out_by_hand()
    {
        // The length is 14: four bytes of category and type plus ten of body, without the prefix
        // itself.
        Assert.Equal(Hex("00 00 00 0e"), Frame.ForTcp(new Datagram(3, 1, new byte[10]), Key)[..4]);
        // Three bytes cannot hold the four-byte header and give null; exactly four are a datagram
        // with an empty body, which parses but cannot be read as a message.
        Assert.Null(Datagram.Deserialize(Hex("00 02 00"), 3));
        var empty = Datagram.Deserialize(Hex("00 02 00 02"), 4)!;
        Assert.Equal((2, 2, 0), (empty.Category, empty.Type, empty.GetBody().Length));
        Assert.ThrowsAny<TException>(() => Serializer.Deserialize(empty));

        Assert.Equal([0x12, 0x34], BytesConversion.GetNetworkBytes((short)0x1234));
        Assert.Equal([0xff, 0xff, 0xff, 0xfe], BytesConversion.GetNetworkBytes(-2));
        byte[] pair = [0x12, 0x34];
        Assert.Equal(0x1234, BytesConversion.GetHostInt16(pair));
        // Reading must not reverse the caller's array in place.
        Assert.Equal([0x34, 0x12], pair);
        Assert.Equal(-2, BytesConversion.GetHostInt32([0xff, 0xff, 0xff, 0xfe]));
        Assert.ThrowsAny<ArgumentException>(() => BytesConversion.GetHostInt32([0xff, 0xff, 0xff]));
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 1, false)]
    [InlineData(2, 15, false)]
    [InlineData(1, 15, true)]
    [InlineData(1, 4, true)]
    public void Bodies_are_scrambled_but_for_the_version_handshake_and_the_log_level(short category, short type, bool scrambled)
    {
        // With key 16 the rotation is 16 mod 8 = 0, which leaves the inversion alone: 00 ff 01
        // becomes ff 00 fe. The exemption goes by the pair, since category 1 with type 15 is
        // scrambled and category 2 with type 15 is not.
        var frame = Frame.ForWebSocket(new Datagram(category, type, [0x00, 0xff, 0x01]), 16);
        Assert.Equal(scrambled ? "FF00FE" : "00FF01", Convert.ToHexString(frame[4..]));
        // Open gets the same key in both cases and must itself leave the exempt pairs as they are.
        Assert.Equal(Hex("00 ff 01"), Frame.Open(frame, frame.Length, 16)!.GetBody());
    }

    [Fact]
    public void Frames_have_the_bytes_the_gateway_expects()
    {
        // The body is 08 00 01 00 00 02 58 00, each byte inverted and rotated right by 11 mod 8.
        Assert.Equal(Hex("00 00 00 0c  00 01 00 0b  fe ff df ff ff bf f4 ff"), Frame.ForTcp(Outgoing(new NtfPause(600.9)), Key));
        // The body is a lone 00; inverted it is ff, which no rotation changes. There is no length
        // prefix, as WebSocket marks the ends of messages.
        Assert.Equal(Hex("00 01 00 0c  ff"), Frame.ForWebSocket(Outgoing(new NtfResume()), Key));
        // The version request goes out in clear: SSN 7 is field 2, and 114, which is 0x72, is
        // field 5.
        Assert.Equal(
            Hex("00 01 00 01  08 0001 00000000  08 0002 00000007  08 0003 0000000e"
                + "08 0004 00000001  08 0005 00000072  08 0006 00000000  00"),
            Frame.ForWebSocket(Outgoing(new ReqVersion { SSN = 7, ContentsProtocolVersion = 114 }), Key));
        // This request travels in an envelope of category 1 and type 4. Field 2 holds 12 bytes: an
        // inner header of category 3 and type 1, then an eight-byte body.
        Assert.Equal(
            Hex("00 01 00 04  08 0001 00000001  0b 0002 0000000c  00 03 00 01 08 0001 00000000 00  08 0003 00000001  00"),
            Datagram.Serialize(Outgoing(new ReqCategoryList())));

        static Datagram Outgoing(IMessage message) => MessageSerializer.Serialize(message)!;
    }

    [Fact]
    public void Scrambling_is_undone_for_every_byte_and_key_and_stays_in_its_range()
    {
        byte[] all = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];
        // Keys 0 to 16 go through the eight rotations twice and start a third round.
        for (var key = 0; key <= 16; key++)
        {
            var bytes = all.ToArray();
            // 256 bytes from index 1 would run one past the end, so the array must be left
            // untouched.
            Obfuscation.Obfuscate(bytes, 256, 1, key);
            Assert.Equal(all, bytes);

            Obfuscation.Obfuscate(bytes, 255, 1, key);
            // Byte 0 lies before the range and keeps its 0, while byte 255 was ff and is inverted
            // to 0 whatever the rotation, which shows that the range reaches the last byte.
            Assert.Equal((0, 0), (bytes[0], bytes[255]));
            Obfuscation.Deobfuscate(bytes, 255, 1, key);
            Assert.Equal(all, bytes);

            byte[] ends = [0x00, 0xff];
            Obfuscation.Obfuscate(ends, 2, 0, key);
            Assert.Equal([0xff, 0x00], ends);
        }
    }

    [Theory]
    [InlineData("E70D 0520 EB00 F2 F400 F3", "E70D 0520 EB00 F2F4 00F3")]
    [InlineData("E50001 ED EF303001", "E5 0001 ED EF3030")]
    [InlineData("E70D 051C EB00", "E70D 051C EB00")]
    public void The_two_move_streams_cut_the_same_bytes_differently(string table, string betting)
    {
        // Both readers get the same bytes, as Hex drops the spaces; the spaces show the expected
        // cuts. In the first case F2 stands alone in a table stream, but takes F4 as its operand
        // in a betting stream, which shifts the entries after it.
        Assert.Equal(table, Show(MoveStream.ReadTable(Hex(table))));
        // In the second case the final 01 belongs to EF for the table; for betting EF takes two
        // operands and the leftover 01 yields no entry.
        Assert.Equal(betting, Show(MoveStream.ReadBetting(Hex(table))));

        static string Show(IEnumerable<MoveEntry> entries) =>
            string.Join(' ', entries.Select(entry => Convert.ToHexString([entry.Lead, .. entry.Operands])));
    }
}
