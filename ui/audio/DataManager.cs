namespace SontheaAudioSystem;

/// <summary>The audio package's floats in the preferences.</summary>
public static class DataManager
{
    public static float GetFloat(string key, float fallback) => Preferences.GetFloat(key, fallback);

    public static void SaveFloat(string key, float value)
    {
        Preferences.SetFloat(key, value);
        Preferences.Flush();
    }
}
