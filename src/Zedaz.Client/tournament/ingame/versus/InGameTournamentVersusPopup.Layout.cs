/*
 * Builds the popup's nodes and the animator that drives them, binding the labels and sides that
 * the rest of the class fills. Once started, the clips run on from versus_start through
 * versus_round to versus_ready, which loops until the "exit" flag leads to versus_exit and then
 * idle. The clip names are also the keys of Markers, so a clip renamed here alone would no longer
 * be reported.
 */
namespace Zedaz.Client.Tournaments;

public sealed partial class InGameTournamentVersusPopup
{
    /// <summary>Where the two players and the VS face each other: below the heading, whose last line they would cover.</summary>
    const float FaceOffY = -90;

    public static Node Build()
    {
        var popup = new InGameTournamentVersusPopup();
        var heading = Kit.Column(
                Kit.Text("", TextLook.Outlined, 30).OneLine().Named("Title").Bind(out popup._title),
                Kit.Row(InGameTournamentRoundText.Build(96).Bind(out popup._roundText), Kit.Text("라운드", TextLook.Money, 56).OneLine()).Gap(6),
                Kit.Text("", TextLook.Outlined, 40).OneLine().Named("Headline").Bind(out popup._headline),
                Kit.Row(Kit.Icon("clock", 30), Kit.Text("", TextLook.Light, 24).OneLine().Bind(out popup._roundTime)).Gap(6),
                Kit.Text("", TextLook.Light, 24).OneLine().Named("NextRoundInfo").Bind(out popup._nextRoundInfo))
            .Gap(6).Dock(Align.Top, 0, -30).Named("Heading");
        // The offsets 150 and -150 are also where the MoveX tracks of versus_start end; change
        // them together, or the sides will come to rest elsewhere.
        var me = SideOf("Me", out popup._me).Dock(Align.Left, 150, FaceOffY);
        var other = SideOf("Other", out popup._other).Dock(Align.Right, -150, FaceOffY);
        var vs = Kit.Text("VS", TextLook.Money, 110).OneLine().Dock(Align.Center, 0, FaceOffY).Named("VS");
        // Everything visible hangs under this one node, so that the clips can hide or fade it as a
        // whole.
        var stage = Kit.Layer(Kit.Box(Theme.Night.WithAlpha(0.9f)).Stretch(), Kit.Rays(1000, Theme.Lacquer).Dock(Align.Center, 0, FaceOffY), heading, me, other, vs)
            .Named("Stage");

        // The first two clips last 0.8 and 1.2 seconds, so versus_ready is entered after about 2
        // seconds, within the 3 that Play returns.
        popup._animator = new Animator(
                new Clip("idle").Hide(stage),
                new Clip("versus_start", 0.8f).Show(stage).Fade(stage, (0, 0), (0.3f, 1))
                    .MoveX(me, (0, -600), (0.6f, 150, Ease.OutBack)).MoveX(other, (0, 600), (0.6f, -150, Ease.OutBack))
                    .Then("versus_round"),
                new Clip("versus_round", 1.2f).Show(stage).Scale(heading, (0, 1.6f), (0.5f, 1, Ease.OutBack)).Scale(vs, (0.5f, 3), (1.0f, 1, Ease.OutQuad))
                    .Then("versus_ready"),
                new Clip("versus_ready", 1f).Show(stage).Looping(),
                new Clip("versus_exit", 1f).Show(stage, 0, 1).Fade(stage, (0, 1), (1, 0)).Then("idle"))
        { DefaultClip = "idle" }
            .On("play", "versus_start")
            .When("exit", true, "versus_exit");
        // The animator and the popup sit on the outer node, so hiding the stage in idle does not
        // hide the node that carries them.
        return Kit.Layer(stage).Named("VersusPopup").With(popup._animator).With(popup);
    }

    static Node SideOf(string name, out Side side)
    {
        var node = Kit.Column(
                Kit.Group(Kit.Portrait(150), PlayerPortrait.Build(150).Bind(out PlayerPortrait portrait)).Sized(150),
                Kit.Row(UserGrade.Build(40).Bind(out UserGrade grade), Kit.Text("", TextLook.Outlined, 30).Literal().OneLine().Wide(260).Bind(out Label nickname)).Gap(6),
                Kit.Row(Kit.Icon("tournament_coin", 32), Kit.Money(size: 30).Bind(out Label money)).Gap(6))
            .Gap(10).Named(name);
        // Groups the four controls of one player, so that FillSide and Clear can treat both sides
        // alike.
        side = new Side(portrait, nickname, money, grade);
        return node;
    }
}
