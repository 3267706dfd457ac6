namespace Zedaz.Client.Social;

/// <summary>One emoticon of the catalogue.</summary>
public sealed record EmoticonData(string Name, int Id, int TabId, int Slot, string SoundType)
{
    public string IconAssetName => $"emt_{Name}_icon";
    public string SpineAssetName => $"emt_{Name}_spine";
    public string SoundAssetName => $"emt_sound_{SoundType}.wav";
}

/// <summary>One tab of the picker.</summary>
public sealed record EmoticonTabData(string Name, int Id)
{
    public string IconAssetName => $"tab_{Name}";
}

/// <summary>One of the sounds that emoticons share.</summary>
public sealed record EmoticonSoundData(string Name, int Id)
{
    public string soundAssetName => $"emt_sound_{Name}.wav";
}
