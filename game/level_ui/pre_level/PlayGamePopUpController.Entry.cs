namespace UI.Controllers;

// The bet, the discount window and what the entry costs.
public sealed partial class PlayGamePopUpController
{
    public const int playDiscountTimeSpan = 10;
    public const int DiscountPercent = 15;

    public static bool HasCurrentPlayDiscount() => GetCurrentPlayDiscountTime() > 0;

    /// <summary>The seconds left of the last discount window; negative once it is over, 0 if there never was one.</summary>
    public static double GetCurrentPlayDiscountTime() =>
        playDiscountTimeSpan * 60 - StoredDate.Since(CoffrelIds.PlayDiscountDate)?.TotalSeconds ?? 0;

    public static void SavePlayDiscountDate() => StoredDate.SetNow(CoffrelIds.PlayDiscountDate);

    public static bool ConsumeGold(int cost)
    {
        if (Hub.ConsumeGold(cost))
            return true;
        Hub.OpenInsufficientGoldPopUp();
        return false;
    }

    public void IncreaseBet()
    {
        var (wanted, tier) = (model.bet.Value + 1, Bets.Tier);
        if (wanted > tier && tier < BetAmount.X3)
            (tier == BetAmount.X1 ? view.bettingWarning1Panel : view.bettingWarning2Panel).SetActive(true);
        PlayerDataManager.Set(CoffrelIds.BetAmount, wanted);
        ClampBet();
        // Even at the lowest bet, since that is how a warning is put away.
        view.decreaseBet.Interactable = true;
        view.increaseBet.Interactable = tier == BetAmount.X3 ? wanted < tier : wanted <= tier;
        if (wanted == tier)
            Tutorial?.InteractionIncreaseBetEvent?.Invoke();
    }

    public void DecreaseBet()
    {
        HideBettingWarnings();
        PlayerDataManager.Set(CoffrelIds.BetAmount, model.bet.Value - 1);
        ClampBet();
    }

    /// <summary>Brings the stored bet within what the player has reached, and puts it in force.</summary>
    public void ClampBet()
    {
        var bet = (BetAmount)Math.Clamp((int)GlobalValuesManager.BetAmount, (int)BetAmount.X1, (int)Bets.Tier);
        view.decreaseBet.Interactable = bet > BetAmount.X1;
        // A bet that is still locked can be asked for: the answer says when it comes.
        view.increaseBet.Interactable = bet < BetAmount.X3;
        PlayerDataManager.Set(CoffrelIds.BetAmount, bet);
        BetManager.Instance.SetBetValues(bet, BetManager.ChosenLevel);
        model.bet.Value = bet;
        model.betCost.Value = GetEntryFee();
    }

    public int GetEntryFee() => Discounted(BetManager.Instance.EntryFee);

    /// <summary>Whether a discount window runs. If none does and the player owns one, it starts now.</summary>
    public bool CheckPlayDiscount()
    {
        if (HasCurrentPlayDiscount())
            return true;
        var owned = Bramblet.GetOwnedQuantity(BrambletItemIds.Discount_Play);
        if (owned <= 0)
        {
            DisableDiscountAvailability();
            return false;
        }
        Bramblet.SetOwnedQuantity(BrambletItemIds.Discount_Play, owned - 1);
        SavePlayDiscountDate();
        return true;
    }

    public void EnableDiscountAvailability() => ShowDiscount(running: true);

    public void DisableDiscountAvailability() => ShowDiscount(running: false);

    public bool ConsumeFreePlay()
    {
        var owned = Bramblet.GetOwnedQuantity(BrambletItemIds.Free_Round_Entry);
        if (owned <= 0 || !(Bets.IsTrialLevel || ConsumeGold(Discounted(model.freePlayCost))))
            return false;
        Bramblet.SetOwnedQuantity(BrambletItemIds.Free_Round_Entry, owned - 1);
        return true;
    }

    protected override void OnFrame() => FollowDiscount();

    void FollowDiscount()
    {
        var running = CheckPlayDiscount();
        if (running)
            EnableDiscountAvailability();
        model.discountRemainingTime.Value = running ? GetCurrentPlayDiscountTime() : 0;
        if (GetEntryFee() is var fee && fee != model.betCost.Value)
            model.betCost.Value = fee;
    }

    int Discounted(int cost) => CheckPlayDiscount() ? (int)(cost * (100f - DiscountPercent) / 100) : cost;

    void ShowDiscount(bool running)
    {
        view.watchAdButton.SetActive(!running);
        view.discountRemainingTimeGO.SetActive(running);
    }

    void HideBettingWarnings()
    {
        view.bettingWarning1Panel.SetActive(false);
        view.bettingWarning2Panel.SetActive(false);
    }
}
