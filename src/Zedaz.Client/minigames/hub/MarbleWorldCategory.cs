namespace Zedaz.Client.Minigames;

/// <summary>How a kind of content looks in its cell: its name, its picture, the ground of each design and its button's caption.</summary>
public sealed record MarbleWorldCategory(eCONTENT_TYPE contentType, string Name, string Title, string Picture, Color Ground, string ButtonName)
{
    public static readonly MarbleWorldCategory[] All =
    [
        new(eCONTENT_TYPE.CHOICE_3KWANG, "Choice3Kwang", "삼광을 잡아라", "icons/cards", Color.Hex(0x8E1B1B), "게임시작"),
        new(eCONTENT_TYPE.DORIDORI_BANGBNAG, "DoriDoriBangBang", "도리도리 뱅뱅", "icons/roulette", Color.Hex(0x1F4E8C), "게임시작"),
        new(eCONTENT_TYPE.HWATOOFORTUNE, "HwaTooFortune", "화투 운세", "icons/lottery", Color.Hex(0x5B2A86), "운세보기"),
        new(eCONTENT_TYPE.MARBLE_TREE, "MarbleTree", "구슬나무", "icons/marble_tree", Color.Hex(0x2E6B2E), "나무보기"),
        new(eCONTENT_TYPE.MARBLE_EXCHANGE, "MarbleExchange", "구슬 교환소", "icons/coins_5", Color.Hex(0x8A5A12), "교환하기"),
        new(eCONTENT_TYPE.FORTUNE, "Fortune", "오늘의 운세", "icons/star", Color.Hex(0x1E6E6E), "운세보기"),
        new(eCONTENT_TYPE.COMING_SOON, "ComingSoon", "준비중", "icons/question", Color.Hex(0x4A4A52), ""),
    ];

    /// <summary>The name of a cell of this category, which tells the special design from the normal one.</summary>
    public string NameIn(eCONTENT_DESIGN_TYPE design) => design == eCONTENT_DESIGN_TYPE.SPECIAL ? Name + "_special" : Name;

    /// <summary>The category of a content type; an unknown type is drawn as coming soon.</summary>
    public static MarbleWorldCategory Of(eCONTENT_TYPE type) =>
        All.FirstOrDefault(category => category.contentType == type) ?? All.First(category => category.contentType == eCONTENT_TYPE.COMING_SOON);
}
