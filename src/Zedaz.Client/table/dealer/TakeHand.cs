namespace Zedaz.Client.Table;

/// <summary>The hand that carries a junk card off from another seat's pile.</summary>
public sealed class TakeHand : Component
{
    const float FadeSeconds = 0.4f;
    const float Reach = 40;

    /// <summary>On the three-seat table the hand reaches less far sideways than along its way up or down.</summary>
    const float SideReach = 20;

    const float ThreeSeatsScale = 0.9f;

    /// <summary>Two seats face each other: a move more than this far from straight down is taken from above.</summary>
    const float UpwardFrom = 45;

    Node image = null!;

    public static TakeHand Build(Node parent)
    {
        var hand = new TakeHand();
        parent.AddChild(Kit.Group(Kit.Picture("table/take_hand").Named("Hand").Bind(out hand.image)).Named("TakeHand").With(hand).Hidden());
        return hand;
    }

    /// <summary>Travels with the card, holding it from the side to which it goes and turned back towards it, and then fades.</summary>
    public void TakeTo(Vector2 from, Vector2 to, CardTweenValue timing)
    {
        Node.At(from).SetActive(true);
        // The way back to where the card came from: "up" turned by this angle points at it.
        var back = UIUtil.RotateToTarget(to.X, to.Y, from.X, from.Y, allowNegativeNumber: true);
        if (TableScene.Current.Table.HasThreeSeats)
        {
            var lead = float.DegreesToRadians(back - 90);
            image.Scaled(ThreeSeatsScale).Turned(back).At(SideReach * MathF.Cos(lead), Reach * MathF.Sin(lead));
        }
        else
        {
            var upward = Math.Abs(back) >= UpwardFrom;
            image.Scaled(1).Turned(upward ? 180 : 0).At(0, upward ? Reach : -Reach);
        }
        AlphaTo(1, 0, 0, Ease.Linear);
        Node.TweenLocalPosition(to, timing.time).Delayed(timing.delay).Eased(timing.easeType)
            .OnComplete(() => AlphaTo(0, FadeSeconds, 0, Ease.Linear));
    }

    /// <summary>Fades the hand; one that fades out goes back to the pool.</summary>
    public void AlphaTo(float alpha, float time, float delay, Ease ease)
    {
        image.CancelTweens();
        if (time == 0 && delay == 0)
        {
            image.Alpha = alpha;
            return;
        }
        image.TweenAlpha(alpha, time).Delayed(delay).Eased(ease).OnComplete(() =>
        {
            if (alpha == 0)
                Node.SetActive(false);
        });
    }
}
