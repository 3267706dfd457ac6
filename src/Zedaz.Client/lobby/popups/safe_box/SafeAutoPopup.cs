/*
 * Compares the balances before and after a transfer that has already been made. GameData holds the
 * balances after it and the report holds its amount and direction, so OnStart checks the report,
 * works the earlier balances back and shows both. It then clears the report, which makes the popup
 * good for one showing only.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Reports, once, a transfer that the server made because the player's money grade changed.</summary>
public sealed class SafeAutoPopup : SimpleBasePopup
{
    public const string Key = "Popup/Lobby/SafeAuto";

    Label title = null!;
    Label guide = null!;
    Label beforeMoney = null!;
    Label beforeSafeMoney = null!;
    Label autoMoney = null!;
    Label afterMoney = null!;
    Label afterSafeMoney = null!;
    Node inObject = null!;
    Node outObject = null!;

    protected override void OnStart()
    {
        base.OnStart();
        var (report, owned) = (GameData.lobbyData.SafeBoxData, GameData.assetInfo);
        // Kept in a local, because the report's own amount is set to 0 at the end of this method.
        var amount = report.AutoInOutMoney;
        GlobalPopup.AssertToIntro(report.AutoInOutGradeChange != pConst.Channel.GRADE_CHANGE_NONE, "SAP001", "등급 변동 없는데 자동 입출금 팝업 띄움");
        GlobalPopup.AssertToIntro(amount != 0, "SAP002", "변동값 0인데 자동 입출금 팝업 띄움");
        // The check above has ruled out no change, so anything other than "up" is shown as a
        // withdrawal.
        var isDeposit = report.AutoInOutGradeChange == "up";
        // The side that received the money must hold at least the amount, or its earlier balance
        // would come out negative.
        if (isDeposit)
            GlobalPopup.AssertToIntro(owned.safeBoxMoney >= amount, "SAP003", "자동 입출금 팝업 입금시 기존 금고머니 계산시 마이너스");
        else
            GlobalPopup.AssertToIntro(owned.currMoney >= amount, "SAP004", "자동 입출금 팝업 출금시 기존 소지머니 계산시 마이너스");

        // The sign carries the direction: positive into the safe, negative out of it.
        ShowAmounts(owned, intoSafe: isDeposit ? amount : -amount);
        ShowDirection(isDeposit);
        (report.AutoInOutGradeChange, report.AutoInOutMoney) = (pConst.Channel.GRADE_CHANGE_NONE, 0);
    }

    static string Text(long money) => DivMoney.GetDivMoneyString(money, space: false);

    [Template(Key)]
    static Node Build(SafeAutoPopup popup) => Kit.PopupWindow(
        null,
        940,
        Kit.TitleBoard("").Pin(Align.Top, 0, -8).Bind(out popup.title),
        Kit.Space(4),
        Kit.Text().Bind(out popup.guide),
        Kit.Row(
            Balances("변경 전", out popup.beforeMoney, out popup.beforeSafeMoney),
            Kit.Column(
                Kit.Text("자동 입금", TextLook.Note).Bind(out popup.inObject),
                Kit.Text("자동 출금", TextLook.Note).Bind(out popup.outObject),
                Kit.Icon("arrow_right", 56),
                Kit.Text("", TextLook.Heading, 28).OneLine().Sized(160, 36).Bind(out popup.autoMoney)).Gap(4).Wide(160),
            Balances("변경 후", out popup.afterMoney, out popup.afterSafeMoney)).Gap(6),
        Kit.Buttons(Kit.OkButton()));

    /// <summary>
    /// Used for both columns; the two labels come back through the out parameters, so that each
    /// column binds its own fields.
    /// </summary>
    static Node Balances(string heading, out Label inHand, out Label inSafe) =>
        Kit.Panel(Kit.Text(heading), Kit.MoneyPlate(out inHand, "소지", "pouch"), Kit.MoneyPlate(out inSafe, "금고", "safe"));

    /// <summary>
    /// Undoes the transfer to find the earlier balances. With 700 in hand, 500 in the safe and 300
    /// deposited, the hand had 1000 and the safe 200. Had 300 been withdrawn instead, intoSafe is
    /// -300, and they had 400 and 800.
    /// </summary>
    void ShowAmounts(Definition.AssetInfo owned, long intoSafe)
    {
        (beforeMoney.Text, beforeSafeMoney.Text) = (Text(owned.currMoney + intoSafe), Text(owned.safeBoxMoney - intoSafe));
        (afterMoney.Text, afterSafeMoney.Text) = (Text(owned.currMoney), Text(owned.safeBoxMoney));
        // The sign is dropped, since the caption and arrow already tell the direction.
        autoMoney.Text = Text(Math.Abs(intoSafe));
    }

    void ShowDirection(bool isDeposit)
    {
        (title.Text, guide.Text) = isDeposit
            ? ("금고 자동 입금 완료!", "보유머니가 증가하여 소지머니의 일부가\n금고로 <color=#f22f35>자동 입금</color> 되었습니다.")
            : ("금고 자동 출금 완료!", "원활한 게임플레이를 위해 금고머니의 일부가\n<color=#f22f35>자동 출금</color> 되었습니다.");
        inObject.SetActive(isDeposit);
        outObject.SetActive(!isDeposit);
    }
}
