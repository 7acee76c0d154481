using BrindlecoveGames.PellidorModule;

namespace BrindlecoveGames.QuindleModule;

/// <summary>
/// The analytics hub. It starts the vendors' services and hands them out by interface; it sends no event itself.
/// </summary>
public sealed class Quindle : Module<Quindle, QuindleConfig, QuindleDebugger>
{
    static readonly List<IAnalyticsService> Registered = [];
    static int _initializedServiceCount;

    /// <summary>In the order in which they registered.</summary>
    public static IReadOnlyList<IAnalyticsService> Services => Registered;

    public static void Inject()
    {
        Pellidor.RegisterConfig(Config);
        AutoInitialize();
    }

    /// <summary>Only the services that have registered by the time remote settings answer are started.</summary>
    public static void RegisterService(IAnalyticsService service)
    {
        var name = service.GetType().Name;
        if (Registered.Contains(service))
        {
            Instance.Logger.Warning($"{name} is already added to Quindle");
            return;
        }
        Registered.Add(service);
        Instance.Logger.Debug($"{name} is registered to Quindle");
    }

    /// <summary>The first registered service of a vendor's interface, if there is one.</summary>
    public static T? Service<T>()
        where T : class, IAnalyticsService => Registered.OfType<T>().FirstOrDefault();

    public T? GetService<T>()
        where T : class, IAnalyticsService => Service<T>();

    protected override void Initialize(Action<InitializationResult> setResult) =>
        After(Pellidor.Instance, () => StartServices(setResult));

    /// <summary>The hub is up once every service has answered, even if all of them failed.</summary>
    void StartServices(Action<InitializationResult> setResult)
    {
        if (Registered.Count == 0)
        {
            Logger.Error("There is no service registered!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }
        foreach (var service in Registered.ToArray())
        {
            var name = service.GetType().Name;
            Logger.Info($"Initializing {name}");
            service.Initialize();
            service.WhenReady(result =>
            {
                var answered = ++_initializedServiceCount;
                Logger.Info(
                    "Service {0} / {1}: \"{2}\" initialization result: {3}",
                    answered,
                    Registered.Count,
                    name,
                    result
                );
                if (answered >= Registered.Count)
                    setResult(InitializationResult.Initialized);
            });
        }
    }
}
