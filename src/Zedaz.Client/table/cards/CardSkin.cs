namespace Zedaz.Client.Table;

/// <summary>One design of the cards: the faces of an atlas, some perhaps replaced, and perhaps a frame over them.</summary>
public sealed class CardSkin(string effectCode, string cardFrontSpriteAtlas)
{
    public string EffectCode => effectCode;

    /// <summary>What the key of every face begins with.</summary>
    public string CardFrontSpriteAtlas => cardFrontSpriteAtlas;

    /// <summary>The faces that differ from the atlas.</summary>
    public IReadOnlyList<CardInfo> cardList { get; init; } = [];

    public string? frame { get; init; }
    public bool ActiveFrame => frame is not null;

    public Sprite? GetSpriteCard(tHWATU_ID face) => face >= tHWATU_ID.MAX
        ? null
        : Assets.Sprite(cardList.FirstOrDefault(card => card.cardIndex == face)?.sprite ?? $"{cardFrontSpriteAtlas}{face.id:00}");

    public Sprite? GetSpriteFrame() => frame is null ? null : Assets.Sprite(frame);

    /// <summary>A face and the key of its picture.</summary>
    public sealed record CardInfo(tHWATU_ID cardIndex, string sprite);
}
