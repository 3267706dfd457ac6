namespace Zedaz.Driver;

/// <summary>How a driven game is started.</summary>
/// <param name="Seed">Fixes the randomness of both the client and the server.</param>
/// <param name="DataDir">Null for a fresh folder that is deleted afterwards.</param>
/// <param name="TestScene">A developer's test scene to open in place of the splash, in a development build.</param>
public sealed record GameOptions(Edition Edition = Edition.Phone, int Seed = 1, bool Dev = false, string? DataDir = null, string TestScene = "");
