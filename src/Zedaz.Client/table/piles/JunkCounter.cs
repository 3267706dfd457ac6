namespace Zedaz.Client.Table;

/// <summary>The badge on the last card of a junk pile that says what the pile is worth.</summary>
public sealed class JunkCounter : Component
{
    const float Height = 26;

    /// <summary>How far the badge keeps from the bottom of the card, so that it covers no card but the one on top.</summary>
    const float Inset = 3;

    Label peeText = null!;

    public static JunkCounter Build()
    {
        var counter = new JunkCounter();
        Kit.Row(Kit.Text("", TextLook.Money, 19).OneLine().Bind(out counter.peeText))
            .Named("JunkCounter").Pad((5, 0)).Tall(Height).AtLeast(Height)
            .With(new Box { Color = Theme.Night, CornerRadius = 13, RimWidth = 1.5f, RimColor = Theme.Gold })
            .With(counter).Hidden();
        return counter;
    }

    /// <param name="lastCard">The middle of the card on top of the pile.</param>
    /// <param name="cardSize">The size at which the pile shows its cards.</param>
    public void Show(int total, Vector2 lastCard, Vector2 cardSize)
    {
        peeText.Text = $"{total}";
        var place = lastCard + new Vector2(0, Height / 2 + Inset - cardSize.Y / 2);
        Node.CancelTweens();
        if (Node.IsActive)
            Node.TweenLocalPosition(place, CardSpeed.Sort.elapseTime);
        else
            Node.LocalPosition = place;
        Node.SetActive(total > 0);
    }
}
