/*
 * Shows the mascot as one figure that is made on first use, moved to where it is needed and told
 * which trigger to act. The Show methods work out a trigger and a place, then lead to the private
 * Show, which activates, places and plays the figure. At a seat the figure is hidden again after
 * its animation; at the draw and at the result no such call is set, so it stays until CleanUp or
 * the next reaction.
 */
using static Zedaz.Client.RoomUI.eCHARACTER_TRIGGER;

namespace Zedaz.Client.RoomUI;

/// <summary>The table's own mascot, which can be shown at a seat, at the first-player draw or at the result.</summary>
public sealed class CharacterLayer : InGameLayer<CharacterLayer>
{
    InGameCharacter? mCharacter;

    /// <summary>
    /// Null for a game type without a prefab, and then Show does nothing.
    /// </summary>
    public InGameCharacter? character =>
        mCharacter ??= PrefabPath() is { } path ? Templates.Instantiate<InGameCharacter>(path, Node) : null;

    static Vector2 sunPosition => Host.Table.Logo.Center;
    static Vector2 resultPosition => Host.Table[eDISPLAY_TYPE.MY].Mascot.Center;

    public static string? PrefabPath() => GameData.categoryInfo.gameType switch
    {
        eGAME_TYPE.VELOMAR => "Character/CharacterDori",
        eGAME_TYPE.ZEDAZ => "Character/CharacterJoeJoe",
        eGAME_TYPE.DOZURO => "Character/CharacterBiGwang",
        _ => null,
    };

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.ZEZE;

    public override void CleanUp() => mCharacter?.Node.SetActive(false);

    /// <summary>Of the ppeoks, only the plain one upsets the mascot.</summary>
    public void ShowCharacter(eRACESTREAM_EFFECT pEffectType, eDISPLAY_TYPE pDisplayType)
    {
        // The sound plays even if the check below keeps the mascot still: BBUCK3 also gives
        // UNHAPPY, but is not BBUCK.
        var trigger = ReactionCues.Sound(pEffectType);
        if (trigger != UNHAPPY || pEffectType == eRACESTREAM_EFFECT.BBUCK)
            ShowCharacter(trigger, pDisplayType);
    }

    public void ShowCharacter(eRACESTREAM_EVENT pEventType, eDISPLAY_TYPE pDisplayType) =>
        ShowCharacter(ReactionCues.Sound(pEventType, pDisplayType), pDisplayType);

    public void ShowResultCharacter(eCHARACTER_TRIGGER pTrigger)
    {
        if (Show(pTrigger, resultPosition, Host.GameType == eGAME_TYPE.VELOMAR ? 1.25f : 1) is not null)
            InGameCharacterEffectLayer.Current.ShowEffectUI(pTrigger, eDISPLAY_TYPE.NONE);
    }

    public void ShowSunCharacter(eCHARACTER_TRIGGER pTrigger) => Show(pTrigger, sunPosition, 1);

    internal void ShowCharacter(eCHARACTER_TRIGGER pTrigger, eDISPLAY_TYPE pDisplayType)
    {
        var shown = Show(pTrigger, Host.Table[pDisplayType].Mascot.Center, Host.GameType == eGAME_TYPE.DOZURO ? 1.1f : 1);
        // The comparison fails on null, so no hide is set when nothing was shown.
        if (shown?.GetAnimationDelay(pTrigger) is > 0 and var delay)
            After(delay, CleanUp);
    }

    // The reactions' layer has the same id, and must be the one that registers.
    [TableLayout(Order = 1)]
    static Node Build(CharacterLayer layer, TableGeometry table) => Kit.Layer();

    InGameCharacter? Show(eCHARACTER_TRIGGER trigger, Vector2 place, float scale)
    {
        if (trigger == NONE || character is not { } figure)
            return null;
        figure.Node.SetActive(true);
        figure.SetTransform(place, scale);
        figure.Play(trigger);
        // Drops the hide left by an earlier reaction, which would cut this one short. The caller
        // sets its own only after this returns.
        CancelDelayedCalls();
        return figure;
    }
}
