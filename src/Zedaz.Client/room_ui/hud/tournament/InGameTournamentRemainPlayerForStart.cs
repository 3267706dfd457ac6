/*
 * A small panel whose count UpdateTournamentWaitUser supplies each time it shows the panel; until
 * then a dash stands there.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>How many more players a tournament needs before it starts.</summary>
public sealed class InGameTournamentRemainPlayerForStart : Component
{
    Label _remainPlayer = null!;

    public static Node Build()
    {
        var widget = new InGameTournamentRemainPlayerForStart();
        return Kit.Column(Kit.Text("대회 시작까지", TextLook.LightNote), Kit.Money("-", 40).Bind(out widget._remainPlayer))
            .Named("RemainPlayers").Gap(2).Sized(156, 100).On("panel_dark").With(widget);
    }

    /// <summary>
    /// The caller passes the maximum less those present: 8 with 5 in gives 3.
    /// </summary>
    public void ForceUpdate(int count) => _remainPlayer.Text = $"{count}명";

    public void CleanUp() => _remainPlayer.Text = "-";
}
