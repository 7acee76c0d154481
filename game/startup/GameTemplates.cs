/*
 * Fills the shared registries at launch with sprite names for text, the PrefabResources object,
 * and the templates of the game's panels, pop-ups and screens. Register does all of it in one
 * pass, and LoadTimeHooks runs it as the first of the hooks before the first scene, ahead of the
 * managers and modules. The class keeps no state of its own: what it adds lives in Text.Sprites,
 * Resources and Velbrook. A new screen that is to be found among the templates needs its own line
 * here.
 */
namespace Startup;

/// <summary>Puts every feature's templates among the resources.</summary>
public static class GameTemplates
{
    /// <summary>
    /// Nothing guards against a second run, which would make every addition again, so it belongs in
    /// the launch hooks and not in a scene's Build.
    /// </summary>
    public static void Register()
    {
        // These are picture paths handed to the text system, so a picture that is renamed must be
        // renamed here too.
        Text.Sprites.AddRange("icons/gold", "icons/free_round_entry", "icons/star", "icons/diamond");

        // The key is a path and the value is a ready object, not a template, which is why this
        // goes through Resources.Add and not through AddTemplate like the lines below.
        Resources.Add("PrefabResources/PrefabResources", new PrefabResources());
        Velbrook.AddTemplate(GoldPanelController.Template);

        // The table.
        Velbrook.AddTemplate(InGameButtonsController.Template);
        Velbrook.AddTemplate(StarBarController.Template);
        Velbrook.AddTemplate(StreakManagerController.Template);
        Velbrook.AddTemplate(ChallengeGoalsController.Template);
        Velbrook.AddTemplate(LadderController.Template);

        // Around a level.
        Velbrook.AddTemplate(MenuInGamePopUpController.Template);
        Velbrook.AddTemplate(QuitGameController.Template);
        Velbrook.AddTemplate(FailAddFiveCardsPopUpController.Template);
        Velbrook.AddTemplate(FailYouLostDiamondPopUpController.Template);
        Velbrook.AddTemplate(FailYouLostCoinsPopUpController.Template);
        Velbrook.AddTemplate(WinScreenController.Template);
        Velbrook.AddTemplate(LoseScreenController.Template);

        // Before a level.
        Velbrook.AddTemplate(PlayGamePopUpTemplate.Template);
        Velbrook.AddTemplate(BuyPowerUpController.Template);
        Velbrook.AddTemplate(PowerUpInfoController.Template);
        Velbrook.AddTemplate(BettingInfoController.Template);
        Velbrook.AddTemplate(PlayDiscountPopUpController.Template);

        // Rewards and challenges.
        Velbrook.AddTemplate(LuckyWheelController.Template);
        Velbrook.AddTemplate(DailyGiftController.Template);
        Velbrook.AddTemplate(CrateController.Template);
        Velbrook.AddTemplate(CrateRewardingController.Template);
        Velbrook.AddTemplate(CrateInfoPopUpController.Template);
        Velbrook.AddTemplate(DiamondFeatureBarController.Template);
        Velbrook.AddTemplate(DiamondRewardClaimPopUpController.Template);
        Velbrook.AddTemplate(DiamondRewardsPopUpController.Template);
        Velbrook.AddTemplate(ChallengeScreenController.Template);
        Velbrook.AddTemplate(ChallengeRowCompletePopUpController.Template);
        // The shop, its offers and the settings.
        Velbrook.AddTemplate(ShopController.Template);
        Velbrook.AddTemplate(SubscriptionPopUpController.Template);
        Velbrook.AddTemplate(InsufficientGoldController.Template);
        Velbrook.AddTemplate(OfferBadgesController.Template);
        Velbrook.AddTemplate(WelcomeOfferController.Template);
        Velbrook.AddTemplate(SecretOfferController.Template);
        Velbrook.AddTemplate(Buy1Get1OfferController.Template);
        Velbrook.AddTemplate(RoyalMysteryOfferController.Template);
        Velbrook.AddTemplate(UltimateCrownOfferController.Template);
        Velbrook.AddTemplate(SettingsController.Template);
        Velbrook.AddTemplate(ProfilePopUpController.Template);

        // The menu.
        Velbrook.AddTemplate(MapTemplate.Template);
        // The menu's own screens are registered at launch together with those of a level, so
        // neither MenuScene nor LevelScene has to register any when it is built.
        Velbrook.AddTemplate(MenuUIController.Template);
        Velbrook.AddTemplate(HarvestController.Template);
        Velbrook.AddTemplate(HarvestCoolDownController.Template);
        Velbrook.AddTemplate(HarvestPopUpController.Template);
        Velbrook.AddTemplate(NewHarvestItemsPopUpController.Template);
        Velbrook.AddTemplate(ExitGameController.Template);
        Velbrook.AddTemplate(ApplicationQuitPopUpController.Template);
        Velbrook.AddTemplate(MenuScreenController.Template);
        // The test templates are added like the others, with no check of App.WantsDebugConsole.
        Velbrook.AddTemplate(TestController.Template);
        Velbrook.AddTemplate(AnimatedTestController.Template);
        Velbrook.AddTemplate(ComingSoonController.Template);
    }
}
