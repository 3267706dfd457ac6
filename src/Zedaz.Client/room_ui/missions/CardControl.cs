/*
 * Shows one mission card and what became of it. Build stacks the picture, an arrow and two verdict
 * stamps, with the arrow and stamps hidden. SetArrowImage greys the card and points the arrow at
 * its taker, Judge puts down a stamp instead, and Finish greys the arrow too. Reset undoes all of
 * these, so the same card can serve another mission.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>One card of a mission, with an arrow towards the seat that took it, or a stamp if it is judged by itself.</summary>
public sealed class CardControl : Component
{
    const string ClearClip = "Mission_Result_OneCardClear", FailClip = "Mission_Result_OneCardFail";

    static readonly Color Finished = Color.Hex(0x7E7E7E);
    /// <summary>
    /// Indexed by the taker's display type, so the order must follow that enum. The last clip also
    /// serves a lone opponent.
    /// </summary>
    static readonly string[] ArrowClips = ["Mission_ArrowBottom", "Mission_ArrowRight", "Mission_ArrowTop"];

    Image cardImage = null!, arrow = null!;
    Node successObj = null!, failObj = null!, maskContainer = null!;

    public static CardControl Build(bool paysAlone)
    {
        var card = new CardControl();
        var arrow = Kit.Picture("room/arrow").Sized(46).Hidden().Bind(out card.arrow);
        // The container is built even when it has no multiplier to hold, so Judge and Reset can
        // switch it without a test.
        return Kit.Picture("cards/back").Named("MissionCard").Sized(60, 90).Bind(out card.cardImage).With(
            Kit.Layer(paysAlone ? MissionMultiplier.Build(44).Pin(Align.BottomRight, -6, 16) : null).Bind(out card.maskContainer),
            arrow.With(new Animator(ArrowClips.Select(name => MissionClips.Named(name).Stamp(arrow, seconds: 0.25f)))),
            Verdict("성공", Theme.Sky).Stamped(ClearClip).Bind(out card.successObj),
            Verdict("실패", Color.Hex(0x50555C)).Stamped(FailClip).Bind(out card.failObj)).Add(card);
    }

    public void SetCardImage(tHWATU_ID id) => cardImage.Sprite = UIData.Instance.GetCardSprite(id);

    public void SetArrowImage(eDISPLAY_TYPE taker, bool justShow)
    {
        // NONE is no seat and must not reach the array index below.
        if (taker == eDISPLAY_TYPE.NONE)
            return;
        // With two seats the next player sits opposite, so the arrow takes the top clip and not
        // the right one, in line with the angle of 0 from AngleTowards.
        var isAcross = taker == eDISPLAY_TYPE.NEXT && !InGameScene.Current.Table.HasThreeSeats;
        (arrow.Node.Angle, cardImage.Color) = (MissionClips.AngleTowards(taker), Finished);
        MissionClips.Show(arrow.Node, isAcross ? ArrowClips[^1] : ArrowClips[(int)taker], justShow);
    }

    public void Judge(bool isMine, bool justShow)
    {
        maskContainer.SetActive(false);
        MissionClips.Show(isMine ? successObj : failObj, isMine ? ClearClip : FailClip, justShow);
    }

    public void Finish() => arrow.Color = Finished;

    public void Reset()
    {
        arrow.Color = cardImage.Color = Color.White;
        Array.ForEach([arrow.Node, successObj, failObj], mark => mark.SetActive(false));
        maskContainer.SetActive(true);
    }

    static Node Verdict(string word, Color color) =>
        Kit.Row(Kit.Text(word, TextLook.Outlined, 24).OneLine()).Named(word).Sized(72, 40).Turned(12)
            .With(new Box { Color = color, CornerRadius = 10, RimWidth = 2, RimColor = Theme.Cream });
}
