/*
 * Builds the preview's stage and, beside it, a two-column grid of toggles, one for each effect
 * offered. Each toggle is also recorded in the list through which the rest of the class enables
 * and selects them.
 */
namespace Zedaz.Client.UI;

public sealed partial class ActionEffectPreviewUI
{
    public const string Key = "ActionEffectPreview";

    [Template(Key)]
    static Node Build(ActionEffectPreviewUI preview, ActionEffectUI effect, ActionVoiceDataPlay voice)
    {
        (preview._actionEffectUI, preview._actionVoiceDataPlay) = (effect, voice);
        var offered = InGameEffectUtil.InGameEffectEnumStringList.Where(entry => entry.Trigger != eCHARACTER_TRIGGER.STOP);
        return Kit.Row(
            Kit.Group(Kit.Group().With(effect)).Named("Stage").Sized(400, 392).On("panel_dark").Masked(Theme.Radius),
            Kit.Grid(2, 140, 57, offered.Select(entry => preview.PlayToggle(entry.Trigger, entry.Name))).Gap(10)).Gap(18);
    }

    Node PlayToggle(eCHARACTER_TRIGGER kind, string name)
    {
        var node = Kit.TwoFaced(ToggleFace(name, "gold"), ToggleFace(name, "dark"), _toggleGroup, isOn =>
        {
            // Turning off is ignored, so only the newly chosen effect plays.
            if (isOn)
                OnClickCommon(kind);
        });
        // The order matters: the first entry is the one switched on once an effect set has loaded.
        _actionEffectPlayToggles.Add(new(kind, node.Get<Toggle>()!));
        return node.Named(kind.ToString());
    }

    static Node ToggleFace(string name, string tone) =>
        Kit.Picture($"kit/button_{tone}").Stretch().With(Kit.Text(name, TextLook.Outlined, 24).OneLine().At(0, 3));
}
