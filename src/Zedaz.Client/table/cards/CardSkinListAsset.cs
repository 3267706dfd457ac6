namespace Zedaz.Client.Table;

/// <summary>Every card design, by the code of the item that gives it.</summary>
public sealed class CardSkinListAsset
{
    const string Faces = "cards/face_";

    CardSkinListAsset() => CardSkinList =
    [
        DefaultCardSkin,
        new("gold", Faces) { cardList = [new(tHWATU_ID.BACK, "cards/gold/back")], frame = "cards/gold/frame" },
    ];

    public static CardSkinListAsset Instance { get; } = new();

    public CardSkin DefaultCardSkin { get; } = new("basic", Faces);
    public IReadOnlyList<CardSkin> CardSkinList { get; }

    /// <summary>The design of that code, or else the default one.</summary>
    public CardSkin GetCardSkin(string effectCode) => CardSkinList.FirstOrDefault(skin => skin.EffectCode == effectCode) ?? DefaultCardSkin;

    public bool CheckSameEffectCode(string effectCode) => CardSkinList.Any(skin => skin.EffectCode == effectCode);
}
