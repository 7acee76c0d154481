/*
 * Supplies the screens that the view tests play with: Purse, a controller over any view type and a
 * model that holds gold, and one concrete view for each kind of transition. Mount stages a canvas
 * and registers Build as the template, Build wires up the objects, and AddHandlers then writes
 * model and view events into _story. Story hands that record over and empties it.
 */
using BrindlecoveGames.VelbrookModule;

namespace Cardmeadow.Tests.Ui;

sealed class PurseModel : BaseModel
{
    protected override void Initialize() => Set("Gold", 100);
}

/// <summary>A screen with a button "Earn" that adds gold, which writes down all that its model and view tell it.</summary>
sealed class Purse<TView> : Controller<TView, PurseModel>
    where TView : BaseView, IView<PurseModel>, new()
{
    readonly List<string> _story = [];
    Button _earn = null!;

    public Image Face => _earn.Image;

    /// <summary>Mounts one on a new stage, with both blockers.</summary>
    public static (Driver Game, Purse<TView> Screen) Mount(Action<TView>? author = null)
    {
        var game = Driver.Stage(() => [Make.Canvas("Canvas", 0).Tagged(Velbrook.UIRootTag)]);
        Velbrook.AddTemplate(new Template<Purse<TView>>(() => Build(author)));
        return (game, Velbrook.Instance.Mount<Purse<TView>>()!);
    }

    /// <summary>What has happened since it was last asked.</summary>
    public string Story()
    {
        var told = string.Join(", ", _story);
        _story.Clear();
        return told;
    }

    protected override void AddHandlers()
    {
        _earn.Clicked += () => Model.Set("Gold", Model.Get<int>("Gold") + 1);
        // The flag is true when a binding reports the current value and false when the value
        // changes: opening gives "gold is 100", and a tap then gives "gold became 101".
        Model.Subscribe("Gold", (init, gold) => _story.Add(init ? $"gold is {gold}" : $"gold became {gold}"));
        View.OnOpenBegin += () => _story.Add("opening");
        View.OnOpenEnd += () => _story.Add("open");
        View.OnCloseBegin += () => _story.Add("closing");
        View.OnCloseEnd += () => _story.Add("closed");
    }

    static Purse<TView> Build(Action<TView>? author)
    {
        var purse = Make.Object<Purse<TView>>().Stretched();
        purse._earn = Make.Button(Make.Image("ui/tile")).Named("Earn").Inactive();
        var view = purse.view = Make.Object<TView>().Stretched().Holding(purse._earn);
        // The button is the whole content and starts inactive, so showing it is left to the view.
        view.ContentRoot = purse._earn.Object;
        view.CreateBgLock();
        view.CreateInputLock();
        (view as LerpFadeView)?.ValidateGraphics();
        (view as AnimatedView)?.CreateAnimator(new Clip(0.5f), new Clip(0.5f));
        // Runs last, so a test can override the defaults and finds both blockers in place.
        author?.Invoke(view);
        return purse.Holding(view);
    }
}

/// <summary>
/// This and the views below fix the model type, as the constraints on Purse demand.
/// </summary>
sealed class Instant : EmptyView<PurseModel>;

sealed class Animated : AnimatedView<PurseModel>;

sealed class Faded : FadedView<PurseModel>;

sealed class Scaled : ScaledView<PurseModel>;

sealed class CurveFaded : CurveFadeView<PurseModel>;

sealed class CurveScaled : CurveScaleView<PurseModel>;
