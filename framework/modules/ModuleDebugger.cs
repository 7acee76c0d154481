/*
 * Builds a module's debug page and switches its optional rows on and off. Initialize queues Build
 * on the main thread, which waits, adds the common rows to the console's root and then lets the
 * subclass add its own. The page starts collapsed: a container with just the expand button stands
 * in for OptionalContainer, and the two buttons swap them.
 */
using BrindlecoveGames.Fettlewick.Utilities;
using Cardmeadow.Platform;

namespace BrindlecoveGames.Fettlewick;

/// <summary>A module's page in the debug console: some rows that always show, and others behind a button.</summary>
public abstract class ModuleDebugger<TModuleDebugger, TModule, TModuleConfig> : Singleton<TModuleDebugger>
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
    where TModule : Startable<TModule>, new()
    where TModuleConfig : ModuleConfig, new()
{
    /// <summary>The sort priority that puts a page's own row straight after the common ones.</summary>
    protected const int FirstOwnPriority = int.MinValue + 5;
    const float ConsoleWaitSeconds = 5;

    readonly OptionContainer _addOptionalContainer = new();
    /// <summary>
    /// Set only at the end of Build. Two early calls of Initialize therefore queue two builds, and
    /// the later one stops when it finds this set.
    /// </summary>
    bool _initialized;

    public TModule Module => Singleton<TModule>.Instance;
    public TModuleConfig ModuleConfig => ModuleConfigs<TModuleConfig>.Loaded!;

    /// <summary>The collapse button, and then the page's optional rows.</summary>
    protected OptionContainer OptionalContainer { get; } = new();
    static string Category => typeof(TModule).Name;

    /// <summary>Builds the page in a few seconds, if the console is up by then. Safe on any thread.</summary>
    public void Initialize()
    {
        if (!_initialized)
            MainThreadDispatcher.Instance.Enqueue(Build());
    }

    public void ExpandOptions()
    {
        DebugConsole.AddContainer(OptionalContainer);
        DebugConsole.RemoveContainer(_addOptionalContainer);
    }

    public void CollapseOptions()
    {
        DebugConsole.RemoveContainer(OptionalContainer);
        DebugConsole.AddContainer(_addOptionalContainer);
    }

    /// <summary>Collapses the page and makes its optional rows anew, for pages whose rows depend on data.</summary>
    public void RefreshOptionalContainer()
    {
        // Row 0 is the collapse button, which InitializeRequiredParameters adds first, so the page
        // must be built before this. Removing shifts the rest down, hence the fixed index: four
        // rows lose three.
        while (OptionalContainer.Options.Count > 1)
            OptionalContainer.Remove(OptionalContainer.Options[1]);
        CollapseOptions();
        InitializeOptionalParameters();
    }

    protected virtual void InitializeRequiredParameters()
    {
        // The configuration is null when its asset is missing, despite the declared type, and the
        // page must still show, so these getters allow for it.
        AddRequiredView("Enabled", () => ModuleConfig?.Enabled ?? false, null, int.MinValue);
        AddRequiredView("Ready", () => Module.Ready, null, int.MinValue + 1);
        AddRequiredView("State", () => Module.State.Value.ToString(), null, int.MinValue + 2);
        AddRequiredView("LogFlags", () => ModuleConfig?.LogFlags, null, int.MinValue + 3);
        // A missing configuration also gets the button; pressing it then logs the refusal and
        // completes the start as failed.
        if (ModuleConfig is not { AutoInitialize: true })
            AddRequiredButton("Initialize", Module.Initialize, int.MinValue + 4);
        AddButton(_addOptionalContainer, nameof(ExpandOptions), ExpandOptions);
        AddButton(OptionalContainer, nameof(CollapseOptions), CollapseOptions);
        DebugConsole.AddContainer(_addOptionalContainer);
    }

    /// <summary>
    /// Build calls this once and each refresh calls it again. A refresh clears OptionalContainer
    /// alone, so rows put on the root here would be added twice.
    /// </summary>
    protected abstract void InitializeOptionalParameters();

    protected void AddRequiredView<T>(string name, Func<T> getter, Action<T>? setter = null, int sortPriority = 0) =>
        AddView(DebugConsole.Root, name, getter, setter, sortPriority);

    protected void AddRequiredButton(string name, Action callback, int sortPriority = 0) =>
        AddButton(DebugConsole.Root, name, callback, sortPriority);

    protected void AddOptionalView<T>(string name, Func<T> getter, Action<T>? setter = null, int sortPriority = 0) =>
        AddView(OptionalContainer, name, getter, setter, sortPriority);

    protected void AddOptionalButton(string name, Action callback, int sortPriority = 0) =>
        AddButton(OptionalContainer, name, callback, sortPriority);

    protected void AddView<T>(
        OptionContainer container,
        string name,
        Func<T> getter,
        Action<T>? setter = null,
        int sortPriority = 0
    ) => container.Add(ValueOption.Of(name, Category, sortPriority, getter, setter));

    protected void AddButton(OptionContainer container, string name, Action callback, int sortPriority = 0) =>
        container.Add(new ButtonOption(name, Category, sortPriority, callback));

    IEnumerator<Wait> Build()
    {
        yield return Wait.RealSeconds(ConsoleWaitSeconds);
        // Without a console the build ends with the flag still unset, so a later Initialize can
        // try again.
        if (_initialized || !DebugConsole.IsInitialized)
            yield break;
        InitializeRequiredParameters();
        InitializeOptionalParameters();
        _initialized = true;
    }
}
