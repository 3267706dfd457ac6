/*
 * Builds a hidden badge of icon and amount, which SetValue fills and shows, and which SetActive
 * shows or hides without touching the amount.
 */
namespace Zedaz.Client.Families.Chat;

/// <summary>A reward that a successful help earned, shown once over the help request.</summary>
public sealed class ChattingMessageHelpRewradUI : Component
{
    Label _text = null!;

    public static Node Build(string icon, out ChattingMessageHelpRewradUI badge)
    {
        badge = new ChattingMessageHelpRewradUI();
        return Kit.Row(Kit.Icon(icon, 28), Kit.Text("", TextLook.Money, 20).OneLine().Bind(out badge._text))
            .Named("Reward").Gap(2).With(badge).Hidden();
    }

    /// <summary>
    /// 150 reads "+150"; zero or less empties the text and hides the badge.
    /// </summary>
    public void SetValue(long value)
    {
        _text.Text = value <= 0 ? "" : $"+{value}";
        SetActive(value > 0);
    }

    public void SetActive(bool isActive) => Node.SetActive(isActive);
}
