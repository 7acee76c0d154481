using System.Text.Json.Serialization;
using BrindlecoveGames.PellidorModule.Attributes;
using BrindlecoveGames.TradwinModule.Models;
using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.TradwinModule;

/// <summary>The catalogue. It is not registered for remote settings, so its values stand as they are authored.</summary>
public sealed class TradwinConfig : ModuleConfig
{
    [RemoteSetting("inAppPurchaseLogs")]
    public override bool Enabled { get; set; } = true;

    [RemoteSetting("inAppPurchaseLogs")]
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    public override bool InternetRequired => true;

    // Settable, or the generated settings readers would make it null where a file leaves it out.
    [JsonPropertyName("products")]
    public List<IapProduct> Products { get; set; } = [];

    /// <summary>An authoring aid: drops empty entries, and the rewards whose item does not exist.</summary>
    public void TrimProducts()
    {
        Products.RemoveAll(product => product is null);
        foreach (var product in Products)
            product.Rewards.RemoveAll(reward => reward?.item is null);
    }
}
