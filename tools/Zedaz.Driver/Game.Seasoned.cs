namespace Zedaz.Driver;

// A player who has been at it for years, rather than one who signed up a minute ago.
public sealed partial class Game
{
    /// <summary>
    /// Gives the player who logged in last, who has no family yet, what a long-standing account holds on the server: a high level,
    /// money in hand and in the safe box, diamonds, marbles and clovers, a place in a family and a record of tournaments. The client
    /// learns of it at its next start or lobby.
    /// </summary>
    public void MakeSeasoned()
    {
        Switch("level 42");
        Switch("money 350000000");
        Switch("safe-money 1200000000");
        Switch("diamonds 320");
        Switch("marbles 640");
        Switch("clovers 25000");
        Switch("tnmt-finish 3 16 500000");
        Switch("tnmt-finish 1 4 200000");
        Switch("family-join 0");
    }
}
