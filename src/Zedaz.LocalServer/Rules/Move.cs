namespace Zedaz.LocalServer.Rules;

/// <summary>A player's reply to the open question.</summary>
public abstract record Move(int Seat)
{
    public sealed record Play(int Seat, int CardIndex) : Move(Seat);

    public sealed record Answer(int Seat, bool Yes) : Move(Seat);
}
