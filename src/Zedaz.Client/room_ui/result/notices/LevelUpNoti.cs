/*
 * Builds the level-up banner hidden at its closed height. Open fills in the level and slides the
 * banner to its open height; Close slides it back and hides it once the slide has ended. Both
 * first cancel the slide under way, so that two slides do not pull on the same node.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The banner that slides down when a hand has raised my level.</summary>
public sealed class LevelUpNoti : Component
{
    const float openY = -50, closeY = 50;

    Node containerObj = null!;
    Label textLevelUp = null!;

    public static Node Build()
    {
        var notice = new LevelUpNoti();
        var banner = Kit.Row(Kit.Icon("level_up", 50), Kit.Text("", size: 24).OneLine().Bind(out notice.textLevelUp), Kit.Sparkles());
        return Kit.Group(banner.Gap(8).Pad((16, 10)).On("card_gold").At(0, closeY).Hidden().Bind(out notice.containerObj))
            .Named("LevelUp").With(notice);
    }

    public void Open(int level)
    {
        // At these levels the lobby asks for a review in the store.
        if (level is 5 or 20)
            UserDefault.SetBool(eKEY_BOOL.IS_REVIEW_LEVEL_UP, true);
        textLevelUp.Text = $"<color=#970101>Lv.{level}레벨업!!</color>  축하합니다.";
        MavuTween.cancel(containerObj);
        containerObj.SetActive(true);
        MavuTween.moveAnchoredY(containerObj, openY, 0.4f).SetEase(MavuTween.EaseType.easeOutExpo);
    }

    public void Close()
    {
        // A hidden banner has nothing to slide. One that is still sliding out counts as active, so
        // a second call starts that slide afresh from where the banner is.
        if (!containerObj.IsActive)
            return;
        MavuTween.cancel(containerObj);
        MavuTween.moveAnchoredY(containerObj, closeY, 0.2f)
            .SetEase(MavuTween.EaseType.easeInExpo)
            .SetOnComplete(() => containerObj.SetActive(false));
    }
}
