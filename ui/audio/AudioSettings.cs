/*
 * Passes a refresh callback to each mixer group and finds a group by its exact, case-sensitive
 * name, giving the first match or null.
 */
namespace SontheaAudioSystem;

/// <summary>The mixer groups that clips can name.</summary>
public sealed class AudioSettings(params AudioGroupSetting[] audioGroupSettings)
{
    public void Init(Action<string> refreshSources)
    {
        foreach (var setting in audioGroupSettings)
            setting.Init(refreshSources);
    }

    public AudioGroupSetting? GetGroupSetting(string groupName) =>
        Array.Find(audioGroupSettings, setting => setting.name == groupName);
}
