/*
 * Plays a coin dropping into a pig, with a caption and sound for either a saving or a full bank.
 * Build makes one hidden look and one clip for each case and hands both clips to a single
 * animator. OpenPiggyBankNoti resets everything, then starts Play, which triggers the clip by
 * name; the names given to Pig and to Play must therefore match.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>Shows that a share of this hand went into my piggy bank, or filled it.</summary>
public sealed class IngamePiggyBankNoti : Component
{
    /// <summary>When the coin drops into the slot.</summary>
    const float SoundDelay = 0.33f;

    Animator piggyBankAnimator = null!;
    Node piggyBankSavingObj = null!, piggyBankCompleteObj = null!;

    public static Node Build()
    {
        var notice = new IngamePiggyBankNoti();
        var saving = Pig("Saving", "저금!", out notice.piggyBankSavingObj);
        var complete = Pig("Complete", "가득 찼어요!", out notice.piggyBankCompleteObj);
        notice.piggyBankCompleteObj.With(Kit.Sparkles(8));
        notice.piggyBankAnimator = new Animator(saving, complete);
        return Kit.Group(notice.piggyBankSavingObj, notice.piggyBankCompleteObj)
            .Named("PiggyBank").With(notice.piggyBankAnimator).With(notice);
    }

    public void OpenPiggyBankNoti(ePIGGY_BANK_NOTI_TYPE type)
    {
        // Stopping the routines also cancels a sound still waiting from an earlier notice. With a
        // type other than the two below, both looks simply stay hidden.
        Reset();
        if (type == ePIGGY_BANK_NOTI_TYPE.SAVE)
            StartRoutine(Play("Saving", ZedazAudioClips.SfxIngamePiggyBankSave));
        else if (type == ePIGGY_BANK_NOTI_TYPE.COMPLETE)
            StartRoutine(Play("Complete", ZedazAudioClips.SfxIngamePiggyBankComplete));
    }

    public void Reset()
    {
        StopRoutines();
        piggyBankAnimator.Stop();
        piggyBankSavingObj.SetActive(false);
        piggyBankCompleteObj.SetActive(false);
    }

    static Clip Pig(string trigger, string caption, out Node look)
    {
        var (coin, pig) = (Kit.Icon("money", 30), Kit.Icon("piggy_bank", 76));
        look = Kit.Group(coin, pig, Kit.Money(caption, Theme.Tiny).At(0, -46)).Sized(100).Hidden();
        // The coin lands at SoundDelay, just as the pig starts to swell and Play's wait ends.
        return new Clip(trigger).Show(look)
            .MoveY(coin, (0, 90), (SoundDelay, 0, Ease.InQuad))
            .Scale(pig, (SoundDelay, 1), (0.43f, 1.25f), (0.7f, 1, Ease.OutBack));
    }

    IEnumerable<Wait> Play(string trigger, AudioClip? sound)
    {
        piggyBankAnimator.SetTrigger(trigger);
        yield return Wait.Seconds(SoundDelay);
        TableSound.Effect(sound);
    }
}
