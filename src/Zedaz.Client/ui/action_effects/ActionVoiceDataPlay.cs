namespace Zedaz.Client.UI;

/// <summary>Speaks the lines of an effect code's voice pack, on a source of its own that the voice setting does not touch.</summary>
public sealed class ActionVoiceDataPlay : Component
{
    CancellationTokenSource? cts;

    /// <summary>The latest line asked for while there was no pack.</summary>
    VoiceType resevation = VoiceType.None;

    public VoiceData? VoiceData
    {
        get;
        set
        {
            field = value;
            if (value is null || resevation == VoiceType.None)
                return;
            Play(resevation);
            resevation = VoiceType.None;
        }
    }

    AudioSource audioSource => Node.Get<AudioSource>() ?? Node.Add(new AudioSource { Channel = AudioChannel.Voice });

    /// <summary>The callback hears false when there is no loader to ask; a pack that fails to load is asserted here.</summary>
    public void Init(string effectCode, Action<bool> endCallback)
    {
        Clear();
        cts = new();
        Load(VoiceManager.ConvertEffectToVoiceCode(effectCode), endCallback, cts.Token).Forget();
    }

    public void PlayVoice(eCHARACTER_TRIGGER kind) => PlayVoice(VoiceManager.ConvertEffectToVoiceType(kind));

    public void PlayVoice(VoiceType voiceType)
    {
        if (VoiceData is null)
            resevation = voiceType;
        else
            Play(voiceType);
    }

    public void Play(VoiceType voiceType)
    {
        audioSource.Clip = VoiceData?.GetClip(voiceType);
        audioSource.Play();
    }

    public void Clear()
    {
        (resevation, VoiceData) = (VoiceType.None, null);
        if (Node.Get<AudioSource>() is { } source)
        {
            source.Stop();
            source.Clip = null;
        }
        cts?.Cancel();
        cts?.Dispose();
        cts = null;
    }

    protected override void OnDestroy() => Clear();

    async Task Load(string voiceCode, Action<bool> endCallback, CancellationToken cancellation)
    {
        if (ZKWAddressable.Instance is not { } loader)
        {
            endCallback(false);
            return;
        }
        var handle = await loader.LoadAssetAsync<VoiceData>(voiceCode, errorNoti: false, cancellation);
        cancellation.ThrowIfCancellationRequested();
        GlobalPopup.AssertToChannel(handle.Result is not null, "VOICE-UI", "보이스 로드 실패");
        VoiceData = handle.Result;
        endCallback(true);
    }
}
