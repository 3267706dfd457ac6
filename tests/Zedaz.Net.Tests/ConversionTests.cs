/*
 * Checks that requests and answers keep their fields when converted between the public WJT types
 * and the Thrift wire types, and that values without a counterpart are replaced or refused.
 * Messages take a full trip through the serializers, and then AssertSame compares the public
 * object with the wire object. It calls AssertSameFields for composite objects, which pairs
 * properties by name and calls AssertSame again for each pair. The enums of message types drive or
 * close the two broad tests, so a type added there is covered or reported as missing.
 */
using System.Collections;
using System.Text;
using Thrift.Protocol;
using static Zedaz.Net.Tests.Samples;
using WireCode = qzt.wjt.protocol.error.ErrorCode;

namespace Zedaz.Net.Tests;

public class ConversionTests
{
    // Public and wire fields have the same names but for case and underscores, and for these.
    static readonly Dictionary<string, string> WireNames = new()
    {
        ["Key"] = "Request_key",
        ["Code"] = "Error_code",
        ["ContentResult"] = "Contents_result",
        ["ServerMessage"] = "Enveloped_message",
        ["BusineesContentsMessage"] = "Business_contents_message",
        ["WJTProtocolVersion"] = "Wjt_protocol",
        ["WJTServerVersion"] = "Wjt_server",
        ["ContentsProtocolVersion"] = "Contents_protocol",
        ["ContentsClientVersion"] = "Contents_client",
        ["ContentsServerVersion"] = "Contents_server",
        ["logLevelString"] = "Contents",
    };

    [Fact]
    public void Every_request_carries_each_of_its_fields_to_the_wire()
    {
        // The first enum name is skipped; each of the others must be the name of a type in the WJT
        // namespace, because the request is created from it.
        foreach (var name in Enum.GetNames<ReqMessageType>().Skip(1))
        {
            var request = Filled<IRequest>(typeof(IRequest).Assembly.GetType($"WJT.{name}")!);
            var body = Serializer.DeserializeRequest(MessageSerializer.Serialize(request)!)!;
            // Requests of these two categories travel as they are. Any other is wrapped in a
            // ForwardMessage, which has to be opened before the fields can be compared.
            var isDirect = request.Category is MessageCategory.ClientToUserGateway or MessageCategory.ContentsToContents;
            if (!isDirect)
                body = Opened(Assert.IsType<ToGateway.ForwardMessage>(body));

            Assert.Equal(name, body.GetType().Name);
            AssertSame(request, body, name);
        }

        // The payload of an envelope is a complete datagram of its own, so the datagram layer
        // comes off before the Thrift body can be read.
        static TBase Opened(ToGateway.ForwardMessage envelope) =>
            Serializer.DeserializeRequest(Datagram.Deserialize(envelope.Enveloped_message!, envelope.Enveloped_message!.Length)!)!;
    }

    [Fact]
    public void Every_answer_is_delivered_with_each_of_its_fields_even_from_two_envelopes()
    {
        var delivered = new List<AnsMessageType>();
        foreach (var body in EveryAnswer())
        {
            // Two envelopes show that unwrapping is repeated until the real message is reached.
            var message = Received(Enveloped(Enveloped(body)));
            AssertSame(message, body, body.GetType().Name);
            // Messages that are not an IAnswer have their fields compared but stay out of the
            // list, since they have no AnsMessageType.
            if (message is IAnswer answer)
            {
                Assert.Equal(answer.GetType().Name, answer.MessageType.ToString());
                Assert.Equal($"k{answer.Category}", ((Wire.MessageCategory)ThriftFactory.PairOf(body).Category).ToString());
                delivered.Add(answer.MessageType);
            }
        }

        // Comparing the sorted list with the whole enum, less its first value, fails both for an
        // answer that is missing and for one delivered twice.
        Assert.Equal(Enum.GetValues<AnsMessageType>().Skip(1), delivered.Order());
    }

    [Fact]
    public void Backend_requests_are_addressed_to_their_server_and_friend_list_changes_to_all()
    {
        (IRequest Request, int Server, Wire.ForwardType Type)[] cases =
        [
            (new ReqSearchRoom(), 1, Wire.ForwardType.kAnycast),
            (new ForwardToRoomContents(), 2, Wire.ForwardType.kAnycast),
            (new ReqTambloBusinessContents(), 3, Wire.ForwardType.kAnycast),
            (new ReqFriendLocations(), 4, Wire.ForwardType.kAnycast),
            (new ReqUpdateFriends { Gsns = [] }, 4, Wire.ForwardType.kMulticast),
            (new ReqRemoveFriends { Gsns = [] }, 4, Wire.ForwardType.kMulticast),
        ];
        foreach (var (request, server, type) in cases)
        {
            var envelope = Assert.IsType<ToGateway.ForwardMessage>(Serializer.DeserializeRequest(MessageSerializer.Serialize(request)!));
            // Thrift writes an optional field only if it is marked as set. Comparing the value
            // alone could pass on a default that was never sent, so the mark is checked too.
            Assert.Equal((server, type, true), (envelope.Server_type, envelope.Forward_type, envelope.__isset.forward_type));
        }
    }

    /// <summary>
    /// Codes are matched by name and not by number. One without a public namesake, such as
    /// kTnmtFullRoom, or with no name at all becomes Internal, so the app still gets a result.
    /// </summary>
    [Theory]
    [InlineData(WireCode.kSuccess, ErrorCode.Success)]
    [InlineData(WireCode.kNotExist, ErrorCode.NotExist)]
    [InlineData(WireCode.kTnmtFullRoom, ErrorCode.Internal)]
    [InlineData((WireCode)0, ErrorCode.Internal)]
    [InlineData((WireCode)5000, ErrorCode.Internal)]
    public void Result_codes_convert_by_name_or_become_internal(WireCode wire, ErrorCode expected) =>
        Assert.Equal(expected, ErrorConverter.Convert(Result(wire)).Code);

    /// <summary>
    /// A null expectation means that the conversion throws and no message results. Unlike result
    /// codes, unknown reasons have no fallback value.
    /// </summary>
    [Theory]
    [InlineData(2, RemoveUserReason.ReconnectTimeOut)]
    [InlineData(6, RemoveUserReason.Duplicated)]
    [InlineData(1009, RemoveUserReason.UserDefined_9)]
    [InlineData(7, null)]
    [InlineData(8, null)]
    [InlineData(9, null)]
    public void Removal_reasons_convert_by_name_and_those_the_app_does_not_know_are_not_delivered(int wire, RemoveUserReason? expected)
    {
        var logout = new FromGateway.NtfLogout { Reason = (Wire.RemoveUserReason)wire };
        if (expected is null)
            Assert.ThrowsAny<ArgumentException>(() => Received(logout));
        else
            Assert.Equal(expected, ((NtfLogout)Received(logout)).Reason);
    }

    [Fact]
    public void Answers_without_a_needed_field_or_a_public_counterpart_are_not_delivered()
    {
        TBase[] bodies =
        [
            new FromGateway.NtfLogout { Reason = Wire.RemoveUserReason.kWaitingFinish },
            new FromGateway.AnsJoinTnmt { Result = Result() },
            new FromGateway.AnsRoomList { Result = Result() },
            new FromGateway.NtfLoginComplete(),
        ];
        // ThrowsAny also accepts derived types such as ArgumentNullException, so a missing field
        // and an unknown value may fail in different ways.
        Assert.All(bodies, body => Assert.ThrowsAny<ArgumentException>(() => Received(body)));
    }

    [Fact]
    public void A_web_answer_is_inflated_only_when_marked_and_only_when_whole_and_of_sane_size()
    {
        // The packed text is UTF-16 with a byte order mark, yet plain UTF-8 is expected back, so
        // inflating also changes the encoding and drops the mark.
        var gzip = GZipUtil.CompressGZip([.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes("{\"판\":1}")]);
        Assert.True(GZipUtil.IsSupported());
        Assert.Equal("{\"판\":1}"u8.ToArray(), Delivered(gzip, compressed: true));
        // The flag decides, not the content: the same gzip bytes come through untouched when they
        // are not marked.
        Assert.Equal(gzip, Delivered(gzip, compressed: false));

        // In turn: no gzip at all, a stream cut short, and 20 million zero bytes that pack small
        // but inflate past the accepted size. Gzip's trailer is 8 bytes, so cutting 12 removes
        // some of the compressed data as well.
        byte[][] bad = ["plain text"u8.ToArray(), gzip[..^12], GZipUtil.CompressGZip(new byte[20_000_000])];
        Assert.All(bad, body => Assert.Throws<InvalidDataException>(() => Delivered(body, compressed: true)));

        static byte[]? Delivered(byte[] body, bool compressed)
        {
            var answer = new Wire.web_gateway_to_client.AnsTambloBusinessContents
            {
                Result = Result(),
                Business_contents_message = body,
                Compressed = compressed,
            };
            return ((AnsTambloBusinessContents)Received(answer)).BusinessContentsMessage;
        }
    }

    static IMessage Received(TBase body) => MessageSerializer.Deserialize(Serializer.Serialize(body))!;

    /// <summary>
    /// The public value's type selects the comparison, and the order of cases matters: a string is
    /// also an IEnumerable, so it has to be caught before the list case. The path only serves to
    /// name the field when a comparison fails.
    /// </summary>
    static void AssertSame(object? mine, object? wire, string path)
    {
        switch (mine)
        {
            case WJT.Buffer buffer:
                AssertSame(buffer.RealValue, wire, path);
                break;
            case Enum:
                // Wire names carry a k prefix, so Success is compared with kSuccess. A public
                // value already called kNone gets no second prefix.
                Assert.Equal(wire!.ToString(), mine.ToString() is "kNone" ? "kNone" : $"k{mine}", ignoreCase: true);
                break;
            case null or string or bool or byte or int or long:
                Assert.Equal((path, wire), (path, mine));
                break;
            case IEnumerable items:
                var (ours, theirs) = (items.Cast<object>().ToList(), ((IEnumerable)wire!).Cast<object>().ToList());
                // Zip stops at the shorter list, so without this check missing items at the end
                // would go unnoticed.
                Assert.Equal(theirs.Count, ours.Count);
                ours.Zip(theirs).ToList().ForEach(pair => AssertSame(pair.First, pair.Second, path));
                break;
            // Small wrapper types are recognised by their RealValue property and compared by the
            // value inside, as the wire holds it bare.
            case not null when mine.GetType().GetProperty("RealValue") is { } id:
                AssertSame(id.GetValue(mine), wire, path);
                break;
            default:
                AssertSameFields(mine, wire!, path);
                break;
        }
    }

    static void AssertSameFields(object mine, object wire, string path)
    {
        // These two properties describe the message itself and are not looked up among the wire
        // body's fields.
        foreach (var property in mine.GetType().GetProperties().Where(p => p.Name is not ("MessageType" or "Category")))
        {
            // A property may match under its own name or its alias: Key is looked up as key and as
            // requestkey, and the second finds Request_key.
            string[] names = [Plain(property.Name), Plain(WireNames.GetValueOrDefault(property.Name, ""))];
            // A property that finds no wire field fails the test unless it is Key or Result, which
            // some messages do not carry on the wire.
            if (wire.GetType().GetProperties().FirstOrDefault(p => names.Contains(Plain(p.Name))) is { } field)
                AssertSame(property.GetValue(mine), field.GetValue(wire), $"{path}.{property.Name}");
            else
                Assert.Contains(property.Name, new[] { "Key", "Result" });
        }

        static string Plain(string name) => name.Replace("_", "").ToLowerInvariant();
    }
}
