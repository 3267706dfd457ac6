namespace Zedaz.Client.Table;

/// <summary>A card's face: 0 to 47 are the twelve months, four to a month; the special faces follow.</summary>
public readonly record struct tHWATU_ID(byte id) : IComparable<tHWATU_ID>
{
    public const byte PIG = 24;
    public const byte GUKJIN = 32;
    public const byte BONUS3 = 48;
    public const byte BONUS2 = 49;

    /// <summary>The placeholder that a bomb leaves in a hand.</summary>
    public const byte SBOMB = 50;

    /// <summary>A face that this player may not see.</summary>
    public const byte BACK = 51;

    /// <summary>As a picture, 52 is the bonus card worth one junk; as a card it is <see cref="DOZURO_BONUS2_1"/>.</summary>
    public const byte HACK_BONUS1_SPRITE_ONLY = 52;

    public const byte DOZURO_BONUS2_1 = 52;
    public const byte DOZURO_BONUS2_2 = 53;
    public const byte SUPERDEAL_BONUS_1P = 54;
    public const byte SUPERDEAL_BONUS_2P = 55;
    public const byte SUPERDEAL_BONUS_3P = 56;
    public const byte SUPERDEAL_PIG_1X = 57;
    public const byte SUPERDEAL_PIG_2X = 58;
    public const byte SUPERDEAL_PIG_3X = 59;
    public const byte MAX = 60;
    public const byte UNKNOWN = MAX;

    public bool isBonus => Has(HwatuValue.dHT_BONUS);
    public bool isBack => id == BACK;
    public bool isSBOMB => id == SBOMB;
    public bool isGUKJIN => id == GUKJIN;

    /// <summary>It is one of the 48 faces of the year.</summary>
    public bool HasMonth => id < BONUS3;

    /// <summary>0 for January.</summary>
    public int MonthIndex => id / 4;

    /// <summary>How many junk it counts in a junk pile.</summary>
    public int JunkValue =>
        Has(HwatuValue.dHT_TRIFLE_PEE) ? 3
        : Has(HwatuValue.dHT_DOUBLE_PEE) ? 2
        : Has(HwatuValue.dHT_PEE) ? 1
        : 0;

    public static implicit operator tHWATU_ID(byte id) => new(id);

    public static implicit operator byte(tHWATU_ID face) => face.id;

    /// <summary>The order of a hand: by face, with the bomb's placeholders last.</summary>
    public int CompareTo(tHWATU_ID other) => isSBOMB == other.isSBOMB ? id - other.id : isSBOMB ? 1 : -1;

    public override string ToString() => $"{id}";

    bool Has(long flag) => (HwatuValue.HWATU_PROPERTY_TABLE[id] & flag) != 0;
}
