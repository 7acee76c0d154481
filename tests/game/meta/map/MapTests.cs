/*
 * Checks the map: how its levels, wheels and areas look and lie, where the pin goes and what opens
 * when it arrives. Tests store the level and flags such as NextLevelOn before entering, then
 * compare the pin's local position with those of levels and wheels. The helpers at the top read
 * the current map and hub afresh on each use, so they also hold after the menu is entered again.
 */
using Behaviours;
using Utilities;
using static Cardmeadow.Driving.Menu;

namespace Cardmeadow.Tests.Meta;

public class MapTests
{
    static Vector3 Pin => Map.currentLevelPinBehaviour.Node.LocalPosition;
    static bool IsLocked => LockOverlay.Instance.lockOverlay.IsActive;
    static bool ShowsPreLevel => Hub.playGamePopUpController?.IsActive() == true;
    static bool ShowsWheel => Hub.luckyWheelController?.IsActive() == true;

    /// <summary>
    /// Levels count from 1 and the list from 0.
    /// </summary>
    static MapLevelBehaviour Level(int number) => Map.levelPathManager.GetMapLevelBehaviours()[number - 1];

    /// <summary>
    /// The key is the level that the wheel follows, so 29 finds the wheel between levels 29 and 30.
    /// </summary>
    static MapLuckyWheelBehaviour Wheel(int after) =>
        Map.levelPathManager.GetMapLuckyWheelLevelTransformsDictionary()[after];

    [Fact]
    public void Buttons_show_how_far_the_player_has_come_and_how_well() =>
        Fresh.Run(() =>
        {
            var game = At(
                6,
                () =>
                {
                    foreach (var (level, stars) in (ReadOnlySpan<(int, int)>)[(3, 1), (4, 3), (5, 2)])
                        PlayerDataManager.Set(CoffrelIds.LevelStarOf(level), stars);
                }
            );

            // Each entry joins the end of the picture's name to the lit stars. The last digit
            // matches the stars of a finished level, is 1 for the open level 6 without stars, and
            // 0 for the closed level 7, whose stars are hidden.
            Assert.Equal(["a_1 1", "a_3 3", "b_2 2", "b_1 0", "b_0 -"], Enumerable.Range(3, 5).Select(Look));
            Assert.True(game.CanTap("Level 6"));
            Assert.False(game.CanTap("Level 7"));
            Assert.Same(Map.enabledLevelsTransform, Level(6).Node.Parent);
            Assert.Same(Map.disabledLevelsTransform, Level(7).Node.Parent);

            static string Look(int level) =>
                Level(level).mapLevelImage.Picture!.Id[^3..]
                + (
                    Level(level).starsGO.IsActive
                        ? $" {Level(level).starImages.Count(star => star.Picture!.Id == "icons/star")}"
                        : " -"
                );
        });

    [Fact]
    public void Every_stop_lies_in_its_own_area_clear_of_the_one_before() =>
        Fresh.Run(() =>
        {
            At(1);
            // Each limit is the first level of an area, and the last one closes the path, so the
            // loop stops before it.
            var (path, limits) = (MapPath.Instance, HarvestConfig.Instance.harvestAreaLimits);
            var stops = new List<Vector3>();
            for (var level = 1; level < limits[^1]; level++)
            {
                // The area is the last one whose first level is not beyond this level; a level
                // equal to a limit belongs to the new area.
                var area = limits.FindLastIndex(first => first <= level);
                stops.Add(Map.GetLevelPosition(level));
                Assert.InRange(stops[^1].X, path.LeftOf(area), path.LeftOf(area + 1));
                // A wheel is added right after its level, which keeps the stops in walking order
                // for the distances below.
                if (MapLuckyWheelConfig.Instance.luckyWheelsOnMapLevels.Contains(level))
                    stops.Add(Wheel(level).Node.LocalPosition);
            }
            // Pairing the list with itself shifted by one gives each stop and its successor,
            // wheels included.
            Assert.All(stops.Zip(stops.Skip(1), Vector3.Distance), gap => Assert.InRange(gap, 135, 155));
        });

    [Fact]
    public void After_a_win_the_pin_hops_to_the_next_level_and_offers_it() =>
        Fresh.Run(() =>
        {
            // After a win the pin still stands on level 32, while the view is already centred on
            // 33.
            var game = Entering(33, () => PlayerDataManager.Set(CoffrelIds.NextLevelOn, true));
            var (from, to) = (Map.GetLevelPosition(32), Map.GetLevelPosition(33));
            Assert.Equal(from, Pin);
            Assert.Equal(0, Level(33).Node.Position.X, 0.01);

            game.WaitUntil(() => IsLocked).Wait(0.34f);
            // Halfway through the hop the pin is above the mean of both heights by half of 300
            // plus their difference. Between two levels of equal height that is 150. The tolerance
            // of 12 allows for the frame at which the wait ends.
            Assert.Equal((from.Y + to.Y + 300 + MathF.Abs(to.Y - from.Y)) / 2, Pin.Y, 12f);
            // The lock keeps taps from the levels while the pin is in the air; it must be gone
            // again when the popup is up.
            Assert.False(game.CanTap("Level 32"));

            game.WaitUntil(() => ShowsPreLevel, seconds: 0.5f);
            Assert.Equal(to, Pin);
            Assert.False(GlobalValuesManager.NextLevelOn);
            Assert.False(IsLocked);
        });

    [Theory]
    [InlineData(24, false)]
    [InlineData(22, true)]
    public void A_tapped_level_is_offered_once_the_pin_is_on_it(int level, bool pinMoves) =>
        Fresh.Run(() =>
        {
            var game = At(24).Tap($"Level {level}");
            // Level 24 already has the pin, so its popup opens with the tap. For level 22 the pin
            // has to travel first.
            Assert.Equal(!pinMoves, ShowsPreLevel);

            game.WaitUntil(() => ShowsPreLevel);
            Assert.Equal((level, Map.GetLevelPosition(level)), (GlobalValuesManager.CurrentLevel, Pin));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wheel_that_is_due_stops_the_pin_and_opens(bool justWon) =>
        Fresh.Run(() =>
        {
            var game = Entering(
                30,
                () =>
                {
                    PlayerDataManager.Set("LuckyWheelOnMapLevel29", false);
                    PlayerDataManager.Set(CoffrelIds.NextLevelOn, justWon);
                }
            );

            game.WaitUntil(() => ShowsWheel);
            // The pin halts on the wheel before level 30, and after a win NextLevelOn stays set,
            // so the next level is still to be offered once the wheel is done.
            Assert.Equal(Wheel(29).Node.LocalPosition, Pin);
            Assert.Equal((justWon, false, false), (GlobalValuesManager.NextLevelOn, IsLocked, ShowsPreLevel));
        });

    [Fact]
    public void A_wheel_opened_by_its_own_button_is_claimed_for_good() =>
        Fresh.Run(() =>
        {
            var game = At(29).Tap("Wheel 29");
            // Closing the free wheel brings up the super wheel.
            game.Wait(1).Tap("Close").Wait(1).Tap("Close").Wait(1);

            // A fresh visit shows that the claim was stored and was not just a state of the old
            // map.
            game.Reenter().Wait(1);
            Assert.True(Wheel(29).greenTick.IsActive);
            Assert.False(game.CanTap("Wheel 29"));
        });

    [Theory]
    [InlineData(208)]
    [InlineData(300)]
    public void Past_the_last_level_the_pin_rests_on_the_last_button(int level) =>
        Fresh.Run(() =>
        {
            // The map has 207 buttons, so 208 and 300 both fall back to the last one, and the
            // popup still opens.
            At(level, () => PlayerDataManager.Set(CoffrelIds.NextLevelOn, true)).WaitUntil(() => ShowsPreLevel);
            Assert.Equal(Level(207).Node.LocalPosition, Pin);
        });

    [Fact]
    public void An_arrow_leads_back_to_a_pin_that_has_been_scrolled_away() =>
        Fresh.Run(() =>
        {
            var game = At(100);
            Assert.Equal((false, false), Arrows());

            // Dragging to the left moves the pin out past the left edge, so the left arrow shows.
            // The wheel further down scrolls the other way and brings up the right one.
            game.Drag(new(10, 4), new(-10, 4)).Wait(2);
            Assert.Equal((true, false), Arrows());
            game.Tap("Back to the pin").Wait(0.9f);
            Assert.Equal(0, Level(100).Node.Position.X, 0.01);
            Assert.Equal((false, false), Arrows());

            game.Send(InputKind.Wheel, new(0, 4), notches: 12).Wait(2);
            Assert.Equal((false, true), Arrows());

            static (bool, bool) Arrows() => (Map.view.leftPinButton.IsActive, Map.view.rightPinButton.IsActive);
        });

    [Theory]
    [InlineData(9, true, "1 2 0")]
    [InlineData(12, false, "1 4 0")]
    [InlineData(12, true, "1 1 0")]
    [InlineData(22, true, "1 1 3")]
    public void Areas_grow_with_the_levels_and_then_with_the_harvest(int level, bool markerUsed, string stages) =>
        Fresh.Run(() =>
        {
            At(
                level,
                () =>
                {
                    // Twenty minutes are one full quarter of an hour, so areas that follow the
                    // harvest show stage 1.
                    StoredDate.Set(CoffrelIds.LastHarvestDate, Clock.UtcNow.AddMinutes(-20));
                    PlayerDataManager.Set(CoffrelIds.CoolDownResetLevelOf(level), markerUsed);
                }
            );
            // The string holds the last digit of the first three areas' pictures. At level 9 the
            // second area is still growing with the levels, at 2; at level 12 it is complete and
            // follows the harvest, at 1, but shows 4 while the watering can is unused. At level 22
            // the third area is the growing one, at 3.
            Assert.Equal(
                stages,
                string.Join(' ', Map.view.mapSections.Take(3).Select(area => area.mapBg.Picture!.Id[^1]))
            );
        });

    [Fact]
    public void The_tip_strip_stands_whole_in_view_below_the_scroll_bar_and_every_tip_fits_on_one_line() =>
        Fresh.Run(() =>
        {
            var game = At(6);
            game.WaitUntil(() => game.CanTap("Banner"));
            var strip = Driver.Named("Banner").Single().Get<Graphic>()!;
            var (area, bar) = (Area(strip), Area(Map.mapScrollBar.Get<Graphic>()!));
            // A rectangle that equals its intersection with the view lies wholly inside it.
            Assert.Equal(area, area.Intersect(Camera.View));
            // The required gap of 10 is in canvas units, so it is divided to match the projected
            // rectangles.
            Assert.True(
                bar.Min.Y - area.Max.Y > 10 / Camera.CanvasUnits,
                $"The strip reaches {area.Max.Y}, the bar {bar.Min.Y}."
            );

            var tip = Scenes.FindAll<Text>().Single(text => text.Node.IsWithin(strip.Node) && text.Value != "TIP");
            var shown = new HashSet<string>();
            // Each tap brings the next tip, and Add returns false at the first one seen before,
            // which ends the loop.
            while (shown.Add(tip.Value))
            {
                // A fitted size of 26 on a single line means that the text was neither shrunk nor
                // wrapped.
                Assert.Equal((26, 1), (tip.FittedSize, tip.Lines.Count));
                Assert.Equal(Area(tip), Area(tip).Intersect(area));
                game.Tap("Banner");
            }
            // Without this the test would pass even if tapping never changed the tip.
            Assert.True(shown.Count > 5);

            static Rect Area(Graphic graphic) => graphic.Node.Project(graphic.Bounds);
        });
}
