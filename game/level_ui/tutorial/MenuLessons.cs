using static TutorialBehaviours.Interaction;
using static TutorialBehaviours.TutorialStep;
using static TutorialBehaviours.TutorialTargets;

namespace TutorialBehaviours;

/// <summary>
/// The menu's pages. But for the welcome they are done as soon as they start, so that neither the start sequence nor a
/// watering can ever waits for a player who ignores them.
/// </summary>
static class MenuLessons
{
    // csharpier-ignore
    public static Lesson[] All =>
    [
        new(1, WelcomePage.Template),
        TutorialSetup.Lesson(5, TutorialManager.HarvestPage, [
            Ask(Harvest, Basket, "mapui/basket_full", "Harvest time!", "Your crops are ripe. Tap the basket to bring them in."),
            Ask(HarvestCollect, CollectButton, "icons/gold_pile_2", "Take your gold", "Crops ripen every hour, even while you are away.")]),
        TutorialSetup.Lesson(12, TutorialManager.HarvestPage2, [
            Ask(Harvest, Basket, "mapui/cooldown", "Ripe again!", "Every watering can ripens your crops at once."),
            Ask(HarvestCollect, CollectButton, "icons/gold_pile_3", "A growing farm", "The more fields you reach, the more a harvest pays.")]),

        InPopup(Bets.PanelLevel, null, Tell(BetPanel, "table/bet_x1", "Bets", $"A higher bet costs more, and multiplies the gold you win. X2 opens at level {Bets.X2Level}.")),
        InPopup(Bets.X2Level, BrambletItemIds.Free_Round_Entry, Ask(IncreaseBet, RaiseBetButton, "table/bet_x2", "Double gold", "Tap + to bet X2. This round is on us!")),
        InPopup(Bets.X3Level, BrambletItemIds.Free_Round_Entry, Ask(IncreaseBet, RaiseBetButton, "table/bet_x3", "Triple gold", "Tap + to bet X3. This round is on us!")),

        PowerUp(PowerUpOffer.SlotLevels[0], PowerUp1, PowerUpOffer.RemoveCards, "Sweeps three cards away."),
        PowerUp(PowerUpOffer.SlotLevels[1], PowerUp2, PowerUpOffer.ClearPlayables, "Clears every open card."),
        PowerUp(PowerUpOffer.SlotLevels[2], PowerUp3, PowerUpOffer.WildDrop, "Hides three wild cards."),

        // A cure comes once its obstacle has been met, or it would take that obstacle's own lesson off the table.
        PowerUp(22, PowerUp4, PowerUpOffer.RemoveValueChanger, "Stops up and down cards."),
        PowerUp(24, PowerUp1, PowerUpOffer.RemoveBombs, "Takes every bomb away."),
        PowerUp(48, PowerUp5, PowerUpOffer.RemoveCodeBreaker, "Opens every code locker."),
    ];

    static Lesson PowerUp(int level, Interaction toggled, PowerUpOffer offer, string effect) =>
        InPopup(
            level,
            offer.ItemId,
            Ask(
                toggled,
                () => PowerUpButton(offer.Slot),
                offer.Picture.Id,
                offer.Headline,
                $"{effect}\nTap to try one for free!"
            )
        );

    /// <summary>A page on the level's pre-level popup, which grants one of the item that it asks the player to use.</summary>
    static Lesson InPopup(int level, string? gift, TutorialStep step) =>
        TutorialSetup.Lesson(
            level,
            TutorialSetup.PageName("Menu", level),
            [step],
            page =>
            {
                page.waitForPlayGamePopUp = true;
                if (gift is not null)
                    page.brambletRewards = [new() { rewardID = gift, amount = 1 }];
            }
        );
}
