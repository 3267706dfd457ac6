using System.Text;

namespace Zedaz.Engine;

/// <summary>
/// The markup that labels understand: color (also the short form with only a # value), size, b, u, br, link and noparse.
/// A closing tag with nothing to close is dropped; anything else in angle brackets is shown as it stands.
/// </summary>
public static class RichText
{
    /// <summary>A word joiner. It is never drawn, and no tag starts with it.</summary>
    internal const char TagBreaker = '\u2060';

    /// <summary>Makes what a player typed safe to put inside a marked-up text: it shows exactly as typed.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<" + TagBreaker) ?? "";

    /// <summary>The text as it reads on screen, without its tags.</summary>
    public static string Strip(string text) => ToPlain(RichTextParser.Parse(text, isLiteral: false));

    internal static string ToPlain(List<StyledCharacter> characters)
    {
        var plain = new StringBuilder(characters.Count);
        foreach (var character in characters)
            plain.Append(character.Value.ToString());
        return plain.ToString();
    }
}
