using Cardmeadow.Platform.Analytics;

namespace BrindlecoveGames.Fettlewick.Utilities;

public static class AdIdUtility
{
    /// <summary>Asks the attribution vendor for the device's advertising id, which arrives later.</summary>
    public static void FetchAndDo(Action<string> callback) => AdjustSdk.GetAdvertisingId(callback);
}
