/*
 * Shows the clover total and animates a reward onto it. For a reward, ShowHeldBack first writes
 * the total without it; PlayFamilyPointIncreaseEffect then runs the rising label, and the end of
 * the clip writes the full total. GameData.assetInfo holds the full amount throughout, so only the
 * text lags behind.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>The player's clover figure in the mission tab, with the "+N" that rises when a mission pays.</summary>
public sealed class OutGameTopFamilyPointEffect : Component
{
    public const string ANIMATION_PLAY_STRING = "MissionFamilyPointAdd";

    Label familyPoint = null!, familyPointIncreaseEffectText = null!;
    Animator familyPointIncreaseEffect = null!;

    public string FamilyPointText => familyPoint.Text;

    public static Node Build(out OutGameTopFamilyPointEffect effect)
    {
        var e = effect = new OutGameTopFamilyPointEffect();
        var rising = Kit.Text("", TextLook.Money, Theme.Small).OneLine().Named("CloverAdd").Dock(Align.Right, 8, 0).Pivoted(Align.Left).Bind(out e.familyPointIncreaseEffectText);
        // The label rises for 0.6 seconds, stays opaque until 0.9 and is gone at 1.2, the length
        // of the clip. Only then does OnEnd bring the total up to date. The animator starts
        // disabled so that nothing plays before a reward.
        e.familyPointIncreaseEffect = new Animator(new Clip(ANIMATION_PLAY_STRING, 1.2f)
            .Show(rising).MoveY(rising, (0, 0), (0.6f, 14, Ease.OutQuad)).Fade(rising, (0, 0), (0.15f, 1), (0.9f, 1), (1.2f, 0))
            .OnEnd(e.UpdateFamilyPointIncreaseEffect))
        { Enabled = false };
        rising.Hidden();
        return Kit.Row(Kit.Icon("clover", 28), Kit.Text("클로버", TextLook.Note, Theme.Tiny).OneLine(),
                Kit.Text("", TextLook.Money, Theme.Small).OneLine().Named("CloverPoint").Bind(out e.familyPoint).With(rising))
            .Named("FamilyPoint").Gap(4).Packed(Align.Left).With(e.familyPointIncreaseEffect).With(e);
    }

    public void PlayFamilyPointIncreaseEffect(long cloverPoint)
    {
        // Without a reward the clip does not run, so the total is not rewritten here either.
        if (cloverPoint <= 0)
            return;
        familyPointIncreaseEffectText.Text = $"+{cloverPoint}";
        // Has to be enabled before Play, since Build and DisableFamilyPointIncreaseEffect leave
        // the animator off.
        familyPointIncreaseEffect.Enabled = true;
        familyPointIncreaseEffect.Play(ANIMATION_PLAY_STRING);
    }

    public void UpdateFamilyPointIncreaseEffect() => familyPoint.Text = $"{GameData.assetInfo.cloverPoint}";

    /// <summary>Shows a figure that leaves out a reward still to be counted up.</summary>
    public void ShowHeldBack(long reward) => familyPoint.Text = $"{GameData.assetInfo.cloverPoint - reward}";

    public void DisableFamilyPointIncreaseEffect() => familyPointIncreaseEffect.Enabled = false;
}
