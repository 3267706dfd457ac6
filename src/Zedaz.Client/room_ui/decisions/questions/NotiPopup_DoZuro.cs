/*
 * Asks for go or stop and shows what a stop would bring. SetDozuro fills in the texts, and
 * DimIdleBaks, called next by the layer, changes the penalty marks at the seats. A click or the
 * timeout ends in Send, which reports the choice and, after a go, lights the marks again because
 * the hand continues.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>Go or stop?</summary>
public sealed class NotiPopup_DoZuro : NotiPopup_Question
{
    static readonly Dictionary<eGO_TYPE, string> Captions = new()
    {
        [eGO_TYPE.NORMAL] = "고를 하면 더 크게 딸 수 있어요!",
        [eGO_TYPE.ALL_IN] = "지금 스톱하면 상대는 <color=#ff8a70>올인</color>!",
        [eGO_TYPE.EXCEED_GET_LIMIT] = "내가 가진 만큼까지만 획득할 수 있어요.",
        [eGO_TYPE.EXCEED_MAX_LIMIT] = "보유 한도까지만 획득할 수 있어요.",
        [eGO_TYPE.EXCEED_GOV_ONETIME_LIMIT] = "한 판의 획득 한도에 이르렀어요.",
    };

    Label caption = null!, moneyText = null!, goText = null!, daeBakMultiText = null!;
    Node daeBakMultiObj = null!;

    /// <summary>
    /// Running out of time means stop, since true stands for go here.
    /// </summary>
    protected override bool DefaultAnswer => false;

    public static Node Build()
    {
        var popup = new NotiPopup_DoZuro();
        // Bound here but placed on the go button below, so the multiplier belongs to that choice;
        // SetDozuro updates it from the go count.
        var multiplier = Kit.Plate(Kit.Icon("daebak", 34), Kit.Money().Bind(out popup.daeBakMultiText)).Pin(Align.TopLeft, 26, -4);
        return popup.Frame(
            "고? 스톱?",
            OverlayKit.Line("", 32, 500).Named("StopMoney").Bind(out popup.moneyText),
            Kit.Text("", TextLook.LightNote, 22).OneLine().Bind(out popup.caption),
            Kit.Buttons(
                Keyed(0, Choice(popup.OnSelectGo, "red", OverlayKit.Line("", 56).Bind(out popup.goText))
                    .Named("Go").With(multiplier.Bind(out popup.daeBakMultiObj)), popup.OnSelectGo),
                Keyed(1, Choice(popup.OnSelectStop, "blue", OverlayKit.Line("스톱", 56)).Named("Stop"), popup.OnSelectStop)).Pad((0, 8)));
    }

    /// <summary>At three seats, dims the penalty marks that would cost nobody anything if I stopped now.</summary>
    public static void DimIdleBaks(bool hasCapScore, bool hasPeeScore, bool hasTenScore) => ForEachBakMarks((seat, marks) =>
    {
        // Passing false dims a mark and true lights it, as Relight shows. My own marks are dimmed
        // whatever the flags say. With only hasTenScore false, the other seats lose just the ten
        // mark. Nothing is lit here, so marks that were already dim stay dim.
        var isMine = seat == eDISPLAY_TYPE.MY;
        if (isMine || !hasCapScore)
            marks.SetBakCapTextDim(false);
        if (isMine || !hasTenScore)
            marks.SetBakTenTextDim(false);
        if (isMine || !hasPeeScore)
            marks.SetBakPeeTextDim(false);
    });

    public void SetDozuro(int goCount, long money, eGO_TYPE goType)
    {
        InGameEffectUtil.ShowDaeBakMode(daeBakMultiObj, daeBakMultiText, goCount);
        // A type without an entry leaves the caption empty.
        caption.Text = Captions.GetValueOrDefault(goType, "");
        goText.Text = $"{goCount}고";
        var color = Scene.IsTournament ? Scene.getCoinTextColorString : "#FFDE00";
        moneyText.Text = $"스톱 시 <color={color}>+{Scene.GetMoneyString(money)}</color> 획득";
    }

    public void OnSelectGo() => Choose(true);

    public void OnSelectStop() => Choose(false);

    protected override void Send(bool go)
    {
        Scene.toGRC.SendGeneralResult(eREQANS_TYPE.DOZURO, go, serial);
        // Cuts off sound effects still playing from the question once it is answered.
        SoundManager.Instance.StopSfx();
        // After a stop the marks keep their dimming.
        if (go)
            ForEachBakMarks(Relight);
    }

    static void Relight(eDISPLAY_TYPE seat, GroupNoti marks)
    {
        marks.SetBakCapTextDim(true);
        marks.SetBakTenTextDim(true);
        marks.SetBakPeeTextDim(true);
    }

    static void ForEachBakMarks(Action<eDISPLAY_TYPE, GroupNoti> change)
    {
        // At any other table size both dimming and relighting do nothing.
        if (!Scene.Table.HasThreeSeats)
            return;
        foreach (var place in Scene.Table.Seats)
            change(place.Seat, DealerCtrlLayer.Current.GetGroupNoi(place.Seat));
    }

    static Node Choice(Action choose, string tone, Node word) =>
        Kit.Clickable(choose, Kit.Picture($"kit/button_{tone}").Stretch(), word.At(0, 4)).Sized(226, 116);
}
