namespace Zedaz.Client.Minigames;

/// <summary>The roulette's own popup list: a consent notice, which opens for any id. The game's flow opens none of it.</summary>
public sealed class DoriDoriBangBangPopupList : PopupList
{
    const string ConsentKey = "Popup/MiniGame/DoriDoriBangBangConsent";

    readonly PopupTemplate popupConset = new(ConsentKey);

    public Popup? OpenPopup(int id, params string[] texts)
    {
        var popup = OpenPopup(popupConset);
        popup?.SetPopup((_, _) => true, texts);
        return popup;
    }

    [Template(ConsentKey)]
    static Node Consent() => Kit.QuestionForm("도리도리 뱅뱅", "구슬과 다이아를 사용해 룰렛을 돌립니다.", "당첨금은 보유 한도 안에서 바로 지급됩니다.", ok: "동의", cancel: "닫기");
}
