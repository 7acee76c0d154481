/*
 * Passes a button press through an event of the view to its controller, once without a model and
 * once with one. In the second screen the controller answers by changing a keyed value in the
 * model, and its subscription to that key writes the new value to the label. The view therefore
 * knows nothing of the model's key.
 */
using static System.FormattableString;

// The two smallest screens that the view framework allows, for trying it out. The game mounts neither.
namespace UI.Controllers;

public sealed class TestView : EmptyView
{
    public Button addGoldButton = null!;

    public event Action? AddGold;

    /// <summary>
    /// The null check lets a press pass without effect while nobody has subscribed to the event.
    /// </summary>
    protected override void AddHandlers() => Bind(addGoldButton, () => AddGold?.Invoke());
}

/// <summary>A screen without a model, whose button reaches its controller and does no more.</summary>
public sealed class TestController : Controller<TestView>
{
    public static Template<TestController> Template =>
        Screen.Plain<TestController, TestView>(view => view.addGoldButton = Kit.Button("Add gold"));

    public override void Open()
    {
        // Activates the object before the base class goes on with opening it.
        this.SetActive(true);
        base.Open();
    }

    protected override void AddHandlers() => view.AddGold += AddGoldAction;

    static void AddGoldAction() { }
}

public sealed class AnimatedTestModel : BaseModel
{
    public const string Gold = "Gold";

    /// <summary>
    /// Gives the key an integer from the start, which the controller's Get&lt;int&gt; relies on.
    /// </summary>
    protected override void Initialize() => Set(Gold, 100);
}

public sealed class AnimatedTestView : AnimatedView<AnimatedTestModel>
{
    public Button addGoldButton = null!;
    public Text CurrentGoldText = null!;

    public event Action? AddGold;

    protected override void AddHandlers() => Bind(addGoldButton, () => AddGold?.Invoke());
}

/// <summary>A popup whose model keeps a value under a key.</summary>
public sealed class AnimatedTestController : ScreenController<AnimatedTestView, AnimatedTestModel>
{
    public static Template<AnimatedTestController> Template =>
        Popup.Animated<AnimatedTestController, AnimatedTestView>(view =>
            Kit.Panel(
                560,
                380,
                view.CurrentGoldText = Kit.Heading(size: 64).At(0, 70),
                view.addGoldButton = Kit.Button("Add gold").At(0, -60)
            )
        );

    protected override void AddHandlers()
    {
        // Doesn't touch the label: it adds 100 to the stored value, so the first press turns 100
        // into 200, and leaves the display to the subscription below.
        view.AddGold += () => model.Set(AnimatedTestModel.Gold, model.Get<int>(AnimatedTestModel.Gold) + 100);
        model.Subscribe(
            AnimatedTestModel.Gold,
            (_, gold) =>
            {
                // Formatted without regard to the player's culture, and the log line then repeats
                // the very text on display.
                view.CurrentGoldText.Value = Invariant($"{gold}");
                Log.Info($"Gold Updated to {view.CurrentGoldText.Value}");
            }
        );
    }
}
