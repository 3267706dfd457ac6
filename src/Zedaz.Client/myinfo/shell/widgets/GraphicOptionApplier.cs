namespace Zedaz.Client.MyInfo;

/// <summary>How much the player wants spent on graphics.</summary>
public enum GraphicEffectOption { High, Normal, Low }

/// <summary>Puts the graphic option into effect. No level changes the resolution, so the camera never needs a refresh.</summary>
public static class GraphicOptionApplier
{
    const int NormalFrameRate = 60, LowFrameRate = 30;

    static GraphicOptionApplier() => ProcessState.OnReset(() => originalResolutionWidth = originalResolutionHeight = 0);

    public static int originalResolutionWidth { get; private set; }
    public static int originalResolutionHeight { get; private set; }

    /// <summary>Applies the stored option, once. Answers whether the camera must be refreshed.</summary>
    public static bool InitializeApplier()
    {
        if (originalResolutionWidth != 0 && originalResolutionHeight != 0)
            return false;
        (originalResolutionWidth, originalResolutionHeight) = (Screen.PixelWidth, Screen.PixelHeight);
        return ApplyGraphicOption((GraphicEffectOption)UserDefault.GetInt(eKEY_INT.GRAPHIC_EFFECT_OPTION));
    }

    /// <summary>Answers whether the resolution changed.</summary>
    public static bool ApplyGraphicOption(GraphicEffectOption option)
    {
        SetGraphicFPSLimit(option);
        return false;
    }

    public static void SetGraphicFPSLimit(GraphicEffectOption option)
    {
        if (!ZKW_Environment.IsSafeFrameSetting)
            return;
        App.TargetFrameRate = (BuildEnv.IsPhone, option) switch
        {
            (_, GraphicEffectOption.High) or (false, GraphicEffectOption.Normal) => GetDeviceMaxFrameRate(),
            (false, _) => GetDeviceMaxFrameRate() / 2,
            (true, GraphicEffectOption.Normal) => NormalFrameRate,
            (true, _) => LowFrameRate,
        };
    }

    public static int GetDeviceMaxFrameRate() => Math.Max(NormalFrameRate, (int)DeviceInfo.RefreshRate);
}
