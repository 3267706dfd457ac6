namespace Zedaz.LocalServer.Rules;

/// <summary>What each face is. Faces below 48 are four to a month, in month order.</summary>
public static class Faces
{
    public const int Months = 12;
    public const int MonthFaces = 48;

    public const byte Pig = 24;
    public const byte Gukjin = 32;
    public const byte RainBright = 44;
    public const byte Placeholder = 50;
    public const byte Back = 51;

    /// <summary>The super deal's extra bonus card worth one junk; the next two faces are worth two and three.</summary>
    public const byte FirstSuperBonus = 54;

    /// <summary>The pig as a super deal worth one point shows it; the next two faces are worth two and three.</summary>
    public const byte FirstSuperPig = 57;

    /// <summary>The first number that is no face.</summary>
    public const byte None = 60;

    public static CardKind KindOf(byte face) => face switch
    {
        0 or 8 or 28 or 40 or 44 => CardKind.Bright,
        4 or 12 or 16 or 20 or 24 or 29 or 32 or 36 or 45 => CardKind.Animal,
        1 or 5 or 9 or 13 or 17 or 21 or 25 or 33 or 37 or 46 => CardKind.Ribbon,
        _ => CardKind.Junk,
    };

    /// <summary>What the face counts in a junk pile.</summary>
    public static int JunkValueOf(byte face) => face switch
    {
        48 or 56 => 3,
        Gukjin or 41 or 47 or 49 or 52 or 53 or 55 => 2,
        Placeholder or Back => 0,
        _ => KindOf(face) == CardKind.Junk ? 1 : 0,
    };

    public static bool IsBonus(byte face) => face is 48 or 49 or (>= 52 and <= 56);
}
