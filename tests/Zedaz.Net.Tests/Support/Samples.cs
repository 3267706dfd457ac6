/*
 * Builds the messages and bytes that the tests share. The small factories make one known message
 * each, while EveryAnswer finds the receivable structs through ThriftFactory and has Filled
 * populate them by reflection, so a struct that the factory learns is covered without a change
 * here.
 */
using System.Collections;
using Thrift.Protocol;

namespace Zedaz.Net.Tests;

/// <summary>Messages to test with.</summary>
static class Samples
{
    public const int Key = 11;

    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    public static Wire.error.Error Result(Wire.error.ErrorCode code = Wire.error.ErrorCode.kSuccess) => new() { Error_code = code };

    public static FromGateway.NtfNotice Notice(string text) => new() { Notice_message = text };

    public static FromGateway.AnsLogin RedirectTo(int port) =>
        new() { Result = Result(Wire.error.ErrorCode.kIncorrectServer), Ip = "127.0.0.1", Port = port };

    /// <summary>
    /// The inner message becomes a whole datagram, header included, and travels as a byte field of
    /// the outer one.
    /// </summary>
    public static FromGateway.ForwardMessage Enveloped(TBase inner) =>
        new() { Enveloped_message = Datagram.Serialize(Serializer.Serialize(inner)) };

    /// <summary>One of each struct that a client can receive, but the envelope, with every field set.</summary>
    public static List<TBase> EveryAnswer()
    {
        // Tries 128 × 32 = 4096 pairs of category and type; OfType drops the nulls of pairs that
        // name no struct.
        var empty = from category in Enumerable.Range(0, 128)
                    from type in Enumerable.Range(0, 32)
                    select ThriftFactory.AnswerThriftMessage((short)category, (short)type);
        var answers = empty.OfType<TBase>().Where(body => body is not FromGateway.ForwardMessage);
        return [.. answers.Select(body => Filled<TBase>(body.GetType()))];
    }

    /// <summary>An instance whose settable properties all hold values that differ from one another.</summary>
    public static T Filled<T>(Type type)
    {
        // Shared by the whole object tree, so the first number is 101. Convert.ChangeType throws
        // on overflow, so an sbyte has to be reached before the counter passes 127.
        var counter = 100;
        return (T)Make(type);

        // The order matters: bool is also primitive and an enum is also a value type, so their
        // arms come before the general ones.
        object Make(Type wanted) => wanted switch
        {
            _ when wanted == typeof(bool) => ++counter % 2 == 0,
            _ when wanted == typeof(string) => $"text {++counter}",
            _ when wanted == typeof(byte[]) => BitConverter.GetBytes(++counter),
            _ when wanted == typeof(ObjectId) => new ObjectId(ObjectType.Room, ++counter),
            { IsEnum: true } => Enum.ToObject(wanted, 2),
            { IsPrimitive: true } => Convert.ChangeType(++counter, wanted),
            { IsValueType: true } => Activator.CreateInstance(wanted, Make(wanted.GetConstructors()[0].GetParameters()[0].ParameterType))!,
            _ => Populate(Activator.CreateInstance(wanted)!, wanted.GenericTypeArguments),
        };

        // Recurses through Make, so a type that contains itself would not end. A list gets one
        // element and a map one pair, enough to exercise their encoding.
        object Populate(object instance, Type[] elements)
        {
            if (instance is IList list)
                list.Add(Make(elements[0]));
            else if (instance is IDictionary map)
                map.Add(Make(elements[0]), Make(elements[1]));
            else
                foreach (var property in instance.GetType().GetProperties().Where(p => p.CanWrite && p.Name != "Compressed"))
                    property.SetValue(instance, Make(property.PropertyType));
            return instance;
        }
    }
}
