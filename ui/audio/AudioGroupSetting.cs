namespace SontheaAudioSystem;

/// <summary>The saved volume of one mixer group. Volumes are in decibels, slider values in linear amplitude.</summary>
public sealed class AudioGroupSetting(string name, MixerGroup audioGroup)
{
    public const float MinSliderValue = 0.0001f;
    const float Unset = -300;

    public readonly string name = name;
    public float maxVolume;
    public float volume;

    /// <summary>Leaves the group to the mixer's snapshots, which a volume pushed at the start would override.</summary>
    public bool dontSetVolumeOnStart;

    Action<string>? refreshSources;

    public MixerGroup AudioGroup { get; } = audioGroup;
    public float MaxSliderValue => MathF.Pow(10, maxVolume / 20);
    public float SliderValue => MathF.Pow(10, volume / 20);

    string Key => SontheaAudio.VolumeKey(AudioGroup.Name);

    public void Init(Action<string> refreshSources)
    {
        this.refreshSources = refreshSources;
        volume = DataManager.GetFloat(Key, Unset);
        if (volume == Unset)
            Build();
        if (!dontSetVolumeOnStart)
            AudioGroup.Mixer.SetFloat(Key, volume);
    }

    /// <summary>Takes the mixer's present volume as the saved one.</summary>
    public void Build()
    {
        volume = AudioGroup.Mixer.GetFloat(Key);
        DataManager.SaveFloat(Key, volume);
    }

    public void SetVolume(float sliderValue)
    {
        if (!(sliderValue >= MinSliderValue && sliderValue <= MaxSliderValue))
        {
            Log.Error("Volume slider data out of bound. slider valume must be [0.0001, MaxSliderValue].");
            return;
        }

        volume = 20 * MathF.Log10(sliderValue);
        if (volume == 0)
            volume = SontheaAudio.FullVolume;
        AudioGroup.Mixer.SetFloat(Key, volume);
        DataManager.SaveFloat(Key, volume);
        refreshSources?.Invoke(name);
    }

    public void ClearVolumeData() => AudioGroup.Mixer.ClearFloat(Key);
}
