/*
 * Shows by how much points are multiplied, as a digit in the sentence and as a picture. SetPopup
 * fills in both and plays the opening clip. The button and the back key share one way out: they
 * ask for the closing clip, and only its end, reported to OnAnimationEnd, closes the popup.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Announces that the race's points count double, triple or fourfold for now.</summary>
public sealed class SeasonRacePeakTimePopup : SeasonRacePopup
{
    const string ANIMATION_OPEN = "OpenPeakTimePopup", ANIMATION_CLOSE = "ClosePeakTimePopup";
    const int PARAM_PEAKTIME_POINT_INDEX = 0;

    Label m_peakPointText = null!;
    Image m_centerTextPeakPointImage = null!;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        // Only "3" and "4" are taken as they are; anything else counts as "2", so the picture's
        // name is one of times_2, times_3 and times_4. The first parameter must be there, or the
        // index throws.
        var rate = pParams[PARAM_PEAKTIME_POINT_INDEX] is "3" or "4" ? pParams[PARAM_PEAKTIME_POINT_INDEX] : "2";
        m_peakPointText.Text = rate;
        m_centerTextPeakPointImage.Show($"season_race/times_{rate}");
        PlayAnimation(ANIMATION_OPEN);
        TrackImpression("peaktime");
    }

    public override void OnClickBackKey() => OBB_OnClickPopupConfirmButton();

    public void OBB_OnClickPopupConfirmButton() => Press(ANIMATION_CLOSE);

    protected override void OnAnimationEnd(string state)
    {
        // The end of the opening clip is reported here too and must not close the popup.
        if (state != ANIMATION_CLOSE)
            return;
        // The lobby's queue of automatic popups goes on only when this one asks for the next.
        ChannelScene.Instance?.ShowNextAutoChannelPopup();
        ClosePopup();
    }

    [Template($"{SeasonLook.Seasons}/{SeasonRaceInfo.PEAKTIME_POPUP_BUNDLE_KEY}")]
    static Node Build(SeasonRacePeakTimePopup popup, string key)
    {
        var look = SeasonLook.OfTemplate(key);
        var multiplier = Kit.Picture("season_race/times_2").Bind(out popup.m_centerTextPeakPointImage);
        var window = Stage(look, 780, 500,
            Banner("title_peak"),
            Kit.Picture(look.MascotWith("cool")).Sized(230).At(-200, 50).Bobbing(),
            Kit.Group(Kit.Rays(360), Kit.Icon("fire", 110).At(130, 56).Pulsing(), multiplier).At(100, 50),
            Kit.Row(
                Kit.Text("지금 플레이하면 레이스 포인트가", TextLook.Outlined, 30),
                Kit.Money("", 48).Bind(out popup.m_peakPointText),
                Kit.Text("배!", TextLook.Outlined, 30)).Gap(8).At(0, -98),
            Kit.Button("확인", popup.OBB_OnClickPopupConfirmButton).At(0, -178)).At(0, -24);
        return popup.Animated(window, Opening(ANIMATION_OPEN, window).Stamp(multiplier, at: 0.3f), Closing(ANIMATION_CLOSE, window));
    }
}
