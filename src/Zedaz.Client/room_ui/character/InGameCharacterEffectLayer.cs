/*
 * Shows reactions at fixed places: one for each seat, one in the centre and one for the result.
 * ShowEffectUI clears the places of that kind, lets Staging choose place, actor and trigger, has
 * the reaction built if the place does not hold it yet, and plays it unless it is a go. Effect
 * sets are loaded by code through SetUserEffectCode; where a set is not loaded or lacks the
 * trigger, the default mascot's reaction is built instead. Build fills the lists of places, so it
 * must run before anything can show.
 */
using static Zedaz.Client.RoomUI.eCHARACTER_TRIGGER;

namespace Zedaz.Client.RoomUI;

/// <summary>The players' characters, who react beside their seats to sets and captures, and in the middle to go and stop.</summary>
public sealed class InGameCharacterEffectLayer : InGameLayer<InGameCharacterEffectLayer>
{
    /// <summary>
    /// A seat's place also records which character its player owns. The common places have none of
    /// their own and borrow the code from here.
    /// </summary>
    readonly List<InGameCharacterEffectUI> userEffectPosition = [];
    readonly List<InGameCharacterEffectUI> commonEffectPosition = [];
    readonly List<InGameEffectScriptableObject> effectCodeList = [];
    Node goLineEffect = null!;
    Vector2 resultSpot, tournamentResultSpot;

    /// <summary>Above a tournament's standing there is room for the result's character only a little smaller.</summary>
    const float TournamentResultScale = 0.72f;

    public enum InGameEffectUIType
    {
        None,
        Center,
        Result,
        User,
        Other,
        Next,
    }

    /// <summary>
    /// Divides durations and sets animator speeds, so 2 halves the time of a reaction.
    /// </summary>
    public float multiplySpeed { get; set; } = 1;

    /// <summary>A player who owns no character is played by the mascot of the game.</summary>
    InGameEffectScriptableObject defaultInGameEffect =>
        field ??= InGameEffectScriptableObject.ActedBy(InGameEffectUtil.DefaultEffectCode, MascotCharacter.Of(Host.GameType) ?? "dori");

    /// <summary>
    /// Rests on the order in which the enum is declared: a member added between WIN and STOP would
    /// change which places are cleared for it.
    /// </summary>
    public static bool IsCommonEffectPosition(eCHARACTER_TRIGGER type) => type is >= WIN and <= STOP;

    /// <summary>
    /// Staging gives these neither place nor actor, so ShowEffectUI only clears the common places
    /// for them and returns null.
    /// </summary>
    public static bool IsResultDefaultEffect(eCHARACTER_TRIGGER type) => type is WIN or WIN_1 or WIN_2 or LOSE;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.ZEZE;

    public override void CleanUp() => ClearEffectUI(NONE);

    public void Initialized(float speed) => multiplySpeed = speed;

    public InGameCharacterEffectUI? GetUserEffectPosition(eDISPLAY_TYPE seat) =>
        userEffectPosition.Find(place => place.DisplayType == seat);

    public InGameCharacterEffectUI? GetCommonEffectUI(InGameEffectUIType type) =>
        commonEffectPosition.Find(place => place.PositionType == type);

    /// <summary>
    /// The seat takes the code at once, before its set has loaded; a reaction built in the meantime
    /// comes from the default set.
    /// </summary>
    public void SetUserEffectCode(eDISPLAY_TYPE seat, string effectCode)
    {
        GetUserEffectPosition(seat)?.Init(effectCode, multiplySpeed);
        LoadInGameEffectCode(effectCode);
    }

    public void LoadInGameEffectCode(string effectCode)
    {
        // The default set is made in code and needs no load, and a set already in effectCodeList
        // is skipped.
        if (effectCode is not ("" or InGameEffectUtil.DefaultEffectCode) && FindSet(effectCode) is null)
            LoadBundle(effectCode).Forget();
    }

    public void ShowEffectUI(eRACESTREAM_EVENT set, eDISPLAY_TYPE seat) => ShowEffectUI(ReactionCues.Sound(set, seat), seat);

    public void ShowEffectUI(eRACESTREAM_EFFECT effect, eDISPLAY_TYPE seat)
    {
        // A moment without a reaction must leave the places alone: passing NONE on would clear
        // them all.
        if (ReactionCues.Sound(effect) is not NONE and var trigger)
            ShowEffectUI(trigger, seat);
    }

    /// <summary>Returns where the reaction shows. That of a go is only made ready: give it its count, then play it.</summary>
    public InGameCharacterEffectUI? ShowEffectUI(eCHARACTER_TRIGGER effectType, eDISPLAY_TYPE seat)
    {
        ClearEffectUI(effectType);
        // The trigger can differ from the one asked for: WIN_3 becomes HAPPY and LOSE_1 becomes
        // UNHAPPY, acted at the result place by the character of MY, whatever the seat.
        var (place, actor, trigger) = Staging(effectType, seat);
        // Also ends here when no place matches the seat.
        if (place is null || actor is null)
            return null;
        if (place.PositionType == InGameEffectUIType.Result)
        {
            // One node serves both kinds of result, so spot and scale are set anew each time.
            var inTournament = InGameScene.Instance is { IsTournament: true };
            place.Node.At(inTournament ? tournamentResultSpot : resultSpot).Scaled(inTournament ? TournamentResultScale : 1);
        }
        // Must come before the lookup, which goes by the place's effect code. This is how the
        // centre acts with the character of whoever called go or stop.
        place.Init(actor.EffectCode, multiplySpeed);
        if (!place.IsContainEffect(trigger))
        {
            // With no reaction in the default set either, as for NONE, the place is returned with
            // nothing showing.
            if (GetEffectPrefab(place.EffectCode, trigger) is not { } effect)
                return place;
            place.InsertEffectPrefab(effect);
        }
        place.ShowEffectUI(trigger);
        // A go waits because its size, and with it its time, is known only once SetGoEffect has
        // the count.
        return trigger == GO ? place : place.Play();
    }

    /// <summary>Clears the places where that kind of reaction shows; all of them for <see cref="NONE"/>.</summary>
    public void ClearEffectUI(eCHARACTER_TRIGGER effectType)
    {
        // A go or stop thus leaves the reactions at the seats running, and a reaction at a seat
        // leaves the centre and the result alone.
        if (effectType == NONE || IsCommonEffectPosition(effectType))
            commonEffectPosition.ForEach(place => place.Clear());
        if (!IsCommonEffectPosition(effectType))
            userEffectPosition.ForEach(place => place.Clear());
    }

    [TableLayout]
    static Node Build(InGameCharacterEffectLayer layer, TableGeometry table)
    {
        // Beside the result's window; in a tournament the standing fills that side, and the character stands above it
        // instead, clear of its rows.
        layer.resultSpot = table.IsPortrait ? new(230, -420) : new(-530, -200);
        layer.tournamentResultSpot = table.IsPortrait ? layer.resultSpot : new(-490, 282);
        var speedLines = Kit.Group(Kit.Rays(1100), Kit.Confetti()).At(table.Floor.Center).Hidden().Bind(out layer.goLineEffect);
        layer.userEffectPosition.AddRange(
            table.Seats.Select(seat => Place(new(seat.Seat, InGameEffectUIType.None, 0.72f), seat.Mascot.Center)));
        // Only the centre gets the speed lines; at the other places switching them does nothing.
        layer.commonEffectPosition.AddRange(
            Place(new(eDISPLAY_TYPE.NONE, InGameEffectUIType.Center, 1.15f), table.Floor.Center).SetGoLineEffect(layer.goLineEffect),
            Place(new(eDISPLAY_TYPE.NONE, InGameEffectUIType.Result, 0.8f), layer.resultSpot));
        // The result's reaction plays beside the result popup, whose layer lies above this one.
        layer.GetCommonEffectUI(InGameEffectUIType.Result)!.Node.Sorted(1);
        return Kit.Layer(speedLines).With(layer.userEffectPosition.Concat(layer.commonEffectPosition).Select(place => place.Node));

        static InGameCharacterEffectUI Place(InGameCharacterEffectUI place, Vector2 at) => new Node("Reaction").At(at).Add(place);
    }

    /// <summary>Where a reaction shows, whose character acts it, and what that character does.</summary>
    (InGameCharacterEffectUI? Place, InGameCharacterEffectUI? Actor, eCHARACTER_TRIGGER Trigger) Staging(
        eCHARACTER_TRIGGER type, eDISPLAY_TYPE seat) => type switch
        {
            GO or STOP => (GetCommonEffectUI(InGameEffectUIType.Center), GetUserEffectPosition(seat), type),
            WIN_3 or LOSE_1 =>
                (GetCommonEffectUI(InGameEffectUIType.Result), GetUserEffectPosition(eDISPLAY_TYPE.MY), type == WIN_3 ? HAPPY : UNHAPPY),
            _ when IsResultDefaultEffect(type) => (null, null, type),
            _ => (GetUserEffectPosition(seat), GetUserEffectPosition(seat), type),
        };

    Node? GetEffectPrefab(string effectCode, eCHARACTER_TRIGGER trigger)
    {
        // The player's own set comes first, but counts only if its entry is marked as used.
        var own = FindSet(effectCode)?.GetInGameEffectInfo(trigger);
        var info = own is { IsUsed: true } ? own : defaultInGameEffect.GetInGameEffectInfo(trigger);
        // Named after the code asked for even when the default set supplied it, since the place
        // searches by its player's code and would otherwise build the reaction again each time.
        var effect = info?.Prefab?.Invoke().Named(InGameEffectUtil.InGameEffectName(effectCode, trigger));
        // A go banner gets its speed in InGameEffectGo.Play, once its size is chosen.
        if (effect is not null && trigger != GO)
            InGameEffectUtil.ChangeAllAnimationSpeeds(InGameEffectUtil.FindAnimator(effect), multiplySpeed);
        return effect;
    }

    InGameEffectScriptableObject? FindSet(string effectCode) => effectCodeList.Find(set => set.EffectCode == effectCode);

    async Task LoadBundle(string effectCode)
    {
        // Read once, so that the load and the check after the wait go by the same token.
        var cancellation = WhileEnabled;
        var load = await ZKWAddressable.Instance!.LoadAssetAsync<InGameEffectScriptableObject>(effectCode, true, cancellation);
        if (cancellation.IsCancellationRequested)
            return;
        GlobalPopup.AssertToChannel(load.IsValid && load.Result is not null, "ICE-000", "인게임 효력 로드 실패");
        // The set's EffectCode is the key it was loaded by, so FindSet finds it from here on.
        effectCodeList.Add(load.Result);
    }
}
