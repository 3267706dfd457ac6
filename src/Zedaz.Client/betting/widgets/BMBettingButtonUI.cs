/*
 * Decides whether a touch on a bet button may send a bet, and keeps the buttons in line with the
 * betting data. Step handlers go through BMBettingManager, which only passes their calls on to
 * BMBettingButtonUI. Two independent blocks guard the clicks: STEP while the round does not take
 * bets, and BETTING from a click until its answer has been dealt with. The second is lifted by a
 * short timer, or at once when SetBettingButtons refills the panel.
 */
using static Zedaz.Client.Betting.BettingData;

namespace Zedaz.Client.Betting;

/// <summary>Forwards the step handlers' orders to the bet-button panel.</summary>
public sealed class BMBettingManager : Component
{
    public BMBettingButtonUI m_bettingButtonUI { get; set; } = null!;

    public void BettingEnable() => m_bettingButtonUI.SetBettingAble();

    public void BettingDisable() => m_bettingButtonUI.SetBettingDisAble();

    public void SetBettingButtons() => m_bettingButtonUI.SetBettingButtons();

    public void UpdateBettingButtons() => m_bettingButtonUI.UpdateBettingButtons();

    public void DelayedBettingBlockOff() => m_bettingButtonUI.DelayedBettingBlockOff();

    public void CleanUp() => m_bettingButtonUI.CleanUp();
}

/// <summary>The six bet buttons in slot order; a touch places or takes back a bet of the unit stake.</summary>
public sealed class BMBettingButtonUI : Component
{
    /// <summary>
    /// The blocks are separate bits, so lifting one keeps the other: with both set the value is 3,
    /// and removing BETTING leaves 1, which is STEP.
    /// </summary>
    [Flags]
    public enum BETTING_BLOCK_TYPE { NONE = 0, STEP = 1, BETTING = 2 }

    public const float CHEER_COOLTIME = 0.5f;

    /// <summary>How long after a bet's answer the buttons are given back.</summary>
    readonly float m_delayedBettingBlockOffTime = CHEER_COOLTIME;

    /// <summary>
    /// The one pending release, kept so that it can be stopped or replaced.
    /// </summary>
    Routine? delayedRelease;

    public List<BMBettingButton> m_bettingButtons { get; } = [];

    /// <summary>
    /// Starts blocked, so clicks are ignored until SetBettingAble is called.
    /// </summary>
    public BETTING_BLOCK_TYPE m_bettingDisabledFlags { get; private set; } = BETTING_BLOCK_TYPE.STEP;

    static BMData Data => BettingZedazScene.Current.Data;

    public void SetBettingAble()
    {
        SetBettingBlock(BETTING_BLOCK_TYPE.STEP, false);
        m_bettingButtons.ForEach(button => button.SetBetable(true));
    }

    public void SetBettingDisAble()
    {
        SetBettingBlock(BETTING_BLOCK_TYPE.STEP, true);
        m_bettingButtons.ForEach(button => button.SetBetable(false));
    }

    public void SetBettingButtons()
    {
        foreach (var item in Data.Betting.DataDic.Values)
        {
            // Boxes without a slot or beyond the last button are skipped.
            if (GetBettingIndexByType(item.BettingType) is >= 0 and var slot && slot < m_bettingButtons.Count)
                m_bettingButtons[slot].SetButton(item);
        }
        SetBettingBlock(BETTING_BLOCK_TYPE.BETTING, false);
    }

    public void UpdateBettingButtons()
    {
        foreach (var button in m_bettingButtons)
        {
            // Finds the data by the type the button was given, so SetBettingButtons must have run
            // before this has any effect.
            if (Data.Betting.DataDic.TryGetValue(button.GetBettingType(), out var item))
                button.UpdateButton(item);
        }
        DelayedBettingBlockOff();
    }

    public void DelayedBettingBlockOff()
    {
        // Restarts the wait: calls at 0 and 0.3 seconds release the block at 0.8, not at 0.5.
        delayedRelease?.Stop();
        delayedRelease = After(m_delayedBettingBlockOffTime, () => SetBettingBlock(BETTING_BLOCK_TYPE.BETTING, false));
    }

    public void CleanUp()
    {
        delayedRelease?.Stop();
        m_bettingButtons.ForEach(button => button.ResetButton());
    }

    /// <summary>
    /// Despite its name, able set to true adds the block and false removes it. NONE clears both
    /// blocks whatever able says.
    /// </summary>
    public void SetBettingBlock(BETTING_BLOCK_TYPE type, bool able)
    {
        if (type == BETTING_BLOCK_TYPE.NONE)
            m_bettingDisabledFlags = BETTING_BLOCK_TYPE.NONE;
        else if (able)
            m_bettingDisabledFlags |= type;
        else
            m_bettingDisabledFlags &= ~type;
    }

    public void OnClickBettingButton(BMBettingButton button)
    {
        // Outside the betting step a click is ignored without a word, while one that comes too
        // soon after another gets a notice.
        if (m_bettingDisabledFlags.HasFlag(BETTING_BLOCK_TYPE.STEP))
            return;
        if (m_bettingDisabledFlags.HasFlag(BETTING_BLOCK_TYPE.BETTING))
        {
            GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, "잠시만 기다려 주세요.", 1);
            return;
        }
        if (!Data.Betting.DataDic.TryGetValue(button.GetBettingType(), out var item))
            return;
        if (item is { BettingStatus: eBETTING_STATUS_TYPE.UNBETABLE, UnBetableReason: eUNBETABLE_REASON_TYPE.CLOVER_SHORTAGE })
        {
            GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, "응원에 필요한 클로버가 부족합니다.", 1);
            return;
        }
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Set before the request goes out, so a quick second touch cannot send another.
        SetBettingBlock(BETTING_BLOCK_TYPE.BETTING, true);
        foreach (var each in m_bettingButtons)
        {
            if (!each.Node.IsActiveInScene)
                break;
            if (each != button)
                continue;
            if (each.GetCurrentStatus() is eBETTING_STATUS_TYPE.BETTED or eBETTING_STATUS_TYPE.BETABLE)
            {
                // A backable box asks for a bet, a backed one asks to take it back. The return
                // skips the timer below, so the block holds until a later update releases it.
                var isBet = each.GetCurrentStatus() == eBETTING_STATUS_TYPE.BETABLE;
                BettingZedazScene.Current.MessageHandler.MessageSender.SendBetAsk(GameData.userInfo.gsn, each.GetBettingType(), isBet);
                return;
            }
            break;
        }
        // Reached when no request was sent; no answer will come to lift the block, so the timer
        // does it.
        DelayedBettingBlockOff();
    }

    protected override void OnDestroy() => delayedRelease?.Stop();
}
