/*
 * Holds the item ids and quantities that Bramblet saves and, at its start, matches against the
 * configured items.
 */
namespace BrindlecoveGames.BrambletModule.Models;

/// <summary>The inventory as it is saved.</summary>
public sealed class InventoryPayload
{
    public List<InventoryEntry> items = [];
}

public sealed class InventoryEntry
{
    public string itemId = "";
    public int quantity;

    public override string ToString() => $"item: {itemId}; quantity: {quantity}";
}
