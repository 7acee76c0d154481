namespace Cardmeadow.Platform.Store;

public enum ListingKind
{
    Consumable,
    Permanent,
    Subscription,
}

/// <summary>A product as the store shows it.</summary>
public sealed record Listing(string ProductId, ListingKind Kind, string Title, string Description, string Price);

public sealed record Receipt(string Token, string ProductId, ListingKind Kind, DateTime Time);

public enum CheckoutOutcome
{
    Bought,
    Cancelled,
    AlreadyOwned,
    NotListed,
    Unreachable,
}

/// <summary>The store's answer to a purchase. Only a product that was bought has a receipt.</summary>
public sealed record Checkout(CheckoutOutcome Outcome, Receipt? Receipt = null);
