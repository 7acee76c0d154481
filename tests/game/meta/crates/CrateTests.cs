using Behaviours;
using static Cardmeadow.Driving.Menu;

namespace Cardmeadow.Tests.Meta;

public class CrateTests
{
    const int LastLevel = 23;

    static bool BarShows => Hub.crateController?.movableBarTransform.IsActive == true;
    static List<CratePrizeBehaviour> Slots => Hub.crateRewardingController!.view.cratePrizeBehaviours;

    [Fact]
    public void The_bar_shows_the_tier_and_a_win_that_lifts_it_is_announced_once() =>
        Fresh.Run(() =>
        {
            var game = At(18);
            (int Stars, int Added, string Ratio, int Prizes, bool Upgraded)[] cases =
            [
                (3, 3, "3/14", 2, false),
                (9, 3, "9/14", 2, false),
                (15, 2, "15/19", 3, true),
                (18, 3, "18/19", 3, false),
                (31, 3, "28/28", 6, false),
            ];
            foreach (var (stars, added, ratio, prizes, upgraded) in cases)
            {
                Bramblet.SetOwnedQuantity(BrambletItemIds.Total_Crate_Star, stars);
                PlayerDataManager.Set(CoffrelIds.CrateNewAddedStars, added);
                game.Reenter().Wait(2);
                Assert.Contains(ratio, game.Texts);
                Assert.Contains($"Pick {prizes} Prizes", game.Texts);
                Assert.Equal(
                    (upgraded, !upgraded),
                    (game.Shows("Crate upgraded!"), MenuInitializerManager.Instance.IsDone)
                );
                Assert.Equal(0, GlobalValuesManager.CrateNewAddedStars);
                if (upgraded)
                    game.Tap("Continue").WaitUntil(() => MenuInitializerManager.Instance.IsDone);
            }
            Assert.Equal(1, Hub.crateController!.view.barImage.Fill);
        });

    [Fact]
    public void The_bar_follows_the_pin_and_hides_outside_the_crate_levels() =>
        Fresh.Run(() =>
        {
            var game = At(15).Tap("Level 14").Tap("Close");
            Assert.Equal(Map.GetLevelPosition(14), Hub.crateController!.movableBarTransform.LocalPosition);
            Assert.True(BarShows);
            game.Tap("Level 13");
            Assert.False(BarShows);
        });

    [Fact]
    public void Too_few_stars_open_nothing_and_are_kept() =>
        Fresh.Run(() =>
        {
            WithStars(7).WaitUntil(() => MenuInitializerManager.Instance.IsDone);
            Assert.Equal((false, 7), (BarShows, CrateManager.Stars));
        });

    [Fact]
    public void Replay_leaves_the_crate_shut_and_lets_the_menu_go_on() =>
        Fresh.Run(() =>
        {
            WithStars(17).Tap("Replay").WaitUntil(() => MenuInitializerManager.Instance.IsDone);
            Assert.Equal((true, 17), (BarShows, CrateManager.Stars));
        });

    [Fact]
    public void Each_pick_turns_a_new_slot_and_closing_empties_the_crate() =>
        Fresh.Run(() =>
        {
            var game = WithStars(17).Tap("Open").Wait(0.5f);
            var purse = new Purse();
            game.TapAt(Slots[0]).Wait(0.5f).TapAt(Slots[0]).TapAt(Slots[4]);
            Assert.False(game.CanTap("Collect"));
            game.TapAt(Slots[8]).TapAt(Slots[1]);
            purse.AssertGained(Slots[0].reward, Slots[4].reward, Slots[8].reward);
            Assert.False(MenuInitializerManager.Instance.IsDone);

            game.Tap("Collect").WaitUntil(() => game.Shows("LEVEL 23"));
            Assert.Equal((false, 0), (BarShows, CrateManager.Stars));
        });

    [Fact]
    public void Two_watched_videos_give_a_pick_each_even_after_the_last_and_an_aborted_one_none() =>
        Fresh.Run(() =>
        {
            var game = WithStars(8).Tap("Open").Wait(1);
            var purse = new Purse();
            game.Tap("+1 Pick").Tap("Close ad").Wait(1).Tap("+1 Pick").Wait(6);
            Assert.Equal(3, CrateManager.Instance.pickCount);

            Slots[..3].ForEach(slot => game.Tap(slot.selectButton));
            game.Tap("+1 Pick").Wait(6).Tap(Slots[3].selectButton);
            Assert.False(game.CanTap("+1 Pick") || game.CanTap(Slots[4].selectButton));
            purse.AssertGained(Slots[..4].Select(slot => slot.reward));
        });

    [Theory]
    [InlineData(30, 0, 2, 4)]
    [InlineData(8, 0, 1, 1)]
    [InlineData(8, 2, 1, 3)]
    [InlineData(8, 0, 2, 0)]
    public void A_crash_between_picks_brings_back_just_those_that_were_left(int stars, int videos, int picks, int left)
    {
        var device = new Device();
        Fresh.Run(() =>
        {
            var game = WithStars(stars, device).Tap("Open");
            for (var i = 0; i < videos; i++)
                game.Wait(1).Tap("+1 Pick").Wait(6);
            Slots[..picks].ForEach(slot => game.Tap(slot.selectButton));
        });
        Fresh.Run(() =>
        {
            var game = Play.Start(device).Wait(2);
            Assert.Equal((left > 0, left > 0), (game.Shows($"Pick {left} Prizes"), game.CanTap("Open")));
            if (left > 0)
            {
                game.Tap("Open").Wait(0.5f);
                Assert.Equal(videos == 0, game.CanTap("+1 Pick"));
                Slots[..left].ForEach(slot => game.Tap(slot.selectButton));
                game.Tap("Collect");
            }
            Assert.Equal((0, 2), (CrateManager.Stars, CrateManager.PicksLeftAt(0)));
        });
    }

    [Theory]
    [InlineData(13, 0, false)]
    [InlineData(14, 0, true)]
    [InlineData(14, 3, false)]
    public void A_win_on_a_crate_level_adds_the_stars_that_are_new(int level, int starsBefore, bool adds) =>
        Fresh.Run(() =>
        {
            Game.GameConstructSet.Regular = new(Sketch.Level("5h", "4s 9d"));
            var game = Play.Level(level, () => PlayerDataManager.Set(CoffrelIds.LevelStarOf(level), starsBefore));
            game.PlayWildCard()
                .Tap(CardManager.Instance.cardsOnTable[0])
                .WaitUntil(() => GlobalValuesManager.CurrentLevel > level);
            var added = adds ? PlayerDataManager.Get(CoffrelIds.LevelStarOf(level), -1) : 0;
            Assert.Equal((added, added), (CrateManager.Stars, GlobalValuesManager.CrateNewAddedStars));
        });

    /// <summary>Comes from the win that leads to a crate's last level.</summary>
    static Driver WithStars(int stars, Device? device = null) =>
        Entering(
            LastLevel,
            () =>
            {
                Bramblet.AddItem(BrambletItemIds.Total_Crate_Star, stars);
                PlayerDataManager.Set(CoffrelIds.NextLevelOn, true);
            },
            device
        );
}
