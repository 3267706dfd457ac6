/*
 * Builds one row of the result list and refills it for each page. Build must run before SetData,
 * because it binds the box and labels that SetData writes to.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The row of one bet: on whom and what, how it went and what it paid.</summary>
public sealed class GoCheerBattleBettingResult : Component
{
    static readonly Color m_leftColor = Theme.Lacquer, m_rightColor = Theme.Sky;

    Box m_playerMark = null!;
    Label m_bettingTitle = null!;
    Label outcome = null!;
    Label reward = null!;

    public Node Build() => Kit.Row(
        Kit.Box(Color.White, 22).Sized(44).Bind(out m_playerMark).With(Kit.Icon("cheer", 32)),
        Kit.Text().OneLine().Justified(Align.Left).Growing().Bind(out m_bettingTitle),
        Kit.Text().OneLine().Wide(90).Bind(out outcome),
        Kit.Text().OneLine().Justified(Align.Right).Sized(150, 40).Bind(out reward)).Pad((20, 0)).Tall(66).Filling().On("card").With(this);

    /// <summary>Without a bet the row is hidden.</summary>
    public void SetData(CheerResultData? bet)
    {
        // Set in both directions, so that a row hidden on one page comes back when the next page
        // has a bet for it.
        Node.SetActive(bet is not null);
        if (bet is null)
            return;
        m_playerMark.Color = bet.isLeft ? m_leftColor : m_rightColor;
        // As the row is reused, each outcome below sets both texts and the colour, and an unknown
        // one blanks them. A success that paid 0 shows no reward instead of +0.
        m_bettingTitle.Text = bet.CheerTitle;
        (outcome.Text, outcome.Color, reward.Text) = bet.CheerResult switch
        {
            eCHEER_RESULT_TYPE.SUCCESS =>
                ("성공", Theme.Jade, bet.RewardClover == 0 ? "" : $"+{DivMoney.GetNumberSeparator(bet.RewardClover)}"),
            eCHEER_RESULT_TYPE.FAIL => ("실패", Theme.Lacquer, "-"),
            eCHEER_RESULT_TYPE.CANCELED => ("취소", Theme.FadedInk, "반환"),
            _ => ("", Theme.Ink, ""),
        };
    }
}
