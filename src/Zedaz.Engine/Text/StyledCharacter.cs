using System.Text;
using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>One character of a parsed text with the markup that applies to it.</summary>
readonly record struct StyledCharacter(Rune Value, TextStyle Style);

/// <summary>What the open tags say about a character. Anything unset comes from the label.</summary>
readonly record struct TextStyle(SKColor? Color, TextSize? Size, bool IsBold, bool IsUnderlined, string? Link);

/// <summary>The value of a size tag: a factor of the label's font size plus a number of units.</summary>
readonly record struct TextSize(float Factor, float Units)
{
    public float Resolve(float fontSize) => Math.Max(1, fontSize * Factor + Units);
}
