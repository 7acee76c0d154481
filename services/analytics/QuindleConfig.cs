using BrindlecoveGames.PellidorModule.Attributes;
using BrindlecoveGames.QuindleModule.Models;
using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.QuindleModule;

public sealed class QuindleConfig : ModuleConfig
{
    /// <summary>By the game's name for the event. One that is not listed is sent under that name.</summary>
    public Dictionary<string, AnalyticsEvent> events = [];

    [RemoteSetting("analyticsEnabled")]
    public override bool Enabled { get; set; } = true;

    [RemoteSetting("analyticsLogFlags")]
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    public override bool InternetRequired => true;
}
