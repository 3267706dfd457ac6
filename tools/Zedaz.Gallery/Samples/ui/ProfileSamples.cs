/*
 * Opens the profile test scenes, creating the ZKWAddressable instance before each load, and in one
 * of them types a profile key before clicking Apply, which needs the text.
 */
namespace Zedaz.Gallery;

static class ProfileSamples
{
    [Sample("TrophyTest")]
    [Sample("FrameDemo")]
    static void Loaded(Stage stage)
    {
        ZKWAddressable.OnCreateInstance();
        stage.LoadScene();
    }

    [Sample("ProfileUITest")]
    static void Animated(Stage stage)
    {
        ZKWAddressable.OnCreateInstance();
        var scene = stage.LoadScene();
        scene.GetInChildren<TextField>()!.Text = "prof_dori";
        stage.Click(scene.FindDeep("Apply")!);
    }
}
