/*
 * Builds the text for Json.Serialize in one StringBuilder, walking down from the top value.
 * WriteValue picks the form by runtime type, and WriteObject and WriteArray call it again one
 * level deeper. Write makes a new serializer for each call, so calls share no state. Depth is
 * counted from 1 against the same limit as in Parser, so nesting that passes here passes there
 * too.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Zedaz.Client.Foundation;

public static partial class Json
{
    /// <summary>Writes JSON in pure ASCII, without white space.</summary>
    sealed class Serializer
    {
        readonly StringBuilder builder = new();

        public static string Write(object? value)
        {
            var serializer = new Serializer();
            serializer.WriteValue(value, depth: 1);
            return serializer.builder.ToString();
        }

        /// <summary>
        /// The invariant culture keeps 1.5 from being written as 1,5 under some system languages.
        /// </summary>
        static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

        void WriteValue(object? value, int depth)
        {
            // A container that holds itself would otherwise recurse until the stack ran out. The
            // exception reaches the caller of Serialize.
            if (depth > MaxDepth)
                throw new ArgumentException("The value is nested too deeply, or contains itself.", nameof(value));
            switch (value)
            {
                case null:
                    builder.Append("null");
                    break;
                case bool flag:
                    builder.Append(flag ? "true" : "false");
                    break;
                // Must come before the IList case, because a JsonDictionary is also a list of its
                // pairs and would be written as an array.
                case IDictionary members:
                    WriteObject(members, depth);
                    break;
                case IList elements:
                    WriteArray(elements, depth);
                    break;
                // Going through double drops trailing zeros and digits beyond its precision: 1.50
                // is written as 1.5.
                case decimal number:
                    builder.Append(TextOf((double)number));
                    break;
                // JSON has no word for these, and a reader takes null where it finds no number.
                case double number when !double.IsFinite(number):
                case float single when !float.IsFinite(single):
                    builder.Append("null");
                    break;
                case sbyte or byte or short or ushort or int or uint or long or ulong or float or double:
                    builder.Append(TextOf(value));
                    break;
                // Texts end up here, and so does a value with no case of its own: an enum value is
                // written as its name in quotes.
                default:
                    WriteString(TextOf(value));
                    break;
            }
        }

        void WriteObject(IDictionary members, int depth)
        {
            builder.Append('{');
            var separator = "";
            foreach (DictionaryEntry member in members)
            {
                builder.Append(separator);
                WriteString(TextOf(member.Key));
                builder.Append(':');
                WriteValue(member.Value, depth + 1);
                separator = ",";
            }
            builder.Append('}');
        }

        void WriteArray(IList elements, int depth)
        {
            builder.Append('[');
            var separator = "";
            foreach (var element in elements)
            {
                builder.Append(separator);
                WriteValue(element, depth + 1);
                separator = ",";
            }
            builder.Append(']');
        }

        void WriteString(string text)
        {
            builder.Append('"');
            foreach (var unit in text)
            {
                _ = unit switch
                {
                    '"' => builder.Append("\\\""),
                    '\\' => builder.Append(@"\\"),
                    '\b' => builder.Append(@"\b"),
                    '\f' => builder.Append(@"\f"),
                    '\n' => builder.Append(@"\n"),
                    '\r' => builder.Append(@"\r"),
                    '\t' => builder.Append(@"\t"),
                    >= ' ' and <= '~' => builder.Append(unit),
                    _ => builder.Append(CultureInfo.InvariantCulture, $@"\u{(int)unit:x4}"),
                };
            }
            builder.Append('"');
        }
    }
}
