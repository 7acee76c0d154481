using System.Text.Json.Serialization;
using BrindlecoveGames.BrambletModule.Models;
using Cardmeadow.Services;

namespace BrindlecoveGames.TradwinModule.Models;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>One product of the catalogue. Its store ids and its own item default to its <see cref="Id"/>.</summary>
public sealed class IapProduct
{
    // Set in place by the store, and at the start by the settings readers, which can reach no private setter.
    Item? _iapItem;
    Metadata? _metadata;

    /// <summary>The id that the game and the analytics use.</summary>
    [JsonPropertyName("id")]
    public required string Id { get; init; }

    [JsonPropertyName("type")]
    public ProductType Type { get; init; }

    [JsonPropertyName("appleProductId")]
    public string AppleProductId
    {
        get => field ?? Id;
        init;
    }

    [JsonPropertyName("androidProductId")]
    public string AndroidProductId
    {
        get => field ?? Id;
        init;
    }

    /// <summary>Granted once a purchase. The inventory keeps it only if its database has an item of that id.</summary>
    [JsonConverter(typeof(ItemByIdConverter))]
    [JsonPropertyName("iapItem")]
    public Item IapItem
    {
        get => _iapItem ??= OwnItem(Id, Metadata.Title, Type);
        init => _iapItem = value;
    }

    /// <summary>
    /// Granted after the product's own item, in this order. Settable, or the generated settings readers would make it
    /// null where a file leaves it out.
    /// </summary>
    [JsonPropertyName("rewards")]
    public List<PurchaseReward> Rewards { get; set; } = [];

    [JsonPropertyName("metadata")]
    public Metadata Metadata
    {
        get => _metadata ??= DefaultMetadata(Id);
        init => _metadata = value;
    }

    [JsonIgnore]
    public string StoreSpecificIdentifier => AndroidProductId;

    public static IapProduct Create(string id, string name, ProductType type) =>
        new()
        {
            Id = id,
            Type = type,
            Metadata = DefaultMetadata(name),
        };

    public void SetMetadata(Metadata metadata) => _metadata = metadata;

    public void SetIapItem(Item item) => _iapItem = item;

    static Item OwnItem(string id, string title, ProductType type) =>
        Item.Create(id, title, consumable: type != ProductType.NonConsumable, maxQuantity: 0);

    static Metadata DefaultMetadata(string name) => new(name, name, 0.99f, "USD", "$0.99");
}

/// <summary>A product's texts and price, as the store gives them.</summary>
public sealed record Metadata(
    [property: JsonPropertyName("title")] string Title,
    [property: JsonPropertyName("description")] string Description,
    [property: JsonPropertyName("price")] float Price,
    [property: JsonPropertyName("isoCurrencyCode")] string IsoCurrencyCode,
    [property: JsonPropertyName("localizedPriceString")] string LocalizedPriceString
)
{
    public static bool ValidateTitle(string? title) => !string.IsNullOrWhiteSpace(title) && title.Length > 2;
}

public sealed class PurchaseReward
{
    public bool giveAndForget;

    [JsonConverter(typeof(ItemByIdConverter))]
    public Item? item;
    public int quantity;
}

/// <summary>A completed purchase: the store's receipt, the request's tags, and the catalogue's own product.</summary>
public sealed class PurchaseInfo(string receipt, string[] purchaseTags, IapProduct purchasedProduct)
{
    public readonly string receipt = receipt;
    public readonly string[] purchaseTags = purchaseTags;
    public readonly IapProduct purchasedProduct = purchasedProduct;
}

public enum PurchaseFailReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
