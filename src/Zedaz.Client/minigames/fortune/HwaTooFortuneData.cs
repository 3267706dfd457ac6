using System.Globalization;
using System.Text.RegularExpressions;

namespace Zedaz.Client.Minigames;

/// <summary>
/// The readings of the hwatu cards and how three of them become one fortune: a pattern for their categories, or one of a
/// kind drawn by weight, filled with the three cards' sentences softened into everyday speech, then a closing line or two
/// for what the cards have in common.
/// </summary>
public sealed partial class HwaTooFortuneData
{
    public const string ErrorText = "오늘의 운세를 가져오는 데 문제가 발생했어요.";

    const string Feeling = "감성", Good = "긍정", Warning = "경고";

    readonly List<HwaTooFortuneInfo> list;

    static readonly (HwaTooFortuneResultType Type, int Weight)[] resultTypeWeights =
    [
        (HwaTooFortuneResultType.Default, 20), (HwaTooFortuneResultType.Story, 40),
        (HwaTooFortuneResultType.Advice, 25), (HwaTooFortuneResultType.Emotion, 15),
    ];

    readonly Dictionary<string, List<string>> categoryComboPatterns = new()
    {
        ["경고-경고-경고"] =
        [
            "{0}, {1}, {2}. 지금은 경계를 늦추지 말아야 할 때입니다.",
            "주의가 필요한 시점입니다: {0}, 이어 {1}, 그리고 {2}.",
            "{0}. {1}. 마지막으로 {2}. 모든 카드가 경고를 외치고 있습니다.",
        ],
        ["시작-긍정-경고"] =
        [
            "처음은 {0}, 이어지는 {1}이 당신을 이끕니다. 그러나 {2}에는 주의가 필요합니다.",
            "{0} → {1} → {2}. 좋은 흐름 속 숨겨진 경고를 기억하세요.",
        ],
        ["감성-감성-긍정"] =
        [
            "{0}과 {1}이 당신의 마음을 적시고 있습니다. 그 끝엔 {2}이 기다립니다.",
            "감정이 흐르고, {0}, {1}. 그리고 결국 {2}로 이어집니다.",
        ],
        ["긍정-긍정-긍정"] =
        [
            "{0}, {1}, {2}. 모든 기운이 당신을 향해 흐르고 있습니다.",
            "긍정의 연쇄입니다: {0} → {1} → {2}.",
        ],
        ["시작-경고-긍정"] =
        [
            "새로운 시작 {0}. 그러나 {1}에 주의하세요. 그럼에도 불구하고 {2}이 기다리고 있습니다.",
            "처음은 {0}. 중간에 {1}이 있지만, 결국 {2}로 나아갈 수 있어요.",
        ],
        ["경고-감성-경고"] =
        [
            "주의해야 할 상황입니다: {0}. 감성적인 순간 {1}을 지나, 다시 {2}에 대비해야 합니다.",
        ],
    };

    readonly Dictionary<HwaTooFortuneResultType, List<string>> patternMap = new()
    {
        [HwaTooFortuneResultType.Default] =
        [
            "{0}이 시작됩니다. 이어서 {1}, 마지막엔 {2}이 찾아옵니다.",
            "{0}이 나타나고, {1}을 거쳐, 결국 {2}로 이어집니다.",
            "{0} 그리고 {1}, 이어서 {2}",
            "{0}. 이어서 {1}. 마침내 {2}",
        ],
        [HwaTooFortuneResultType.Story] =
        [
            "처음에는 {0}. 이어서 {1}. 그리고 마지막엔 {2}가 기다리고 있어요.",
            "오늘의 흐름은 이렇습니다. {0} {1} {2}",
            "{0} → {1} → {2}. 이 모든 과정은 당신의 오늘을 보여줍니다.",
            "{0}, {1}, 그리고 {2}. 여정이 완성됩니다.",
        ],
        [HwaTooFortuneResultType.Advice] =
        [
            "현재는 {0}. 중요한 통찰은 {1}. 그리고 기억하세요, {2}.",
            "{0}이 나타납니다. 이는 {1}을 통해 정리되고, {2}로 이어질 수 있습니다.",
            "지금은 {0}. 고민 끝에 {1}, 그리고 마지막엔 {2}가 떠오릅니다.",
        ],
        [HwaTooFortuneResultType.Emotion] =
        [
            "{0}을 통해 {1}을 느끼고, 마지막엔 {2}가 찾아옵니다.",
            "{0}이 마음을 적시고, 이어서 {1}, 그리고 {2}로 이어집니다.",
            "{0} 속에 깃든 {1}. 그 끝에는 {2}가 기다리고 있습니다.",
            "감정의 흐름은 {0}에서 시작해 {1}을 지나, 마지막엔 {2}로 마무리됩니다.",
            "{0}… 그리고 {1}. 마침내 {2}가 당신을 감쌉니다.",
        ],
    };

    static readonly string[] FallbackPatterns =
    [
        "오늘은 {0}, {1}, 그리고 {2}.",
        "{0}. 이어서 {1}. 하루의 끝엔 {2}가 기다립니다.",
        "오늘의 흐름: {0} → {1} → {2}",
        "당신을 감싸는 기운은 {0}, {1}, 마지막엔 {2}입니다.",
    ];

    /// <summary>Spoken endings softened, in this order: the later rules tidy what the earlier ones may leave.</summary>
    static readonly (string Find, string Replace)[] DailySpeech =
    [
        ("요요.", "요."), ("세요요.", "세요."), ("입니요.", "이에요."), ("입니이에요.", "이에요."), ("입니다.", "이에요."),
        ("있습니다.", "있어요."), ("필요합니다", "필요해요."), ("예상됩니다", "기대해도 좋아요."), ("기대됩니다", "기대할 수 있어요."),
        ("형성될 수 있습니다", "형성될 수 있어요."), ("강해지고 있습니다", "점점 강해지고 있어요."), ("흐르고 있습니다", "흐르고 있어요."),
        ("조심하세요", "주의해 주세요."), ("도착할 수 있습니다", "곧 도착할 거예요."), ("다가오고 있습니다", "다가오고 있어요."),
    ];

    /// <summary>
    /// What a pattern says after a card's sentence, dropped when the sentence is already finished: its particle and, where
    /// the pattern goes on with a verb of its own, the rest of that clause.
    /// </summary>
    static readonly string[] TrailingWords =
    [
        "이 시작됩니다", "이 나타나고,", "이 나타나고", "가 나타납니다", "나타나고", "이 찾아옵니다", "이", "에는", "에", "과",
        "을 통해 정리되고", "을 통해", "을 지나", "을 거쳐", "을 느끼고", "로 이어질 수 있습니다", "로 이어집니다.", "로 이어집니다", "로",
        "가 기다리고 있어요", "가 기다리고 있습니다", "가 떠오릅니다", "가 찾아옵니다", "가 당신을 감쌉니다", "기다립니다",
        "이 나타납니다", "이 당신을 이끕니다", "이 당신의 마음을 적시고 있습니다", "이 마음을 적시고", "이 기다립니다", "가 기다립니다",
        "이 기다리고 있습니다", "이 있지만", "에는 주의가 필요합니다", "에 주의하세요", "에 대비해야 합니다", "로 나아갈 수 있어요",
        "에서 시작해", "로 마무리됩니다", " 속에 깃든", "입니다",
    ];

    /// <summary>Any of the trailing words, longest first, where they end a word: "에" is not the start of "에서".</summary>
    static readonly string TrailingWordsAtWordEnd =
        "(?:" + string.Join("|", TrailingWords.OrderByDescending(words => words.Length).Select(Regex.Escape)) + @")(?=$|[\s.,:…→])";

    public HwaTooFortuneData(List<HwaTooFortuneInfo>? entries = null) => list = entries ?? HwaTooFortuneEntries.All();

    public int Count => list.Count;

    public HwaTooFortuneInfo? GetInfo(int index) => index >= 0 && index < list.Count ? list[index] : null;

    /// <summary>The fortune of three cards in the order of their slots, drawn with the game's shared chance.</summary>
    public string GetTodayFortune(int index1, int index2, int index3) => GetTodayFortune(index1, index2, index3, limit => Rng.Range(0, limit));

    /// <summary>The same, with the draws (a whole number below the limit given) supplied.</summary>
    public string GetTodayFortune(int index1, int index2, int index3, Func<int, int> below)
    {
        if (GetInfo(index1) is not { } first || GetInfo(index2) is not { } second || GetInfo(index3) is not { } third)
            return ErrorText;
        HwaTooFortuneInfo[] cards = [first, second, third];
        var said = cards.Select(card => EnsureEndsWithPeriod(TrimEndingPunctuation(CleanForDaily(card.DescriptionString)))).ToArray();

        var key = string.Join("-", cards.Select(card => card.Category));
        var patterns = categoryComboPatterns.TryGetValue(key, out var combo) && combo.Count > 0 ? combo
            : patternMap.TryGetValue(ResultTypeAt(below(TotalWeight)), out var typed) && typed.Count > 0 ? typed
            : [.. FallbackPatterns];
        var pattern = patterns[below(patterns.Count)];
        for (var slot = 0; slot < 3; slot++)
            pattern = CleanPatternForCompletedSentence(pattern, $"{{{slot}}}", said[slot]);
        // A card's sentence brings its own full stop, which a pattern's own stop or comma must not repeat.
        var text = DoubledStop().Replace(string.Format(CultureInfo.InvariantCulture, pattern, said[0], said[1], said[2]), "$1");

        var feelings = cards.Count(card => card.Category == Feeling);
        var goods = cards.Count(card => card.Category == Good);
        if (feelings >= 2)
            text += goods == 0 ? " 감성적인 순간이 당신을 감쌀 것입니다." : " 감성적인 흐름 속에서도 결국 긍정적인 방향으로 이어질 것입니다.";
        if (!said.Any(sentence => sentence.Contains("주의", StringComparison.Ordinal)) && cards.FirstOrDefault(card => card.Category == Warning) is { } warning)
        {
            var advice = TrimEndingPunctuation(CleanForDaily(warning.DescriptionString));
            text += advice.Length == 0 ? " 다만, 주의가 필요해요." : $" 다만, {advice} 주의해 주세요.";
        }
        if (goods == 0)
            text += " 도전이 예상되지만 포기하지 마세요.";
        return text;
    }

    /// <summary>Every sentence pattern that a reading can draw.</summary>
    internal IEnumerable<string> AllPatterns =>
        categoryComboPatterns.Values.SelectMany(list => list).Concat(patternMap.Values.SelectMany(list => list)).Concat(FallbackPatterns);

    static int TotalWeight => resultTypeWeights.Sum(entry => entry.Weight);

    public static HwaTooFortuneResultType GetWeightedRandomResultType() => ResultTypeAt(Rng.Range(0, TotalWeight));

    /// <summary>The kind whose share of the weights holds <paramref name="roll"/>, from 0 below the total.</summary>
    public static HwaTooFortuneResultType ResultTypeAt(int roll)
    {
        var reached = 0;
        foreach (var (type, weight) in resultTypeWeights)
        {
            reached += weight;
            if (roll < reached)
                return type;
        }
        return HwaTooFortuneResultType.Default;
    }

    public static string CleanForDaily(string? desc)
    {
        if (string.IsNullOrWhiteSpace(desc))
            return "";
        var text = desc.Trim();
        foreach (var (find, replace) in DailySpeech)
            text = text.Replace(find, replace, StringComparison.Ordinal);
        return text;
    }

    public static string TrimEndingPunctuation(string? s) =>
        string.IsNullOrWhiteSpace(s) ? "" : EndingPunctuation().Replace(s.Trim(), "");

    public static string EnsureEndsWithPeriod(string? sentence)
    {
        if (string.IsNullOrWhiteSpace(sentence))
            return "";
        var text = sentence.Trim();
        return text.EndsWith('.') ? text : text + ".";
    }

    public static bool IsCompleteSentence(string? text) => !string.IsNullOrEmpty(text) && CompleteEnding().IsMatch(text.Trim());

    public static string CleanPatternForCompletedSentence(string pattern, string placeholder, string value)
    {
        if (!IsCompleteSentence(value))
            return pattern;
        return Regex.Replace(pattern, Regex.Escape(placeholder) + TrailingWordsAtWordEnd, placeholder.Replace("$", "$$", StringComparison.Ordinal));
    }

    [GeneratedRegex(@"\.([.,])")]
    private static partial Regex DoubledStop();

    [GeneratedRegex("[.!?,]+$")]
    private static partial Regex EndingPunctuation();

    [GeneratedRegex("(이에요|예요|있어요|없어요|돼요|되어요|합니다|됩니다|찾을 수 있어요|느껴져요|드러나요|알 수 있어요)[.]?$")]
    private static partial Regex CompleteEnding();
}
