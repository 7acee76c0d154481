/*
 * Plays short games with the special kinds of cards and checks the current card, the pile and the
 * cards' numbers after moves and undos. In a table sketch commas part the stacks and "over" puts a
 * card on top of the next; the first card of the pile text starts as the current one. The undos
 * matter as much as the moves, since these cards also change by themselves.
 */
using static Cardmeadow.Tests.Table.TableState;

namespace Cardmeadow.Tests.Table;

public class CardKindTests
{
    [Fact]
    public void A_big_card_plays_and_is_played_on_by_either_half() =>
        Fresh.Run(() =>
        {
            // The 9c half plays on the 8s. Jc and 7c then fit neither 4 nor 9 and leave the big
            // card current, until 10d plays on its 9c.
            var game = Play.Level("big 4h 9c, big Ks 10d, Jc, 7c", "8s");
            Assert.Equal("4h", game.PlayCards("4h").Current);
            Assert.Equal("4h", game.PlayCards("Jc 7c").Current);
            Assert.Equal("Jc", game.PlayCards("Ks Jc").Current);
            // The colours are those of the first halves: red for 4h and black for Ks, though 9c
            // and 10d are the other way round.
            Assert.Equal("RBB", Streak);
        });

    [Fact]
    public void Up_and_down_cards_step_only_with_the_moves_that_they_lie_uncovered_for() =>
        Fresh.Run(() =>
        {
            // Ac is still covered while 5h is played, so that move steps only Kh, from 13 round to
            // 1. The draw steps both, Ac from 1 round to 13.
            var game = Play.Level("up Kh, 5h over down Ac", "4s 9s");
            var (up, down) = (game.Card("Kh"), game.Card("Ac"));
            game.PlayCards("5h");
            Assert.Equal((1, 1), (up.number, down.number));
            game.Draw();
            Assert.Equal((2, 13), (up.number, down.number));
            game.Undo().Undo();
            Assert.Equal((13, 1), (up.number, down.number));
        });

    [Fact]
    public void An_uncovered_wild_card_plays_itself_and_goes_back_with_the_move_that_uncovered_it() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("5h over wild over Qc", "4s");
            Assert.Equal("wild", game.PlayCards("5h").Current);
            // One undo takes back both the wild card and the 5h, so all three cards lie on the
            // table again.
            Assert.Equal(("4s", 3), (game.Undo().Current, OnTable.Count));
            game.PlayCards("5h Qc");
            Assert.True(IsWon);
        });

    [Fact]
    public void An_adder_deals_the_same_cards_again_after_an_undo_and_wins_as_the_last_card() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("5h over adder:3, 6c over adder:1", "4s 9s");
            var dealt = game.PlayCards("5h").Pile;
            // The three dealt cards go in ahead of 9s, which stays last in the list.
            Assert.Equal((4, "9s"), (InPile.Count, InPile[^1].Code()));
            Assert.Equal("9s", game.Undo().Pile);
            Assert.Equal(dealt, game.PlayCards("5h").Pile);
            game.PlayCards("6c");
            Assert.Equal((true, 5), (IsWon, InPile.Count));
        });

    [Fact]
    public void A_dropped_wild_card_joins_the_pile_when_uncovered_and_an_undo_hides_it_again() =>
        Fresh.Run(() =>
        {
            var game = Play.Level(
                    "5h, Kc",
                    "4s 9s",
                    () =>
                    {
                        PlayerDataManager.Set(PowerUpEquipIds.PowerUpWildDrop, true);
                        Give(BrambletItemIds.Wild_Drop);
                        Give(BrambletItemIds.Undo, 3);
                    }
                )
                .Rest();
            Assert.Equal("wild 9s", game.PlayCards("5h").Pile);
            Assert.Equal(("9s", "4s", 2), (game.Undo().Pile, game.Current, OnTable.Count));
            // Here the dropped wild card is drawn from the pile, so the first undo puts it back
            // there and only the second hides it on the table.
            Assert.Equal(("wild", "9s"), (game.PlayCards("5h").Draw().Current, game.Pile));
            Assert.Equal(("5h", "wild 9s"), (game.Undo().Current, game.Pile));
            Assert.Equal(("4s", "9s", 2), (game.Undo().Current, game.Pile, OnTable.Count));
        });
}
