namespace UI;

/// <summary>Builds the template of a popup: a shade over the scene, and a body that springs up on it.</summary>
public static class Popup
{
    const string BackdropName = "Backdrop";

    public static Template<TController> Animated<TController, TView>(Func<TController, TView, IElement> body)
        where TController : Controller<TView>, new()
        where TView : AnimatedView, new() =>
        Screen.Plain<TController, TView>(
            (controller, view) =>
            {
                var content = view.ValidateContentRoot().Inactive().Holding(Backdrop());
                var (fade, stage) = (content.Add<GroupAlpha>(), Screen.Area(body(controller, view)));
                view.CreateAnimator(
                    open: new Clip(0.28f).Scale(stage, 0.7f, 1, Ease.OutBack).Fade(fade, 0, 1, end: 0.16f),
                    close: new Clip(0.15f).Scale(stage, 1, 0.85f, Ease.InQuad).Fade(fade, 1, 0)
                );
                return stage;
            }
        );

    public static Template<TController> Animated<TController, TView>(Func<TView, IElement> body)
        where TController : Controller<TView>, new()
        where TView : AnimatedView, new() => Animated<TController, TView>((_, view) => body(view));

    /// <summary>A shade that fills its parent and swallows taps, or answers them if someone listens.</summary>
    public static Button Backdrop() =>
        Make.Button(Make.Fill(Palette.Shade)).Named(BackdropName).Set(button => button.Reacts = false);

    /// <summary>The shade of an animated popup, for those that close on a tap beside them.</summary>
    public static Button BackdropOf(AnimatedView view) => view.ContentRoot!.Node.Child(BackdropName)!.Get<Button>()!;
}
