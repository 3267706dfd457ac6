namespace Zedaz.Client.RoomUI;

/// <summary>Shows a count of junk on the label of its node.</summary>
public sealed class PeeCount : Component
{
    public int count { get; set => (field, textCount.Text) = (value, $"{value}"); }

    Label textCount => Node.GetInChildren<Label>()!;
}
