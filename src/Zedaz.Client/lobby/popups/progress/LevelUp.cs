/*
 * Fills the title with the new level and the panel with the reward text that FormatReward has
 * coloured. OnCreate writes to labels that Build binds, so the tree must be built first. A second
 * button leads to the web guide's page on levels.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Congratulates the player on a new level and lists what it brought.</summary>
public sealed class LevelUp : SimpleBasePopup
{
    public const string Key = "Popup/Lobby/LevelUp";

    /// <summary>
    /// One colour for each reward line; the length of this array is what limits FormatReward to two
    /// parts.
    /// </summary>
    static readonly string[] colors = ["<color=#E74201>", "<color=#803112>"];

    Label titleLabel = null!;
    Label contentsLabel = null!;

    /// <summary>The first two of the parts between the bars, each on a line and in a colour of its own.</summary>
    internal static string FormatReward(string reward)
    {
        // Split gives at least one part even for an empty reward, so parts[0] can be read below.
        // Zip stops at the shorter side: "a|b|c" yields lines for a and b only.
        var parts = reward.Replace("<br>", "\n").Split('|');
        var lines = parts.Zip(colors, (part, color) => part == "" ? "" : $"{color}{part}</color>");
        // An empty first part takes no line of its own: "|b" gives just the coloured b, without a
        // line break before it.
        return string.Join(parts[0] == "" ? "" : "\n", lines);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        titleLabel.Text = $"{GameData.userInfo.strLevel} 레벨업! 축하합니다.";
        contentsLabel.Text = FormatReward(GameData.userInfo.levelReward);
    }

    /// <summary>
    /// The move to the guide is handed to PlaySound as its callback instead of being called beside
    /// it.
    /// </summary>
    static void OnClickLevelupAllLevel() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
        MavuSceneManager.Instance.MoveTo(
            Move.WebView, false, $"{ZKW_Environment.GuideUrl}?go=level", "kGuide", "", "MODALESS", "GAME_RULE"));

    [Template(Key)]
    static Node Build(LevelUp popup) => Kit.PopupWindow(
        "레벨 업",
        700,
        Kit.Row(
            Kit.Picture("mascots/dori_cheer").Sized(150).Bobbing(),
            Kit.Group(Kit.Rays(250), Kit.Icon("level_up", 140).Playing(badge => new Clip("appear").Stamp(badge, 0.2f))).Sized(180),
            Kit.Picture("mascots/joejoe_cheer").Sized(150).Bobbing(period: 1.3f)),
        Kit.Text("", TextLook.Heading).Bind(out popup.titleLabel),
        Kit.Panel(Kit.Text("레벨업 보상", TextLook.Note), Kit.Text("", size: 30).Bind(out popup.contentsLabel)).Gap(4).Filling(),
        Kit.Buttons(Kit.Button("전체 레벨 보기", OnClickLevelupAllLevel, ButtonTone.Blue), Kit.OkButton()),
        Kit.Confetti());
}
