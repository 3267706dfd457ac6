/*
 * Walks the attendance tab through its states in one run, feeding it dummy responses and advancing
 * the clock between shots. The steps build on each other: the reward and info panels are closed
 * before the next state is set up.
 */
namespace Zedaz.Gallery;

static class AttendanceSamples
{
    [Sample("todayevent/attendance/contents")]
    static void Attendance(Stage stage)
    {
        var view = EventSamples.ShowTab<DailyAttendanceUI>(stage, "attendance", "출석 체크");
        view.ResponseDummyInfo(3, 8);
        // Short enough to catch the stamping under way; the four seconds after it let the view
        // settle.
        stage.Advance(1.2f);
        stage.Shot("stamping");
        stage.Advance(4);
        stage.Shot();
        view.Cumulative.Days[1].OnClickWaitRewardButton();
        stage.Advance(0.4f);
        stage.Shot("tooltip");
        view.ResponseDummyApply(8);
        stage.Advance(0.5f);
        stage.Shot("reward");
        view.RewardView.OnOK();
        stage.Advance(1.2f);
        view.InfoPanel.OnOpen();
        stage.Advance(0.5f);
        stage.Shot("info");
        view.InfoPanel.OnClose();
        view.ResponseDummyInfo(7, 30);
        stage.Advance(5);
        view.ResponseDummyApply(30);
        stage.Advance(0.5f);
        stage.Shot("last_day");
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }
}
