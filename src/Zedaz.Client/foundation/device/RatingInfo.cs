/*
 * Shows a play-time notice at regular intervals for as long as the component lives. OnStart
 * launches the endless Remind loop, which waits, has ShowRatingInfo start a separate Show routine,
 * and then raises the count that both loops share through hour.
 */
namespace Zedaz.Client.Foundation;

/// <summary>Reminds the player, after every hour, how long they have been playing.</summary>
public sealed partial class RatingInfo : Component
{
    const float SecondsPerHour = 3600;
    const float MostHours = 99_999;

    Node? container;
    Label text = null!;

    public float waitTime { get; set; } = SecondsPerHour;
    public float showTime { get; set; } = 3;

    /// <summary>The count that the next notice shows.</summary>
    public float hour { get; private set; } = 1;

    public void ShowRatingInfo(float time)
    {
        // The container stays null until Build has bound the card, and a call before that shows
        // nothing.
        if (container is not null)
            StartRoutine(Show(container, time));
    }

    protected override void OnStart() => StartRoutine(Remind());

    IEnumerable<Wait> Remind()
    {
        while (true)
        {
            yield return Wait.RealSeconds(waitTime);
            ShowRatingInfo(showTime);
            // One default wait of 3600 seconds adds 1, while a waitTime of 1800 would add 0.5. The
            // cap stops the count at 99,999.
            hour = Math.Min(hour + waitTime / SecondsPerHour, MostHours);
        }
    }

    IEnumerable<Wait> Show(Node box, float time)
    {
        box.SetActive(true);
        text.Text = $"게임 접속이 <color=#ff0000>{hour:0}</color>시간이 경과 되었습니다.\n과도한 게임이용은 정상적인 일상생활에\n지장을 줄 수 있습니다.";
        yield return Wait.RealSeconds(time);
        box.SetActive(false);
    }
}
