namespace Zedaz.Client.UI;

/// <summary>A <see cref="Kit.Badge"/> whose text comes and goes: it hides while it has nothing to say.</summary>
public abstract class TextBadge : Component
{
    protected Image tabPostBG = null!;
    protected Label tabPostText = null!;

    protected static Node Build(TextBadge badge, bool isLiteral) =>
        Kit.Badge("").Hidden().With(badge).Bind(out badge.tabPostBG).Bind(out badge.tabPostText)
            .Set<Label>(label => label.IsLiteral = isLiteral);

    /// <summary>Nothing, an empty text or "0" hides the badge. Answers whether it is shown.</summary>
    protected bool Show(string? text)
    {
        if (text is null or "" or "0")
        {
            Node.SetActive(false);
            return false;
        }
        tabPostText.Text = text;
        Node.SetActive(true);
        return true;
    }
}
