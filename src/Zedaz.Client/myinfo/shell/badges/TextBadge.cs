namespace Zedaz.Client.MyInfo;

/// <summary>A pill on its parent's top right corner that is as wide as its text, and hidden while it has nothing to say.</summary>
public abstract class TextBadge : Component
{
    const float Height = 34;

    protected Image tabPostBG = null!;
    protected Label tabPostText = null!;

    protected static Node Build(TextBadge badge, bool isLiteral) =>
        Kit.Picture("kit/badge").Named("Badge").Bind(out badge.tabPostBG).Sized(Height).Pin(Align.TopRight, -8, -8).Hidden().With(badge)
            .With(Kit.Text("", TextLook.Outlined with { Edge = null }, Theme.Tiny).OneLine().Bind(out badge.tabPostText)
                .Set<Label>(label => label.IsLiteral = isLiteral));

    /// <summary>Answers whether the badge is shown.</summary>
    protected bool Show(string? text)
    {
        if (text is null or "" or "0")
        {
            Node.SetActive(false);
            return false;
        }
        tabPostText.Text = text;
        Node.Sized(2 * tabPostText.PreferredWidth / 3 + 24, Height).SetActive(true);
        return true;
    }
}
