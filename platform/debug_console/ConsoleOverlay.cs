/*
 * Shows the debug options as an overlay that is either a small opener or the full window. While
 * the window is open, OnFrame compares the revision last drawn with that of DebugConsole and
 * rebuilds tabs and rows when they differ. Building the rows also collects a refresher for each
 * value, and these run several times a second to copy current values into the texts. Tabs and
 * steppers don't redraw anything themselves: they reset the shared revision or refresh time, and
 * the next frame does the work.
 */
using static Cardmeadow.Platform.ConsoleKit;

namespace Cardmeadow.Platform;

/// <summary>The console on screen: a tab at the edge that opens it, the categories on the left and their rows on the right.</summary>
internal sealed class ConsoleOverlay : Component
{
    const float RefreshSeconds = 0.25f;
    const float SidebarWidth = 280;
    const float ListHeight = 820;

    readonly Layout categories = Make.Column(8);
    readonly Layout rows = Make.Column(4);
    /// <summary>
    /// Belongs to the rows now on show: Editor adds to it while they are built, and Rebuild empties
    /// it first.
    /// </summary>
    readonly List<Action> refreshers = [];
    readonly ScrollView list;
    readonly ScrollBar bar;
    readonly SceneObject window;
    readonly Button opener;

    /// <summary>The category on show; null for all of them.</summary>
    string? category;
    /// <summary>
    /// Holds the revision that the rows were built from; -1 stands for none, which forces a build.
    /// </summary>
    int shownRevision = -1;
    double refreshAt;

    ConsoleOverlay()
    {
        list = Make.Scroll(Axis.Vertical, rows).Sized(RowWidth, ListHeight).At(135, -40);
        bar = Make.ScrollBar(list, Box(Stripe, 16, ListHeight), Box(Muted, 16, 120)).At(762, -40);
        opener = Key("Debug", 110, Accent, () => Show(true)).At(Anchor.Left, 55, 0);
        window = Make.Object(
                "Console",
                Make.Blocker(Color.Black with { A = 0.55f }),
                Box(Panel, 1600, 960)
                    .Holding(
                        Label("Debug console", 800, Color.White, Anchor.Left)
                            .Set(title => (title.FontSize, title.Heavy) = (40, true))
                            .At(-370, 425),
                        Key("Close", 160, Accent, () => Show(false)).At(690, 425),
                        Make.Scroll(Axis.Vertical, categories).Sized(SidebarWidth + 20, ListHeight).At(-630, -40),
                        list,
                        bar
                    )
            )
            .Stretched()
            .Inactive();
    }

    public static void Create()
    {
        var overlay = new ConsoleOverlay();
        Overlay.Open("Debug console", OverlayLayer.Console, overlay.opener, overlay.window).With(overlay);
    }

    protected override void OnFrame()
    {
        // A closed window costs no rebuilding or refreshing. Changes made meanwhile are caught by
        // the revision check after it opens.
        if (!window.IsActive)
            return;
        // Rebuilding comes before refreshing because new value texts start empty. Rebuild sets the
        // refresh time to 0, so they are filled in the same frame.
        if (shownRevision != DebugConsole.Revision)
            Rebuild();
        if (Time.Real >= refreshAt)
            RefreshValues();
        bar.SetActive(list.Range > 0);
    }

    static void Refill(Layout column, IEnumerable<IElement> children)
    {
        // Works on a copy of the list, since destroying children may change the collection being
        // walked. Each is made inactive first, so that it is out of use even if its destruction
        // takes effect later.
        foreach (var child in column.Node.Children.ToList())
            child.Inactive().DestroyObject();
        column.Holding(children);
    }

    void Show(bool open)
    {
        window.SetActive(open);
        opener.SetActive(!open);
    }

    void RefreshValues()
    {
        refreshAt = Time.Real + RefreshSeconds;
        foreach (var refresh in refreshers)
            Log.Guard(refresh);
    }

    void Rebuild()
    {
        (shownRevision, refreshAt) = (DebugConsole.Revision, 0);
        var pages = DebugConsole.Options.GroupBy(option => option.Category).ToList();
        // Must happen before the rows are refilled, because making them adds the new refreshers.
        // Old ones left here would go on writing to destroyed texts.
        refreshers.Clear();
        Refill(categories, pages.Select(page => Tab(page.Key)).Prepend(Tab(null)));
        Refill(
            rows,
            pages
                .Where(page => category == null || page.Key == category)
                .SelectMany(page => page.Select(Row).Prepend(Heading(page.Key)))
                .DefaultIfEmpty(
                    Label("The modules add their pages a few seconds after the start.", RowWidth, Muted, Anchor.Center)
                )
        );
    }

    /// <summary>
    /// A null name is the tab for all categories. Clicking sets the revision to -1, so the next
    /// frame rebuilds the rows for the new category and recolours the tabs, and it puts the list's
    /// scroll value back to 0.
    /// </summary>
    Button Tab(string? name) =>
        Key(
            name ?? "All",
            SidebarWidth,
            name == category ? Accent : Control,
            () => (category, shownRevision, list.Value) = (name, -1, 0)
        );

    IElement Row(DebugOption option)
    {
        var row = Box(Stripe, RowWidth, RowHeight).Named($"{option.Category}.{option.Name}");
        // An option is either a ValueOption or a ButtonOption; a third kind would fail at the
        // cast. Offsets are to centres: a label 520 wide at 280 starts 280 - 260 = 20 from the
        // left, and the editor ends 20 from the right.
        return option is ValueOption value
            ? row.Holding(
                Label(value.Name, 520, Color.White, Anchor.Left).At(Anchor.Left, 280, 0),
                Editor(value).At(Anchor.Right, -ValueWidth / 2 - 20, 0)
            )
            : row.Holding(Key(option.Name, 560, Control, ((ButtonOption)option).Press).At(Anchor.Left, 300, 0));
    }

    IElement Editor(ValueOption option)
    {
        var shown = Label("", ValueWidth, Reading, option.IsEditable ? Anchor.Center : Anchor.Right);
        if (!option.IsEditable)
        {
            // Line breaks become spaces so that a value of several lines fits the row's single
            // line.
            refreshers.Add(() => shown.Value = option.Text.ReplaceLineEndings("  "));
            return shown;
        }

        var steps = option.Kind != typeof(string);
        // Each stepper takes 64 plus a gap of 8, hence 72 a side: 620 - 144 leaves 476 for the
        // box. Text options have no steppers and use the full width.
        var width = steps ? ValueWidth - 2 * 72 : ValueWidth;
        var input = new TextField(shown.Sized(width - 20, KeyHeight));
        input.Submitted += text => option.TrySet(text);
        refreshers.Add(() =>
        {
            // Skipped during editing, or the periodic refresh would overwrite what is being typed.
            // Once editing ends, the field shows the option's own text again, whether or not
            // TrySet accepted the input.
            if (!input.IsEditing)
                input.Value = option.Text;
        });
        var box = Box(Panel, width, KeyHeight).Named("Value").Catching().Holding(shown).With(input);
        return steps ? Make.Row(8, Stepper("-", -1), box, Stepper("+", 1)) : box;

        Button Stepper(string sign, int direction) =>
            Key(
                sign,
                64,
                Control,
                () =>
                {
                    // The step changes only the option. Setting the refresh time to 0 makes the
                    // new value appear at the next frame check instead of up to a quarter of a
                    // second later.
                    option.Step(direction);
                    refreshAt = 0;
                }
            );
    }
}
