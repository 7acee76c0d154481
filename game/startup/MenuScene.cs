namespace Startup;

static class MenuScene
{
    public static IEnumerable<IElement> Build()
    {
        var hub = Make.Object<MenuUIManager>();
        return
        [
            hub.mapCanvas = Make.Canvas("Map canvas", Layers.Map).Node,
            hub.canvas = Make.Canvas("Canvas", Layers.Hud).Tagged(Velbrook.UIRootTag).Node,
            hub.popUpCanvas = Make.Canvas("Popup canvas", Layers.Popups).Node,
            Make.Object<CoroutineHelper>(),
            TutorialBehaviours.TutorialSetup.ForMenu(),
            hub,
        ];
    }
}
