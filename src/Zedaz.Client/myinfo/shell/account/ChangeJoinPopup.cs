namespace Zedaz.Client.MyInfo;

/// <summary>A popup about the conversion of a guest account. Its one text is the reward.</summary>
public sealed class ChangeJoinPopup : SimpleBasePopup
{
    Node rewardPanel = null!;
    Label reward = null!;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        reward.Text = pParams.FirstOrDefault() ?? "";
        rewardPanel.SetActive(reward.Text != "");
    }

    internal Node BuildReward() =>
        Kit.Plate(Kit.Icon("gift", 44), Kit.Text("전환 선물", TextLook.LightNote).OneLine(), Kit.Money().Growing().Tall(44).Bind(out reward))
            .Sized(440, 64).Bind(out rewardPanel);
}
