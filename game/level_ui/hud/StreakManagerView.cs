/*
 * Shows the streak row: the colours collected so far, the reward being played for and the one
 * after it. Build lays out a fixed number of slots, each holding a coloured circle, and
 * AddHandlers then binds the model to them. The needed count decides which slots are there, and
 * the colours decide which circles inside them are lit.
 */
namespace UI.Views;

public sealed class StreakManagerModel : BaseModel
{
    public readonly Subject<List<CardColor>> streakColors = new([]);
    public readonly Subject<StreakItemInfo> itemReward = new(new());
    public readonly Subject<StreakItemInfo> upcomingItemReward = new(new());
    public readonly Subject<int> totalStreakCountNeed = new(4);
    public readonly Subject<int> currentStreakItemIndex = new(0);
}

public sealed class StreakManagerView : EmptyView<StreakManagerModel>
{
    /// <summary>
    /// Has to cover the largest need that the controller sets, which is 6 for a wild card.
    /// </summary>
    const int MostColors = 6;

    /// <summary>
    /// Room for the most colours that a prize needs, whichever prize is up, so that the bar and all beside it stay put
    /// through a level. The circles that a prize does not need are left out, and the others gather in the middle.
    /// </summary>
    const float Width = 670;

    /// <summary>
    /// The empty slots. Each holds the circle of the same index, so hiding a slot hides its colour
    /// too.
    /// </summary>
    public readonly List<Image> streakCirclesGOs = [];
    public readonly List<Image> streakCircles = [];
    public Image currentItemReward = null!;
    public Image upcomingItemReward = null!;
    readonly Picture blackSprite = "table/streak_black";
    readonly Picture redSprite = "table/streak_red";

    public Node streakBarBgRectTransform = null!;

    internal IElement Build()
    {
        for (var i = 0; i < MostColors; i++)
        {
            // Added before its slot, which looks it up by index in the next step.
            streakCircles.Add(Kit.Icon(redSprite, 58));
            streakCirclesGOs.Add(Kit.Icon("table/streak_empty", 54).Holding(streakCircles[i]));
        }
        return streakBarBgRectTransform = Kit.Pill(
                Width,
                76,
                Kit.Label("Streak", 30).At(Anchor.Left, 78, 0),
                Make.Row(8, streakCirclesGOs).At(Anchor.Left, 322, 0),
                upcomingItemReward = Kit.Icon(null, 48).At(Anchor.Right, -42, 0).Set(icon => icon.Alpha = 0.75f),
                currentItemReward = Kit.Icon(null, 84).At(Anchor.Right, -114, 0)
            )
            .At(Anchor.Top, 280, -56)
            .Named("Streak bar")
            .Node;
    }

    protected override void AddHandlers()
    {
        Bind(Model.itemReward, item => currentItemReward.Picture = PictureOf(item));
        Bind(Model.upcomingItemReward, item => upcomingItemReward.Picture = PictureOf(item));
        Bind(Model.streakColors, ShowColors);
        Bind(Model.totalStreakCountNeed, ShowSlots);
    }

    /// <summary>
    /// The sprites are looked up by the reward's enum number, so the list has to keep the order of
    /// the enum.
    /// </summary>
    static Picture PictureOf(StreakItemInfo item) =>
        AssetResources.Instance.streakItemSprites[(int)item.streakItemReward];

    void ShowColors(List<CardColor> colors)
    {
        foreach (var (index, circle) in streakCircles.Index())
        {
            var isShown = index < colors.Count;
            // A white entry leaves the circle with the picture it already has, which is red from
            // the start.
            if (isShown && colors[index] != CardColor.White)
                circle.Picture = colors[index] == CardColor.Black ? blackSprite : redSprite;
            // Asked before SetActive changes the answer, so only newly lit circles pop. With two
            // colours in the row and a third added, just the third one does.
            if (isShown && !circle.IsActiveSelf)
                circle.Node.Pop(1.45f);
            circle.SetActive(isShown);
        }
    }

    /// <summary>
    /// With 4 needed, slots 0 to 3 stay and 4 and 5 go.
    /// </summary>
    void ShowSlots(int needed)
    {
        foreach (var (index, slot) in streakCirclesGOs.Index())
            slot.SetActive(index < needed);
    }
}
