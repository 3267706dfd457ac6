namespace Zedaz.Client.Table;

/// <summary>The hand that carries a junk card off from another seat's pile.</summary>
public sealed class TakeHand : Component
{
    const float FadeSeconds = 0.4f;
    const float Reach = 40;

    Node image = null!;

    public static TakeHand Build(Node parent)
    {
        var hand = new TakeHand();
        parent.AddChild(Kit.Group(Kit.Picture("table/take_hand").Bind(out hand.image)).Named("TakeHand").With(hand).Hidden());
        return hand;
    }

    /// <summary>Travels with the card, reaching out from the side to which it goes, and then fades.</summary>
    public void TakeTo(Vector2 from, Vector2 to, CardTweenValue timing)
    {
        var pull = TableScene.Current.Table.HasThreeSeats ? Vector2.Normalize(to - from) : new(0, Math.Sign(to.Y - from.Y));
        image.At(pull * Reach).Turned(float.RadiansToDegrees(MathF.Atan2(pull.X, -pull.Y)));
        Node.At(from).Faded(1).SetActive(true);
        Node.TweenLocalPosition(to, timing.time).Delayed(timing.delay).Eased(timing.easeType)
            .OnComplete(() => Node.TweenAlpha(0, FadeSeconds).OnComplete(() => Node.SetActive(false)));
    }
}
