/*
 * Holds the buying steps and the counting that the shop and offer tests share. Owned and Shown
 * return amounts in one common order, so the differences from Gained can be compared with a row
 * position by position.
 */
using System.Globalization;
using Behaviours;
using UI.Controllers;
using Utilities;

namespace Cardmeadow.Tests.Meta;

static class Shopping
{
    /// <summary>
    /// Shown must list its texts in this same order, and index 0 is relied on to be gold.
    /// </summary>
    static readonly string[] Goods =
    [
        "gold",
        "extra_five_cards",
        "free_round_entry",
        "undo",
        "wild_card",
        "harvest_time_30min",
    ];

    /// <summary>
    /// Counts afresh at each read, which Gained needs for its before and after.
    /// </summary>
    public static int[] Owned => [.. Goods.Select(Bramblet.GetOwnedQuantity)];

    /// <summary>The amounts that can be read on the row, in the order of <see cref="Owned"/>.</summary>
    public static int[] Shown(this ShopItemBehaviour row) =>
        [
            .. new[]
            {
                row.goldText,
                row.fiveCardsText,
                row.freeRoundEntryText,
                row.undoText,
                row.wildCardText,
                row._24HrsText,
            }.Select(text =>
                text is null ? 0 : int.Parse(text.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture)
            ),
        ];

    /// <summary>
    /// Spending gives a negative number: 500 before and 300 after make -200.
    /// </summary>
    public static int[] Gained(Action act)
    {
        var before = Owned;
        act();
        return [.. Owned.Zip(before, (now, then) => now - then)];
    }

    public static Driver Buy(this Driver game, ShopItemBehaviour row) => game.Tap(row.buyButton).Tap("Buy").Step(5);

    /// <summary>Cancels once, for nothing; then buys, for what the row shows. Returns the product's id.</summary>
    public static string BuyAsShown(this Driver game, ShopItemBehaviour row)
    {
        Assert.All(Gained(() => game.Tap(row.buyButton).Tap("Cancel").Step(5)), gain => Assert.Equal(0, gain));
        // Read before buying, since a purchase can change the row.
        var (shown, product) = (row.Shown(), row.Product!);
        // A row of zeros would match a purchase that grants nothing.
        Assert.Contains(shown, amount => amount > 0);
        Assert.Equal(product.Metadata.LocalizedPriceString, row.priceText.Value);
        Assert.Equal(shown, Gained(() => game.Buy(row)));
        Assert.Equal(Bramblet.GetOwnedQuantity("gold"), GoldPanelController.Live!.GetCurrentGold());
        return product.Id;
    }
}
