using BrindlecoveGames.BrambletModule.Models;
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.BrambletModule;

public sealed class BrambletConfig : ModuleConfig
{
    public Dictionary<string, Item> itemDatabase = [];

    /// <summary>Whether every change is saved at once, instead of on the global save event.</summary>
    public bool AutoSave = true;

    public override bool Enabled { get; set; } = true;
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;
    public override bool InternetRequired => false;
}
