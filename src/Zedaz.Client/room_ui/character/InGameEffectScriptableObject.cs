/*
 * Holds, for each trigger in InGameEffectEnumList, a function that builds the reaction. A set is
 * made either by ActedBy, with a given mascot, or by Read from an asset's JSON; both go through
 * Cast.
 */
using System.Text.Json;

namespace Zedaz.Client.RoomUI;

/// <summary>The reactions that come with one effect code. Its asset names the mascot that acts them.</summary>
public sealed class InGameEffectScriptableObject : IDataAsset
{
    InGameCharacterEffectInfo[] effectsArray = [];

    /// <summary>Also the set's key in the catalog.</summary>
    public string EffectCode { get; private set; } = "";

    public static InGameEffectScriptableObject ActedBy(string effectCode, string mascot) =>
        new InGameEffectScriptableObject().Cast(effectCode, mascot);

    public bool IsContainEffect(eCHARACTER_TRIGGER type) => GetInGameEffectInfo(type) is not null;

    /// <summary>
    /// Null for a trigger outside that list, such as NONE or WIN.
    /// </summary>
    public InGameCharacterEffectInfo? GetInGameEffectInfo(eCHARACTER_TRIGGER type) =>
        Array.Find(effectsArray, info => info.ChararcterType == type);

    void IDataAsset.Read(string key, byte[] bytes)
    {
        using var asset = JsonDocument.Parse(bytes);
        // The asset must have a "mascot" property; GetProperty throws without it.
        Cast(key, asset.RootElement.GetProperty("mascot").GetString()!);
    }

    InGameEffectScriptableObject Cast(string effectCode, string mascot)
    {
        EffectCode = effectCode;
        effectsArray = [.. InGameEffectUtil.InGameEffectEnumList.Select(type => Acted(mascot, type))];
        return this;
    }

    /// <summary>
    /// Only the recipe is stored, so each call builds fresh nodes and places never share them.
    /// </summary>
    static InGameCharacterEffectInfo Acted(string mascot, eCHARACTER_TRIGGER type) =>
        new(type, () => CharacterReactions.Build(mascot, type), IsUsed: true);
}
