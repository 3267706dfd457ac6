/*
 * Gives LotteryBoxPopup the texts, icons and destination for a profile picture.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>A box with a profile picture in it.</summary>
public sealed class LotteryRandomProfilePopup : LotteryBoxPopup
{
    public const string TemplateKey = "LotteryPopup/RandomProfile";

    /// <summary>
    /// Unlike the item box, this moves to the scene without checking where the player is.
    /// </summary>
    protected override void GoToPrize() => MavuSceneManager.Instance.MoveTo(Move.MyInfoInventoryProfile);

    [Template(TemplateKey)]
    static Node Build(LotteryRandomProfilePopup box) => box.BuildBox("랜덤 프로필", "gift_blue", "photo", "보상을 누르면 프로필 보관함으로 이동합니다.");
}
