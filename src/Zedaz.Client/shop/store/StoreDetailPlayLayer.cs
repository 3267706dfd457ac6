/*
 * Shows an animated profile item at one and a half times its natural size and drives its motions.
 * The layer forwards to the preview it built: opening calls InitUI and then PlayEffect, which
 * plays whatever motion nowPlayAnimationType holds. ChangePlayEffectMotion switches the motion and
 * runs the timed ones as a routine kept in motionRoutine. ResetUI ends that routine and belongs
 * between one item and the next.
 */
namespace Zedaz.Client.Shop;

/// <summary>Where the goods' detail plays an animated profile item before it is bought.</summary>
public sealed class StoreDetailPlayLayer : Component
{
    StoreProfileItemDetail nowUI = null!;

    public StoreProfileItemDetail Preview => nowUI;

    public void OpenDetailPlayUI(string itemEffectCode)
    {
        // InitUI must come first, because it sets the Hi motion that PlayEffect then plays once;
        // the repeated greeting runs only through ChangePlayEffectMotion.
        nowUI.InitUI(itemEffectCode);
        nowUI.PlayEffect();
    }

    public void CloseLastDetailPlayUI() => nowUI.ResetUI();

    public void ChangePlayEffectMotion(ProfileAnimationType profileMotionType) => nowUI.ChangePlayEffectMotion(profileMotionType);

    public static Node Build(out StoreDetailPlayLayer layer)
    {
        var play = new StoreDetailPlayLayer();
        layer = play;
        return new Node("DetailPlay").Sized(ProfileUI.NaturalSize * StoreProfileItemDetail.SCALE_VALUE)
            .With(StoreProfileItemDetail.Build(out play.nowUI)).With(play);
    }
}

/// <summary>An animated profile item shown large: it greets twice when it opens, and a fever settles back to its idle motion.</summary>
public sealed class StoreProfileItemDetail : Component
{
    public const float SCALE_VALUE = 1.5f, GREETING_INTERVAL_TIME = 1.25f, FEVER_PLAY_TIME = 2.0f;
    public const int GREETING_COUNT = 2;

    ProfileUI profileUI = null!;
    Node fadeGroup = null!;
    Routine? motionRoutine;

    public ProfileAnimationType nowPlayAnimationType { get; private set; }

    public void InitUI(string itemEffectCode)
    {
        profileUI.Node.SetActive(true);
        profileUI.Show(itemEffectCode, "");
        nowPlayAnimationType = ProfileAnimationType.Hi;
    }

    /// <summary>Lets go of the item too, so that the next preview does not start with the last one's motion.</summary>
    public void ResetUI()
    {
        motionRoutine?.Stop();
        motionRoutine = null;
        profileUI.ResetProfileUI();
        nowPlayAnimationType = ProfileAnimationType.Normal;
        fadeGroup.Scale = new(SCALE_VALUE);
        fadeGroup.Alpha = 1;
    }

    public void PlayEffect() => profileUI.PlayAnimation(nowPlayAnimationType);

    public void ChangePlayEffectMotion(ProfileAnimationType type)
    {
        // A routine left running would play over the new motion: an old Fever would switch to
        // Normal up to 2 seconds later.
        motionRoutine?.Stop();
        motionRoutine = null;
        nowPlayAnimationType = type;
        if (type == ProfileAnimationType.Normal)
            PlayEffect();
        else if (type == ProfileAnimationType.Hi)
            motionRoutine = StartRoutine(Greeting());
        else if (type == ProfileAnimationType.Fever)
            motionRoutine = StartRoutine(Fever());
    }

    IEnumerable<Wait> Greeting()
    {
        for (var greeting = 0; greeting < GREETING_COUNT; greeting++)
        {
            // The wait stands only between greetings, so with a count of 2 the second follows the
            // first by 1.25 seconds and nothing is waited for after it.
            if (greeting > 0)
                yield return Wait.Seconds(GREETING_INTERVAL_TIME);
            PlayEffect();
        }
        motionRoutine = null;
    }

    IEnumerable<Wait> Fever()
    {
        PlayEffect();
        yield return Wait.Seconds(FEVER_PLAY_TIME);
        // Set before the call, since PlayEffect takes its motion from this property.
        nowPlayAnimationType = ProfileAnimationType.Normal;
        PlayEffect();
        motionRoutine = null;
    }

    public static Node Build(out StoreProfileItemDetail detail)
    {
        var preview = new StoreProfileItemDetail();
        detail = preview;
        return new Node("FadeGroup").Scaled(SCALE_VALUE).With(ProfileUI.Build(out preview.profileUI)).Bind(out preview.fadeGroup)
            .With(preview);
    }
}
