namespace BrindlecoveGames.Fettlewick;

/// <summary>Starts a vendor's SDK that several services wait for. It puts itself off while the device is offline.</summary>
public abstract class SDKBridge<TSDKBridge> : Startable<TSDKBridge>
    where TSDKBridge : SDKBridge<TSDKBridge>, new()
{
    private protected override bool NeedsInternet => true;
}
