using BrindlecoveGames.GameUtilities.Managers;
using Cardmeadow.Engine.Headless;
using IDs;
using Managers;
using UI.Controllers;
using Utilities;

namespace Cardmeadow.Driving;

/// <summary>Enters the menu as a player for whom nothing is due but what the caller arranges.</summary>
public static class Menu
{
    public static MenuUIManager Hub => MenuUIManager.Instance;
    public static MapController Map => Hub.mapController;
    public static int Gold => Hub.goldPanelController.GetCurrentGold();

    /// <summary>Returns when the start sequence has ended.</summary>
    public static Driver At(int level, Action? arrange = null, Device? device = null) =>
        Entering(level, arrange, device).WaitUntil(() => MenuInitializerManager.Instance.IsDone);

    /// <summary>Returns as soon as the map is in place.</summary>
    public static Driver Entering(int level, Action? arrange = null, Device? device = null) =>
        Play.Start(
                device,
                () =>
                {
                    Reach(level);
                    arrange?.Invoke();
                }
            )
            .WaitUntil(() => Hub.isInitialized);

    /// <summary>Leaves the menu and comes back, as after a level.</summary>
    public static Driver Reenter(this Driver game)
    {
        var left = Hub;
        Scenes.Load("Menu");
        return game.WaitUntil(() => !left.IsAlive && Hub.isInitialized);
    }

    /// <summary>Starts the offer's window, as if its popup had been seen already.</summary>
    public static void RunOffer(string name)
    {
        PlayerDataManager.Set(name + "_", true);
        PlayerDataManager.Set(name + "_available", true);
        StoredDate.SetNow(name + "_durationDate");
    }

    public static void Reach(int reached)
    {
        Play.PutOn(reached);
        StoredDate.SetNow(CoffrelIds.DailyGiftDate);
        foreach (var seen in (string[])["DiamondInfoShown", TutorialManager.HarvestPage, TutorialManager.HarvestPage2])
            PlayerDataManager.Set(seen, true);
        for (var level = 1; level <= reached; level++)
        {
            PlayerDataManager.Set($"MenuLevel{level}", true);
            PlayerDataManager.Set(CoffrelIds.NewHarvestItemsPopUpOf(level), true);
            PlayerDataManager.Set(CoffrelIds.CoolDownResetLevelOf(level), true);
            PlayerDataManager.Set($"LuckyWheelOnMapLevel{level - 1}", true);
        }
    }
}
