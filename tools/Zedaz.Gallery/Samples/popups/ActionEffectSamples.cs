/*
 * Opens the action effect preview in a window, sets one character's effect, then plays several
 * kinds by clicking their buttons.
 */
namespace Zedaz.Gallery;

static class ActionEffectSamples
{
    [Sample(ActionEffectPreviewUI.Key)]
    static void Preview(Stage stage)
    {
        ZKWAddressable.OnCreateInstance();
        var window = stage.Show(Kit.Window("미리보기", 820, Templates.Build(stage.Key))).Bind(out ActionEffectPreviewUI preview);
        preview.SetActionEffect("action_char_poppy");
        stage.Shot();
        foreach (var kind in (string[])["UNHAPPY", "KWANG_5", "GODORI", "GO"])
        {
            // The kind is both the button's node name and, lowercased, the shot's name.
            stage.Click(window.FindDeep(kind)!);
            stage.Shot(kind.ToLowerInvariant(), after: 1.5f);
        }
    }
}
