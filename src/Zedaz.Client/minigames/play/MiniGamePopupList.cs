/*
 * Opens the mini-games' warning popups and acts on their buttons. OpenPopup picks a template by
 * id, and the private Open puts the texts and a button receiver on the popup it gets. A receiver
 * runs when a button is pressed, so it reads the state of that moment and not of the opening. The
 * LINK button leads on to a dia charge or to the lobby.
 */
namespace Zedaz.Client.Minigames;

public enum MINI_GAME_POPUP_ID { LACK_MARBLE, LACK_DIA, OVER_MONEY, OVER_MAXPLAYCOUNT, LACK_LEVEL }

/// <summary>The popups around a mini-game's play: marbles or dias short, or a prize that would pass the holding limit.</summary>
public sealed class MiniGamePopupList : PopupList
{
    /// <summary>
    /// Each key ties a PopupTemplate to the form builder whose Template attribute carries the same
    /// constant, so the two must change together.
    /// </summary>
    const string LackMarbleKey = "Popup/MiniGame/LackMarble", LackDiaKey = "Popup/MiniGame/LackDia", OverMoneyKey = "Popup/MiniGame/OverMoney";

    readonly PopupTemplate popupLackMable = new(LackMarbleKey), popupLackDia = new(LackDiaKey), popupOverMoney = new(OverMoneyKey);

    /// <summary>What the dia chance costs, for the charge that the lack-of-dias popup offers.</summary>
    public long diaCost { get; set; } = 1;

    public static MiniGamePopupList? Instance { get => field.IsAlive() ? field : null; private set; }

    protected override void OnCreate() => Instance = this;

    public Popup? OpenPopup(MINI_GAME_POPUP_ID id, params string[] texts)
    {
        switch (id)
        {
            case MINI_GAME_POPUP_ID.LACK_MARBLE:
                return Open(popupLackMable, (_, _) => true, texts);
            case MINI_GAME_POPUP_ID.LACK_DIA:
                // Resets the cost so that one from an earlier opening can't linger. A caller must
                // set the real cost after this call, since a value set before it is overwritten
                // here.
                diaCost = 1;
                return Open(popupLackDia, OnLackDia, texts);
            case MINI_GAME_POPUP_ID.OVER_MONEY:
                return Open(popupOverMoney, (type, _) =>
                {
                    if (type == POPUP_BUTTON_TYPE.LINK)
                        MavuSceneManager.Instance.MoveTo(Move.Channel);
                    return true;
                }, texts);
            // OVER_MAXPLAYCOUNT and LACK_LEVEL have no popup here and end in null.
            default:
                return null;
        }
    }

    Popup? Open(PopupTemplate template, Popup.OnPopupButtonClick receiver, string[] texts)
    {
        var popup = OpenPopup(template);
        popup?.SetPopup(receiver, texts);
        return popup;
    }

    bool OnLackDia(POPUP_BUTTON_TYPE type, Popup popup)
    {
        // With a cost of 10 and 3 dias held, the charge popup gets 7 as the shortage and 10 as the
        // cost.
        if (type == POPUP_BUTTON_TYPE.LINK)
            PurchasePopupListBefore.Instance.OpenPopup<DiaChargePopup>(PurchasePopupListBefore.PURCHASE_BEFORE_POPUP.CHANCE_DIACHARGE)
                ?.SetPopup((_, _) => true, $"{diaCost - GameData.assetInfo.diaCnt}", $"{diaCost}", "minigame");
        return true;
    }

    [Template(LackMarbleKey)]
    static Node LackMarble() => Kit.MessageForm("구슬 부족", "구슬이 부족합니다.", "구슬은 게임을 하거나 상점에서 얻을 수 있어요.");

    [Template(LackDiaKey)]
    static Node LackDia() => Kit.QuestionForm("다이아 부족", "다이아찬스에 쓸 다이아가 부족합니다.", "다이아를 충전하시겠습니까?", cancel: "닫기")
        .Set<BasicPopupForm>(form => (form.buttonType_1, form.buttonLabel_1) = (POPUP_BUTTON_TYPE.LINK, "충전하기"));

    [Template(OverMoneyKey)]
    static Node OverMoney() => Kit.QuestionForm("보유 한도 초과", "당첨금을 받으면 머니 보유 한도를 넘게 됩니다.", Definition.AssetInfo.OverLimitAdvice("도전해"), cancel: "닫기")
        .Set<BasicPopupForm>(form => (form.buttonType_1, form.buttonLabel_1) = (POPUP_BUTTON_TYPE.LINK, "로비로"));
}
