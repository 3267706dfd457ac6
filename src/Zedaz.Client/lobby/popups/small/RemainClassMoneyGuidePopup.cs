namespace Zedaz.Client.Lobby;

/// <summary>Tells the player, once, that the money left over from an ended class has been paid out.</summary>
public sealed class RemainClassMoneyGuidePopup : SimpleBasePopup
{
    public const string Key = "Popup/Lobby/RemainClassMoneyGuide";

    Label _money = null!;

    protected override void OnStart()
    {
        base.OnStart();
        _money.Text = DivMoney.GetDivMoneyString(GameData.userInfo.RemainClassMoney);
        GameData.userInfo.ResetRemainClassMoneyData();
    }

    [Template(Key)]
    static Node Build(RemainClassMoneyGuidePopup popup) => NoticePopup.Window(
        "클래스 머니 지급",
        "icons/pouch",
        [Kit.Text("클래스 기간이 끝나\n남은 클래스 머니를 모두 드렸습니다."), Kit.MoneyPlate(out popup._money, width: 340)]);
}
