/*
 * Holds the settings of the music and effects groups and moves each between its lowest and highest
 * volume. SoundManager calls Initialize once the audio adaptor is ready, which fetches both
 * settings and applies the saved mutes; the two setters rely on that having happened.
 */
using SontheaAudioSystem;

namespace Managers;

/// <summary>Turns the player's two mute settings into the volumes of the music and effects groups.</summary>
public sealed class SoundVolumeManager : Component
{
    AudioGroupSetting musicSetting = null!;
    AudioGroupSetting SFXSetting = null!;

    public static SoundVolumeManager Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        // The first instance stays the shared one; a later one does not replace it while it lives.
        if (Instance.OrNull() is null)
            Instance = this;
    }

    public void Initialize()
    {
        InitializeMusicSettings();
        InitializeSFXSettings();
    }

    public void SetMusicVolume(bool muted) => SetVolume(musicSetting, muted);

    public void SetSFXVolume(bool muted) => SetVolume(SFXSetting, muted);

    void InitializeMusicSettings()
    {
        musicSetting = SontheaAudio.GetInstance().GetSetting(SoundSetup.MusicGroup)!;
        // With nothing saved, the music starts unmuted.
        SetMusicVolume(PlayerDataManager.Get("MusicMute", false));
    }

    void InitializeSFXSettings()
    {
        SFXSetting = SontheaAudio.GetInstance().GetSetting(SoundSetup.EffectsGroup)!;
        SetSFXVolume(PlayerDataManager.Get("SFXMute", false));
    }

    /// <summary>
    /// True means silence: muted selects the minimum, and false the group's own maximum, with no
    /// level in between.
    /// </summary>
    static void SetVolume(AudioGroupSetting setting, bool muted) =>
        setting.SetVolume(muted ? AudioGroupSetting.MinSliderValue : setting.MaxSliderValue);
}
