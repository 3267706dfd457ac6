/*
 * Builds the problem window with its three labels empty. The Bind calls hand them to title,
 * message and place, which start as null and which Tell writes to, so each of them must stay bound
 * here.
 */
namespace Zedaz.Client.Startup;

public sealed partial class StartProblemPopup
{
    const float Width = 900;

    [Template(Key)]
    static Node Build(StartProblemPopup popup) =>
        Kit.Window("게임을 시작할 수 없습니다", Width,
            Kit.Row(
                Kit.Picture("mascots/dori_sad").Sized(170),
                Kit.Column(
                    Kit.Text("", TextLook.Heading).Bind(out popup.title),
                    Kit.Text("", size: 22).Justified(Align.Left).Bind(out popup.message))
                    .Gap(10).Packed(Align.Left).Growing())
                .Gap(24).Filling(),
            Kit.Panel(Kit.Text("", TextLook.Note).Literal().Named("Place").Bind(out popup.place)).Filling(),
            Kit.Buttons(Kit.OkButton("종료")));
}
