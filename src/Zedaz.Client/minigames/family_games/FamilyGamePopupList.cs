/*
 * Opens the notice popup by id, with its content built by the template method that carries the
 * same key.
 */
namespace Zedaz.Client.Minigames;

/// <summary>The family-game screen's one popup: the notice about rewards in the other games.</summary>
public sealed class FamilyGamePopupList : PopupList
{
    const string NoticeKey = "Popup/FamilyGame/Notice";

    readonly PopupTemplate notice = new(NoticeKey);

    /// <summary>
    /// Reads as null before OnCreate has run and again once the stored list is no longer alive.
    /// </summary>
    public static FamilyGamePopupList? Instance { get => field.IsAlive() ? field : null; private set; }

    protected override void OnCreate() => Instance = this;

    public Popup? OpenPopup(eFAMILY_GAME_POPUP_ID id)
    {
        // An id other than NOTICE opens nothing, and the caller gets null.
        var popup = id == eFAMILY_GAME_POPUP_ID.NOTICE ? OpenPopup(notice) : null;
        popup?.SetPopup((_, _) => true);
        return popup;
    }

    [Template(NoticeKey)]
    static Node Notice() => Kit.MessageForm("패밀리게임 안내",
        "미션 보상은 해당 게임에서 목표 레벨을 달성한 뒤\n이 화면에 다시 들어오면 지급됩니다.",
        "같은 기기에서 설치하고 같은 계정으로 로그인해야 보상을 받을 수 있어요.");
}
