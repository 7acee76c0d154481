using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.PellidorModule;

public sealed class PellidorConfig : ModuleConfig
{
    /// <summary>For authoring: the provider that a new key is usually given.</summary>
    public string defaultProvider = "FirebaseRemoteConfigService";

    /// <summary>The name of the provider that serves each remote key. A key that is not here is never synced.</summary>
    public Dictionary<string, string> settingProviderMap = [];

    /// <summary>For authoring: the names of the configurations that carry remote keys.</summary>
    public List<string> ConfigLists = [];

    public override bool Enabled { get; set; } = true;
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;
    public override bool InternetRequired => true;

    /// <summary>Drops the listed configurations whose asset no longer exists.</summary>
    public void Validate() => ConfigLists.RemoveAll(name => Resources.ReadFile($"config/{name}.json") == null);
}

public static class RemoteProviderUtilities
{
    /// <summary>Says which provider serves a key.</summary>
    public static void UpdateRemoteVariable(string key, string provider) =>
        Pellidor.Config.settingProviderMap[key] = provider;
}
