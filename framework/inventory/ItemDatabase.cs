using BrindlecoveGames.BrambletModule.Models;

namespace BrindlecoveGames.BrambletModule;

/// <summary>Queries over the configured items, in the order of the configuration.</summary>
public static class ItemDatabase
{
    static BrambletConfig? config;
    static List<Item> items = [];

    public static void BeforeFirstScene()
    {
        config = Bramblet.Config;
        items = config == null ? [] : [.. config.itemDatabase.Values];
    }

    public static IReadOnlyList<Item> GetItems() => items;

    public static List<Item> Filter(Func<Item, bool>? predicate = null) => Filter<Item>(predicate);

    public static List<T> Filter<T>(Func<T, bool>? predicate = null)
        where T : Item => [.. items.OfType<T>().Where(predicate ?? (_ => true))];

    /// <exception cref="InvalidCastException">The item is of another type.</exception>
    public static T? Find<T>(string id)
        where T : Item => (T?)config?.itemDatabase.GetValueOrDefault(id);
}
