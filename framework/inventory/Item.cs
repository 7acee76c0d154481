namespace BrindlecoveGames.BrambletModule.Models;

/// <summary>What the inventory knows about one kind of item.</summary>
public class Item
{
    // Settable rather than init-only, as are the others that settings files may leave out and that have a default: the
    // game's generated settings readers give every init-only property a value, so one left out would come out null.
    public string Id { get; set; } = "";
    public string Title { get; set; } = "";

    /// <summary>Whether owned quantities can be removed.</summary>
    public bool Consumable { get; init; }

    /// <summary>The most that can be owned; 0 or less means no limit.</summary>
    public virtual int MaxQuantity { get; init; }

    public static Item Create(string id, string title, bool consumable, int maxQuantity) =>
        new()
        {
            Id = id,
            Title = title,
            Consumable = consumable,
            MaxQuantity = maxQuantity,
        };

    public override string ToString() =>
        $"Item id: {Id}\nTitle: {Title}\nConsumable: {Consumable}\nMaxQuantity: {MaxQuantity}";
}

/// <summary>An item and how many of it the player owns.</summary>
public sealed class ItemEntry(Item item, int quantity)
{
    public int quantity { get; internal set; } = quantity;
    public Item item { get; } = item;
}
