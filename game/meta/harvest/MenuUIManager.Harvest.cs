/*
 * Mounts the menu's harvest screens, the field screen on the main canvas and the two popups on the
 * popup canvas, and keeps each in a field through which other screens reach it.
 */
namespace Managers;

public sealed partial class MenuUIManager
{
    public const int FirstHarvestLevel = 5;

    public HarvestController? harvestController;
    public HarvestPopUpController? harvestPopUpController;
    public HarvestCoolDownController harvestCoolDownController = null!;
    public NewHarvestItemsPopUpController? newHarvestItemsPopUpController;

    /// <summary>The map calls this once it has scrolled into place, which is what <see cref="isInitialized"/> tells.</summary>
    public void OpenHarvest()
    {
        if (GlobalValuesManager.MaxReachedLevel >= FirstHarvestLevel)
        {
            Mount(out harvestController, canvas).Node.SiblingIndex = 0;
            harvestController.Open();
        }
        // Set below the first harvest level too, because it reports the map's arrival and not the
        // harvest; harvestController may then still be null.
        isInitialized = true;
    }

    public void OpenHarvestPopUp() => Mount(out harvestPopUpController, popUpCanvas).Open();

    public void OpenNewHarvestItemsPopUpController() => Mount(out newHarvestItemsPopUpController, popUpCanvas).Open();
}
