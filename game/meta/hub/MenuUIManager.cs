using System.Diagnostics.CodeAnalysis;

namespace Managers;

/// <summary>
/// The menu's hub: it mounts every screen, and through it they reach each other. Each feature adds its own fields and
/// openers in a file of its folder.
/// </summary>
public sealed partial class MenuUIManager : SingleComponent<MenuUIManager>
{
    public Node canvas = null!;
    public Node mapCanvas = null!;
    public Node popUpCanvas = null!;
    public GoldPanelController goldPanelController = null!;
    public ComingSoonController? comingSoonController;

    public void OpenComingSoon() => Mount(out comingSoonController, popUpCanvas).Open();

    protected override void OnCreate()
    {
        base.OnCreate();
        PoolManager.Create();
        Mount(out goldPanelController, canvas).Open();
    }

    /// <summary>Mounts the screen, or reuses the live one, and stores it before anything can ask for it.</summary>
    static T Mount<T>([NotNull] out T? field, Node parent)
        where T : Controller => field = Velbrook.Instance.MountSingle<T>(parent)!;
}
