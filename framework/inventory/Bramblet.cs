using BrindlecoveGames.BrambletModule.Models;
using BrindlecoveGames.CoffrelModule;
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.Fettlewick.Managers;

namespace BrindlecoveGames.BrambletModule;

public delegate void InventoryEventDelegate(string itemId, int quantity);

/// <summary>The inventory: how many of each item the player owns. Until it is ready it is empty and stays so.</summary>
public sealed class Bramblet : Module<Bramblet, BrambletConfig, BrambletDebugger>
{
    public const string DefaultCoffrelID = "bramblet";
    public const string InventoryKey = "inventory";

    static readonly Dictionary<string, ItemEntry> Inventory = [];
    static IBrambletDataStore _dataStore = DefaultDataStore.Instance;
    static Coffrel _inventoryCoffrel = null!;

    public static event InventoryEventDelegate? ItemAdded;

    /// <summary>Carries the amount that was really removed.</summary>
    public static event InventoryEventDelegate? ItemRemoved;

    public static void BeforeFirstScene() => AutoInitialize();

    /// <summary>Starts the module on a store other than the usual one.</summary>
    public static void Initialize(IBrambletDataStore dataStore)
    {
        _dataStore = dataStore;
        Instance.Initialize();
    }

    public static int GetOwnedQuantity(string itemId) => Find(itemId)?.quantity ?? 0;

    public static bool HasItem(string itemId) => GetOwnedQuantity(itemId) > 0;

    public static bool IsMaxCapacity(string itemId) =>
        Find(itemId) is { item.MaxQuantity: > 0 } entry && entry.quantity >= entry.item.MaxQuantity;

    public static IEnumerable<ItemEntry> GetEntries()
    {
        if (!Instance.Ready)
            yield break;
        foreach (var entry in Inventory.Values)
            yield return entry;
    }

    /// <summary>Adds up to the item's maximum. An id that is not configured is ignored.</summary>
    public static void AddItem(string itemId, int quantity) => Add(itemId, quantity);

    /// <summary>Removes down to zero, whatever the sign of the quantity. Only consumable items can be removed.</summary>
    public static void RemoveItem(string itemId, int quantity) => Remove(itemId, Math.Abs((long)quantity));

    /// <summary>Adds or removes the difference, under the rules of adding and removing.</summary>
    public static void SetOwnedQuantity(string itemId, int quantity)
    {
        var difference = (long)quantity - GetOwnedQuantity(itemId);
        if (difference > 0)
            Add(itemId, difference);
        else if (difference < 0)
            Remove(itemId, -difference);
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _inventoryCoffrel = _dataStore.GetCoffrel(error => Logger.Error($"Error loading bramblet coffrel: {error}"));
        var payload = _inventoryCoffrel.Get<object>(InventoryKey) as InventoryPayload ?? new();
        foreach (var entry in payload.items)
        {
            if (!Config.itemDatabase.TryGetValue(entry.itemId, out var item))
                continue;
            Logger.Debug("Load inventory entry: {0} - {1}", entry.itemId, entry.quantity);
            Inventory[entry.itemId] = new(item, entry.quantity);
        }

        if (!Config.AutoSave)
            GlobalEventsManager.Save.Subscribe(Save);
        setResult(InitializationResult.Initialized);
    }

    static ItemEntry? Find(string itemId) => Instance.Ready ? Inventory.GetValueOrDefault(itemId) : null;

    static int Saturate(long quantity) => int.CreateSaturating(quantity);

    static void Add(string itemId, long quantity)
    {
        if (!Instance.Ready || !Config.itemDatabase.TryGetValue(itemId, out var item))
            return;
        var isLimited = item.MaxQuantity > 0;
        if (Find(itemId) is { } entry)
        {
            var sum = Saturate(entry.quantity + quantity);
            entry.quantity = isLimited ? Math.Clamp(sum, 0, item.MaxQuantity) : sum;
        }
        else
        {
            quantity = isLimited ? Math.Min(quantity, item.MaxQuantity) : quantity;
            Inventory[itemId] = new(item, Saturate(quantity));
        }
        Announce(ItemAdded, itemId, quantity);
    }

    static void Remove(string itemId, long quantity)
    {
        if (Find(itemId) is not { item.Consumable: true } entry)
            return;
        long before = entry.quantity;
        entry.quantity = (int)Math.Max(before - quantity, 0);
        Announce(ItemRemoved, itemId, before - entry.quantity);
    }

    static void Announce(InventoryEventDelegate? listeners, string itemId, long quantity)
    {
        try
        {
            listeners?.Invoke(itemId, Saturate(quantity));
        }
        finally
        {
            // With auto-save on nothing else writes the store, so a listener's fault must not skip this.
            if (Config.AutoSave)
                Save();
        }
    }

    static void Save()
    {
        if (!Instance.Ready)
            return;
        var payload = new InventoryPayload();
        foreach (var (itemId, entry) in Inventory)
            payload.items.Add(new() { itemId = itemId, quantity = entry.quantity });
        _inventoryCoffrel.Set(InventoryKey, payload);
        if (!_inventoryCoffrel.autoSave)
            _inventoryCoffrel.Save();
    }
}
