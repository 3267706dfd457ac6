namespace Zedaz.Client.MyInfo;

/// <summary>
/// A check for builds that are not release builds: tapping the name of a profile item in the detail pane shows that profile
/// large, alone, without the player's photo, so that its drawing can be judged. In a release build the tap does nothing.
/// </summary>
public sealed class MyInfoQa : Component
{
    MyInfoLeftInventoryInfo myInfoLeftInventoryInfo = null!;
    Node qaProfileUI = null!;
    ProfileUI profile = null!;

    /// <summary>The overlay over the detail pane, hidden until a name is tapped.</summary>
    public static Node Build(MyInfoLeftInventoryInfo pane, out MyInfoQa qa)
    {
        var q = qa = new MyInfoQa { myInfoLeftInventoryInfo = pane };
        return Kit.Layer(
                Kit.Box(Theme.Night, 18).Stretch(),
                Kit.Column(
                        Kit.Text("QA 프로필 확인", TextLook.Light, 22).OneLine(),
                        Kit.Group(ProfileUI.Build(out q.profile).Scaled(2)).Sized(2 * ProfileUI.NaturalSize).Named("QaProfile"),
                        Kit.SmallButton("닫기", q.OnClickClose, ButtonTone.Tan).Named("QaClose"))
                    .Gap(12))
            .Named("QaProfileUI").Blocking().Bind(out q.qaProfileUI).Hidden().With(q);
    }

    public bool IsShowing => qaProfileUI.IsActive;

    public void OnClickItemName()
    {
        if (BuildEnv.IsRelease || myInfoLeftInventoryInfo.CurrentItemInfoData is not { ITEM_TYPE: INVENTORY_TYPE.PROFILE } item)
            return;
        qaProfileUI.SetActive(true);
        profile.Show(item.ITEM_EFFECT_CODE, null);
    }

    public void OnClickClose()
    {
        profile.ResetProfileUI();
        qaProfileUI.SetActive(false);
    }
}
