namespace Zedaz.Client.Table;

/// <summary>The badge on the last card of a junk pile that says what the pile is worth.</summary>
public sealed class JunkCounter : Component
{
    static readonly Vector2 FromCard = new(13, -22);

    Label peeText = null!;

    public static JunkCounter Build()
    {
        var counter = new JunkCounter();
        Kit.Row(Kit.Text("", TextLook.Money, 19).OneLine().Bind(out counter.peeText))
            .Named("JunkCounter").Pad((5, 0)).Tall(26).AtLeast(26)
            .With(new Box { Color = Theme.Night, CornerRadius = 13, RimWidth = 1.5f, RimColor = Theme.Gold })
            .With(counter).Hidden();
        return counter;
    }

    public void Show(int total, Vector2 lastCard)
    {
        peeText.Text = $"{total}";
        Node.CancelTweens();
        if (Node.IsActive)
            Node.TweenLocalPosition(lastCard + FromCard, CardSpeed.Sort.elapseTime);
        else
            Node.LocalPosition = lastCard + FromCard;
        Node.SetActive(total > 0);
    }
}
