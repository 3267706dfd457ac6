/*
 * Turns JSON text into dictionaries, lists, strings, longs, doubles, booleans and nulls by
 * recursive descent over one moving position. ParseValue picks a method by the next token, and
 * objects and arrays call it again for what they hold. NextToken uses up closers, commas and
 * words, but leaves openers, quotes, colons and numbers in place for the method that handles them.
 * Structure that cannot be followed gives null or a FormatException, which Deserialize turns into
 * null with a warning. Nothing resets position, so a parser serves one text.
 */
using System.Globalization;
using System.Text;

namespace Zedaz.Client.Foundation;

public static partial class Json
{
    /// <summary>
    /// A lenient reader: commas are optional, a number without a full stop is an integer, and a doubly escaped
    /// line break is a line break. The server's texts rely on all three.
    /// </summary>
    sealed class Parser(string json)
    {
        const string WordBreaks = "{}[],:\"";
        const int LongestBackslashRun = 20;

        int position;
        int depth;

        /// <summary>
        /// NONE covers both a text that ends in white space and a word other than true, false or
        /// null; objects and arrays give up with null on it.
        /// </summary>
        enum TOKEN { NONE, CURLY_OPEN, CURLY_CLOSE, SQUARED_OPEN, SQUARED_CLOSE, COLON, COMMA, STRING, NUMBER, TRUE, FALSE, NULL }

        bool AtEnd => position >= json.Length;

        public object? ParseValue() => ParseValue(NextToken());

        object? ParseValue(TOKEN token)
        {
            // Each value counts as a level, scalars too: 127 nested arrays can hold a number,
            // while 128 can only be empty. The limit stops the recursion before it exhausts the
            // stack, which no caller could catch.
            if (++depth > MaxDepth)
                throw new FormatException("The JSON text is nested too deeply.");
            object? value = token switch
            {
                TOKEN.CURLY_OPEN => ParseObject(),
                TOKEN.SQUARED_OPEN => ParseArray(),
                TOKEN.STRING => ParseString(),
                TOKEN.NUMBER => ParseNumber(),
                TOKEN.TRUE => true,
                TOKEN.FALSE => false,
                _ => null,
            };
            depth--;
            return value;
        }

        JsonDictionary? ParseObject()
        {
            Read();
            var members = new JsonDictionary();
            while (true)
            {
                switch (NextToken())
                {
                    case TOKEN.NONE:
                        return null;
                    case TOKEN.CURLY_CLOSE:
                        return members;
                    case TOKEN.COMMA:
                        continue;
                }
                var name = ParseString();
                if (NextToken() != TOKEN.COLON)
                    return null;
                Read();
                // A repeated name overwrites the earlier value: {"a":1,"a":2} gives 2.
                members[name] = ParseValue();
            }
        }

        JsonList? ParseArray()
        {
            Read();
            var elements = new JsonList();
            while (true)
            {
                switch (NextToken())
                {
                    case TOKEN.NONE:
                        return null;
                    case TOKEN.SQUARED_CLOSE:
                        return elements;
                    case TOKEN.COMMA:
                        break;
                    // NextToken leaves a colon unread and ParseValue would not move past it
                    // either, so without this throw the loop would add nulls without end.
                    case TOKEN.COLON:
                        throw new FormatException($"The JSON text has a colon in an array at {position}.");
                    case var token:
                        // The token is handed on because NextToken may have used up its word: in
                        // [true,1] a second call would see the comma instead.
                        elements.Add(ParseValue(token));
                        break;
                }
            }
        }

        object ParseNumber()
        {
            var word = NextWord();
            // The full stop alone decides the type: 12 becomes a long and 12.0 a double. A word
            // that does not parse, or a whole number too large for a long, gives zero rather than
            // an exception.
            if (word.Contains('.'))
                return double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : 0.0;
            return long.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) ? whole : 0L;
        }

        string ParseString()
        {
            Read();
            var text = new StringBuilder();
            while (!AtEnd && Read() is var character and not '"')
            {
                if (character != '\\')
                    text.Append(character);
                else if (!ReadEscape(text))
                    break;
            }
            return text.ToString();
        }

        /// <returns>False when the text has ended.</returns>
        bool ReadEscape(StringBuilder text)
        {
            if (AtEnd)
                return false;
            var escaped = Read();
            if (escaped == '\\')
                return ReadBackslashRun(text);
            text.Append(escaped switch
            {
                'b' => '\b',
                'f' => '\f',
                'n' => '\n',
                'r' => '\r',
                't' => '\t',
                'u' => (char)ushort.Parse([Read(), Read(), Read(), Read()], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture),
                _ => escaped,
            });
            return true;
        }

        /// <returns>False when the text has ended.</returns>
        bool ReadBackslashRun(StringBuilder text)
        {
            // Two backslashes are already read, so count 0 is the character after them. Each pair
            // gives one backslash, except that the last pair before n or r gives a line break: \\t
            // stays a backslash and a t, \\n is a line break, and \\\\n is a backslash and a line
            // break.
            for (var count = 0; !AtEnd; count++)
            {
                var character = Read();
                var more = !AtEnd && count < LongestBackslashRun;
                var even = count % 2 == 0;
                if (more && character == '\\')
                {
                    if (even)
                        text.Append('\\');
                    continue;
                }

                var isLineBreak = character is 'n' or 'r';
                if (more)
                    text.Append(even && isLineBreak ? '\n' : '\\');
                if (!isLineBreak && character != '"')
                    text.Append(character);
                // A quote right after the pairs closes the string, so "C:\\" keeps one backslash
                // and ParseString stops there.
                return more && character != '"';
            }
            return false;
        }

        TOKEN NextToken()
        {
            while (char.IsWhiteSpace(Peek()))
            {
                position++;
                if (AtEnd)
                    return TOKEN.NONE;
            }
            return Peek() switch
            {
                '{' => TOKEN.CURLY_OPEN,
                '}' => Take(TOKEN.CURLY_CLOSE),
                '[' => TOKEN.SQUARED_OPEN,
                ']' => Take(TOKEN.SQUARED_CLOSE),
                ',' => Take(TOKEN.COMMA),
                '"' => TOKEN.STRING,
                ':' => TOKEN.COLON,
                '-' or (>= '0' and <= '9') => TOKEN.NUMBER,
                _ => NextWord() switch
                {
                    "true" => TOKEN.TRUE,
                    "false" => TOKEN.FALSE,
                    "null" => TOKEN.NULL,
                    _ => TOKEN.NONE,
                },
            };
        }

        TOKEN Take(TOKEN token)
        {
            position++;
            return token;
        }

        ReadOnlySpan<char> NextWord()
        {
            var start = position;
            while (!AtEnd && !char.IsWhiteSpace(json[position]) && !WordBreaks.Contains(json[position]))
                position++;
            return json.AsSpan(start..position);
        }

        char Peek() => AtEnd ? throw new FormatException("The JSON text ends too early.") : json[position];

        char Read()
        {
            var character = Peek();
            position++;
            return character;
        }
    }
}
