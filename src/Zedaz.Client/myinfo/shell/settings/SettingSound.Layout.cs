/*
 * Builds the sound pane: three volume rows from one helper and a row of voice radios. The sliders
 * call the pane's own change methods, while the labels, off marks and toggles are bound to its
 * fields for UpdateInfo to fill. The voice radios are created from the enum, so a new voice type
 * gets its radio here without further layout code.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class SettingSound
{
    public static Node Build(out SettingSound pane)
    {
        var p = pane = new SettingSound();
        p.titleObj = SettingRows.Title("사운드 설정");
        var voiceGroup = new ToggleGroup();
        // Select is lazy, so voiceList is filled while the row walks the sequence. Walking it
        // twice would create each radio and its entry twice.
        var voices = Kit.Row(Enum.GetValues<eMG_VOICE_TYPE>().Select(type =>
        {
            var name = VoiceHelper.ToString(type);
            var radio = Kit.Radio(VoiceHelper.ToName(type), voiceGroup).Named("Voice_" + name).Bind(out Toggle toggle);
            p.voiceList.Add((name, toggle));
            return radio;
        })).Gap(40).Bind(out p.voiceChoiceCanvasGroup);
        return SettingRows.Pane("SoundPane",
            Volume(p, "music", "배경음", "Bgm", p.BGMGaugeChanged, out p.bgmGauge, out p.bgmVolumeText, out p.bgmOff),
            Volume(p, "sound", "효과음", "Effect", p.EffectGaugeChanged, out p.effectGauge, out p.effectVolumeText, out p.effectOff),
            Volume(p, "voice", "음성", "Voice", p.VoiceGaugeChanged, out p.voiceGauge, out p.voiceVolumeText, out p.voiceOff),
            SettingRows.Row("people", "음성 종류", voices).Do(p.aspectRatioUIList.Add)).With(p);
    }

    static Node Volume(SettingSound p, string icon, string caption, string name, Action<float> changed, out Slider gauge, out Label number, out Node off)
    {
        var slider = Kit.Slider(480, changed).Named(name + "Gauge").Bind(out Slider bound);
        // The click sounds when the slider is let go, not on each change, so a long drag plays it
        // once.
        bound.Released += _ => p.SliderPointUp();
        gauge = bound;
        var row = SettingRows.Row(icon, caption,
            slider,
            Kit.Text("", TextLook.Body, 26).OneLine().Wide(70).Named(name + "Volume").Bind(out number),
            Kit.Group(Kit.Icon("sound_off", 40).Hidden().Named(name + "Off").Bind(out off)).Sized(48));
        p.aspectRatioUIList.Add(row);
        return row;
    }
}
