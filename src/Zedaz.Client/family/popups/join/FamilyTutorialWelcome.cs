namespace Zedaz.Client.Families;

/// <summary>Greets a player on the first visit to the family screen, once an account.</summary>
public sealed class FamilyTutorialWelcome : Popup
{
    public const string Key = "Popup/Family/TutorialWelcome";

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.TutorialWelcome)]
    static Node Build(FamilyTutorialWelcome p) =>
        Kit.Window("패밀리에 오신 것을 환영해요!", 820,
            Kit.Group(Kit.Rays(220), Kit.Icon("family", 120)).Sized(220, 150),
            Kit.Text("마음이 맞는 사람들과 패밀리를 만들어\n함께 게임하고 주간 랭킹 보상을 받아 보세요!").Wide(720),
            Kit.Buttons(Kit.Button("닫기", p.OnClickClose, ButtonTone.Dark).Named("Done").Wide(200),
                Kit.Button("자세히 보기", p.OnClickDetail).Named("Detail").Wide(220)));

    /// <summary>Stays open beneath the page it leads to, which opens once the click has sounded, behind the loading overlay.</summary>
    public void OnClickDetail()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => MavuSceneManager.Instance.MoveTo(Move.FamilyWelcome), showLoading: true);
    }

    public void OnClickClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }
}
