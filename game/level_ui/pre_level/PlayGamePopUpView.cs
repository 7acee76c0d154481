/*
 * Draws the popup that opens before a level and keeps it in step with PlayGamePopUpModel.
 * AddHandlers ties handlers to model values, so control enters with a model change and ends in a
 * text, a picture or an element shown or hidden. Two handlers reach further: a new bet also runs
 * CheckFreePlay, which writes freePlayCost back to the model and sets the bet on the shared
 * BetManager, and a new level decides which panels and slots are available. The element fields and
 * lists must be filled before the handlers run.
 */
using TutorialBehaviours;
using static System.FormattableString;

namespace UI.Views;

public sealed class PlayGamePopUpView : AnimatedView<PlayGamePopUpModel>
{
    public Text bettingText = null!;
    public Text bettingCostText = null!;
    public Text freePlayBettingCostText = null!;
    public Text discountRemainingTimeText = null!;
    public Text winStreakText = null!;
    public IElement winStreakGO = null!;

    // One for each bet.
    public List<Picture> betRewardSprites = [];
    public List<Picture> betSprites = ["table/bet_x1", "table/bet_x2", "table/bet_x3"];
    public List<string> betRewardCountList = ["Plain gold", "Double gold", "Triple gold"];

    public Text betRewardCountText = null!;
    public Image betRewardImg = null!;
    public Image betValueImg = null!;
    public Button decreaseBet = null!;
    public Button increaseBet = null!;
    public Button playButton = null!;
    public Button closeButton = null!;
    public Button closePanel = null!;
    public Button watchAdButton = null!;
    public Text debugLevelText = null!;
    public Text maxLevelText = null!;
    public TextField inputField = null!;
    public Text levelTextWithBet = null!;
    public TextSetterBehaviour tipSetter = null!;
    public Text levelText2 = null!;
    public Text challengeLevelText = null!;
    public Text challengeLevelText2 = null!;
    public List<PowerUpSlotView> powerUpSlots = [];
    public IElement powerUpPanel = null!;
    public IElement enterImagePanel = null!;

    /// <summary>
    /// The picture's cards, with the suit of each and how many ranks it lies from the level's number: the number stands
    /// between them as the card that they run through.
    /// </summary>
    public readonly List<(Image Card, CardSymbol Suit, int Step)> runCards = [];
    public IElement bettingPanel = null!;
    public IElement challengeEnterImagePanel = null!;
    public IElement discountRemainingTimeGO = null!;
    public IElement bettingWarning1Panel = null!;
    public IElement bettingWarning2Panel = null!;
    public Button powerUpInfoButton = null!;
    public Button bettingInfoButton = null!;
    public IElement betCostGO = null!;
    public IElement freePlayGO = null!;
    public Node panel = null!;

    /// <summary>The whole seconds of the countdown as last written, or -1 while none shows.</summary>
    int shownDiscountSecond = -1;

    /// <summary>Shows the fee or the free entries, and works out what a free entry costs on top.</summary>
    public void CheckFreePlay()
    {
        var owned = Bramblet.GetOwnedQuantity(BrambletItemIds.Free_Round_Entry);
        betCostGO.SetActive(owned < 1);
        freePlayGO.SetActive(owned > 0);
        if (owned < 1)
            return;
        var bet = Model.bet.Value;
        // In these cases the entry itself covers the round, so no gold is added and the text gives
        // the number left instead of a cost. BetManager is not touched on this path.
        if (bet == BetAmount.X1 || GlobalValuesManager.CurrentLevel < Bets.PanelLevel || Bets.IsTrialLevel)
        {
            Model.freePlayCost.Value = 0;
            freePlayBettingCostText.Value = $"<sprite=1> {owned} left";
            return;
        }
        // The chosen bet comes last, so that it stays in force.
        var covered = SelectFee(BetAmount.X1);
        // A free entry stands for the X1 fee and gold pays the rest. Were the fees 100 at X1 and
        // 300 at X3, a bet of X3 would cost 300 - 100 = 200 on top.
        Model.freePlayCost.Value = SelectFee(bet) - covered;
        freePlayBettingCostText.Value = $"Cost: <sprite=1> + {Kit.Gold(Model.freePlayCost)}";

        // EntryFee depends on the bet last set, so a fee can only be read by setting its bet on
        // the shared BetManager first.
        static int SelectFee(BetAmount amount)
        {
            BetManager.Instance.SetBetValues(amount, BetManager.ChosenLevel);
            return BetManager.Instance.EntryFee;
        }
    }

    protected override void AddHandlers()
    {
        Bind(Model.betCost, BetCostValueBinding);
        Bind(Model.bet, BetValueBinding);
        Bind(Model.level, LevelBinding);
        Bind(Model.maxLevel, MaxLevelBinding);
        Bind(Model.discountRemainingTime, SetDiscountRemainingTimeBinding);
        Bind(Model.winStreak, WinStreakBinding);
        Bind(Model.challengeLevel, ChallengeLevelBinding);
        // The loop variable is new in each round, so each lambda keeps its own slot number. The
        // model needs an amount and an equipped flag for every slot in the list.
        foreach (var slot in Enumerable.Range(0, powerUpSlots.Count))
        {
            Bind(Model.powerUpAmounts[slot], amount => SetPowerUpAmountBinding(slot, amount));
            Bind(Model.powerUpsEquipped[slot], equipped => SetPowerUpEquippedBinding(slot, equipped));
        }
        Bind(Model.powerUp1PlaceHolder, PowerUp1PlaceHolderBinding);
    }

    void BetCostValueBinding(int cost) => bettingCostText.Value = $"Cost: {Kit.Gold(cost)}";

    void MaxLevelBinding(int count) => maxLevelText.Value = $"/{count}";

    void ChallengeLevelBinding(int level) =>
        challengeLevelText.Value = challengeLevelText2.Value = $"CHALLENGE: {level}";

    /// <summary>
    /// A slot's marks depend on amount and equipped together, so this handler and the next each
    /// take the changed half as argument and read the other from the model.
    /// </summary>
    void SetPowerUpAmountBinding(int slot, int amount) => powerUpSlots[slot].Show(amount, Model.powerUpsEquipped[slot]);

    void SetPowerUpEquippedBinding(int slot, bool equipped) =>
        powerUpSlots[slot].Show(Model.powerUpAmounts[slot], equipped);

    void BetValueBinding(BetAmount bet)
    {
        // Counts from X1, so X1 gives 0 and X2 gives 1. The three lists below must follow the
        // order of the bets, and betRewardSprites, which starts empty, must have been filled, or
        // the lookup throws.
        var index = bet - BetAmount.X1;
        bettingText.Value = $"Winning {bet}";
        betRewardImg.Picture = betRewardSprites[index];
        betValueImg.Picture = betSprites[index];
        betRewardCountText.Value = betRewardCountList[index];
        CheckFreePlay();
    }

    /// <summary>
    /// The level passed in feeds only the texts and the run of cards. What is unlocked follows the
    /// highest level reached, so going back to an earlier level does not lock anything again.
    /// </summary>
    void LevelBinding(int level)
    {
        debugLevelText.Value = $"Level: {level}";
        levelTextWithBet.Value = $"LEVEL {level}";
        levelText2.Value = $"{level}";
        foreach (var (card, suit, step) in runCards)
            card.Picture = AssetResources.Instance.FaceOf(suit, Card.Stepped(level, step));

        var reached = GlobalValuesManager.MaxReachedLevel;
        // The first entry of SlotLevels opens the whole power-up panel: at 20 it is hidden, at 21
        // it shows with the first slot usable and the other two padlocked until 30 and 41.
        var (bets, powerUps) = (reached >= Bets.PanelLevel, reached >= PowerUpOffer.SlotLevels[0]);
        bettingPanel.SetActive(bets);
        // Without bets, one of two pictures fills the place of the betting panel, so exactly one
        // of the three shows.
        enterImagePanel.SetActive(!bets && GlobalValuesManager.IsRegularLevel);
        challengeEnterImagePanel.SetActive(!bets && !GlobalValuesManager.IsRegularLevel);
        powerUpPanel.SetActive(powerUps);
        panel.Size = PlayGamePopUpTemplate.PanelSize(bets, powerUps);
        foreach (var (index, slot) in powerUpSlots.Index())
            slot.SetUnlocked(reached >= PowerUpOffer.SlotLevels[index]);
    }

    void WinStreakBinding(float multiplier)
    {
        // A multiplier of 1 changes nothing and stays hidden. Invariant keeps the decimal point in
        // every culture, so 1.5 reads x1.5.
        winStreakGO.SetActive(multiplier > 1);
        winStreakText.Value = Invariant($"x{multiplier}");
    }

    void PowerUp1PlaceHolderBinding(string equipId)
    {
        // When no picture is found for the id, the slot keeps the one it has.
        if (PlayGamePopUpAssets.Instance.FirstSlotSprite(equipId) is { } picture)
            powerUpSlots[0].image.Picture = picture;
    }

    void SetDiscountRemainingTimeBinding(double value)
    {
        // A fraction below one second still counts as running. At zero or less the remembered
        // second goes back to -1, which no running countdown can give, so the next countdown
        // writes its first value even if it starts on the second last shown.
        discountRemainingTimeGO.SetActive(value > 0);
        if (value <= 0)
            shownDiscountSecond = -1;
        else if ((int)value != shownDiscountSecond)
            ShowDiscountSecond(value);
    }

    /// <summary>Written, and logged, only as the second shown changes.</summary>
    void ShowDiscountSecond(double value)
    {
        shownDiscountSecond = (int)value;
        // The fraction is cut off, not rounded: 135.7 becomes 135, which splits into 2 minutes and
        // 15 seconds.
        var (minutes, seconds) = Math.DivRem(shownDiscountSecond, 60);
        Log.Info(Invariant($"{value} {minutes} {seconds}"));
        discountRemainingTimeText.Value = Invariant($"{minutes}:{seconds}");
    }
}
