/*
 * Builds one popup out of the kit's controls and shoots it at rest, during the card's flip and
 * with a button pressed. Popup assembles the window from Controls, RankingList and FlippingCard,
 * and receives the text field and the hovered button through out variables so that it can drive
 * them afterwards. Input comes after the window is shown, because it needs the live nodes.
 */
namespace Zedaz.Gallery;

/// <summary>The kit's pieces at work: the reference for how a popup should look.</summary>
static class KitShowcase
{
    const string Notice = "<b>맞고</b> 한 판에 <color=#C0272D>1억 2,500만냥</color>을 땄습니다!<br>"
        + "<size=20><color=#2A6FB5>고도리</color>와 <color=#2E8B57>청단</color>, 五光까지 모아 <u>오늘의 미션</u>을 마쳐 보세요.</size>";

    [Sample("kit")]
    static void Popup(Stage stage)
    {
        stage.Show(Kit.Backdrop("backgrounds/lobby_spring"));
        stage.Show(Kit.Dimmer());
        stage.Show(Kit.Window("꾸러미 살펴보기", 1120,
            Kit.Text(Notice),
            Kit.Row(Controls(out var field), RankingList(), FlippingCard()).Gap(28),
            Kit.Row(
                Kit.Button("확인"),
                Kit.Button("가리킴", tone: ButtonTone.Green).Bind(out Button hovered),
                Kit.Button("취소", tone: ButtonTone.Tan),
                Kit.Button("잠김").Set<Button>(button => button.Interactable = false)),
            Kit.CloseButton()));

        field.Focus();
        TextInput.Type("타짜 김고");
        TextInput.Compose("수");
        // The pointer stays over this button, so the later press lands on it.
        stage.Hover(hovered.Node);
        // At 0.2 the card is still on its way to 90 degrees, so the back is what shows.
        stage.Shot("flipping", after: 0.2f);
        stage.Shot();
        Input.PressPointer();
        stage.Shot("pressed");
    }

    /// <summary>
    /// Both tabs share one toggle group, so choosing one releases the other. Only the first field
    /// is handed out; the second keeps its placeholder visible.
    /// </summary>
    static Node Controls(out TextField field)
    {
        var tabs = new ToggleGroup();
        return Kit.Column(
            Kit.Row(Kit.Tab("맞고", tabs).Set<Toggle>(tab => tab.IsOn = true), Kit.Tab("고스톱", tabs)),
            Kit.Field(width: 400).Bind(out field),
            Kit.Field("별명을 입력하세요", width: 400),
            Kit.Row(Kit.CheckBox("소리"), Kit.Switch(), Kit.Slider(140)).Gap(28),
            Kit.MoneyPlate(out var money, "소지머니", width: 400).Do(_ => money.Text = "3억 5,000만냥"));
    }

    /// <summary>
    /// Ranks 1 to 12 use portraits bot_01 to bot_12 and amounts from 12 down to 1. The name is
    /// longer than its 180 width on purpose, to show the ellipsis.
    /// </summary>
    static Node RankingList() => Kit.ScrollList(400, 330, out _, Enumerable.Range(1, 12).Select(rank => Kit.Card(Kit.Row(
        Kit.Portrait(48, $"portraits/bot_{rank:00}"),
        Kit.Text($"{rank}위 아주 긴 이름을 가진 맞고의 달인").OneLine().Sized(180, 32).Set<Label>(name => name.Overflow = TextOverflow.Ellipsis),
        Kit.Money($"{13 - rank}억냥").Wide(90).Justified(Align.Right))).Filling()));

    /// <summary>
    /// The picture is swapped at 0.3, when the card stands at 90 degrees and is seen edge-on, so
    /// the change itself is hidden. It then turns back to 0 with the face showing.
    /// </summary>
    static Node FlippingCard() => Kit.Column(
        Kit.Picture("cards/back").Bind(out Image face).Playing(card => new Clip("flip")
            .Flip(card, (0, 0), (0.3f, 90), (0.6f, 0))
            .At(0.3f, () => face.Show("cards/face_28"))),
        Kit.Text("팔광!", TextLook.Money, 44).Set<Label>(label =>
        {
            label.Gradient = [Color.White, Theme.Gold, Color.Hex(0xE8791A)];
            label.Shadow = new TextShadow(Color.Black.WithAlpha(0.4f), new Vector2(0, -4));
        }));
}
