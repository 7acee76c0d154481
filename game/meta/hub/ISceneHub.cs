namespace Managers;

/// <summary>What the screens that serve both the menu and a level ask of the hub that mounted them.</summary>
public interface ISceneHub
{
    /// <summary>The hub of the loaded scene; null while loading.</summary>
    static ISceneHub? Live => (ISceneHub?)MenuUIManager.Live ?? GameUIManager.Live;

    void OpenShop();
    void CloseShop();
    void OpenSubscriptionPopUpBeforeShop();
    void CloseSettings();

    /// <summary>Shows the inventory as it is now, after items have been added to it directly.</summary>
    void UpdateBramblet();
}
