using System.Collections.Immutable;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rules;

/// <summary>A side goal of one hand. Reaching it multiplies that player's win.</summary>
public sealed record Mission(MissionType Type, int Multi)
{
    public const int LongestChain = 8;

    static readonly MissionType[] Types = [.. Enum.GetValues<MissionType>().Where(type => type != MissionType.Unknown)];

    // Junk can be taken away again, the gukjin can turn into junk, and a super deal changes the pig's face.
    static readonly byte[] NameableFaces =
    [
        .. Enumerable.Range(0, Faces.MonthFaces).Select(face => (byte)face)
            .Where(face => Faces.KindOf(face) != CardKind.Junk && face is not (Faces.Gukjin or Faces.Pig)),
    ];

    /// <summary>The faces that the mission names, if it names any.</summary>
    public ImmutableArray<byte> Cards { get; init; } = [];

    /// <summary>The seat that has taken each of <see cref="Cards"/> so far.</summary>
    public ImmutableArray<int?> Takers { get; init; } = [];

    /// <summary>In a first-come mission, what to collect and how much of it.</summary>
    public (CardKind Kind, int Count) Quota { get; init; }

    public MissionState State { get; init; }

    public int? Winner { get; init; }

    /// <summary>Two hands in three have a mission.</summary>
    public static Mission? Draw(Random random) => random.Next(3) == 0 ? null : Draw(Types[random.Next(Types.Length)], random);

    public static Mission Draw(MissionType type, Random random) => type switch
    {
        MissionType.Two => Naming(type, random.Next(2, 4), DrawFaces(2, random)),
        MissionType.Three => Naming(type, random.Next(4, 7), DrawFaces(3, random)),
        MissionType.OneByOne => Naming(type, 2, DrawFaces(3, random)),
        MissionType.FirstCome => new(type, random.Next(2, 4)) { Quota = DrawQuota(random) },
        _ => new(type, 2),
    };

    public static Mission Naming(MissionType type, int multi, params byte[] faces) =>
        new(type, multi) { Cards = [.. faces], Takers = [.. new int?[faces.Length]] };

    public int MultiplierFor(int seat, SeatState player) => Type switch
    {
        MissionType.NoDoubt => Multi,
        MissionType.KungJjak => player.Chain,
        MissionType.OneByOne => Takers.Where(taker => taker == seat).Aggregate(1, (multi, _) => multi * Multi),
        _ => Winner == seat ? Multi : 1,
    };

    public bool WasCompletedBy(int seat) => Type == MissionType.OneByOne ? Takers.Contains(seat) : Winner == seat;

    static byte[] DrawFaces(int count, Random random)
    {
        byte[] faces = [.. NameableFaces];
        random.Shuffle(faces);
        return [.. faces.Take(count).Order()];
    }

    static (CardKind, int) DrawQuota(Random random) => random.Next(3) switch
    {
        0 => (CardKind.Animal, 4),
        1 => (CardKind.Ribbon, 4),
        _ => (CardKind.Junk, 10),
    };
}
