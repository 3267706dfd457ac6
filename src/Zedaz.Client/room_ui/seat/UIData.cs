/*
 * Turns game values such as levels, digits, card states and card ids into pictures, so that the
 * layers need not know the asset names. Most methods are plain lookups that return null where a
 * value has no picture. Card faces go through a skin, after ids that share a face have been
 * reduced to one. The mission and gukjin marks are nodes instead, taken from two pools in which a
 * hidden node counts as free.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The pictures that the table's layers share, and the pools of the marks that lie on cards.</summary>
public sealed class UIData : Component
{
    const string BasicSkin = "basic";

    /// <summary>
    /// Both arrays are read by the number of a MissionFirstComeType, so their order must follow
    /// that enum. A number outside them gives no picture.
    /// </summary>
    static readonly string[] FirstComePictures = ["room/first_animals", "room/first_ribbons", "room/first_junk"];
    static readonly string[] FirstComeCards = ["cards/face_12", "cards/face_01", "cards/face_02"];

    readonly List<Node> missionIconList = [];
    readonly List<Node> gukjinIconList = [];

    /// <summary>The registry of the scene on show, which goes with it.</summary>
    public static UIData Instance => field.IsAlive() ? field : field = Scenes.Root.Add<UIData>();

    /// <summary>The design in which a basic face was last asked for.</summary>
    public CardSkin? CardSkin { get; private set; }

    /// <summary>
    /// These lists load on first use and are then kept. The pictures are numbered from 1 but the
    /// list from 0, so index 0 holds go_1 and a count of 3 is found at index 2.
    /// </summary>
    public IReadOnlyList<Sprite?> goCountSprite => field ??= Numbered("room/go_", 9);
    public IReadOnlyList<Sprite?> bbuckCountSprite => field ??= Numbered("room/ppeok_", 3);
    public IReadOnlyList<Sprite?> shakeCountSprite => field ??= Numbered("room/shake_", 5);

    /// <summary>
    /// One picture serves ten levels: 7 gives level_0, 35 gives level_3, and everything from 90 up
    /// gives level_9.
    /// </summary>
    public Sprite? GetLevelSprite(int level) => Assets.Sprite($"room/level_{Math.Clamp(level / 10, 0, 9)}");

    public Sprite? GetScoreSprite(int digit) => Assets.Sprite($"calls/score_{digit}");

    /// <summary>A figure of an amount of money; a character that has none is drawn as a nought.</summary>
    public Sprite? GetResultNumSprite(char figure) => Assets.Sprite("calls/digit_" + figure switch
    {
        >= '0' and <= '9' => $"{figure}",
        '만' => "man",
        '억' => "eok",
        '조' => "jo",
        '냥' => "nyang",
        '개' => "gae",
        '+' => "plus",
        '-' => "minus",
        _ => "0",
    });

    /// <summary>
    /// States without a mark of their own give null, not an error, so a caller can pass any state
    /// and show nothing for the rest.
    /// </summary>
    public Sprite? GetCardIcon(eCARD_STATE state) => Mark(state switch
    {
        eCARD_STATE.BOMB2 => "bomb2",
        eCARD_STATE.BOMB3 => "bomb3",
        eCARD_STATE.CAN_EAT => "can_eat",
        eCARD_STATE.CAN_EAT_FIX or eCARD_STATE.CAN_EAT_FIX_BBUCK => "can_eat_fix",
        eCARD_STATE.SHAKE => "shake",
        eCARD_STATE.GUKJIN_FIX => "gukjin",
        eCARD_STATE.MISSION => "mission",
        eCARD_STATE.MISSION_GRAY => "mission_gray",
        _ => null,
    });

    public Sprite? GetBombTxtIcon(eCARD_STATE state) => Mark(state switch
    {
        eCARD_STATE.BOMB2 => "bomb2_text",
        eCARD_STATE.BOMB3 => "bomb3_text",
        _ => null,
    });

    /// <summary>A mark for the caller to place. Hiding it gives it back.</summary>
    public Node GetMissionIcon(eCARD_STATE state) => TakeFrom(missionIconList, "cards/mark_mission").Set<Image>(image =>
    {
        // A reused node still carries the picture of its last state, so picture and size are set
        // on each call. The gukjin mark has only one look and needs neither.
        image.Sprite = GetCardIcon(state);
        image.SetNativeSize();
    });

    /// <inheritdoc cref="GetMissionIcon"/>
    public Node GetGukjinIcon() => TakeFrom(gukjinIconList, "cards/mark_gukjin");

    /// <summary>
    /// Besides finding the face, this records the skin in CardSkin. The overload with an effect
    /// code leaves that property alone, so asking for a special face does not change it.
    /// </summary>
    public Sprite? GetCardSprite(tHWATU_ID id) => (CardSkin = GetSkinInfo(BasicSkin)).GetSpriteCard(SharedFace(id));

    public Sprite? GetCardSprite(tHWATU_ID id, string effectCode) => GetSkinInfo(effectCode).GetSpriteCard(SharedFace(id));

    public Sprite? GetCardFrameSprite(string effectCode) => GetSkinInfo(effectCode).GetSpriteFrame();

    public CardSkin GetSkinInfo(string effectCode) => CardSkinListAsset.Instance.GetCardSkin(effectCode);

    /// <summary>
    /// The index starts at 0 and the pictures at 1, so index 0 gives month_1 and 11 gives month_12.
    /// </summary>
    public Sprite? GetSunMonth(int monthIndex) => Assets.Sprite($"calls/month_{monthIndex + 1}");

    public Sprite? GetGenderTypeIcon(bool isMale) => Assets.Sprite(isMale ? "icons/male" : "icons/female");

    public Sprite? FirstcomeSprite(MissionFirstComeType type) => Optional(FirstComePictures.ElementAtOrDefault((int)type));

    public Sprite? FirstcomePaeSprite(MissionFirstComeType type) => Optional(FirstComeCards.ElementAtOrDefault((int)type));

    /// <summary>The plaque and the figure of a hand that drawn hands have raised; neither for any other multiplier.</summary>
    public Sprite?[] GetDoubleMultiSprite(int multi) =>
        multi is 2 or 4 or 8 or 16 ? [Assets.Sprite("calls/double_stage"), Assets.Sprite($"calls/multi_{multi}")] : [null, null];

    /// <summary>
    /// Several ids are drawn with the same face, so they are mapped to the one id that the skin is
    /// asked for. The three SUPERDEAL_PIG ids rely on lying next to each other in value. An id
    /// without a case here keeps its own face.
    /// </summary>
    static tHWATU_ID SharedFace(tHWATU_ID face) => face.id switch
    {
        tHWATU_ID.SUPERDEAL_BONUS_1P => tHWATU_ID.HACK_BONUS1_SPRITE_ONLY,
        tHWATU_ID.SUPERDEAL_BONUS_3P => tHWATU_ID.BONUS3,
        >= tHWATU_ID.SUPERDEAL_PIG_1X and <= tHWATU_ID.SUPERDEAL_PIG_3X => tHWATU_ID.PIG,
        tHWATU_ID.DOZURO_BONUS2_1 or tHWATU_ID.DOZURO_BONUS2_2 or tHWATU_ID.SUPERDEAL_BONUS_2P => tHWATU_ID.BONUS2,
        _ => face.id,
    };

    static Node TakeFrom(List<Node> pool, string picture)
    {
        // Nodes may have been destroyed along with the parent they were placed under, so those are
        // dropped before the search. If no hidden node is left, a new one joins the pool, which
        // thus grows to the largest number in use at once.
        pool.RemoveAll(icon => icon.IsDestroyed);
        if (pool.Find(icon => !icon.IsActive) is not { } free)
            pool.Add(free = Kit.Picture(picture));
        // Made active before it is handed out, because an inactive node counts as free and the
        // next call would give it away again.
        free.SetActive(true);
        return free;
    }

    static Sprite?[] Numbered(string prefix, int count) => [.. Enumerable.Range(1, count).Select(number => Assets.Sprite(prefix + number))];

    static Sprite? Mark(string? name) => name is null ? null : Assets.Sprite($"cards/mark_{name}");

    static Sprite? Optional(string? key) => key is null ? null : Assets.Sprite(key);
}
