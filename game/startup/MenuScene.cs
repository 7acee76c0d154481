/*
 * Builds the menu scene from three canvases, an input lock, the menu's managers, its tutorial and
 * the curtain, with one MenuUIManager that is given the canvases' nodes.
 */
namespace Startup;

static class MenuScene
{
    public static IEnumerable<IElement> Build()
    {
        // Made first so that the canvases can be assigned to it, but listed last, when its three
        // canvas fields are filled.
        var hub = Make.Object(new MenuUIManager { mapAssets = MapAssets.Instance });
        // Shared by the canvas that shows it and the LockOverlay that holds it, and inactive at
        // the start.
        var inputLock = Make.Blocker().Inactive();
        return
        [
            hub.mapCanvas = Make.Canvas("Map canvas", Layers.Map).Node,
            hub.canvas = Make.Canvas("Canvas", Layers.Hud).Tagged(Velbrook.UIRootTag).Node,
            hub.popUpCanvas = Make.Canvas("Popup canvas", Layers.Popups).Node,
            Make.Canvas("Input lock", Layers.InputLock, inputLock).With(new LockOverlay { lockOverlay = inputLock }),
            Make.Object<CoroutineHelper>(),
            Make.Object<MenuInitializerManager>(),
            Make.Object<HarvestManager>(),
            Make.Object<DailyRewardManager>(),
            Make.Object<CrateManager>(),
            Make.Object<DiamondFeatureOfferDuration>(),
            Make.Object<OfferManager>(),
            Make.Object<NotificationManager>(),
            TutorialBehaviours.TutorialSetup.ForMenu(),
            Curtain.Build(),
            hub,
        ];
    }
}
