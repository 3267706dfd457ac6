namespace Zedaz.LocalServer.Accounts;

/// <summary>Names and pictures for players who chose none, and for bots.</summary>
public static class RandomProfile
{
    const int PortraitCount = 12;

    // The house opens a few hundred bots, so there are enough names that a number is seldom needed to tell two apart.
    static readonly string[] Moods =
    [
        "신나는", "느긋한", "용감한", "복많은", "날쌘", "든든한", "웃는", "빛나는", "수줍은", "통큰", "야무진", "꿈꾸는",
        "씩씩한", "다정한", "부지런한", "재빠른", "너그러운", "유쾌한", "반짝이는", "당당한", "영리한", "명랑한", "포근한", "한가한",
    ];

    static readonly string[] Things =
    [
        "두루미", "꾀꼬리", "기러기", "멧돼지", "사슴", "나비", "제비", "매화", "모란", "국화", "단풍", "보름달",
        "소나무", "벚꽃", "싸리", "난초", "오동", "버들", "까치", "호랑이", "거북이", "초승달", "무지개", "다람쥐",
    ];

    /// <summary>The pictures that a player can choose from.</summary>
    public static IReadOnlyList<string> Pictures { get; } =
    [
        .. Enumerable.Range(1, PortraitCount).Select(number => $"portraits/bot_{number:D2}"),
        "portraits/dori", "portraits/joejoe", "portraits/bigwang",
    ];

    public static string Nickname(Random random) => Moods[random.Next(Moods.Length)] + Things[random.Next(Things.Length)];

    public static string Picture(Random random) => Pictures[random.Next(PortraitCount)];
}
