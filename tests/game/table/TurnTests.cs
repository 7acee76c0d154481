/*
 * Plays whole turns of the card game through its input and checks what may be played, what it
 * pays, what an undo gives back and how cards are dealt. A test sketches a level as text, with
 * "over" for a card that covers another and the first pile card as the current one, then drives it
 * with PlayCards, Draw, Undo or raw taps. Results are read through TableState, from the card codes
 * or from the sounds played. Most set-up goes in a callback passed to Play.Level, where saved
 * progress and owned items are put in place.
 */
using CardBehaviours;
using static Cardmeadow.Tests.Table.TableState;

namespace Cardmeadow.Tests.Table;

public class TurnTests
{
    [Fact]
    public void Undo_covers_the_card_again() =>
        Fresh.Run(() =>
        {
            // The 5h fits on the 4s and uncovers the 9c. With that one move taken back there is
            // nothing left to undo, so the button is dead again, as it was at the start.
            var game = Play.Level(table: "5h over 9c", pile: "4s 2d");
            Assert.False(game.CanTap(Hud.Undo));
            Assert.True(game.PlayCards("5h").Card("9c").isPlayable);
            Assert.False(game.Undo().Card("9c").isPlayable);
            Assert.Equal("4s", game.Current);
            Assert.False(game.CanTap(Hud.Undo));
        });

    [Fact]
    public void Only_an_uncovered_neighbour_in_view_plays() =>
        Fresh.Run(() =>
        {
            // On a king only an ace or a queen fits. The Ac is covered by the 7h and the Qs lies
            // out of view at 14.5, which leaves the Ah and the Qc.
            var game = Play.Level("Ah, Qc, Kd, 2s, 7h over Ac, Qs x:14.5", "Ks");
            var playable = OnTable.Where(card => card.CheckPlayability(GameManager.Instance.currentCard!));
            Assert.Equal(["Ah", "Qc"], playable.Select(AtTable.Code).Order());

            var heard = new List<string>();
            Audio.Played += clip => heard.Add(clip.Name);
            // A tap on a covered card makes no sound, while one on the open 2s, which does not
            // fit, makes one. Neither changes the current card.
            game.PlayCards("Ac");
            Assert.Empty(heard);
            game.PlayCards("2s");
            Assert.Single(heard);
            Assert.Equal("Ks", game.Current);
        });

    [Fact]
    public void A_run_pays_its_length_times_the_bet_and_an_undo_takes_that_back() =>
        Fresh.Run(() =>
        {
            var game = Play.Level(
                "2h, 3c, 4h, 5c, 9d, Kd",
                "As 8s",
                () =>
                {
                    PlayerDataManager.Set(CoffrelIds.BetAmount, BetAmount.X3);
                    // The item pays for the undo, so the price in gold stays out of the sums
                    // below.
                    Give(BrambletItemIds.Undo);
                }
            );
            Assert.Equal("cards/edge_gold", game.Card("2h").edgeSR!.Picture!.Id);
            var clicks = new List<string>();
            Audio.Played += clip =>
            {
                // Keeps only the digit at the end of the clip name.
                if (clip.Name.StartsWith("CardClick", StringComparison.Ordinal))
                    clicks.Add(clip.Name[^1..]);
            };
            // At triple bet the four cards pay (1 + 2 + 3 + 4) * 3 = 30, and the undo takes the
            // last 4 * 3 = 12 off again.
            game.PlayCards("2h 3c 4h 5c");
            Assert.Equal((30, 30), (GoldGained, Credits));
            game.Undo();
            Assert.Equal((18, 18), (GoldGained, Credits));
            // The undo left a run of three, so the 5c pays 12 once more. Drawing the 8s ends the
            // run, and the 9d opens a new one for 1 * 3: 18 + 12 + 3 = 33.
            game.PlayCards("5c").Draw().PlayCards("9d");
            Assert.Equal((33, 33), (GoldGained, Credits));
            // Each click sounds the place in the run of the card before it.
            Assert.Equal("012330", string.Concat(clicks));
        });

    [Fact]
    public void A_card_that_shows_its_face_while_covered_plays_only_once_uncovered_and_never_shakes() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("5h over 7c faceUp, 6d, 9s", "4s");
            var (seven, clicks) = (game.Card("7c"), new List<string>());
            Audio.Played += clip =>
            {
                // Contains also lets FalseCardClick through, the sound of a refused tap.
                if (clip.Name.Contains("CardClick", StringComparison.Ordinal))
                    clicks.Add(clip.Name);
            };
            // The 7c is tapped in vain twice, first while covered and then on a 5h that it does
            // not fit. Neither tap may leave a sound in the list.
            game.Tap(seven).Rest().PlayCards("5h").Tap(seven).Rest();
            // The flag means uncovered, not fitting: it is true although a 7 cannot go on a 5.
            Assert.Equal(("5h", true), (game.Current, seven.isPlayable));
            // After the 6d the 7c fits and plays. The 9s does not fit on it and, being an ordinary
            // card, gives the refusal sound that the 7c never gave.
            game.PlayCards("6d").Tap(seven).Rest().Tap(game.Card("9s")).Rest();
            Assert.Equal(["CardClick0", "CardClick1", "CardClick2", "FalseCardClick"], clicks);
            Assert.Equal("7c", game.Current);
        });

    [Fact]
    public void An_undone_draw_starts_the_run_afresh_and_each_undo_takes_one_miss_off_the_assist() =>
        Fresh.Run(() =>
        {
            // Nine undo items keep the price of an undo out of the gold count.
            var game = Play.Level("3c, 4h, 5c, Kd", "2s 9s 9s 9s", () => Give(BrambletItemIds.Undo, 9));
            var clicks = new List<string>();
            Audio.Played += clip =>
            {
                if (clip.Name.StartsWith("CardClick"))
                    clicks.Add(clip.Name);
            };
            // A function, so that each call reads the counter as it stands then.
            var misses = () => HintManager.Instance.notPlayablesStreak;

            // The first draw passes over the 5c; the two after it find nothing to play.
            game.PlayCards("3c 4h").Draw().Draw().Draw();
            Assert.Equal(2, misses());
            // Three undos take back the three draws. The counter goes 2, 1, 0 and stays at 0 for
            // the first draw, which never counted as a miss.
            game.Undo();
            Assert.Equal(1, misses());
            Assert.Equal(("4h", 0), (game.Undo().Undo().Current, misses()));

            // The first two cards paid 1 + 2. Had the run survived the undone draw, the 5c would
            // pay 3 and click with 2; it pays 1 and clicks with 0 instead.
            game.PlayCards("5c");
            Assert.Equal((1 + 2 + 1, 4), (GoldGained, Credits));
            Assert.Equal(["CardClick0", "CardClick1", "CardClick0"], clicks);
        });

    [Theory]
    [InlineData("9d", 90, 130)]
    [InlineData("wild", 100, 160)]
    public void The_pile_of_a_won_level_turns_into_gold(string middle, int gold, int credits) =>
        Fresh.Run(() =>
        {
            // The 4s is the current card, so three cards are left when the 5h wins. Starting at 20
            // and rising by 10, they make 20 + 30 + 40 = 90 in the case without a wild card, and
            // the 5h itself adds the 1.
            var game = Play.Level("5h", $"4s 9c {middle} 9h");
            (StarBarConfig.Instance.initialRemainingCardPoint, StarBarConfig.Instance.remainingCardPoint) = (20, 10);
            game.PlayCards("5h").Wait(1.1f);
            // The wallet has had all since the win: its counter catches up with the pile, and then with the win screen.
            var counted = Hub.goldPanelController.GetCurrentGold() - Play.StartingGold;
            Assert.Equal((1 + gold, 1 + credits), (counted, Credits));
            // The win screen's total is already in the wallet, though the counter does not show it
            // yet.
            var won = WinLostManager.Instance.winScreenController!.model.totalValue.Value;
            Assert.Equal(1 + gold + won, GoldGained);
        });

    [Fact]
    public void A_booster_takes_an_item_then_ever_more_gold_and_is_refused_without_either() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("Kh", "4s 5s 6s", () => Give(BrambletItemIds.Undo));
            var (price, rise) = (BetManager.Instance.UndoCost, BetManager.Instance.UndoCostIncrease);
            // The undo is tapped with no rest after the draw, while the card is still on its way.
            // It must be ignored: the 5s stays and the item is not spent.
            game.Tap(InPile[0]).Tap(Hud.Undo);
            Assert.Equal(("5s", 1), (game.Current, Owned(BrambletItemIds.Undo)));

            // The first undo uses up the item, the second costs the price and the third the price
            // plus one rise, which makes 2 * price + rise. The next is then offered at price + 2 *
            // rise.
            game.Rest().Undo().Draw().Undo().Draw().Undo();
            Assert.Equal((0, -2 * price - rise), (Owned(BrambletItemIds.Undo), GoldGained));
            Assert.True(game.Draw().Shows($"> {price + 2 * rise}"));

            // Takes away the whole starting sum from a wallet that has already paid for two undos,
            // so nothing is left for a third and the 5s stays current.
            Hub.goldPanelController.RemoveGold(Play.StartingGold);
            Assert.Equal("5s", game.Undo().Current);
        });

    [Fact]
    public void An_undone_wild_card_is_refunded_as_it_was_paid() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("Kh, 9c, 2c", "4s", () => Give(BrambletItemIds.Wild_Card));
            Give(BrambletItemIds.Undo, 9);
            // Read before any purchase, because buying a wild card raises its price.
            var price = BetManager.Instance.WildCardCost;
            // The first wild card uses the item, the Kh pays 1 and the second wild card costs
            // gold. Undoing all three must return the item as an item and the gold as gold, and
            // bring the price back down.
            game.PlayWildCard().PlayCards("Kh").PlayWildCard();
            Assert.Equal(("wild", 0, 1 - price), (game.Current, Owned(BrambletItemIds.Wild_Card), GoldGained));
            game.Undo().Undo().Undo();
            Assert.Equal(
                (1, 0, price),
                (Owned(BrambletItemIds.Wild_Card), GoldGained, BetManager.Instance.WildCardCost)
            );
        });

    [Fact]
    public void Five_more_cards_are_offered_only_at_a_true_dead_end() =>
        Fresh.Run(() =>
        {
            // The pile text holds only the current card, so the pile is empty from the start. An
            // empty pile alone is no dead end: after the 5h the 6c still plays, and only the Qd
            // under it does not.
            var game = Play.Level("5h over 6c over Qd", "4s", () => Give(BrambletItemIds.Extra_Five_Cards, 2));
            var isStuck = Hub.inGameButtonsController.model.hasClosedCard;
            game.Tap(game.Card("5h"));
            Assert.False(game.TryWaitUntil(() => isStuck.Value, 1));

            var button = Hub.inGameButtonsController.GetView.extraFiveCardsButton;
            // Two taps in a row must buy only once: of the two items one is left, and five cards
            // come and not ten.
            game.PlayCards("6c").WaitUntil(() => game.CanTap(Hud.End)).TapAt(button).TapAt(button).Wait(1);
            Assert.Equal((5, 1, false), (InPile.Count, Owned(BrambletItemIds.Extra_Five_Cards), isStuck.Value));
            // A jack or a king is what the waiting queen needs, so the five cards bring a way on.
            Assert.Contains(InPile, card => card.number is 11 or 13);
        });

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void After_five_vain_draws_an_easy_level_helps(int easyPlays, bool helps) =>
        Fresh.Run(() =>
        {
            // Of the twelve fives one is the current card, which leaves eleven to draw. None of
            // them fits the Qh, so as authored every draw is in vain.
            var game = Play.Level(
                "Qh",
                string.Join(' ', Enumerable.Repeat("5s", 12)),
                () => Give(BrambletItemIds.Easy_Play_Count, easyPlays)
            );
            // The list is made at once because each element is a real draw; reading a lazy
            // sequence twice would draw again.
            var drawn = Enumerable.Range(0, 11).Select(_ => game.Draw().Current).ToList();
            // The first four draws must be untouched in both cases, and only later may a jack or a
            // king turn up for the queen.
            Assert.Equal(["5s"], drawn.Take(4).Distinct());
            Assert.Equal(helps, drawn.Exists(code => code[0] is 'J' or 'K'));
        });

    [Fact]
    public void A_level_that_has_been_won_is_dealt_with_all_values_shifted_alike() =>
        Fresh.Run(() =>
        {
            // Two stars on level 1 mark it as won before. Every number moves by the same amount,
            // so the authored steps 4, 5, 6 from current card to table to pile remain, and the
            // level can be played as it was.
            Play.Level("5h", "4h 6c", () => PlayerDataManager.Set(CoffrelIds.LevelStarOf(1), 2));
            var (card, current) = (OnTable[0], GameManager.Instance.currentCard!);
            Assert.True(card is { number: not 5, symbol: not CardSymbol.Hearts });
            Assert.Equal((Card.Stepped(card.number, -1), card.symbol), (current.number, current.symbol));
            Assert.Equal(Card.Stepped(card.number, 1), InPile[0].number);
        });

    /// <summary>Each open card comes into sight beside one card of each colour of its number.</summary>
    [Theory]
    [InlineData(0)]
    // A replay chooses the open suits before it shifts every value.
    [InlineData(2)]
    public void A_suit_left_to_chance_is_the_one_of_its_colour_that_no_card_in_sight_shows(int stars) =>
        Fresh.Run(() =>
        {
            // The current 6? already lies beside the 6c and the 6h. The 5d and the 7s both fit on
            // a six, and each uncovers an open card beside two of its number.
            var game = Play.Level(
                "6c, 6h, Jc, Jh, Kc, Kh, 5d over J?, 7s over K?",
                "6? 6? 6? 9s",
                () =>
                {
                    PlayerDataManager.Set(CoffrelIds.LevelStarOf(1), stars);
                    Give(BrambletItemIds.Undo);
                }
            );
            NoneTwice();
            var (dealt, shown) = ("", "");
            for (var move = 0; move < 2; move++)
            {
                var current = GameManager.Instance.currentCard!;
                // Asking for cards with something behind them picks the two covers, one in each
                // round.
                game.Tap(OnTable.Find(card => card.CheckPlayability(current) && card.backCards.Count > 0)!).Rest();
                NoneTwice();
                // The code in the pile is noted before the draw, since the draw may choose another
                // suit of the same colour.
                dealt = InPile[0].Code();
                shown = game.Draw().Current;
                NoneTwice();
            }
            // The choice goes back with the draw, and comes again with it.
            Assert.Equal(dealt, game.Undo().Pile.Split(' ')[0]);
            Assert.Equal(shown, game.Draw().Current);

            // Compares the current card and all unused table cards that show their face; a suit
            // chosen badly would give two equal codes.
            static void NoneTwice() =>
                Assert.Distinct(
                    OnTable
                        .Where(card => card is { isUsed: false, ShowsFace: true })
                        .Append(GameManager.Instance.currentCard!)
                        .Select(AtTable.Code)
                );
        });

    /// <summary>
    /// A goal or a code that names a suit tells it from the other of its colour, so on the table chance's suit stays.
    /// A card from the pile opens no code and meets no goal, and takes the other suit all the same.
    /// </summary>
    [Theory]
    [InlineData("code")]
    [InlineData("goal")]
    public void A_suit_left_to_chance_stays_on_the_table_where_the_level_names_it(string rule) =>
        Fresh.Run(() =>
        {
            // Only one of the two rules is in force in each case, and both name spades, the other
            // black suit beside the 6c.
            var level = Sketch.Level("6c, 9d over 6?", "8s 6? 9s");
            var game = Play.Level(
                rule == "code" ? level.WithLocker(30, CodeLockerDirection.RIGHT, "spades") : level,
                () =>
                {
                    if (rule != "goal")
                        return;
                    PlayerDataManager.Set(CoffrelIds.IsRegularLevel, false);
                    ChallengePyramidConfig.Instance.pyramidInfos[0].challengeLevelInfos[1] = new()
                    {
                        challengeGoalType = ChallengeGoalType.Symbol,
                        symbolGoalSequence = [CardSymbol.Spades],
                    };
                }
            );
            var onTable = OnTable.Single(card => card.suitIsOpen);
            // Clubs clash with the 6c in sight. Without the rule the card would switch to spades
            // as the 9d uncovers it; here it has to stay a second 6c.
            DealtBefore(onTable, CardSymbol.Clubs);
            game.PlayCards("9d");
            Assert.Equal("6c", onTable.Code());
            // The same clash in the pile is still resolved, so the drawn card shows spades.
            DealtBefore(InPile[0], CardSymbol.Clubs);
            Assert.Equal("6s", game.Draw().Current);
        });

    /// <summary>An up card steps as a drawn card lands, and the drawn card keeps clear of the value that it steps to.</summary>
    [Fact]
    public void A_suit_left_to_chance_is_not_the_one_that_an_up_card_comes_to_show() =>
        Fresh.Run(() =>
        {
            // The up card steps from 5h to 6h when the draw lands. A drawn 6h clashes with nothing
            // before that, but would do so after it, so it must become the 6d.
            var game = Play.Level("up 5h, Jc", "9s 6? 9s");
            DealtBefore(InPile[0], CardSymbol.Hearts);
            Assert.Equal("6d", game.Draw().Current);
            Assert.Contains("6h", OnTable.Select(AtTable.Code));
        });

    /// <summary>The undo turns the card away with the suit that the player saw, and its face is drawn anew as it shows.</summary>
    [Fact]
    public void An_undo_turns_a_drawn_card_away_as_it_was_shown() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("6c, Jd", "9s 6? 9s", () => Give(BrambletItemIds.Undo));
            var drawn = InPile[0];
            DealtBefore(drawn, CardSymbol.Clubs);
            Assert.Equal("6s", game.Draw().Current);
            var shown = drawn.frontSR.Picture;
            Assert.Equal(AssetResources.Instance.FaceOf(CardSymbol.Spades, 6), shown);

            // No rest after this tap, so the picture is checked while the card is still turning
            // away: it has to show the 6s until it is hidden, although the pile then holds a 6c
            // again.
            game.Tap(Hud.Undo);
            Assert.Equal(shown, drawn.frontSR.Picture);
            Assert.Equal("6c", game.Rest().Settle().Pile.Split(' ')[0]);
            Assert.Equal("6s", game.Draw().Current);
            Assert.Equal(shown, drawn.frontSR.Picture);
        });

    /// <summary>As if chance had dealt that suit to a card whose suit is left open, and which shows it to nobody yet.</summary>
    static void DealtBefore(Card card, CardSymbol suit)
    {
        // Holds for an open suit on a face-down card only, as a visible card would change before
        // the player's eyes.
        Assert.True(card is { suitIsOpen: true, ShowsFace: false });
        (card.symbol, card.cardColor) = (suit, suit.ToColor());
        // Suit and colour are set directly, so the face has to be drawn anew to match them.
        card.SetFrontSprite();
    }

    /// <param name="expected">For each table card from left to right, and then for the pile as a whole: "s" shifted,
    /// "-" as authored, "r" random numbers in the authored suits.</param>
    [Theory]
    [InlineData(56, 2, 1, "", "--- -")]
    [InlineData(3, 2, 1, "bomb", "-ss -")]
    [InlineData(3, 2, 1, "locker", "--- -")]
    [InlineData(40, 0, 0, "", "--- r")]
    [InlineData(101, 0, 0, "", "--- -")]
    [InlineData(5, 0, 0, "", "--- -")]
    public void A_replay_is_shifted_and_a_hard_pile_scrambled_only_where_nothing_relies_on_the_values(
        int number,
        int stars,
        int easyPlays,
        string obstacle,
        string expected
    ) =>
        Fresh.Run(() =>
        {
            const string tableCards = "7d 2h 9c";
            var pileCards = string.Join(' ', Enumerable.Repeat("4s 6d 8c 10h", 3));
            // The rightmost card is dealt first, so a bomb in the middle comes after the 9c and before the 7d.
            var bomb = obstacle == "bomb" ? " bomb:99" : "";
            // In the bomb case the 9c and the bomb's own 2h are shifted, but the 7d dealt after
            // them keeps its value, and so does the pile.
            var level = Sketch.Level($"7d, 2h{bomb}, 9c", pileCards);
            GameConstructSet.Regular = GameConstructSet.Challenge = new(
                obstacle == "locker" ? level.WithLocker(8, CodeLockerDirection.RIGHT, "red") : level
            );
            Play.Level(
                number,
                () =>
                {
                    PlayerDataManager.Set(CoffrelIds.LevelStarOf(number), stars);
                    Give(BrambletItemIds.Easy_Play_Count, easyPlays);
                }
            );
            // Sorted from left to right, so that each card meets the authored code at the same
            // index.
            var table = OnTable.OrderBy(card => card.Node.Position.X).Select(Kind(tableCards));
            // The current card was the first of the pile text, so it goes back in front before the
            // two are compared by index.
            var pile = InPile.Prepend(GameManager.Instance.currentCard!).Select(Kind(pileCards)).ToHashSet();
            // Random numbers sometimes hit the authored one, so a scrambled pile may hold both "-"
            // and "r" and still counts as "r". Any other mixture is spelled out and fails the
            // comparison.
            var wholePile =
                pile.Count == 1 ? pile.Single()
                : pile.SetEquals(["-", "r"]) ? "r"
                : string.Join('|', pile);
            Assert.Equal(expected, $"{string.Concat(table)} {wholePile}");

            static Func<Card, int, string> Kind(string authored) =>
                (card, index) =>
                {
                    var (symbol, value) = CardCode.Parse(authored.Split(' ')[index]);
                    // A shift changes suit and number together. A changed suit with the authored
                    // number fits none of the expected kinds and gives "?".
                    return (card.symbol == symbol, card.number == value) switch
                    {
                        (true, true) => "-",
                        (false, false) => "s",
                        (true, false) => "r",
                        _ => "?",
                    };
                };
        });

    [Fact]
    public void Tapping_everything_every_frame_from_the_deal_on_pays_each_card_once() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("2h over 5c, 3c over wild over 6h, 4h over adder:2 over 7c", "As");
            Vector2[] heaps = [new(-3.1f, 0.6f), new(0, 1.2f), new(3.1f, 1.2f)];
            // Loads the level again, so that the taps start with the deal and not after the cards
            // have settled.
            Scenes.Load("Game");
            game.Step();
            for (var frame = 0; !IsWon; frame++)
            {
                // Ends the loop with a clear message if early taps leave the table stuck.
                Assert.True(frame < 2000, "The table stays locked.");
                // Press and release at all three heaps fall into the same frame, before the game
                // can step between them.
                foreach (var point in heaps)
                    game.Send(InputKind.Press, point).Send(InputKind.Release, point);
                game.Step();
            }
            // The six numbered cards give the sum of one run of six, 21. A card paid twice, or a
            // run broken on the way, would change it.
            Assert.Equal(1 + 2 + 3 + 4 + 5 + 6, Credits);
        });

    [Fact]
    public void An_idle_frame_allocates_nothing() =>
        Fresh.Run(() =>
        {
            var level = Sketch
                .Level("5h rope:1 ticket, 9c rope:1 bomb:5, up Qd x:8", "2s")
                .WithLadder(1)
                .WithFinishLine(12);
            var game = Play.Level(level.WithLocker(5, CodeLockerDirection.RIGHT, "red")).Settle().Wait(1);
            // Drawn once before the measurement, so that what the first drawing sets up is not
            // counted against the idle frames.
            GameLoop.Draw();
            Allocation.AssertNone(() =>
            {
                game.Step(30);
                GameLoop.Draw();
            });
        });

    [Theory]
    [InlineData(true, BetAmount.X2, 37, 22, 220)]
    [InlineData(true, BetAmount.X2, 99, 21, 210)]
    [InlineData(false, BetAmount.X1, 5, 42, 120)]
    public void Fees_and_prices_follow_the_bet_and_the_range(
        bool regular,
        BetAmount bet,
        int level,
        int fee,
        int undoCost
    ) =>
        Fresh.Run(() =>
        {
            Play.Start();
            PlayerDataManager.Set(CoffrelIds.IsRegularLevel, regular);
            // Matters to the challenge case only: level 5 by itself lies in the first range, but
            // as part of pyramid 2 it falls into the second, which gives 42 and 120.
            PlayerDataManager.Set(CoffrelIds.CurrentChallengePyramidNumber, 2);
            // Each table gets its own base, so a result tells which table and which range it came
            // from: level 37 at double bet gives 20 + 2 = 22 and 200 + 20 = 220. Level 99 lies
            // past both ranges and gets the values of the first, 21 and 210.
            var config = BetConfig.Instance;
            (config.entryFeeBetX2S, config.challengeEntryFees) = (Fees(20), Fees(40));
            (config.costValues, config.costValuesBetX2S) = (Costs(100), Costs(200));
            BetManager.Instance.SetBetValues(bet, level);
            Assert.Equal((fee, undoCost), (BetManager.Instance.EntryFee, BetManager.Instance.UndoCost));

            static List<EntryFeeValue> Fees(int from) =>
                [
                    new()
                    {
                        startLevel = 1,
                        finishLevel = 20,
                        entryFee = from + 1,
                    },
                    new()
                    {
                        startLevel = 21,
                        finishLevel = 50,
                        entryFee = from + 2,
                    },
                ];
            static List<CostValue> Costs(int from) =>
                [
                    new()
                    {
                        startLevel = 1,
                        finishLevel = 20,
                        undoCost = from + 10,
                    },
                    new()
                    {
                        startLevel = 21,
                        finishLevel = 50,
                        undoCost = from + 20,
                    },
                ];
        });
}
