using System.Diagnostics.CodeAnalysis;

namespace Managers;

/// <summary>A scene's hub: it mounts the scene's screens, and through it they reach each other.</summary>
public abstract class SceneHub<THub> : SingleComponent<THub>
    where THub : SceneHub<THub>
{
    public GoldPanelController goldPanelController = null!;

    /// <summary>Mounts the screen, or reuses the live one, and stores it before anything can ask for it.</summary>
    protected static T Mount<T>([NotNull] out T? field, Node parent)
        where T : Controller => field = Velbrook.Instance.MountSingle<T>(parent)!;
}
