using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.Fettlewick;

/// <summary>The base of every module's settings, kept in content/config under the name of its type.</summary>
public abstract class ModuleConfig
{
    public bool OverrideLogFlagsToAllOnDebugMode = true;

    /// <summary>Whether the module starts itself from its load-time hook.</summary>
    public bool AutoInitialize;

    public abstract bool Enabled { get; set; }
    public abstract LogFlags LogFlags { get; set; }
    public abstract bool InternetRequired { get; }
}
