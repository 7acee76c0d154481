/*
 * Runs the popup where a level is entered: it shows bet, fee and power-ups, and charges the player
 * on Play. SetGameType comes first, then each opening runs InitLevel, which loads levels, bet,
 * discount, win streak and slots into the model. Handlers change the model and the stored player
 * data together. Play pays, stores the bet and the slots' choices, and loads the game scene, so
 * what is stored by then is what the level can read.
 */
using System.Globalization;
using static IDs.PowerUpEquippedIndexIds;

namespace UI.Controllers;

/// <summary>The door to every level: here the player picks a bet and power-ups, and pays the entry.</summary>
public sealed partial class PlayGamePopUpController : PopupController<PlayGamePopUpView, PlayGamePopUpModel>
{
    /// <summary>
    /// The keys under which Play stores, for each slot, whether it is equipped and with which
    /// power-up. They are matched to slots by position, so both must keep the same order.
    /// </summary>
    static readonly (string Equipped, string Id)[] SlotKeys =
    [
        (PowerUpEquippedIndex1, PowerUpEquippedIndex1Id),
        (PowerUpEquippedIndex2, PowerUpEquippedIndex2Id),
        (PowerUpEquippedIndex3, PowerUpEquippedIndex3Id),
    ];

    public PlayGamePopUpInterfaceBehaviour playGamePopUpInterfaceBehaviour = null!;

    /// <summary>
    /// The first entry is replaced on each InitLevel; the other two stay as they are here.
    /// </summary>
    readonly PowerUpOffer[] slots = [PowerUpOffer.RemoveCards, PowerUpOffer.ClearPlayables, PowerUpOffer.WildDrop];
    GameType currentGameType;
    /// <summary>
    /// Starts at 0, so a first opening on level 7 clears the equipped flags. Opening again on 7
    /// keeps them, which lets a power-up bought in between stay equipped, and level 8 clears them
    /// once more.
    /// </summary>
    int lastOpenedLevel;

    static GameConstructSet GCSet => GameConstructSet.Regular;
    static MenuUIManager Hub => MenuUIManager.Instance;

    /// <summary>Challenges have no tutorial.</summary>
    TutorialManager? Tutorial => currentGameType == GameType.Regular ? TutorialManager.Live : null;

    public static void ResetPowerUpEquippedBooleans()
    {
        foreach (var offer in PowerUpOffer.All)
            PlayerDataManager.Set(offer.EquipId, false);
    }

    /// <summary>
    /// With a LevelCount of 101, 500 becomes 100 and -3 becomes 0.
    /// </summary>
    public static int ControlLevelLimit(int level) => Math.Clamp(level, 0, GCSet.LevelCount - 1);

    public void SetGameType(GameType gameType)
    {
        // InitLevel and Tutorial both depend on this, so it has to be set before the popup opens.
        currentGameType = gameType;
        playGamePopUpInterfaceBehaviour.SetSprites(gameType);
        view.betRewardSprites = PlayGamePopUpInterfaceBehaviour.GetBetRewardImages(gameType);
    }

    public void InitLevel()
    {
        model.level.Value = GlobalValuesManager.CurrentLevel;
        model.challengeLevel.Value = GlobalValuesManager.CurrentChallengePyramidLevel;
        // The set's first entry is no level of the map, so the last level is one less than the count.
        model.maxLevel.Value = GCSet.LevelCount - 1;
        HideBettingWarnings();
        // Each opening starts from Bets.Opening, not from the bet chosen last time. ClampBet then
        // limits the stored bet to the tier the player has reached and works out the fee.
        PlayerDataManager.Set(CoffrelIds.BetAmount, Bets.Opening);
        ClampBet();
        FollowDiscount();
        CheckWinStreak();

        var level =
            currentGameType == GameType.Challenge
                ? GlobalValuesManager.CurrentChallengeLevel
                : GlobalValuesManager.CurrentLevel;
        if (level != lastOpenedLevel)
            ResetPowerUpEquippedBooleans();
        lastOpenedLevel = level;
        // The ids go first, because the amounts and equipped flags are looked up through the slots
        // that this call may change. The flags must also have been cleared by now, or the model
        // would show the old ones.
        SetPowerUpIds();
        SetPowerUpValues();
    }

    public void CheckWinStreak() =>
        model.winStreak.Value = LevelScore.WinStreakMultiplier(GlobalValuesManager.WinStreak);

    public void SetPowerUpIds()
    {
        slots[0] = PowerUpOffer.ForFirstSlot();
        model.powerUp1PlaceHolder.Value = slots[0].EquipId;
    }

    public void SetPowerUpValues()
    {
        foreach (var (index, offer) in slots.Index())
        {
            model.powerUpAmounts[index].Value = Bramblet.GetOwnedQuantity(offer.ItemId);
            model.powerUpsEquipped[index].Value = PlayerDataManager.Get(offer.EquipId, false);
        }
    }

    /// <summary>Reads the power-ups and free entries again, after a direct change of the inventory.</summary>
    public void RefreshOwned()
    {
        SetPowerUpValues();
        view.CheckFreePlay();
    }

    public string GetPowerUpBrambletId(int powerUpIndex) => slots[powerUpIndex].ItemId;

    public string GetPowerUpEquipId(int powerUpIndex) => slots[powerUpIndex].EquipId;

    /// <summary>Equips the slot's power-up, or takes it off again.</summary>
    public void EquipPowerUp(int index)
    {
        // The model drives the display and the stored flag outlives the popup, so both are changed
        // together. Equipping takes nothing from the inventory here, which is why a second tap can
        // simply undo it.
        var equipped = model.powerUpsEquipped[index];
        equipped.Value = !equipped.Value;
        PlayerDataManager.Set(GetPowerUpEquipId(index), equipped.Value);
        if (Tutorial is not { } tutorial)
            return;
        // The first slot answers to three tutorial events, which are joined into one delegate.
        // Joining events without listeners gives null, hence the conditional call below.
        var told = index switch
        {
            0 => tutorial.InteractionPowerUp1Event
                + tutorial.InteractionPowerUp4Event
                + tutorial.InteractionPowerUp5Event,
            1 => tutorial.InteractionPowerUp2Event,
            _ => tutorial.InteractionPowerUp3Event,
        };
        told?.Invoke();
    }

    public void OpenBuyPowerUpPopup(int index) => Hub.OpenBuyPowerUpPopup(BuyPowerUp, GetPowerUpEquipId(index));

    /// <summary>
    /// Handed to the shop as its BuyAction, so the index that arrives is the offer's Slot. The
    /// amount is read back from the inventory instead of being added up here.
    /// </summary>
    public void BuyPowerUp(int index, int amount)
    {
        Bramblet.AddItem(GetPowerUpBrambletId(index), amount);
        model.powerUpAmounts[index].Value = Bramblet.GetOwnedQuantity(GetPowerUpBrambletId(index));
    }

    public void Play()
    {
        // Whoever cannot pay a free entry's extra cannot pay the whole fee either.
        var hasFreeEntry = Bramblet.GetOwnedQuantity(BrambletItemIds.Free_Round_Entry) > 0;
        // Either path charges the player when it succeeds, so nothing after this line may give up
        // without refunding. A free entry still costs its extra gold unless the level is a trial
        // level, and ConsumeGold opens the popup about missing gold when it refuses.
        if (!(hasFreeEntry ? ConsumeFreePlay() : ConsumeGold(GetEntryFee())))
            return;
        // A second tap before the scene changes would pay again.
        view.InputLock = true;
        // A tutorial page may have stored another bet than the one that was shown and paid for.
        PlayerDataManager.Set(CoffrelIds.BetAmount, model.bet.Value);
        // Has to be done before the scene is loaded, so that the choices are in place when the
        // game starts.
        SetPowerUpIndexesAndIds();
        Scenes.Load("Game");
    }

    public void SetPowerUpIndexesAndIds()
    {
        foreach (var (index, (equippedKey, idKey)) in SlotKeys.Index())
        {
            PlayerDataManager.Set(equippedKey, model.powerUpsEquipped[index].Value);
            PlayerDataManager.Set(idKey, GetPowerUpEquipId(index));
        }
    }

    /// <summary>Jumps to the level typed into the debug field.</summary>
    public void SetLevel()
    {
        // Empty text, letters or a number too large for an int count as 0.
        var level = ControlLevelLimit(
            int.TryParse(view.inputField.Value, CultureInfo.InvariantCulture, out var typed) ? typed : 0
        );
        // The highest level reached moves along with the current one, so a jump from 40 back to 5
        // lowers it to 5 as well.
        PlayerDataManager.Set(CoffrelIds.MaxReachedLevel, level);
        PlayerDataManager.Set(CoffrelIds.CurrentLevel, level);
        GameConstructSet.CurrentLevel = level;
        InitLevel();
        // The tip was chosen when the popup opened, for the level it opened on.
        view.tipSetter.Refresh();
        Log.Info($"LEVEL SET: {GlobalValuesManager.CurrentLevel}");
    }

    protected override void Initialize()
    {
        base.Initialize();
        InitLevel();
    }

    /// <summary>
    /// Bet, inventory and level may have changed since the last opening, so all of it is read
    /// again.
    /// </summary>
    protected override void OnOpening() => InitLevel();

    protected override void AddHandlers()
    {
        GlobalValuesManager.resourcesUpdateDebug.Subscribe(this, RefreshOwned);
        view.decreaseBet.OnClick(DecreaseBet);
        view.increaseBet.OnClick(IncreaseBet);
        view.closeButton.OnClick(Close);
        view.closePanel.Clicked += Close;
        view.playButton.OnClick(Play);
        // The discount offer closes this popup and reopens it later, while the info sheets below
        // leave it open beneath them.
        view.watchAdButton.Clicked += Hub.OpenPlayDiscountPopUp;
        view.powerUpInfoButton.OnClick(Hub.OpenPowerUpInfo);
        view.bettingInfoButton.OnClick(Hub.OpenBettingInfo);
        view.inputField.Submitted += _ => SetLevel();
        // Each pass of the loop has its own index variable, so each button keeps its own slot
        // number.
        foreach (var (index, slot) in view.powerUpSlots.Index())
            slot.button.OnClick(() => OnSlotTapped(index));
    }

    void OnSlotTapped(int index)
    {
        // An empty slot leads to the shop; one with stock is switched on or off.
        if (model.powerUpAmounts[index].Value == 0)
            OpenBuyPowerUpPopup(index);
        else
            EquipPowerUp(index);
    }
}
