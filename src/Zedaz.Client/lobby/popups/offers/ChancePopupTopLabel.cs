namespace Zedaz.Client.Lobby;

/// <summary>Puts the player's name into a chance's title, in the label on its own node.</summary>
public sealed class ChancePopupTopLabel : Component
{
    const string NICKNAME_TAG = "%username%";
    const string NICKNAME_COLOR = "ffea02";
    const float NICKNAME_MAX_WIDTH = 188;

    /// <summary>A title with no place for the name is not shown.</summary>
    public void SetTopLabel(string title)
    {
        var topLabel = Node.Get<Label>()!;
        topLabel.IsLiteral = true;
        UIUtil.LimitTextWidth(topLabel, GameData.userProfileInfo.NicknameFull, NICKNAME_MAX_WIDTH);
        var name = $"<color=#{NICKNAME_COLOR}>{RichText.Escape(topLabel.Text)}님</color>";
        topLabel.IsLiteral = false;
        topLabel.Text = title.Contains(NICKNAME_TAG) ? title.Replace(NICKNAME_TAG, name) : "";
    }
}
