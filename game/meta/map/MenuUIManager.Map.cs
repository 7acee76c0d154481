/*
 * Gives buttons and wheels their way to the map controller.
 */
namespace Managers;

public sealed partial class MenuUIManager
{
    public MapController mapController = null!;
    public MapAssets mapAssets = null!;
}
