namespace Zedaz.Client.MyInfo;

/// <summary>Plays an in-game action effect of the item box, its animation and its voice, for the player to try.</summary>
public sealed class MyBagItemActionEffectPreviewPopup : SimpleBasePopup
{
    ActionEffectPreviewUI _actionEffectPreviewUI = null!;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver);
        GlobalPopup.AssertToChannel(pParams is { Length: > 0 }, "MII-000", "인게임 연출 미리보기 - 인자 오류");
        GlobalPopup.AssertToChannel(pParams[0] != "", "MII-001", "인게임 연출 미리보기 - 인자 > 효력코드 오류");
        _actionEffectPreviewUI.SetActionEffect(pParams[0]);
    }

    // While the effect loads or plays the buttons wait: a click then neither sounds, nor closes the popup, nor reaches the receiver.
    public override void OBB_OnClickButton(Node clicked)
    {
        if (!_actionEffectPreviewUI.IsBlocked)
            base.OBB_OnClickButton(clicked);
    }

    public override void OnClickBackKey()
    {
        if (_actionEffectPreviewUI.IsBlocked)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }

    [Template(MyBagPopup.Folder + "ActionEffectPreview")]
    static Node Build(MyBagItemActionEffectPreviewPopup popup) =>
        Kit.PopupWindow("인게임 연출 미리보기", 820,
            Templates.Build(ActionEffectPreviewUI.Key)!.Bind(out popup._actionEffectPreviewUI),
            Kit.Buttons(Kit.OkButton("닫기")));
}
