/*
 * Builds the node tree of one channel cell and fills the component's fields on the way. Build
 * creates the component first, because BuildFace and BuildMarks bind the pictures and labels they
 * make straight into its fields, and attaches it to the clickable root last. The tree starts
 * without a channel: texts are empty and the special marks hidden, until SetChannelBG fills them
 * in. The face and the marks are separate groups because an inactive channel has only its face
 * tinted.
 */
using static Zedaz.Client.Tournaments.SponsorShipController;

namespace Zedaz.Client.Lobby;

public sealed partial class ChannelItem
{
    /// <summary>The room that a cell takes in the row, its margins included.</summary>
    public const float channelWidth = 234;

    /// <summary>
    /// The card is scaled to 223.2 by 324 (248 and 360 times 0.9), which leaves 10.8 of the cell's
    /// 234 width as the gap between neighbours. A larger card or scale needs a larger channelWidth,
    /// which ChannelList also uses to compute scroll positions.
    /// </summary>
    public static Node Build()
    {
        var c = new ChannelItem();
        var card = Kit.Group(c.BuildFace().Bind(out c.face), c.BuildMarks()).Sized(248, 360).Scaled(0.9f);
        return Kit.Clickable(c.OnClick, card).Sized(channelWidth, 326).With(c);
    }

    /// <summary>
    /// Starts hidden, for SetLock to switch on. The notice inside objLock undoes this with
    /// Hidden(false), since only its parent is switched.
    /// </summary>
    static Node Notice(string icon, string text) =>
        Kit.Plate(Kit.Icon(icon, 32), Kit.Text(text, TextLook.Light, 22).OneLine()).Dock(Align.Bottom, 0, 22).Hidden();

    Node BuildFace() =>
        Kit.Layer(
            Kit.Picture("channels/cell_normal").Stretch().Bind(out bg),
            BuildFlames().Hidden().Bind(out objEffectBurning),
            Kit.Picture("channels/normal").Sized(210, 175).At(0, 36).Bind(out emblem),
            Kit.Row(
                Kit.Row(Kit.Money("", 28).Bind(out labelBadge)).Bind(out masterBadge),
                Kit.Text("", TextLook.Outlined, 28).OneLine().Bind(out labelChannelName)).Gap(6).At(0, 147),
            LobbyLook.Pill(Kit.Row(Kit.Icon("person", 20), Kit.Text("", TextLook.Light, 20).OneLine().Bind(out labelCount)).Gap(3))
                .Dock(Align.BottomRight, -16, 130),
            LobbyLook.Pill(Kit.Money("경험치 2배", 20)).Dock(Align.BottomLeft, 16, 130).Bind(out spExpBorder),
            Kit.Money("", 38).Sized(198, 48).At(0, -82).Bind(out labelBBing));

    /// <summary>
    /// The safe icon is a child of the enter button, so it can show only while the button does.
    /// </summary>
    Node BuildMarks() =>
        Kit.Layer(
            Kit.Picture("kit/button_gold").Sized(190, 56).Dock(Align.Bottom, 0, 16).Bind(out spEnter).With(
                Kit.Text("", TextLook.Outlined, 27).OneLine().At(0, 3).Bind(out labelEnter),
                Kit.Icon("safe", 44).Dock(Align.Left, -14, 3).With(Kit.Icon("lock", 26).Pin(Align.BottomRight, -6, 8)).Hidden()
                    .Bind(out objLockLimitMoney)),
            Kit.Layer(
                SponsorShipChannelPicture.Build(SponsorShipDisplayType.ChannelTournamentTitle, 170, 58).At(0, 96),
                SponsorShipChannelBanner.Build(136, 58).At(-42, -24)).Hidden()
                    .Bind(out sponsorPictures),
            Kit.Bubble(Kit.Text("여기서 한 판!", TextLook.Heading, 24).OneLine()).Pad((18, 6, 18, 10)).At(0, 100).Bobbing(4).Hidden()
                .Bind(out suggestion),
            Notice("hourglass", "이용 제한").Bind(out spLockIcon),
            Kit.Layer(Kit.Icon("lock", 84).At(0, 36), Notice("money", "입장 조건 확인").Hidden(false)).Hidden().Bind(out objLock));

    static Node BuildFlames()
    {
        var embers = new ParticleEmitter { Rate = 7, Life = (0.9f, 1.5f), Speed = (60, 110), Direction = (80, 100), Scale = (0.35f, 0.7f) };
        return Kit.Layer(
            Kit.Glow(260, Color.Hex(0xFF7A1E)).At(0, 30).Pulsing(1.12f),
            Kit.Particles("icons/fire", embers).Sized(190, 10).At(0, -36),
            Kit.Icon("label_hot", 76).Pin(Align.TopLeft, 50, -76).Turned(12).Pulsing());
    }
}
