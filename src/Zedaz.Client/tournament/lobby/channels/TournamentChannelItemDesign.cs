namespace Zedaz.Client.Tournaments;

/// <summary>One of the four looks of a channel item, in its normal, closed and unable forms.</summary>
public sealed class TournamentChannelItemDesign : Component
{
    public sealed record Style(string Background, string PrizeBackground, Color FirstPrize, Color Prize, Color EntryButtonText, Color Fee);

    public Node userCountOnObj = null!, userCountOffObj = null!;
    public Label userCountText = null!;
    public Image backgroundImage = null!, channelCharacterImage = null!, prizeTextBackground = null!, firstPrizeImage = null!;
    public Label prizeText = null!;
    public Image entryButtonImage = null!;
    public Label entryText = null!, entryMoneyText = null!;
    public string defaultEntryButtonSprite = "kit/button_gold", inActiveEntryButtonSprite = "kit/button_grey";
    public Style defaultStyle = null!, inActiveStyle = null!;

    /// <summary>
    /// The fee on the entry button of a channel that the player's money leaves out, too little or too much alike: the popup
    /// says which, so the fee only looks unavailable, as a closed channel's does.
    /// </summary>
    public Color leakChannelEntryButtonFeeTextColor = ClosedFee;

    public static readonly Color ClosedFee = Color.Hex(0xE2DCD0);

    public Image ChannelCharacterImage => channelCharacterImage;

    public void SetChannelItemDesignDefault()
    {
        Node.SetActive(true);
        Apply(defaultStyle, isGrey: false);
        entryButtonImage.Show(defaultEntryButtonSprite);
        userCountOnObj.SetActive(true);
        userCountOffObj.SetActive(false);
    }

    public void SetChannelItemDesignInActive()
    {
        Apply(inActiveStyle, isGrey: true);
        entryButtonImage.Show(inActiveEntryButtonSprite);
        userCountOnObj.SetActive(false);
        userCountOffObj.SetActive(true);
    }

    /// <summary>An open channel whose range of money leaves the player out: only the entry button says so.</summary>
    public void SetChannelItemDesignUnable()
    {
        entryButtonImage.Show(inActiveEntryButtonSprite);
        entryText.Color = inActiveStyle.EntryButtonText;
        entryMoneyText.Color = leakChannelEntryButtonFeeTextColor;
    }

    void Apply(Style style, bool isGrey)
    {
        backgroundImage.Show(style.Background);
        prizeTextBackground.Show(style.PrizeBackground);
        firstPrizeImage.Color = style.FirstPrize;
        prizeText.Color = style.Prize;
        entryText.Color = style.EntryButtonText;
        entryMoneyText.Color = style.Fee;
        channelCharacterImage.IsGrey = isGrey;
    }
}
