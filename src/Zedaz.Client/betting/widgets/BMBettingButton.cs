/*
 * Shows one bet box as a button with an unselected and a selected face, and switches between them
 * by animation. SetButton gives the button a box and forces its look, while UpdateButton moves it
 * along only where IsAllowed permits. The outline and particles depend on the betting status, on
 * whether the box was made and on whether betting is open, so UpdateButtonEffect has to follow a
 * change to any of these. Build creates the nodes, adds the button to the panel and sends its
 * clicks there.
 */
using static Zedaz.Client.Betting.BettingData;

namespace Zedaz.Client.Betting;

/// <summary>One bet box: its title, what it pays and what it costs, and whether the spectator has backed it.</summary>
public sealed class BMBettingButton : Component
{
    public const string SELECT_ANIMATION = "UnselectToSelect";
    public const string RESET_ANIMATION = "SelectToUnselect";
    public const string UNSELECTIBLE_ANIMATION = "UnselectToUnselectible";
    const string TITLE_FORMAT = "{0} <size=24>응원</size>";

    /// <summary>
    /// COUNT means that no box is assigned, as before SetButton and after ResetButton.
    /// </summary>
    eBTMG_BETBOX_TYPE m_bettingType = eBTMG_BETBOX_TYPE.COUNT;
    eBETTING_STATUS_TYPE m_currentStatus;
    /// <summary>
    /// isMade comes from the box's data, isBetable from the panel. ResetButton clears the first but
    /// leaves the second, so refilling a button does not close or open betting.
    /// </summary>
    bool isMade, isBetable;

    Label m_unSelectedTitle = null!, m_unSelectedReward = null!, m_unSelectedMoney = null!, m_selectedTitle = null!, m_selectedReward = null!;
    Node m_outlineEffect = null!, m_particleEffect = null!, unselected = null!, selected = null!;
    Image plate = null!;
    Animator m_Animator = null!;

    public eBETTING_STATUS_TYPE GetCurrentStatus() => m_currentStatus;

    public eBTMG_BETBOX_TYPE GetBettingType() => m_bettingType;

    public bool IsMade => isMade;

    public void ResetButton()
    {
        m_Animator.Play(RESET_ANIMATION);
        (isMade, m_currentStatus, m_bettingType) = (false, eBETTING_STATUS_TYPE.NONE, eBTMG_BETBOX_TYPE.COUNT);
        m_outlineEffect.SetActive(false);
        m_particleEffect.SetActive(false);
        m_unSelectedTitle.Text = m_unSelectedReward.Text = m_unSelectedMoney.Text = m_selectedTitle.Text = m_selectedReward.Text = "";
    }

    /// <summary>
    /// Clears the button first, so nothing of the previous box remains.
    /// </summary>
    public void SetButton(BettingDataItem item)
    {
        ResetButton();
        m_bettingType = item.BettingType;
        m_unSelectedTitle.Text = m_selectedTitle.Text = string.Format(TITLE_FORMAT, GetBettingTitleByType(item.BettingType, isShorter: false));
        m_unSelectedReward.Text = m_selectedReward.Text = DivMoney.GetNumberSeparator(item.RewardClover);
        m_unSelectedMoney.Text = DivMoney.GetNumberSeparator(item.BettingClover);
        // Forced because the reset has just set the status to NONE; a box whose status is also
        // NONE would otherwise be refused as no change.
        UpdateButtonStatus(item.BettingStatus, isForced: true);
        isMade = item.IsMade;
        // Has to come after both the status and isMade are set, as it reads them.
        UpdateButtonEffect();
    }

    /// <summary>
    /// Leaves the texts alone and does not force the status, so an unchanged status does not replay
    /// its animation.
    /// </summary>
    public void UpdateButton(BettingDataItem item)
    {
        UpdateButtonStatus(item.BettingStatus, isForced: false);
        isMade = item.IsMade;
        UpdateButtonEffect();
    }

    /// <summary>A backed box cannot turn unselectable, nor an unselectable one backed, without passing through selectable.</summary>
    public void UpdateButtonStatus(eBETTING_STATUS_TYPE next, bool isForced)
    {
        // A refused change is dropped silently, with status and animation left as they were.
        if (!isForced && !IsAllowed(m_currentStatus, next))
            return;
        // NONE and BETABLE share the unselected face; only the outline tells them apart.
        m_Animator.Play(next switch
        {
            eBETTING_STATUS_TYPE.UNBETABLE => UNSELECTIBLE_ANIMATION,
            eBETTING_STATUS_TYPE.BETTED => SELECT_ANIMATION,
            _ => RESET_ANIMATION,
        });
        m_currentStatus = next;
    }

    /// <summary>
    /// BETTED to UNBETABLE is refused and BETTED to BETABLE allowed; from NONE every other status
    /// can be reached. The same status twice is always refused.
    /// </summary>
    public static bool IsAllowed(eBETTING_STATUS_TYPE from, eBETTING_STATUS_TYPE to) => from != to && from switch
    {
        eBETTING_STATUS_TYPE.UNBETABLE or eBETTING_STATUS_TYPE.BETTED => to is eBETTING_STATUS_TYPE.NONE or eBETTING_STATUS_TYPE.BETABLE,
        eBETTING_STATUS_TYPE.BETABLE => to is eBETTING_STATUS_TYPE.NONE or eBETTING_STATUS_TYPE.UNBETABLE or eBETTING_STATUS_TYPE.BETTED,
        _ => true,
    };

    public void UpdateButtonEffect()
    {
        // While betting is open the outline marks boxes that can still be backed; once it is
        // closed, it marks the made ones. A made box that is BETTED while betting is open
        // therefore has particles but no outline.
        m_outlineEffect.SetActive((!isBetable && isMade) || (isBetable && m_currentStatus == eBETTING_STATUS_TYPE.BETABLE));
        m_particleEffect.SetActive(isMade);
    }

    public void SetBetable(bool betable)
    {
        isBetable = betable;
        UpdateButtonEffect();
    }

    /// <summary>A button of the panel, in the colour of its seat.</summary>
    public static Node Build(BMBettingButtonUI panel, bool isLeft)
    {
        var button = new BMBettingButton();
        // The position in this list is the button's slot, so buttons must be built in slot order.
        // Being added before the name is formed, the first one is called BetButton0.
        panel.m_bettingButtons.Add(button);
        var tone = isLeft ? Theme.Sky : Theme.Lacquer;
        // The click goes to the panel, which holds the blocks shared by all buttons and decides
        // whether a bet is sent.
        var root = Kit.Clickable(() => panel.OnClickBettingButton(button),
                Kit.Glow(230, Theme.Gold).Named("Outline").Bind(out button.m_outlineEffect),
                Kit.Picture("kit/card").Stretch().Bind(out button.plate),
                Kit.Column(
                        Kit.Text("", TextLook.Body, 22).OneLine().Bind(out button.m_unSelectedTitle),
                        Kit.Row(Kit.Icon("clover", 30), Kit.Text("", TextLook.Money, 28).OneLine().Bind(out button.m_unSelectedReward)).Gap(4),
                        Kit.Row(Kit.Text("응원", TextLook.Body, 20).OneLine(), Kit.Text("", TextLook.Body, 20).OneLine().Bind(out button.m_unSelectedMoney))
                            .Gap(6))
                    .Gap(2).Stretch().Named("Unselected").Bind(out button.unselected),
                Kit.Column(
                        Kit.Text("", TextLook.Outlined, 22).OneLine().Bind(out button.m_selectedTitle),
                        Kit.Row(Kit.Icon("clover", 30), Kit.Text("", TextLook.Money, 28).OneLine().Bind(out button.m_selectedReward)).Gap(4),
                        Kit.Row(Kit.Icon("check", 26), Kit.Text("응원 중", TextLook.Outlined, 22).OneLine()).Gap(4))
                    .Gap(2).Stretch().Named("Selected").Hidden().Bind(out button.selected),
                Kit.Sparkles(6).Named("Particles").Hidden().Bind(out button.m_particleEffect))
            .Sized(196, 118).Named($"BetButton{panel.m_bettingButtons.Count - 1}");
        // Made after the node tree, because the clips need the nodes that the Bind calls have just
        // assigned. Each clip sets both faces and the plate, so it gives the right look whichever
        // clip ran before.
        button.m_Animator = new Animator(
            new Clip(SELECT_ANIMATION, 0.2f).Show(button.selected).Hide(button.unselected).Scale(root, (0, 1), (0.1f, 1.08f), (0.2f, 1))
                .Track(_ => (button.plate.Color, button.plate.IsGrey) = (Theme.Gold, false), (0, 0)),
            new Clip(RESET_ANIMATION, 0.1f).Show(button.unselected).Hide(button.selected)
                .Track(_ => (button.plate.Color, button.plate.IsGrey) = (Color.Lerp(tone, Color.White, 0.7f), false), (0, 0)),
            new Clip(UNSELECTIBLE_ANIMATION, 0.1f).Show(button.unselected).Hide(button.selected)
                .Track(_ => (button.plate.Color, button.plate.IsGrey) = (Color.Hex(0x9A9A9A), true), (0, 0)));
        return root.With(button).With(button.m_Animator);
    }
}
