using CardBehaviours;
using TutorialBehaviours;
using UI.Models;

namespace Cardmeadow.Tests.LevelUi;

public class TutorialTests
{
    const string DoublePrize = "Double prize";

    static bool IsPointing => Scenes.ActiveObjects().Any(found => found.Name == "Hand");

    [Theory]
    [InlineData("Play level 1", "Game")]
    [InlineData("Close", "Menu")]
    public void The_welcome_pays_once_whichever_button_leaves_it(string button, string scene)
    {
        var device = new Device();
        Fresh.Run(() =>
        {
            var game = Play.WithTutorial(device);
            game.WaitUntil(() => game.Shows("Welcome!")).Wait(0.5f);
            Assert.Equal(0, Play.Gold);

            game.Tap(button).TapAt(Pointer.Position).Wait(1);
            Assert.Equal((scene, 15000), (Scenes.Active.Name, Play.Gold));
            Assert.True(Play.Gold >= 20 * BetConfig.Instance.entryFees[0].entryFee && game.Shows("15000"));
            Assert.True(Bramblet.GetOwnedQuantity(BrambletItemIds.Easy_Play_Count) > 0);
        });
        Fresh.Run(() =>
        {
            var game = Play.WithTutorial(device).WaitUntil(() => MenuInitializerManager.Instance.IsDone);
            Assert.False(game.Shows("Welcome!"));
            Assert.Equal(15000, Play.Gold);
        });
    }

    [Fact]
    public void The_first_level_teaches_the_play_and_the_draw() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("6h, 7c, Kd", "5s Qs 2d", Unseen("GameLevel1", TutorialManager.StreakDoublePage));
            game.Tap("Got it").WaitUntil(() => game.Shows("Tap this one"));
            game.Tap(game.Card("6h")).Wait(2.8f);
            Assert.False(IsPointing || HintArrow() is not null);
            Assert.Equal(
                game.Card("7c").Node.Position.X,
                game.Wait(0.4f).Find<ArrowBehaviour>().Node.Children[0].Position.X,
                0.1f
            );
            Assert.NotNull(HintArrow());

            game.PlayCards("7c").WaitUntil(() => game.Shows("Nothing fits?"));
            Assert.False(game.Draw().Wait(0.5f).Shows("Nothing fits?"));
            game.Tap(game.Card("Kd")).WaitUntil(() => WinLostManager.Instance.gameFinished).Wait(6);
            Assert.True(Seen("GameLevel1"));
            Assert.False(Seen(TutorialManager.StreakDoublePage));

            static SceneObject? HintArrow() =>
                Scenes.ActiveObjects().FirstOrDefault(found => found.Name == "Hint arrow");
        });

    [Fact]
    public void Advice_that_is_ignored_goes_away_and_advice_that_is_taken_stays_away() =>
        Fresh.Run(() =>
        {
            var game = Play.Level(Sketch.Level("6h, 10c, 2c, Kd", "5s 9s 4d 4h 8d"), On(4) + Unseen("GameLevel4"));
            game.Tap("Got it").PlayCards("6h").WaitUntil(() => game.Shows("Stuck?"));
            Assert.False(game.Tap(Hud.Menu).Wait(0.5f).Shows("Stuck?"));
            game.Tap("Close").WaitUntil(() => game.Shows("Stuck?"));

            Assert.False(game.Draw().Wait(0.3f).Shows("Stuck?"));
            game.PlayCards("10c").WaitUntil(() => game.Shows("Stuck?"));
            Assert.False(game.PlayWildCard().PlayCards("2c").Wait(1).Shows("Stuck?"));
            Assert.True(Seen("GameLevel4"));
        });

    [Fact]
    public void A_missed_card_points_at_undo() =>
        Fresh.Run(() =>
        {
            var game = Play.Level(Sketch.Level("6h, 7h, Kd", "5s 9s 9d"), On(3) + Unseen("GameLevel3"));
            Assert.False(game.Wait(1).CanTap("Got it"));
            game.PlayCards("6h").Tap("Got it").Wait(0.5f).Draw().WaitUntil(() => game.Shows("You missed one!"));
            Assert.False(game.Undo().Wait(0.3f).Shows("You missed one!"));
            Assert.Equal("6h", game.Current);
        });

    [Fact]
    public void A_note_that_comes_in_mid_play_outlasts_a_tap_meant_for_a_card() =>
        Fresh.Run(() =>
        {
            var game = Play.Level(Sketch.Level("6h, 7h, Kd", "5s 9s 9d"), On(3) + Unseen("GameLevel3"));
            game.PlayCards("6h").WaitUntil(() => game.CanTap("Got it"));
            Assert.True(game.TapAt(game.Card("7h")).Wait(1.2f).CanTap("Got it"));
            Assert.False(game.TapAt(game.Card("7h")).Wait(0.3f).CanTap("Got it"));
        });

    [Fact]
    public void Every_page_of_a_level_finds_what_it_explains_and_leaves_the_table_in_play() =>
        Fresh.Run(() =>
        {
            var game = Play.Level(5);
            foreach (
                var (level, page) in TutorialSetup.Lessons.Where(lesson =>
                    lesson.Page.Name == $"GameLevel{lesson.Level}"
                )
            )
            {
                (On(level!.Value) + Unseen(page.Name!, $"MenuLevel{level}"))();
                if (!game.EnterLevel().Wait(0.5f).CanTap("Got it"))
                    game.Draw().WaitUntil(() => game.CanTap("Got it"));
                Assert.True(Seen($"MenuLevel{level}"));
                while (game.Wait(0.6f).CanTap("Got it"))
                {
                    Assert.True(IsPointing, $"{page.Name} points at nothing.");
                    AssertNoteIsClear();
                    game.Tap("Got it");
                }
                Assert.True(game.CanTap(ClosedCardsManager.Instance.GetFirstClosedCard()), page.Name);
            }
        });

    [Theory]
    [InlineData(8, "wild")]
    [InlineData(10, "adder:2")]
    public void A_page_about_a_covered_card_shows_it_whole(int level, string card) =>
        Fresh.Run(() =>
        {
            var game = Play.Level(
                Sketch.Level($"Jd over {card}, Kc", "5s 9s"),
                On(level) + Unseen($"GameLevel{level}")
            );
            game.WaitUntil(() => game.CanTap("Got it")).Wait(0.5f);
            var covered = CardManager.Instance.cardsOnTable.Single(each => each.totalFrontCards > 0);
            using var folder = new TempFolder();
            var shown = ColoursOn(covered, game, folder["page.png"]);

            // Whatever lies on the card, none of it may show through.
            covered.frontCards.ForEach(front => front.SetActive(false));
            Assert.Equal(shown, ColoursOn(covered, game.Step(), folder["bare.png"]));

            // A tap on the card is a tap on the page, which goes, and the card lies under the others again.
            Assert.False(game.Wait(1).TapAt(covered).Wait(0.5f).CanTap("Got it"));
            Assert.Equal(covered.sortingOrder, covered.sortingGroup.SortingOrder);
        });

    /// <summary>On the half of the card that the covering card lies on, and on the side away from the hand.</summary>
    static List<SkiaSharp.SKColor> ColoursOn(Card card, Driver game, string file)
    {
        game.Screenshot(file);
        using var picture = SkiaSharp.SKBitmap.Decode(file);
        var area = Spotlight.AreaOf(card);
        var scale = picture.Height / Canvas.Size.Y;
        List<SkiaSharp.SKColor> colours = [];
        for (var x = 0.6f; x < 0.95f; x += 0.1f)
        for (var y = 0.1f; y < 0.45f; y += 0.1f)
        {
            var point = area.Min + area.Size * new Vector2(x, y) + Canvas.Size / 2;
            colours.Add(picture.GetPixel((int)(point.X * scale), (int)((Canvas.Size.Y - point.Y) * scale)));
        }
        return colours;
    }

    [Fact]
    public void The_double_streak_is_explained_once_on_a_level_without_a_page() =>
        Fresh.Run(() =>
        {
            var game = Play.Level(6, Unseen(TutorialManager.StreakDoublePage));
            game.WaitUntil(() => game.Shows(DoublePrize));
            Assert.False(game.Draw().Shows(DoublePrize));
            Assert.False(game.EnterLevel().Wait(1).Shows(DoublePrize));

            PlayerDataManager.Set(CoffrelIds.TutorialOn, true);
            Assert.True(game.EnterLevel().Wait(1).Shows(DoublePrize));
            PlayerDataManager.Set(CoffrelIds.IsRegularLevel, false);
            Assert.False(game.EnterLevel().Wait(1).Shows(DoublePrize));
        });

    [Theory]
    [InlineData(21, "remove_cards")]
    [InlineData(22, "remove_value_changer")]
    [InlineData(24, "remove_bombs")]
    [InlineData(30, "clear_playables")]
    [InlineData(41, "wild_drop")]
    [InlineData(48, "remove_code_breaker")]
    public void A_page_grants_the_power_up_that_it_asks_for(int level, string item) =>
        Fresh.Run(() =>
        {
            var game = Menu.At(level, Unseen($"MenuLevel{level}"));
            var offer = PowerUpOffer.All.Single(offer => offer.ItemId == item);
            Assert.False(IsPointing);
            Menu.Hub.OpenPlayGamePopUp();
            game.WaitUntil(() => game.Shows(offer.Headline)).Wait(0.5f);
            AssertNoteIsClear();

            game.Tap($"Power-up {offer.Slot + 1}").WaitUntil(() => TutorialManager.Instance.tutorialDone);
            Assert.True(PlayerDataManager.Get(offer.EquipId, false));
            Assert.Equal(1, Bramblet.GetOwnedQuantity(item));
        });

    [Theory]
    [InlineData(25, true, BetAmount.X2)]
    [InlineData(31, true, BetAmount.X3)]
    [InlineData(31, false, BetAmount.X2)]
    public void A_new_bet_is_tried_for_free_or_passed_over(int level, bool obeys, BetAmount played) =>
        Fresh.Run(() =>
        {
            // Level 25's watering can waits for the tutorial, whose page waits for the popup.
            var game = Menu.At(level, Unseen($"MenuLevel{level}", CoffrelIds.CoolDownResetLevelOf(level)));
            Menu.Hub.OpenPlayGamePopUp();
            game.Wait(2);
            Menu.Hub.OpenPlayGamePopUp();
            game.WaitUntil(() => IsPointing).Tap("Close").Wait(0.5f);
            Assert.False(IsPointing);

            Menu.Hub.OpenPlayGamePopUp();
            game.WaitUntil(() => IsPointing);
            if (obeys)
                game.Tap("Raise bet").WaitUntil(() => !IsPointing);
            game.Tap("Play").WaitUntil(() => Scenes.Active.Name == "Game");
            Assert.Equal(played, GlobalValuesManager.BetAmount);
        });

    [Theory]
    [InlineData(5, TutorialManager.HarvestPage)]
    [InlineData(12, TutorialManager.HarvestPage2)]
    public void The_watering_can_leads_to_a_harvest(int level, string page) =>
        Fresh.Run(() =>
        {
            var game = Menu.At(level, Unseen(page, CoffrelIds.CoolDownResetLevelOf(level)));
            Menu.Hub.OpenPlayGamePopUp();
            game.WaitUntil(() => IsPointing).Tap(Menu.Hub.harvestController!.GetHarvestButton()).Wait(1);
            Assert.True(IsPointing);
            AssertNoteIsClear();
            game.Tap(Menu.Hub.harvestPopUpController!.GetHarvestCollectButton());
            game.WaitUntil(() => TutorialManager.Instance.tutorialDone && Play.Gold > 0);
            Assert.True(Seen(page));
        });

    static bool Seen(string page) => PlayerDataManager.Get(page, false);

    static Action Unseen(params string[] pages) =>
        () => Array.ForEach(pages, page => PlayerDataManager.Set(page, false));

    static Action On(int level) => () => Play.PutOn(level);

    static void AssertNoteIsClear()
    {
        var spotlight = Scenes.Find<Spotlight>()!;
        Assert.False(Spotlight.AreaOf(spotlight.note).Overlaps(Spotlight.AreaOf(spotlight.frame)));
        Assert.All(spotlight.note.GetAll<Text>(), text => Assert.True(text.FittedSize >= 26, text.Value));
    }
}
