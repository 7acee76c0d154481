/*
 * Covers what happens when a level cannot go on: a missed goal, a bomb that runs out, and no moves
 * with too little gold. The tests sketch a table, play it to that point and go through the popups
 * that WinLostManager opens. What they check is which way back to the table stays open, namely
 * undo, more cards or none, and that the chain of popups runs once.
 */
using UI.Controllers;

namespace Cardmeadow.Tests.LevelUi;

public class OutOfMovesTests
{
    [Theory]
    [InlineData("4s")]
    [InlineData("4s Ks")]
    public void After_a_missed_goal_no_cards_are_sold_and_undo_can_still_win(string pile) =>
        Fresh.Run(() =>
        {
            var game = Play.Level("5h, 5c, 6d, 6c", pile, () => Challenge(CardColor.Black, CardColor.Black));
            // The order black, red, red, black clears the table without two blacks in a row, so
            // the goal is missed with no card left.
            game.PlayCards("5c 6d 5h 6c").WaitUntil(() => game.Shows("Goal missed") && game.Shows("Play On!"));
            var before = (Play.Gold, game.Pile);
            game.Tap("Play on").Wait(2);
            Assert.Equal(before, (Play.Gold, game.Pile));
            // End is offered just when the pile is empty, and the five extra cards in neither
            // case.
            Assert.Equal((false, game.Pile == ""), (game.CanTap(Hud.FiveCards), game.CanTap(Hud.End)));

            // Three undos leave 5c played. 6c then makes the second black in a row, and the rest
            // clears the table.
            game.Undo().Undo().Undo().PlayCards("6c 5h 6d");
            Assert.True(WinLostManager.Instance.gameFinished);
        });

    [Fact]
    public void A_bomb_that_runs_out_on_the_winning_card_stops_nothing() =>
        Fresh.Run(() =>
        {
            // The bomb allows two moves, and the second is the one that removes it.
            var game = Play.Level("5h, 6c bomb:2", "4s 9d").PlayCards("5h 6c");
            game.WaitUntil(() => game.CanTap("Next"));
            Assert.Null(GameUIManager.Instance.failAddFiveCardsPopUpController);
        });

    [Fact]
    public void A_player_who_cannot_pay_gets_past_a_dead_end_s_popup_but_not_a_bomb_s() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("5h, Jc", "4s", () => Bramblet.SetOwnedQuantity(BrambletItemIds.Gold, 0));
            game.PlayCards("5h").Tap(Hud.End).Tap("Play on").WaitUntil(() => game.Shows("Not enough gold"));
            game.Wait(0.5f).Tap("Close").WaitUntil(() => game.CanTap(Hud.End));
            // The 1 gold is what 5h brought.
            Assert.Equal((1, ""), (Play.Gold, game.Pile));

            GameConstructSet.Regular = new(Sketch.Level("5h, 6c bomb:1", "4s"));
            // Here the bomb allows one move and 5h uses it up, so the popup comes back after the
            // gold warning and 6c stays out of reach.
            game.EnterLevel().PlayCards("5h").Tap("Play on").WaitUntil(() => game.Shows("Not enough gold"));
            game.Wait(0.5f).Tap("Close").Wait(0.5f);
            Assert.True(game.Shows("A bomb went off!"));
            Assert.False(game.CanTap(game.Card("6c")));
        });

    [Fact]
    public void The_chain_comes_over_the_pause_menu_and_never_starts_again_while_it_is_under_way() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("5h, Jc", "4s").Tap(Hud.Menu).Wait(0.5f);
            // The chain has two popups before the lose screen. Each call after the first comes
            // while it is under way and must not put it back to its start.
            for (var popups = 0; popups < 2; popups++)
            {
                WinLostManager.Instance.OpenFailPopUps();
                Assert.False(game.Wait(0.5f).CanTap("Leave level"));
                game.Tap("Close");
            }
            WinLostManager.Instance.OpenFailPopUps();
            Assert.True(game.Wait(0.5f).CanTap("Retry") && game.Find<LoseScreenController>().IsActive());
            Assert.False(game.Shows("Play On"));
        });

    static void Challenge(params List<CardColor> goal)
    {
        PlayerDataManager.Set(CoffrelIds.IsRegularLevel, false);
        ChallengePyramidConfig.Instance.pyramidInfos[0].challengeLevelInfos[1] = new() { colorGoalSequence = goal };
    }
}
