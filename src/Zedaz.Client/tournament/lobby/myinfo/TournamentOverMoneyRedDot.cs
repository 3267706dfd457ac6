namespace Zedaz.Client.Tournaments;

/// <summary>A count in a red badge; nothing to count hides it.</summary>
public sealed class TournamentOverMoneyRedDot : TextBadge
{
    public static Node Build() => Build(new TournamentOverMoneyRedDot(), isLiteral: true);

    public void setRedDot(string? text) => Show(text);
}
