/*
 * Plays a grade-up celebration in which a large old badge shrinks away, a large new one springs
 * up, and a small line then shows both side by side. Build binds the four badges and prepares an
 * opening clip followed by a resting clip. SetPopup checks the two grade codes, loads each into a
 * main and a sub badge, and starts the opening and its sound. The clip names link the animator to
 * SetPopup, so they must stay the same in both places.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>Celebrates a new tournament grade: the old badge gives way to the new one.</summary>
public sealed class TournamentGradeUpPopup : CelebrationPopup
{
    public const string Key = "Popup/Tournament/GradeUp";
    public const string ANIMATION_START_CONTEXT = "GradeUp_In";

    /// <summary>Where the opening comes to rest, with the new badge in place.</summary>
    public const string ANIMATION_REST = "GradeUp_Idle";

    UserGrade beforeGradeMain = null!, beforeGradeSub = null!, afterGradeMain = null!, afterGradeSub = null!;

    /// <param name="pParams">The effect codes of the grade before and of the new one; anything else closes the popup.</param>
    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        // The pattern needs exactly two codes, both non-null and non-empty. One code, three codes
        // or a blank one closes the popup before any badge, animation or sound starts.
        if (pParams is not [{ Length: > 0 } before, { Length: > 0 } after])
        {
            ClosePopup();
            return;
        }
        // The four badge loads are not awaited, so the animation and sound start without waiting
        // for them to finish.
        beforeGradeMain.SetGrade(before).Forget();
        beforeGradeSub.SetGrade(before).Forget();
        afterGradeMain.SetGrade(after).Forget();
        afterGradeSub.SetGrade(after).Forget();
        PlayWithBackKeyBlocked(ANIMATION_START_CONTEXT);
        SFXPlayer.PlaySound(SFX_OUTGAME.TOURNAMENT_GRADE_UP);
    }

    [Template(Key), ListedIn<TournamentPopupList>(TournamentPopupList.POPUP_ID.GradeUp)]
    static Node Build(TournamentGradeUpPopup popup)
    {
        var before = Kit.Group(UserGrade.Build(150).Bind(out popup.beforeGradeMain)).Named("Before");
        // The rays share a group with the new badge, so scaling the group makes both appear
        // together.
        var after = Kit.Group(Kit.Rays(420, Theme.Gold.WithAlpha(0.6f)).Spinning(12), UserGrade.Build(190).Bind(out popup.afterGradeMain))
            .Named("After");
        var title = Kit.Text("등급 상승!", TextLook.Money, Theme.Huge).OneLine().Named("Title");
        var line = Kit.Row(
                UserGrade.Build(64).Bind(out popup.beforeGradeSub), Kit.Icon("arrow_right", 44), UserGrade.Build(64).Bind(out popup.afterGradeSub))
            .Gap(16).Named("Line");
        var stage = Kit.Group(before, after).Sized(420, 300);
        // Each pair is a time and a value. The old badge swells to 1.15 at 0.45 and is gone at
        // 0.7, exactly when the new one begins to grow. The new badge overshoots to 1.2 at 1.0 and
        // settles at 1 by 1.2, while the line fades in between 1.1 and 1.4, inside the clip's
        // length of 1.6.
        var clip = new Clip(ANIMATION_START_CONTEXT, 1.6f)
            .Scale(before, (0, 1), (0.45f, 1.15f), (0.7f, 0))
            .Scale(after, (0, 0), (0.7f, 0), (1.0f, 1.2f), (1.2f, 1))
            .Fade(line, (0, 0), (1.1f, 0), (1.4f, 1))
            .Stamp(title, at: 0.9f)
            .Then(ANIMATION_REST);
        var rest = new Clip(ANIMATION_REST, 1).Scale(before, (0, 0)).Scale(after, (0, 1)).Fade(line, (0, 1));
        popup.stateAnimation = new Animator(clip, rest);
        return Kit.DarkPopupWindow(
                null,
                760,
                title,
                stage,
                line,
                Kit.Text("대회에서 좋은 성적을 거두어 등급이 올랐습니다.", TextLook.Light),
                Kit.Buttons(Kit.OkButton()))
            .Named("GradeUp").With(Kit.Confetti(40).Pin(Align.Top, 0, -10)).With(popup.stateAnimation);
    }
}
