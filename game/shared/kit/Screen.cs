namespace UI;

/// <summary>Builds the template of a standing screen, such as a bar of the HUD.</summary>
public static class Screen
{
    /// <summary>A screen that fills its canvas. Its content is its second child, as a popup's is.</summary>
    public static Template<TController> Plain<TController, TView>(Func<TController, TView, IElement> body)
        where TController : Controller<TView>, new()
        where TView : BaseView, new() =>
        new(() =>
        {
            var controller = Make.Object<TController>().Stretched();
            var view = controller.view = controller.Object.Add<TView>();
            view.CreateBgLock();
            var content = view.ValidateContentRoot();
            view.CreateInputLock();
            content.Holding(body(controller, view));
            return controller;
        });

    /// <inheritdoc cref="Plain{TController, TView}(Func{TController, TView, IElement})"/>
    public static Template<TController> Plain<TController, TView>(Func<TView, IElement> body)
        where TController : Controller<TView>, new()
        where TView : BaseView, new() => Plain<TController, TView>((_, view) => body(view));

    /// <summary>Children that share their parent's whole rectangle, so that they can be anchored to its edges.</summary>
    public static SceneObject Area(params IEnumerable<IElement> children) => Make.Object("Area", children).Stretched();
}
