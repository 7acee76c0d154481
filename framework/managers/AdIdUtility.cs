using BrindlecoveGames.Utilities;
using Cardmeadow.Platform.Analytics;

namespace BrindlecoveGames.Fettlewick.Utilities;

public static class AdIdUtility
{
    /// <summary>Asks the attribution vendor for the device's advertising id, which arrives later.</summary>
    public static void FetchAndDo(Action<string> callback) => AdjustSdk.GetAdvertisingId(callback);

    /// <summary>Opens a debug panel if the device's advertising id turns out to be one of the testers'.</summary>
    public static void OpenOnTestDevice(string[]? testers, Logger logger, Action openPanel) =>
        FetchAndDo(id =>
        {
            if (string.IsNullOrEmpty(id))
                logger.Debug("Ad ID is invalid.");
            else if (testers?.Contains(id) != true)
                logger.Debug("Ad Id isn't in the testers list.");
            else
            {
                logger.Debug("Ad Id is in the testers list. Opening mediation debug panel.");
                openPanel();
            }
        });
}
