/*
 * Turns a number into a row of digit nodes, which SetRound rebuilds on each call and CleanUp
 * destroys.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>The round's number, drawn a digit at a time.</summary>
public sealed class InGameTournamentRoundText : Component
{
    readonly List<Node> _instanceList = [];
    Node _content = null!;

    public IReadOnlyList<Node> Digits => _instanceList;

    public static Node Build(float height)
    {
        var text = new InGameTournamentRoundText();
        return Kit.Row().Named("RoundText").Tall(height).Bind(out text._content).With(text);
    }

    public void SetRound(int value)
    {
        CleanUp();
        // 12 gives the nodes "Digit1" and "Digit2"; a minus sign would be filtered out.
        foreach (var digit in $"{value}".Where(char.IsAsciiDigit))
        {
            // Digits take the row's height, or 96 while it has none.
            var image = _content.AddChild(Kit.Money($"{digit}", _content.Size.Y > 0 ? _content.Size.Y : 96).Named($"Digit{digit}"));
            _instanceList.Add(image);
        }
    }

    public void CleanUp()
    {
        _instanceList.ForEach(digit => digit.Destroy());
        _instanceList.Clear();
    }
}
