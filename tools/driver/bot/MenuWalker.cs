using Behaviours;
using BrindlecoveGames.VelbrookModule;
using Game;
using Managers;
using UI.Controllers;
using UI.Models;

namespace Cardmeadow.Driving;

/// <summary>
/// Finds the way from the menu into a level. It has no script: it looks, takes whatever is free, declines whatever
/// costs money, and looks again.
/// </summary>
sealed class MenuWalker(Driver game, Totals totals)
{
    const float SecondsBetweenLooks = 0.4f;
    const float Patience = 180;

    /// <summary>It takes a bet only if it could lose it this many times.</summary>
    const int EntriesInHand = 20;

    /// <summary>The buttons that accept something, on whichever popup.</summary>
    static readonly string[] Accepts = ["Got it", "Play level 1", "Open", "Collect", "Continue"];

    static MenuUIManager Hub => MenuUIManager.Instance;
    static bool IsHarvestRipe => Hub.harvestController?.GetHarvestButton().Interactable == true;
    static bool IsInRoom => IsUp(Hub.challengeScreenController);

    public static bool IsUp(Controller? screen) =>
        screen.OrNull()?.Get<View>() is { IsOpening: true } or { IsOpen: true };

    /// <summary>Gets into that stage; with none, until nothing is left to collect.</summary>
    public void Enter(Stage? stage)
    {
        for (var end = Time.Real + Patience; Scenes.Active.Name == "Menu"; )
        {
            if (Time.Real > end)
                throw game.Stuck($"Found no way through the menu in {Patience} s.");
            totals.LookAround();
            if (!TryAnswerPopup(stage) && MenuInitializerManager.Instance.IsDone && !TryHarvest())
            {
                if (stage is null)
                    return;
                Approach(stage.Value);
            }
            game.TryWaitUntil(() => Scenes.Active.Name != "Menu", SecondsBetweenLooks);
        }
    }

    /// <summary>Tells whether a popup is up. Several may lie on top of each other, and only the top one answers.</summary>
    bool TryAnswerPopup(Stage? stage)
    {
        if (TryPickPrize() || TryAccept(stage))
            return true;
        if (Hub.playGamePopUpController is { } entry && IsUp(entry) && game.CanTap(entry.view.playButton))
        {
            AnswerEntry(entry, stage);
            return true;
        }
        // These can be closed too, but at the cost of the spin or of the sight of the gift.
        return IsUp(Hub.dailyGiftController)
            || IsUp(Hub.luckyWheelController) && !Hub.luckyWheelController!.isSuperLucky
            || game.TryTap("Close");
    }

    bool TryPickPrize() =>
        IsUp(Hub.dailyGiftController) && game.TryTap(Hub.dailyGiftController!.view.currentReward.selectButton)
        || IsUp(Hub.luckyWheelController) && !Hub.luckyWheelController!.isSuperLucky && game.TryTap("Spin")
        || IsUp(Hub.crateRewardingController)
            && CrateManager.Instance.pickCount > 0
            && Scenes.FindAll<CratePrizeBehaviour>().Any(prize => game.TryTap(prize.selectButton));

    bool TryAccept(Stage? stage)
    {
        var (gold, wasHarvesting) = (Totals.Gold, IsUp(Hub.harvestPopUpController));
        if (!game.TryTap(Accepts))
            return false;
        if (wasHarvesting && Totals.Gold > gold)
            totals.CountHarvest(Totals.Gold - gold, stage);
        return true;
    }

    void AnswerEntry(PlayGamePopUpController popup, Stage? wanted)
    {
        if (wanted is not { IsChosen: true } stage || Totals.Gold < stage.LowestFee || IsHarvestRipe)
        {
            game.TryTap(popup.view.closeButton);
            return;
        }
        totals.CountEntry(stage);
        var affordable = Math.Clamp(Totals.Gold / (EntriesInHand * stage.LowestFee), 1, (int)Bets.Tier);
        var bet = stage.IsRegular && Bets.IsTrialLevel ? Bets.Tier : (BetAmount)affordable;
        if (popup.model.bet.Value != bet)
            game.TryTap(popup.model.bet.Value < bet ? popup.view.increaseBet : popup.view.decreaseBet);
        else if (!Enumerable.Range(0, popup.view.powerUpSlots.Count).Any(TryEquip))
            game.TryTap(popup.view.playButton);

        bool TryEquip(int slot) =>
            popup.model.powerUpAmounts[slot].Value > 0
            && !popup.model.powerUpsEquipped[slot].Value
            && game.TryTap(popup.view.powerUpSlots[slot].button);
    }

    bool TryHarvest()
    {
        if (IsHarvestRipe)
            game.TryTap(IsInRoom ? "Map" : "Harvest");
        return IsHarvestRipe;
    }

    void Approach(Stage stage)
    {
        if (Totals.Gold < stage.LowestFee)
        {
            game.Device.UtcNow += TimeSpan.FromHours(1);
            totals.CountWait();
        }
        else if (stage.IsRegular == IsInRoom)
            game.TryTap(IsInRoom ? "Map" : "Challenge");
        else if (stage.IsRegular)
            game.TryTap(Hub.mapController.levelPathManager.GetMapLevelBehaviours()[stage.Number - 1].playButton);
        else if (Hub.challengeScreenController!.model.pyramidIndex.Value is var shown && shown != stage.Pyramid)
            game.TryTap(shown < stage.Pyramid ? "Next pyramid" : "Previous pyramid");
        else
            game.TryTap(
                Hub.challengeScreenController
                    .view
                    .challengePyramidManagers[shown]
                    .challengeLevelBehaviours[stage.Place - 1]
                    .playButton
            );
    }
}
