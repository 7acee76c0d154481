namespace BrindlecoveGames.CoffrelModule;

/// <summary>The type and member names in a store's MS-NRBF stream. Saved games depend on them.</summary>
internal static class StoreFormat
{
    public const string Library = "BrindlecoveGames";

    /// <summary>A map is two arrays of one length, its keys and its values.</summary>
    public const string Map = "BrindlecoveGames.CoffrelModule.StoredValues";
    public const string Keys = "keys";
    public const string Values = "values";

    /// <summary>Carries a root that is not a map.</summary>
    public const string Box = "BrindlecoveGames.CoffrelModule.StoredValue";
    public const string BoxedValue = "value";

    public const string Payload = "BrindlecoveGames.BrambletModule.Models.InventoryPayload";
    public const string Items = "items";

    public const string Entry = "BrindlecoveGames.BrambletModule.Models.InventoryEntry";
    public const string ItemId = "itemId";
    public const string Quantity = "quantity";

    public const string EnumNumber = "value__";
}

/// <summary>
/// An enumeration value as it was read. Its type is only a name, kept for writing it back and never looked up: the
/// caller who asks for the value says what it is.
/// </summary>
internal sealed class StoredEnum(string typeName, int number)
{
    public string TypeName => typeName;

    /// <summary>Boxed once, so that reading it allocates nothing.</summary>
    public object Number { get; } = number;
}
