/*
 * Checks how a slider position from 0 to 1 becomes a volume from 0 to 100.
 */
namespace Zedaz.Client.Tests;

public sealed class SettingTests
{
    /// <summary>
    /// For 0.125 the volume is 12.5, or 2.5 steps, which rounds to 2 and gives 10; 0.375 is 7.5
    /// steps, which rounds to 8 and gives 40.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 10)]
    [InlineData(0.375f, 40)]
    [InlineData(0.625f, 60)]
    [InlineData(0.02f, 0)]
    [InlineData(1f, 100)]
    public void A_slider_gives_volumes_in_steps_of_five_rounding_halves_to_even(float value, int volume) =>
        Assert.Equal(volume, SettingSound.VolumeOf(value));
}
