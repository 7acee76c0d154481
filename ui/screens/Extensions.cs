/*
 * Gives nodes, controllers, images and views short forms of common screen work. Mount and Unmount
 * pass through the one Velbrook instance, so screens handled here are tracked like any others.
 */
namespace BrindlecoveGames.VelbrookModule;

public static class Extensions
{
    public static TController? Mount<TController>(this Node root)
        where TController : Controller => Velbrook.Instance.Mount<TController>(root);

    public static void Unmount(this Controller controller) => Velbrook.Instance.Unmount(controller);

    /// <summary>Makes the image a nearly transparent panel over all of its parent.</summary>
    public static Image SetOverlayFillPanel(this Image image)
    {
        (image.Picture, image.Mode) = (Art.White, ImageMode.Stretched);
        // An alpha of 1/256, about 0.004, is barely visible, while Catching still lets the panel
        // take the pointer.
        return image.Tinted(Color.Black with { A = 1 / 256f }).Catching().Stretched();
    }

    public static SceneObject? FindInChildren(this View view, string name) => view.Node.Child(name)?.Object;
}
