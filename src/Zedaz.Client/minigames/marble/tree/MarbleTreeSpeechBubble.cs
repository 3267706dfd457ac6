namespace Zedaz.Client.Minigames;

/// <summary>What the tree is doing, over its crown: how far it has grown, or what the player may do next.</summary>
public sealed class MarbleTreeSpeechBubble : Component
{
    public const string GROWTH_TEXT_A = "새로운 구슬나무가 성장 중", GROWTH_TEXT_B = "구슬나무가 2단계로 성장 중",
        GROWTH_TEXT_C = "구슬나무가 3단계로 성장 중", TEXT_D = "다음 단계로 키우거나\n구슬을 수확하세요.";

    public Label levelText = null!, percentText = null!;

    /// <summary>Shows a growth line with its percentage, or the advice without one; null hides the bubble.</summary>
    public void UpdateMarbleTreeSpeechBubble(string? text, long percent)
    {
        Node.SetActive(text is not null);
        if (text is null)
            return;
        var growing = text != TEXT_D;
        levelText.Text = text;
        levelText.Node.LocalPosition = new(0, growing ? 25 : -5);
        levelText.FontSize = growing ? 28 : 34;
        percentText.Node.SetActive(growing);
        UpdatePercent(percent);
    }

    public void UpdatePercent(long percent) => percentText.Text = $"{percent}%";
}
