namespace Zedaz.Client.Minigames;

/// <summary>Marks the group that tells the player how to choose.</summary>
public sealed class HwaTooFortuneSelectUI : Component;
