namespace Cardmeadow.Tests.Tools;

public sealed class BotTests
{
    [Theory]
    // Only the run that starts with the 6 takes every card.
    [InlineData("4h, 6c, 5d, 3s", "5s", true)]
    // The longer run would let the bomb go off.
    [InlineData("6c, 7d, 8h, 4s bomb:2", "5s 5d", true)]
    // The roped pair ends on the queen, from which the run goes on.
    [InlineData("4h rope:1, Qc rope:1, Kd ticket", "5s", true)]
    [InlineData("4h, 9c", "5s 2d", false)]
    public void It_finds_the_run_that_wins_if_there_is_one(string table, string pile, bool wins) =>
        Fresh.Run(() =>
        {
            var level = Sketch.Level(table, pile);
            var game = Play.Level(table.Contains("rope") ? level.WithLadder(1) : level);
            Assert.Equal(wins, new Bot(game).PlayLevel());
        });

    [Fact]
    public void It_cannot_see_through_the_back_of_a_card()
    {
        // Whichever heap hides the card that would carry the run on, it starts with the same one.
        Assert.Equal(FirstMove("4h over 3c, 6d over Jc"), FirstMove("4h over Jc, 6d over 7c"));

        static string FirstMove(string table) =>
            Fresh.Run(() =>
            {
                var game = Play.Level(table, "5s");
                var played = new List<string>();
                GameManager.Instance.ForwardActionEvent += () => played.Add(game.Current);
                new Bot(game).PlayLevel();
                return played[0];
            });
    }

    [Fact]
    public void With_boosters_it_finishes_a_table_that_it_would_have_lost() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("4h, 9c", "5s", () => Bramblet.SetOwnedQuantity(BrambletItemIds.Wild_Card, 1));
            Assert.True(new Bot(game) { UsesBoosters = true }.PlayLevel());
            Assert.Equal(0, Bramblet.GetOwnedQuantity(BrambletItemIds.Wild_Card));
        });

    [Fact]
    public void A_penniless_player_gets_on_by_waiting_for_the_harvest_and_the_playthrough_objects_to_that() =>
        Fresh.Run(() =>
        {
            var game = Menu.At(6, () => Bramblet.SetOwnedQuantity(BrambletItemIds.Gold, 0));
            var playthrough = new Playthrough(game);

            playthrough.Run(lastLevel: 6);

            Assert.Equal(7, GlobalValuesManager.MaxReachedLevel);
            Assert.Contains(playthrough.Totals.Faults, fault => fault.Contains("waited for a harvest"));
        });
}
