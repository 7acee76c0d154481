/*
 * Plays small tables with bombs, bags, ropes, lockers, ladders, finish lines and power-ups, and
 * checks what each move and each undo does to them. A level is sketched as text, gets its
 * obstacles from the With methods, and is driven through taps on the game; results are read from
 * the behaviours, the position of the table and IsWon. The race tests also tap while the table is
 * still moving, so there the choice between Step, Wait, Settle and Rest is part of the test.
 */
using CardSideFeatureBehaviours;
using static Cardmeadow.Tests.Table.TableState;

namespace Cardmeadow.Tests.Table;

public class ObstacleTests
{
    /// <summary>
    /// Lets half a second pass first, because the offer does not have to be on screen at once; a
    /// call therefore moves the game on.
    /// </summary>
    static bool IsOfferingToPlayOn(Driver game) => game.Wait(0.5f).Shows("Play On");

    [Fact]
    public void A_bomb_counts_only_while_it_is_face_up_and_its_own_card_is_in_time_on_the_last_move() =>
        Fresh.Run(() =>
        {
            // 5h only uncovers the bomb, which stays at 2, and 6d takes it to 1. Playing 7c itself
            // would be the move that ends the count, yet it wins because the bomb leaves with its
            // card.
            var game = Play.Level("5h over 7c bomb:2, 6d", "4s");
            var bomb = (BombBehaviour)game.Card("7c").GetCardSideFeature()!;
            Assert.Equal(2, bomb.Count);
            game.PlayCards("5h 6d");
            Assert.Equal(1, bomb.Count);
            game.Undo().Undo();
            Assert.Equal(2, bomb.Count);
            game.PlayCards("5h 6d 7c");
            Assert.Equal((true, false), (IsWon, IsOfferingToPlayOn(game)));
        });

    [Fact]
    public void A_bomb_turns_red_at_three_and_black_again_when_an_undo_takes_it_back_to_four() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("Qh bomb:5, Jh bomb:3", "4s 5s 6s");
            var (five, three) = (Bomb("Qh"), Bomb("Jh"));
            Assert.True(IsRed(three), "It starts at three.");
            // Each draw is a move for both bombs: the five goes to 4 and then 3, the three to 2
            // and then 1. The undo gives back one to each, so only the five crosses the limit
            // again.
            game.Draw();
            Assert.Equal((4, false), (five.Count, IsRed(five)));
            game.Draw();
            Assert.Equal((3, true), (five.Count, IsRed(five)));
            game.Undo();
            Assert.Equal((4, false, 2, true), (five.Count, IsRed(five), three.Count, IsRed(three)));

            BombBehaviour Bomb(string card) => (BombBehaviour)game.Card(card).GetCardSideFeature()!;
            static bool IsRed(BombBehaviour bomb) => bomb.visualGO.Picture == AssetResources.Instance.redBombSprite;
        });

    [Fact]
    public void A_bomb_goes_off_once() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("Qh bomb:2", "4s 5s 6s");
            Assert.False(IsOfferingToPlayOn(game.Draw()));
            Assert.True(IsOfferingToPlayOn(game.Draw()));
            // The button is found through its label, of which only the beginning is compared, and
            // then by going up to the Button that holds it.
            game.Tap(Scenes.FindAll<Text>().First(text => text.Value.StartsWith("Play On")).GetInParents<Button>()!)
                .Wait(1.5f);
            Assert.False(IsOfferingToPlayOn(game.Draw()));
            Assert.Equal(0, game.Find<BombBehaviour>().Count);
        });

    [Fact]
    public void A_bag_frees_its_cards_with_its_last_clover() =>
        Fresh.Run(() =>
        {
            // The bag lies over 7c. One clover of the two is not enough to free it, and undoing
            // the second closes the bag again.
            var game = Play.Level(Sketch.Level("5h clover:1, 7c, 6d clover:1", "4s").WithBag(0, 0.5f));
            Assert.False(game.PlayCards("5h").Card("7c").isPlayable);
            Assert.True(game.PlayCards("6d").Card("7c").isPlayable);
            Assert.False(game.Undo().Card("7c").isPlayable);
            game.PlayCards("6d 7c");
            Assert.True(IsWon);
        });

    [Fact]
    public void Roped_cards_wait_for_each_other_go_together_and_come_back_together() =>
        Fresh.Run(() =>
        {
            // 5h fits on 4s, but its partner Qd is still under 3c, so the tap leaves the current
            // card as it was and 5h only fades to show that it waits.
            var game = Play.Level(Sketch.Level("5h rope:1, 3c over Qd rope:1, 4h, Kc ticket", "4s").WithLadder(1));
            Assert.Equal("4s", game.PlayCards("5h").Current);
            Assert.Equal(0.6f, game.Card("5h").nestedFadeGroup.AlphaSelf, 2);
            var rope = game.Wait(2).Find<RopeBridge>().line.Points;
            // The middle point must hang more than 1 below the lower of the two ends.
            Assert.True(rope[rope.Count / 2].Y < MathF.Min(rope[0].Y, rope[^1].Y) - 1, "It sags.");

            // Once 3c is gone, 5h takes Qd along in one move, and Qd ends on top. One undo
            // therefore brings both back, which leaves 5h, Qd and Kc on the table.
            Assert.Equal("Qd", game.PlayCards("3c 4h 5h").Current);
            Assert.Equal(("4h", 3), (game.Undo().Current, OnTable.Count));
            game.PlayCards("5h Kc");
            Assert.True(IsWon);
        });

    [Fact]
    public void A_locker_opens_code_by_code_and_frees_its_adder() =>
        Fresh.Run(() =>
        {
            var level = Sketch.Level("7h x:-7, 6d x:-4, 5c x:4, adder:2 x:8, 7s x:4 y:4", "6s");
            var game = Play.Level(level.WithLocker(0, CodeLockerDirection.RIGHT, "7 red"));
            var codes = GameManager.Instance.codeLockerManagers[0].codeLockerValues;
            // 5c would fit on 6s, so the tap fails only because the locker lies over it.
            Assert.Equal("6s", game.TapAt(game.Card("5c")).Rest().Current);

            game.PlayCards("7h");
            // 7h matches both "7" and "red" but opens just the first code, and "red" has to wait
            // for the next card.
            Assert.Equal(("7h", CodeType.COLOR, 1 + 2), (game.Current, codes.Single().codeType, Credits));
            game.PlayCards("6d");
            // The last code opens the locker, which uncovers the adder, and that deals its two
            // cards at once. Two undos then take back the cards, the codes and the credits
            // together.
            Assert.Equal((0, 2), (codes.Count, InPile.Count));
            game.Undo().Undo();
            Assert.Equal((CodeType.NUMBER, 2, 0, 0), (codes[0].codeType, codes.Count, InPile.Count, Credits));
            game.PlayCards("7h 6d 5c").PlayWildCard().PlayCards("7s");
            Assert.True(IsWon);
        });

    /// <summary>
    /// With "5" the tapped card opens the code, with "Q" the partner that follows it. Both ways the
    /// locker must free Kc, which plays on the Qd.
    /// </summary>
    [Theory]
    [InlineData("Q")]
    [InlineData("5")]
    public void A_roped_card_that_opens_a_code_completes_its_move_and_its_partner_follows(string code) =>
        Fresh.Run(() =>
        {
            var level = Sketch.Level("5h rope:1 x:-7, Qd rope:1 x:-4, Kc ticket x:4", "4s").WithLadder(1);
            var game = Play.Level(level.WithLocker(0, CodeLockerDirection.RIGHT, code));
            Assert.Equal("Qd", game.PlayCards("5h").Current);
            game.PlayCards("Kc");
            Assert.True(IsWon);
        });

    /// <summary>
    /// The number in each row is how many codes are left: 0 when 4h has opened it, 1 when only 9c
    /// would have.
    /// </summary>
    [Theory]
    [InlineData("4", 0)]
    [InlineData("red", 0)]
    [InlineData("9", 1)]
    [InlineData("clubs", 1)]
    [InlineData("black", 1)]
    public void A_big_card_opens_a_code_as_its_first_half_and_not_as_its_second(string code, int closed) =>
        Fresh.Run(() =>
        {
            // Its second half is what plays it on the 10.
            var level = Sketch.Level("big 4h 9c x:-7, Jd x:4", "10s").WithLocker(0, CodeLockerDirection.RIGHT, code);
            var game = Play.Level(level).PlayCards("4h");
            Assert.Equal(
                ("4h", closed),
                (game.Current, GameManager.Instance.codeLockerManagers[0].codeLockerValues.Count)
            );
        });

    /// <summary>
    /// 5h matches all three codes. The locker at 30 is out of view, and of the other two the one
    /// added first takes the card, which gives 1, 0, 1. The win at the end shows that codes still
    /// closed do not hold it back when no card is left.
    /// </summary>
    [Fact]
    public void Only_a_locker_in_view_takes_a_card_and_the_first_made_of_those() =>
        Fresh.Run(() =>
        {
            // Neither overlay in view lies over the other locker.
            var level = Sketch
                .Level("5h x:-11, 6d x:-8", "4s")
                .WithLocker(30, CodeLockerDirection.RIGHT, "red")
                .WithLocker(5, CodeLockerDirection.LEFT, "5")
                .WithLocker(8, CodeLockerDirection.RIGHT, "hearts");
            var game = Play.Level(level);
            game.PlayCards("5h");
            Assert.Equal(
                [1, 0, 1],
                GameManager.Instance.codeLockerManagers.Select(locker => locker.codeLockerValues.Count)
            );
            game.PlayCards("6d");
            Assert.True(IsWon);
        });

    [Fact]
    public void A_full_rung_brings_the_next_one_down() =>
        Fresh.Run(() =>
        {
            // The last ticket is one too many, and the counter stays at 0.
            var game = Play.Level(
                Sketch.Level("5h ticket, 6c ticket, 7d ticket y:15, 8c ticket y:15, 9h y:15", "4s").WithLadder(2, 1)
            );
            // Two tickets fill the first rung, and the table goes down by 15, which brings the
            // cards sketched at y:15 to where the first ones lay.
            game.PlayCards("5h 6c").Settle();
            Assert.Equal(
                (-15, 1),
                (MathF.Round(TablePosition.Y, 2), Hub.ladderController!.model.currentNeededLadderCount.Value)
            );
            game.Undo();
            // Progress pairs the rung with the tickets it still needs, so (0, 1) is the first rung
            // with one to go.
            Assert.Equal((0, (0, 1)), (MathF.Round(TablePosition.Y, 2), Hub.ladderController.Progress));
            game.PlayCards("6c").Tap(game.Card("7d")).Tap(game.Card("8c")).Settle();
            Assert.Equal((2, 0), Hub.ladderController.Progress);
            // The first undo takes back the ticket of 8c, which was not needed, so the ladder
            // stays full. The second takes back 7d and reopens the rung.
            game.Undo().Settle();
            Assert.Equal((2, 0), Hub.ladderController.Progress);
            game.Undo().Settle();
            Assert.Equal((1, 1), Hub.ladderController.Progress);
            game.Tap(game.Card("7d")).Tap(game.Card("8c")).Tap(game.Card("9h"));
            Assert.True(IsWon);
        });

    /// <summary>
    /// The range is where a race brings the next card to rest, with some room because the table
    /// stops on a frame and not at an exact point.
    /// </summary>
    static void AssertRestsAtZone(Driver game, string code) =>
        Assert.InRange(game.Card(code).Node.Position.X, -9.9f, -9.39f);

    /// <summary>
    /// The frame rates vary the length of a step, and the table has to stop in the same places with
    /// all of them.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_race_stops_at_each_card_goes_back_for_an_undone_one_and_ends_at_the_line(int frameRate) =>
        Fresh.Run(() =>
        {
            var game = Play.Level(Sketch.Level("5h x:0, 6c x:20, 7d x:40", "4s").WithFinishLine(44));
            game.FrameRate = frameRate;
            // The level is entered again after the frame rate is set, so that the opening scroll
            // also runs at that rate.
            game.EnterLevel();
            AssertRestsAtZone(game, "5h");
            game.PlayCards("5h");
            AssertRestsAtZone(game, "6c");
            game.Undo().Rest();
            AssertRestsAtZone(game, "5h");
            game.PlayCards("5h 6c");
            // Here the line ends the scroll and not the card. With the line at 12 to 13.4, the 7d,
            // sketched 4 to its left, stops at about 8 to 9.4 and never reaches the zone.
            Assert.InRange(44 + TablePosition.X, 12, 13.4f);
            game.PlayCards("7d");
            Assert.True(IsWon);
        });

    [Fact]
    public void Undoing_a_climb_that_hid_the_finish_line_puts_the_race_back_where_it_stood() =>
        Fresh.Run(() =>
        {
            // The line is in view, so the table waits, until the climb takes the line out of view.
            var game = Play.Level(Sketch.Level("5h x:-4 ticket, 6c x:8", "4s").WithLadder(1).WithFinishLine(11));
            game.EnterLevel().Rest();
            var before = TablePosition;
            game.PlayCards("5h").Rest();
            Assert.True(TablePosition.X < before.X - 5, $"The table stays at {TablePosition}.");
            game.Undo().Rest();
            // Compared without a tolerance: the undo must restore the old position and not scroll
            // to one nearby.
            Assert.Equal(before.X, TablePosition.X);
        });

    /// <summary>
    /// The undos and wild cards are given in plenty so that a test can take moves back and bridge
    /// ranks that do not follow each other.
    /// </summary>
    static Driver Race() =>
        Play.Level(
            Sketch.Level("5h x:0, 9c x:20, 3c x:22 y:4, Kd x:40", "4s 9s 9d").WithFinishLine(44),
            () =>
            {
                Give(BrambletItemIds.Undo, 30);
                Give(BrambletItemIds.Wild_Card, 3);
            }
        );

    [Theory]
    [InlineData("3c")]
    [InlineData("draw")]
    [InlineData("booster")]
    public void A_move_made_while_an_undo_scrolls_the_race_back_is_undone_to_where_that_undo_was_taking_it(
        string move
    ) =>
        Fresh.Run(() =>
        {
            var game = Race();
            var start = TablePosition.X;
            game.PlayCards("5h").Settle();
            // Only two frames pass, so the table is still on its way back when the next move is
            // tapped. The check below fails the test if the scroll was over by then, as it would
            // no longer test anything.
            game.Tap(Hud.Undo).Step(2);
            Assert.True(TablePosition.X < start - 15, $"The table is back at {TablePosition} already.");
            game.Tap(Target(game, move)).Rest();
            game.Undo().Rest();
            // The move was made in mid-scroll, but undoing it must lead to where the first undo
            // was heading and not to the place where the tap fell.
            Assert.Equal(start, TablePosition.X, 3);
            AssertRestsAtZone(game, "5h");
            // A wild card bridges each gap, from 3 to 5, from 5 to 9 and from 9 to the king.
            game.PlayCards("3c").PlayWildCard().PlayCards("5h").PlayWildCard().PlayCards("9c").PlayWildCard();
            game.PlayCards("Kd");
            Assert.True(IsWon);
        });

    [Theory]
    [InlineData("draw")]
    [InlineData("booster")]
    public void Undoing_a_move_made_while_the_race_scrolls_on_leaves_the_table_where_it_was_going(string move) =>
        Fresh.Run(() =>
        {
            var game = Race();
            game.Tap(game.Card("5h")).Wait(0.3f);
            Assert.True(GameManager.Instance.finishLineChecker!.isMoving, "The table waits.");
            game.Tap(Target(game, move)).Rest();
            AssertRestsAtZone(game, "9c");
            var rest = TablePosition.X;
            List<float> seen = [];
            game.Tap(Hud.Undo)
                .WaitUntil(() =>
                {
                    // Each look at the condition also notes the position. Equal lowest and highest
                    // values prove that the table did not move at all, even for a moment, while
                    // the undo ran.
                    seen.Add(TablePosition.X);
                    return GameManager.Instance.IsAtRest;
                });
            Assert.Equal(("5h", rest, rest), (game.Current, seen.Min(), seen.Max()));
        });

    /// <summary>
    /// Each table cannot be won with the given moves unless its power-up works. With "up 6c", for
    /// example, the card would step to 7 as 5h is played and no longer fit on it, and the locker
    /// asks for K and Q, which are not on the table.
    /// </summary>
    [Theory]
    [InlineData("RemoveCards", "remove_cards", "Qh, Qd, Qc", "")]
    [InlineData("RemoveCards", "remove_cards", "Qh rope:1 over 6c rope:1 ticket, Qd over 5h", "5h 6c")]
    [InlineData("WildDrop", "wild_drop", "5h, Qd", "5h draw Qd")]
    [InlineData("RemoveValueChanger", "remove_value_changer", "5h, up 6c", "5h 6c")]
    [InlineData("RemoveCodeBreaker", "remove_code_breaker", "5h x:8", "5h")]
    [InlineData("RemoveBombs", "remove_bombs", "5h over 8c bomb:1, 6h, 7c bomb:1", "5h 6h 7c 8c")]
    [InlineData("ClearPlayables", "clear_playables", "Qh over 5h, 9c", "draw 5h")]
    public void A_power_up_wins_a_table_that_needs_it_and_is_used_up(
        string powerUp,
        string item,
        string table,
        string moves
    ) =>
        Fresh.Run(() =>
        {
            var level = Sketch.Level(table, "4s");
            if (table.Contains("rope"))
                level.WithLadder(1);
            if (item == BrambletItemIds.Remove_Code_Breaker)
                level.WithLocker(0, CodeLockerDirection.RIGHT, "K Q");
            var game = Play.Level(
                level,
                () =>
                {
                    PlayerDataManager.Set($"PowerUp_{powerUp}", true);
                    Give(item, 2);
                }
            );
            // The clearing comes as a card in the pile. It is used and undone here first, and the
            // moves then begin with a draw, so it has to work a second time.
            if (item == BrambletItemIds.Clear_Playables)
                game.Tap(InPile[0]).Rest().Undo();
            // Empty entries are removed because splitting an empty text still gives one empty
            // move.
            foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                _ = move == "draw" ? game.Draw() : game.PlayCards(move);
            // Two were given and one is left. The flag is read with true as its default, so it
            // only gives false if the game has really switched it off.
            Assert.Equal((true, 1, false), (IsWon, Owned(item), PlayerDataManager.Get($"PowerUp_{powerUp}", true)));
        });

    [Fact]
    public void A_start_power_up_uses_up_the_pile_power_up_too_and_its_clearing_uses_up_nothing_more() =>
        Fresh.Run(() =>
        {
            var game = Play.Level(
                "Qh over 5h, 9c bomb:1",
                "4s",
                () =>
                {
                    PlayerDataManager.Set(PowerUpEquipIds.PowerUpClearPlayables, true);
                    PlayerDataManager.Set(PowerUpEquipIds.PowerUpRemoveBombs, true);
                    Give(BrambletItemIds.Clear_Playables, 2);
                    Give(BrambletItemIds.Remove_Bombs, 2);
                }
            );
            // Both are used up as the level starts, before the clearing card is touched. Playing
            // that card afterwards must not take a second one.
            Assert.Equal((1, 1), (Owned(BrambletItemIds.Clear_Playables), Owned(BrambletItemIds.Remove_Bombs)));
            game.Tap(InPile[0]).Rest().PlayCards("5h");
            Assert.Equal((true, 1), (IsWon, Owned(BrambletItemIds.Clear_Playables)));
        });

    [Fact]
    public void A_power_up_leaves_the_tickets_of_higher_rungs_alone() =>
        Fresh.Run(() =>
        {
            var game = Play.Level(
                Sketch.Level("Qh over 5h ticket, 6c ticket y:15", "4s").WithLadder(1, 1),
                () => PlayerDataManager.Set(PowerUpEquipIds.PowerUpRemoveCards, true)
            );
            // The table has not moved, so the power-up has not filled the first rung. It took Qh
            // away, and both tickets are left for the moves below.
            Assert.Equal(0, TablePosition.Y);
            game.PlayCards("5h 6c");
            Assert.True(IsWon);
        });

    [Fact]
    public void Diamonds_lie_only_on_a_new_level_and_are_counted_in_their_bag() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("5h", "4s", () => PlayerDataManager.Set(CoffrelIds.CurrentLevel, 5));
            game.PlayCards("5h").Wait(1.1f);
            Assert.Equal(1, DiamondBagBehaviour.Instance.Count);
            // Level 6 with 7 already reached is a replay, so its card carries no diamond.
            Play.PutOn(6, reached: 7);
            Assert.Null(game.EnterLevel().Card("5h").GetCardSideFeature());
        });
}
