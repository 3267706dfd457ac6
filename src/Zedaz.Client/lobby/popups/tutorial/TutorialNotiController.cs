/*
 * Builds four hidden bubbles and later moves them to the positions of their controls.
 * TutorialMark.Place pairs the two by index, so the array has to keep the order of the positions
 * passed in.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The tutorial's speech bubbles, each with its tail towards its control.</summary>
sealed class TutorialNotiController
{
    readonly TutorialMark[] bubbles =
    [
        new(Bubble("내 정보", "레벨과 전적을 확인하고\n프로필을 꾸며 보세요.", Align.Top, tailX: 0), new(-7, -60)),
        new(Bubble("설정", "소리와 게임 옵션은\n여기에서 바꿔요.", Align.TopRight, tailX: -34), new(5, -50)),
        new(Bubble("친구", "친구와 선물을 주고받고\n함께 한 판 즐겨요.", Align.BottomLeft, tailX: 300), new(-300, 60)),
        new(Bubble("미니게임", "모은 구슬로\n미니게임을 즐겨요.", Align.Bottom, tailX: 40), new(-40, 60)),
    ];

    public Node Build() => Kit.Layer(bubbles.Select(bubble => bubble.Node));

    /// <param name="controls">The profile, the option button, the friend button and the mini-game button.</param>
    public void UpdateNotiPosition(Vector2[] controls) => TutorialMark.Place(bubbles, controls);

    static Node Bubble(string heading, string text, Align corner, float tailX)
    {
        const float tailRoom = 40;
        // A bubble held by a top corner lies below its control, so its tail is turned by 180
        // degrees.
        var hangsBelow = corner is Align.Top or Align.TopRight;
        var tail = Kit.Picture("kit/bubble_tail").Turned(hangsBelow ? 180 : 0).Pin(corner, tailX, hangsBelow ? 6 : -3);
        // The minimum width keeps the tail under the body: a tail at 300 needs at least 340.
        var body = Kit.Column(Kit.Text(heading, TextLook.Heading, 26), Kit.Text(text, size: 21))
            .Gap(4).Pad((22, 14, 22, 18)).AtLeast(tailX + tailRoom).On("bubble").With(tail);
        // Moves the body 34 to the right to make up for its tail at -34; the friend bubble does
        // the same through its offset of -300.
        return Kit.Group(body.Dock(corner, corner == Align.TopRight ? -tailX : 0)).Hidden();
    }
}
