namespace Zedaz.Client.Table;

/// <summary>Lets me feel my own moves, unless the table is playing them for me.</summary>
static class TableVibration
{
    public const int Light = 2;
    const int Strong = 3;
    const int PauseMilliseconds = 100;

    public static void Pulse(eDISPLAY_TYPE seat, int times = 1, int strength = Strong)
    {
        if (seat != eDISPLAY_TYPE.MY || AutoPlayLayer.Current.isAutoPlay)
            return;
        if (times == 1)
            NativeUtil.DeviceVibrate(strength);
        else
            NativeUtil.DeviceVibrate(strength, times, PauseMilliseconds);
    }
}
