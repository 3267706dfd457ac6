namespace Zedaz.Client.Foundation;

/// <summary>The vibrator's predefined effects.</summary>
public enum VibrationEffect { EFFECT_TICK, EFFECT_CLICK, EFFECT_HEAVY_CLICK }
