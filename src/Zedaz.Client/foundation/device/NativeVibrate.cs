namespace Zedaz.Client.Foundation;

/// <summary>Vibrates with a predefined effect where the system has them, and with a short buzz elsewhere.</summary>
public static class NativeVibrate
{
    const int FirstVersionWithEffects = 29;

    public static void Vibrate(int strength)
    {
        Debug.Log($"AndroidVibrate {strength}");
        if (Activity.Current is { SdkVersion: >= FirstVersionWithEffects } activity)
            activity.Vibrate(EffectOf(strength));
        else
            Activity.Current?.Vibrate([0, 50], repeat: -1);
    }

    static VibrationEffect EffectOf(int strength) => strength switch
    {
        1 => VibrationEffect.EFFECT_TICK,
        3 => VibrationEffect.EFFECT_HEAVY_CLICK,
        _ => VibrationEffect.EFFECT_CLICK,
    };
}
