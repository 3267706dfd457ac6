/*
 * Plays the piggy bank as three separately animated layers, with the State setter choosing the
 * clip each one runs. Build makes the nodes, fills one Animator per layer and returns the
 * controller through its out parameter. Nothing here advances the state: the bank's clips call
 * showupEnded, idlePassed or breakEnded, and whoever supplied those handlers assigns the next
 * State. Build has to finish before State is assigned, because the animator fields hold null until
 * then.
 */
namespace Zedaz.Client.Shop;

/// <summary>
/// BEFORE_IDLE is the zero value, so a new controller reports it before the setter has run.
/// PIGGYBANK_STATE_MAX has no clips: assigning it stores the value and plays nothing.
/// </summary>
public enum PiggyBankState { BEFORE_IDLE, SHOWUP, IDLE, IDLE_MID, IDLE_MAX, BREAK_MID, BREAK_MAX, REPLACE, PIGGYBANK_STATE_MAX }

/// <summary>
/// Plays the piggy bank's states on its three layers: the veil before it shows, the background and the bank. The flow moves
/// on only when a clip says so: the show-up's end, each pass of the idle loop and the break's end.
/// </summary>
public sealed class PiggyBankStateController : Component
{
    Animator beforeAnimation = null!, bgAnimation = null!, piggyBankAnimation = null!;
    PiggyBankState state;

    public PiggyBankState State
    {
        get => state;
        set
        {
            state = value;
            // A null name leaves that layer alone instead of stopping it. BREAK_MID, for instance,
            // gives a bank clip and two nulls, so only the bank receives a Play call and the
            // background is not touched.
            var (bank, background, before) = value switch
            {
                PiggyBankState.BEFORE_IDLE => (null, null, "Before_showup_loop"),
                PiggyBankState.SHOWUP => ("piggybank_showup", "Background_showup", "Before_showup"),
                PiggyBankState.IDLE => ("piggybank_idle", "Background_idle", null),
                PiggyBankState.IDLE_MID => ("piggybank_idle_2000", "Background_idle", null),
                PiggyBankState.IDLE_MAX => ("piggybank_idle_3000", "Background_idle", null),
                PiggyBankState.BREAK_MID => ("piggybank_break_2000", null, null),
                PiggyBankState.BREAK_MAX => ("piggybank_break_3000", null, null),
                PiggyBankState.REPLACE => ("piggybank_replace", "Background_idle", null),
                _ => ((string?)null, (string?)null, (string?)null),
            };
            // The veil is not needed after the show-up, so IDLE destroys its node. The IsAttached
            // checks here and below keep a repeated IDLE, or a later BEFORE_IDLE or SHOWUP, from
            // using a veil that is gone.
            if (value == PiggyBankState.IDLE && beforeAnimation.IsAttached)
                beforeAnimation.Node.Destroy();
            if (before is not null && beforeAnimation.IsAttached)
                beforeAnimation.Play(before);
            if (background is not null)
                bgAnimation.Play(background);
            if (bank is not null)
                piggyBankAnimation.Play(bank);
        }
    }

    /// <summary>The three layers, their clips bound to the scene's handlers.</summary>
    public static Node Build(out PiggyBankStateController controller, Action showupEnded, Action idlePassed, Action breakEnded)
    {
        var states = new PiggyBankStateController();
        controller = states;
        var veil = Kit.Layer(Kit.Box(Theme.Night).Stretch(), Kit.Spinner(96)).Named("BeforeShowup");
        var rays = Kit.Picture("kit/rays").Sized(720).Colored(Theme.Gold.WithAlpha(0.5f)).Dock(Align.Center).Named("Rays");
        var glow = Kit.Glow(560, Theme.Gold).Named("Glow");
        var pig = Kit.Icon("piggy_bank", 340).Named("Pig");
        var coins = Kit.CoinBurst(40).Named("Coins");
        var shards = Kit.Confetti(50).Named("Shards");
        var reward = Kit.Icon("coins_5", 220).Named("Reward");

        // The loop holds the veil opaque for as long as the wait lasts. The show-up clip fades it
        // from 1 to 0 within 0.4 seconds, and its end switches the node off.
        states.beforeAnimation = new Animator(
            new Clip("Before_showup_loop", 1).Looping().Fade(veil, (0, 1)),
            new Clip("Before_showup", 0.4f).Fade(veil, (0, 1), (0.4f, 0)).Hide(veil).OnEnd(() => veil.SetActive(false)));
        states.bgAnimation = new Animator(
            new Clip("Background_showup", 0.6f).Fade(rays, (0, 0), (0.6f, 1)).Scale(rays, (0, 0.6f), (0.6f, 1, Ease.OutBack)),
            new Clip("Background_idle", 12).Looping().Turn(rays, (0, 0), (12, 360)));
        // One pass swells the pig from 1 to pulse and back while the glow moves between 60% and
        // 100% of glowAlpha. For piggybank_idle_2000 that is scale 1 to 1.05 and glow 0.42 to 0.7.
        // The handler runs at 1.9 of 2 seconds, when the pig is almost back at rest size, so a
        // state set there takes over without a visible jump.
        Clip Idle(string name, float glowAlpha, float pulse) => new Clip(name, 2).Looping()
            .Scale(pig, (0, 1), (1, pulse, Ease.InOutSine), (2, 1, Ease.InOutSine))
            .Fade(glow, (0, glowAlpha * 0.6f), (1, glowAlpha), (2, glowAlpha * 0.6f))
            .At(1.9f, idlePassed);
        // The times depend on each other: the pig shakes until 0.5, swells to 1.25 by 0.8 and
        // shrinks to nothing by 0.9, while shards appear at 0.8, coins at 0.9 and the reward at
        // 1.1. When changing the length, move breakEnded too, since it sits exactly at the clip's
        // end of 2.2.
        Clip Break(string name) => new Clip(name, 2.2f)
            .Fade(glow, (0, 1), (0.6f, 1), (1, 0))
            .Turn(pig, (0, 0), (0.1f, -8), (0.2f, 8), (0.3f, -8), (0.4f, 8), (0.5f, 0))
            .Scale(pig, (0.5f, 1), (0.8f, 1.25f, Ease.OutQuad), (0.9f, 0))
            .Show(shards, 0.8f).Show(coins, 0.9f).Show(reward, 1.1f)
            .Scale(reward, (1.1f, 0.2f), (1.5f, 1, Ease.OutBack))
            .At(2.2f, breakEnded);
        // The show-up also resets the layer: it hides the coins, shards and reward that a break
        // leaves showing, and sets the glow to 0.
        states.piggyBankAnimation = new Animator(
            new Clip("piggybank_showup", 0.9f).Show(pig).Scale(pig, (0, 0), (0.7f, 1.12f, Ease.OutBack), (0.9f, 1)).Fade(glow, (0, 0))
                .Hide(coins).Hide(shards).Hide(reward).OnEnd(showupEnded),
            Idle("piggybank_idle", 0, 1.03f),
            Idle("piggybank_idle_2000", 0.7f, 1.05f),
            Idle("piggybank_idle_3000", 1, 1.08f),
            Break("piggybank_break_2000"),
            Break("piggybank_break_3000"),
            new Clip("piggybank_replace", 0.6f).Show(pig).Scale(pig, (0, 0), (0.6f, 1, Ease.OutBack)));
        return Kit.Layer(
                Kit.Group(rays.With(states.bgAnimation)).Stretch(),
                Kit.Group(glow, pig, shards, coins, reward.Hidden()).Stretch().With(states.piggyBankAnimation),
                veil.With(states.beforeAnimation))
            .Named("PiggyBankStates").With(states);
    }
}
