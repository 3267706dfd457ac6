namespace Zedaz.Engine;

/// <summary>
/// Shows one of two faces, whichever its node turns towards the viewer as it flips about x or y: the front, or else the back.
/// The back is turned round once, so that it reads the right way when seen from behind. Give the node a
/// <see cref="Node.Perspective"/> for a flip that looks like a card being turned over.
/// </summary>
public sealed class TwoSided : Component
{
    public TwoSided(Node front, Node back)
    {
        (Front, Back) = (front, back);
        back.Rotation = back.Rotation with { Y = back.Rotation.Y + 180 };
    }

    public Node Front { get; }

    public Node Back { get; }

    public bool ShowsBack => Node.IsFacingAway;

    protected internal override void OnEnable() => ShowFace();

    protected internal override void OnLateUpdate() => ShowFace();

    void ShowFace()
    {
        var away = ShowsBack;
        Front.SetActive(!away);
        Back.SetActive(away);
    }
}
