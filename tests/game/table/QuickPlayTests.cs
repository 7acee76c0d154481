/*
 * Taps a list of moves quickly and checks which of them the game makes once everything has come to
 * rest. A tap on a card that is still covered or in flight has to wait for it, so the tests cover
 * both sides: taps that must be kept, and taps that must be dropped because a wild card or a popup
 * has come in between. Rush does the tapping and returns only when the game is at rest.
 */
using CardBehaviours;
using static Cardmeadow.Tests.Table.TableState;

namespace Cardmeadow.Tests.Table;

/// <summary>A player who knows the way taps seven times a second, and never waits for a card to land.</summary>
public class QuickPlayTests
{
    const float Pace = 0.15f;

    static Driver Rush(Driver game, string moves)
    {
        // ToList fixes all points on the screen before the first tap. The taps thus go to where
        // the cards lay at the start, even if a card is still covered when its turn comes.
        var points = moves.Split(' ').Select(move => Camera.Flatten(Target(game, move).Node.Position)).ToList();
        foreach (var point in points)
            game.TapAt(point).Wait(Pace);
        return game.Rest();
    }

    /// <summary>
    /// Every move fits only if all before it were made, so the last card being current proves the
    /// whole row. In the third row the wild card between 5h and Qc plays itself and is not tapped.
    /// </summary>
    [Theory]
    [InlineData("5h over 6h over 7h, 8h over 9h over 10h, Jh over Qh over Kh", "5h 6h 7h 8h 9h 10h Jh Qh Kh")]
    [InlineData("Qh, 3c", "draw draw Qh booster 3c")]
    [InlineData("5h over wild over Qc, Kd", "5h Qc Kd")]
    [InlineData("5h over adder:3 over 7c, 6d, Qd", "5h 6d 7c booster Qd")]
    [InlineData("5h rope:1, 9c rope:1 over 10d, Jd ticket", "5h 9c 10d Jd")]
    [InlineData("5h clover:1, 6d clover:1, Kc, 7c, Qc", "5h 6d 7c")]
    public void No_tap_is_lost(string table, string moves) =>
        Fresh.Run(() =>
        {
            var level = Sketch.Level(table, "4s 9s Js");
            if (table.Contains("rope"))
                level.WithLadder(1);
            if (table.Contains("clover"))
                level.WithBag(0, 0.5f);
            // From this level on, streaks shower the table with stars and coins.
            var game = Play.Level(level, () => PlayerDataManager.Set(CoffrelIds.MaxReachedLevel, 3));
            Rush(game, moves).Wait(0.3f);
            // The scale of time is checked as well, so an effect that changes it has to have put
            // it back to 1.
            Assert.Equal((moves.Split(' ')[^1], 1), (game.Current, Time.Scale));
        });

    [Theory]
    [InlineData("draw")]
    [InlineData("booster")]
    public void A_waiting_tap_does_not_bury_the_wild_card_that_it_waited_for(string move) =>
        Fresh.Run(() =>
        {
            // The second tap comes while the wild card is still on its way. It is dropped: the
            // wild card stays current and 9s is still in the pile.
            var game = Rush(Play.Level("5h over wild, Qc", "4s 9s"), $"5h {move}");
            Assert.Equal(("wild", "9s", 1), (game.Current, game.Pile, GoldGained));
        });

    [Theory]
    [InlineData("5h", "5h")]
    [InlineData("booster", "wild")]
    public void A_tap_on_a_card_that_an_undo_flies_back_is_made_once_it_is_back(string move, string played) =>
        Fresh.Run(() =>
        {
            var game = Play.Level("5h, Qc", "4s 9s");
            var card = Target(game, move);
            game.Tap(card).Rest().Tap(Hud.Undo).Step(3);
            // Makes sure that three frames were few enough; with the card already back, the tap
            // would be an ordinary one.
            Assert.True(card.IsFlyingBack, "It is back already.");
            // Nothing may change at the moment of the tap, so this is read before Rest, which
            // gives the waiting tap time to be made.
            Assert.Equal("4s", game.TapAt(card).Current);
            Assert.Equal(played, game.Rest().Current);
        });

    [Fact]
    public void A_waiting_tap_is_not_made_behind_a_popup() =>
        Fresh.Run(() =>
        {
            // 5h sets off the bomb while the tap on 6d waits. 6d would fit on 5h, so only the
            // popup can be what keeps it from being played.
            var game = Rush(Play.Level("5h over adder:1, 6d, Qc bomb:1", "4s"), "5h 6d");
            Assert.Equal(("5h", true), (game.Current, game.Wait(0.5f).Shows("Play On")));
        });
}
