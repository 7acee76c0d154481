namespace Cardmeadow.Platform;

/// <summary>The developers' console: named values and buttons by category. Nothing shows until it is initialised.</summary>
public static class DebugConsole
{
    static readonly List<OptionContainer> Containers = [new()];

    public static bool IsInitialized { get; private set; }

    /// <summary>The rows that are always there.</summary>
    public static OptionContainer Root => Containers[0];

    /// <summary>All rows on show, by category and then by priority. Equal ones keep the order they were added in.</summary>
    public static IEnumerable<DebugOption> Options =>
        Containers
            .SelectMany(container => container.Options)
            .OrderBy(option => option.Category, StringComparer.Ordinal)
            .ThenBy(option => option.SortPriority);

    /// <summary>Goes up whenever rows come or go.</summary>
    internal static int Revision { get; set; }

    public static void Initialize()
    {
        if (IsInitialized)
            return;
        IsInitialized = true;
        ConsoleOverlay.Create();
    }

    public static void AddContainer(OptionContainer container)
    {
        if (!Containers.Contains(container))
            Containers.Add(container);
        Revision++;
    }

    public static void RemoveContainer(OptionContainer container)
    {
        if (container != Root)
            Containers.Remove(container);
        Revision++;
    }
}
