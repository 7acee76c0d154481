/*
 * Draws the crate's progress from one input, the star count. ShowStars works out the tier and
 * writes it to crateBoxType, and that binding runs ShowTier, which redraws the pictures, prize
 * counts and limit. To change the screen, set currentStar: a tier written directly lasts only
 * until the next star count.
 */
namespace UI.Views;

public sealed class CrateModel : BaseModel
{
    public readonly Subject<int> currentStar = new(0);

    /// <summary>The tier.</summary>
    public readonly Subject<int> crateBoxType = new(0);
}

public sealed class CrateView : EmptyView<CrateModel>
{
    public Image barImage = null!;
    public Image crateMiniBoxImage = null!;
    public Text currentStarRatioText = null!;
    public Button closeCratePopUpButton = null!;
    public Button openPrizePopUpButton = null!;
    public Button replayButton = null!;
    public Image crateLargeBoxImage = null!;
    public Image crateLargeBoxImage2 = null!;
    public Text crateStarCountText = null!;
    public IElement nextTierGO = null!;

    /// <summary>One on the bar, and one in each popup.</summary>
    public List<Text> pickPrizesTexts = [];

    /// <summary>Says that the crate has risen a tier.</summary>
    public IElement cratePopUp = null!;

    /// <summary>Invites the player to open the crate.</summary>
    public IElement pickPrizePopUp = null!;

    static CrateConfig Config => CrateConfig.Instance;

    protected override void AddHandlers()
    {
        Bind(Model.currentStar, ShowStars);
        Bind(Model.crateBoxType, ShowTier);
    }

    void ShowStars(int stars)
    {
        var tier = Model.crateBoxType.Value = Config.TierOf(stars);
        var limit = Config.LimitOf(tier);
        // The text stops at the limit: 42 stars against a limit of 30 read 30/30.
        currentStarRatioText.Value = $"{Math.Min(stars, limit)}/{limit}";
        // The cast keeps the fraction: 15 of 30 gives 0.5, where whole division would give 0.
        barImage.Fill = (float)stars / limit;
    }

    void ShowTier(int tier)
    {
        foreach (var text in pickPrizesTexts)
            text.Value = $"Pick {CrateManager.PicksLeftAt(tier)} Prizes";
        crateStarCountText.Value = $"{Config.LimitOf(tier)}";
        // Tiers count from 0, so with four thresholds tier 3 is the last and has no next one to
        // show.
        nextTierGO.SetActive(tier < Config.prizeCountThresholds.Count - 1);
        // Both sprite lists are indexed by tier and need a picture for each.
        crateMiniBoxImage.Picture = Config.crateMiniBoxSprites[tier];
        crateLargeBoxImage.Picture = crateLargeBoxImage2.Picture = Config.crateLargeBoxSprites[tier];
    }
}
