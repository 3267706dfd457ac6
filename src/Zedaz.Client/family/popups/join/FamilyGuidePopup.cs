/*
 * Shows a short, fixed introduction to families with two ways on. The close button plays its sound
 * and closes at once, while the detail button hands the move to the guide scene to the sound call
 * as a callback.
 */
namespace Zedaz.Client.Families;

/// <summary>What a family is, in short, with the way to the whole guide.</summary>
public sealed class FamilyGuidePopup : Popup
{
    public const string Key = "Popup/Family/Guide";

    /// <summary>
    /// The texts are complete as they stand, so the popup has nothing to fill in and needs no
    /// set-up call after opening.
    /// </summary>
    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.Guide)]
    static Node Build(FamilyGuidePopup p) =>
        Kit.PopupWindow("패밀리 가이드", 820,
            Kit.Row(Kit.Icon("family", 90),
                Kit.Column(
                    Kit.Text("• 패밀리를 만들거나 마음에 드는 패밀리에 가입해 보세요.", TextLook.Body, 22).Justified(Align.Left).Wide(620),
                    Kit.Text("• 멤버들과 함께 게임하면 주간 활동 점수가 쌓여요.", TextLook.Body, 22).Justified(Align.Left).Wide(620),
                    Kit.Text("• 매주 월요일 패밀리 랭킹이 정산되어 보상을 받아요.", TextLook.Body, 22).Justified(Align.Left).Wide(620),
                    Kit.Text("• 대장과 부대장은 가입 신청을 승인하고 멤버를 관리해요.", TextLook.Body, 22).Justified(Align.Left).Wide(620)).Gap(8)).Gap(20),
            Kit.Buttons(Kit.Button("닫기", p.OnClickClose, ButtonTone.Dark).Named("Close").Wide(200),
                Kit.Button("자세히 보기", p.OnClickDetail).Named("Detail").Wide(220)));

    /// <summary>The guide opens once the button's sound has played, under the loading cover.</summary>
    public void OnClickDetail() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => MavuSceneManager.Instance.MoveTo(Move.FamilyGuide));

    public void OnClickClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }
}
