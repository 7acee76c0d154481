namespace Cardmeadow.Platform.Store;

/// <summary>Stands in for the app store: asks the player to confirm, charges nothing, and keeps the receipts.</summary>
public static class AppStore
{
    public static void Buy(Listing listing, Action<Checkout> answer)
    {
        if (listing.Kind == ListingKind.Permanent && ReceiptBook.Read().Any(r => r.ProductId == listing.ProductId))
        {
            Toast.Show("You already own this.");
            Reply.Soon(() => answer(new(CheckoutOutcome.AlreadyOwned)));
            return;
        }
        PurchaseDialog.Open(listing, confirmed => answer(confirmed ? Sell(listing) : new(CheckoutOutcome.Cancelled)));
    }

    /// <summary>
    /// Answers with the latest receipt of each product that is not used up by buying it, or with null when the store
    /// can't be reached.
    /// </summary>
    public static void Restore(Action<IReadOnlyList<Receipt>?> answer) =>
        Reply.Soon(() =>
        {
            var lasting = ReceiptBook.Read().Where(r => r.Kind != ListingKind.Consumable).GroupBy(r => r.ProductId);
            answer(App.IsOnline ? [.. lasting.Select(receipts => receipts.Last())] : null);
        });

    public static void SayUnreachable() => Toast.Show("The store needs a network connection.");

    static Checkout Sell(Listing listing)
    {
        if (!App.IsOnline)
        {
            SayUnreachable();
            return new(CheckoutOutcome.Unreachable);
        }
        var receipt = new Receipt(Chance.NewId().ToString(), listing.ProductId, listing.Kind, Clock.UtcNow);
        ReceiptBook.Add(receipt);
        return new(CheckoutOutcome.Bought, receipt);
    }
}
