/*
 * Plays the bursts, sounds and voices for what happens in play, and answers with the seconds that
 * the table should wait. PlayCardEffect sends a card effect down one of four paths: bomb, ppeok,
 * hit, or a Call looked up by CallOf; all of them end in Place, which puts the node down and
 * restarts it. lastCardPosition has to be set before PlayCardEffect, since nearly every effect is
 * placed from it. The waits come from EffectDelay, which SetSpeed changes together with the speed
 * of the clips. Go and stop are handed to doZuro instead, after SetDoZuroPos has placed the
 * banner.
 */
using static Zedaz.Protocol.eRACESTREAM_EFFECT;

namespace Zedaz.Client.Table;

/// <summary>The calls that burst over the cards, the go and the stop. Each returns the seconds that the table waits for it.</summary>
public sealed partial class InGameEffectLayer : InGameLayer<InGameEffectLayer>
{
    const int HardHitGoCount = 3;
    const int HardestHitGoCount = 5;
    const float MissionIconScale = 0.64f;

    /// <summary>Where the card that ended the last move landed.</summary>
    public Vector2 lastCardPosition;

    /// <summary>
    /// A pool of mission icons: PlayGetMission takes a hidden one and adds another when all are on
    /// show, so several can be seen at once.
    /// </summary>
    readonly List<Node> getMissionList = [];
    Node getMissionLayer = null!;
    Node ddaDakObj = null!, jjockObj = null!, tearObj = null!, kungObj = null!, jjakObj = null!;
    Node bbuckObj = null!, bbuckEatObj = null!, selfBBuckEatObj = null!, eatAllObj = null!;
    Node bombObj = null!, normalHit02Obj = null!, hitObj = null!, toongAnim = null!;
    Image bbuckWord = null!;
    EffectDoZuro doZuro = null!;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.EFFECTS;

    /// <summary>
    /// Besides stopping the timers, this brings the banner back to its default place, so that at
    /// three seats it does not stay leaning towards the last caller.
    /// </summary>
    public override void CleanUp()
    {
        StopAllTimer();
        SetDoZuroPos(eDISPLAY_TYPE.NONE);
    }

    /// <summary>
    /// Works from its arguments alone, so the wait can be asked for without playing anything. A
    /// normal hit holds the table from the third go on: goCount 2 gives 0, goCount 3 gives
    /// EffectDelay.Call. Effects not named here cost no time, even those that CallOf does show,
    /// such as KUNG and JJAK.
    /// </summary>
    public static float GetPlayEffectCardTime(eRACESTREAM_EFFECT effect, int goCount) => effect switch
    {
        BOMB2 or BOMB3 => EffectDelay.bomb,
        NORMAL_HIT => goCount >= HardHitGoCount ? EffectDelay.Call : 0,
        JJOCK or DDADAK or EAT_ALL or TEAR or TEAR_NOSOUND => EffectDelay.Call,
        BBUCK or BBUCK3 or CONT_BBUCK1 or CONT_BBUCK2 or CONT_BBUCK3 => EffectDelay.Call,
        BBUCK_EAT or BBUCK_EAT2 or SELFBBUCK_EAT or SELFBBUCK_EAT2 => EffectDelay.Call,
        _ => 0,
    };

    /// <param name="received">The effect as the server named it, which tells which of a run of ppeok this is.</param>
    public float PlayCardEffect(eRACESTREAM_EFFECT effect, eDISPLAY_TYPE seat, eRACESTREAM_EFFECT received)
    {
        var goCount = Host.GoCount;
        if (effect is BOMB2 or BOMB3)
            PlayBomb(seat, isTriple: effect == BOMB3);
        else if (effect is BBUCK or BBUCK3)
            PlayPpeok(seat, received);
        else if (effect == NORMAL_HIT)
            PlayHit(goCount);
        else if (CallOf(effect) is { } call)
            Play(call, seat);
        // The wait depends on the effect alone and not on the path taken above, so an effect that
        // needs a pause must also be listed in GetPlayEffectCardTime.
        return GetPlayEffectCardTime(effect, goCount);
    }

    public float ShowToongEffect()
    {
        // The count is one past the last index of the deck list: with 20 cards left, the effect
        // goes to position 20.
        var pile = DealerCtrlLayer.Current.deckMain;
        return Place(toongAnim, pile.GetPosition(pile.deckList.Count)).Clips.First().Length;
    }

    public void PlayGetMission(Vector2 position)
    {
        // An icon counts as free once it has been made inactive. The new one joins the list at
        // once, so that later calls can reuse it.
        if (getMissionList.Find(icon => !icon.IsActive) is not { } free)
            getMissionList.Add(free = getMissionLayer.AddChild(MissionIcon().Scaled(MissionIconScale)));
        Place(free, position + EffectOffset.mission);
        TableSound.Effect(ZedazAudioClips.SfxMissionEat);
    }

    /// <summary>
    /// Leaves the banner where it stands; a caller that wants it to lean towards the seat must call
    /// SetDoZuroPos first, as RecvNotifyGo does.
    /// </summary>
    public float ShowGo(int goCount, bool isMe, eDISPLAY_TYPE seat) => doZuro.ShowGo(goCount, isMe, seat);

    public float ShowStop(eDISPLAY_TYPE seat)
    {
        SetDoZuroPos(seat);
        return EffectDoZuro.ShowStop(seat);
    }

    /// <summary>Plays the effects that many times as fast, and shortens the waits to match.</summary>
    public void SetSpeed(float multiplier)
    {
        // Waits shrink as clips quicken: a multiplier of 2 halves EffectDelay.Speed and doubles
        // the clip speed below. The division starts from defaultSpeed and not from the current
        // value, so repeated calls do not add up.
        EffectDelay.Speed = EffectDelay.defaultSpeed / multiplier;
        // Each node here must carry an Animator. An effect that is not in this list keeps its own
        // clip speed whatever the multiplier.
        Node[] paced = [ddaDakObj, jjockObj, tearObj, bbuckObj, bbuckEatObj, selfBBuckEatObj, bombObj, normalHit02Obj, hitObj, eatAllObj];
        foreach (var clip in paced.SelectMany(effect => effect.Get<Animator>()!.Clips))
            clip.Speed = multiplier;
    }

    /// <summary>Called by an effect's clip as it ends.</summary>
    public static void HideEffect(Node effect) => effect.SetActive(false);

    protected override void OnStart() => SetSpeed(1);

    /// <summary>Shows the effect afresh, which restarts its clip.</summary>
    static Animator Place(Node effect, Vector2 position)
    {
        effect.SetActive(false);
        effect.At(position).SetActive(true);
        // The node must have an Animator; PlayBomb and PlayHit go on to choose a clip on the one
        // returned here.
        return effect.Get<Animator>()!;
    }

    static void Play(Call call, eDISPLAY_TYPE seat)
    {
        Place(call.Effect, call.Position);
        TableSound.Effect(call.Sound);
        if (call.Voice is { } voice)
            TableSound.Voice(seat, voice);
    }

    /// <summary>
    /// Built anew for each request, because lastCardPosition changes from move to move. Null means
    /// that no Call describes the effect; PlayCardEffect has by then dealt with bombs, ppeok and
    /// normal hits, and plays nothing for the rest.
    /// </summary>
    Call? CallOf(eRACESTREAM_EFFECT effect) => effect switch
    {
        KUNG => new(kungObj, lastCardPosition + EffectOffset.kung, ZedazAudioClips.SfxKungjjakKung),
        JJAK => new(jjakObj, lastCardPosition + EffectOffset.JJak, ZedazAudioClips.SfxKungjjakJjak),
        JJOCK => new(jjockObj, lastCardPosition + EffectOffset.jjock, ZedazAudioClips.SfxNotifyJjok, VoiceType.Jjock),
        DDADAK => new(ddaDakObj, lastCardPosition + EffectOffset.ddaDak, Voice: VoiceType.Ddadak),
        SELFBBUCK_EAT or SELFBBUCK_EAT2 =>
            new(selfBBuckEatObj, lastCardPosition + EffectOffset.selfBBuckEat, ZedazAudioClips.SfxJaBbuckEat, VoiceType.Bringjabbuck),
        BBUCK_EAT or BBUCK_EAT2 =>
            new(bbuckEatObj, lastCardPosition + EffectOffset.bbuckEat, ZedazAudioClips.SfxBbuckEat, VoiceType.Bringbbuck),
        EAT_ALL => new(eatAllObj, Host.Table.Floor.Center, ZedazAudioClips.SfxAllEat, VoiceType.Sseul),
        TEAR or TEAR_NOSOUND => new(tearObj, lastCardPosition + EffectOffset.tear),
        _ => null,
    };

    void PlayPpeok(eDISPLAY_TYPE seat, eRACESTREAM_EFFECT received)
    {
        // The word and the voice follow the effect as received, since the one that picked this
        // path is just BBUCK or BBUCK3 and does not tell a first ppeok from a third.
        var (word, voice) = received switch
        {
            CONT_BBUCK1 => ("first_ppeok", VoiceType.PuckFirst),
            CONT_BBUCK2 => ("second_ppeok", VoiceType.PuckSecond),
            CONT_BBUCK3 => ("third_ppeok", VoiceType.PuckThird),
            _ => ("ppeok", VoiceType.Puck),
        };
        bbuckWord.Show($"calls/{word}");
        Play(new(bbuckObj, lastCardPosition + EffectOffset.bbuck, ZedazAudioClips.SfxHwatooBbuck), seat);
        // The Call above carries no voice, because this one needs a fallback: if the numbered line
        // is not played, the plain ppeok is spoken instead.
        if (!TableSound.Voice(seat, voice))
            TableSound.Voice(seat, VoiceType.Puck);
    }

    void PlayBomb(eDISPLAY_TYPE seat, bool isTriple)
    {
        InGameAnimationHandler.Play(Place(bombObj, lastCardPosition), isTriple ? "EffectBombP" : "EffectBomb");
        TableSound.Voice(seat, isTriple ? VoiceType.Poktan3 : VoiceType.Poktan2);
        TableSound.Effect(isTriple ? ZedazAudioClips.SfxNotifyBomb : ZedazAudioClips.SfxNotify2Bomb);
        // Drops a shake still pending from an earlier bomb, so that the table shakes for the
        // latest one.
        CancelDelayedCalls();
        After(isTriple ? TripleFuse : DoubleFuse, () =>
        {
            // The shake waits for the fuse, so the layers are looked up when it fires; one that is
            // gone by then, or has no Animator, is passed over.
            foreach (var layer in new[] { BackgroundLayer.Instance?.Node, DealerCtrlLayer.Instance?.Node })
            {
                if (layer?.Get<Animator>() is { } shaken)
                    InGameAnimationHandler.Play(shaken, TableShake.ClipName);
            }
        });
    }

    void PlayHit(int goCount)
    {
        // Cases are tried from the top, so the higher count must come first: 5 goes or more give
        // EffectHitBig, 3 or 4 give EffectHit, and fewer give the normal hit on a node of its own.
        var (effect, clip) = goCount switch
        {
            >= HardestHitGoCount => (hitObj, "EffectHitBig"),
            >= HardHitGoCount => (hitObj, "EffectHit"),
            _ => (normalHit02Obj, "EffectHitNormal02"),
        };
        InGameAnimationHandler.PlayQueued(Place(effect, lastCardPosition), clip);
    }

    /// <summary>At three seats the banner leans towards whoever called.</summary>
    void SetDoZuroPos(eDISPLAY_TYPE seat)
    {
        // Half of the mascot's centre is midway between the local origin and the mascot: a centre
        // of (300, -100) puts the banner at (150, -50). Without three seats the banner is not
        // moved.
        if (Host.Table.HasThreeSeats)
            doZuro.Node.LocalPosition = seat == eDISPLAY_TYPE.NONE ? default : Host.Table[seat].Mascot.Center / 2;
    }

    /// <summary>
    /// The banner is placed before it is shown, and the seconds returned are those that ShowGo
    /// gives.
    /// </summary>
    [Receives(eSC_TYPE.NotifyGo)]
    float RecvNotifyGo(SC_Request request)
    {
        var go = request.Notifygo!;
        var seat = UserInfoLayer.Current.GetDisplayType(go.Gsn);
        SetDoZuroPos(seat);
        return ShowGo(go.Count, Scene.IsMyGsn(go.Gsn), seat);
    }

    /// <summary>
    /// Sound and Voice are optional and independent: DDADAK has a voice and no sound, KUNG a sound
    /// and no voice, TEAR neither.
    /// </summary>
    sealed record Call(Node Effect, Vector2 Position, AudioClip? Sound = null, VoiceType? Voice = null);
}
