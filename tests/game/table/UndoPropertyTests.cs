using System.Globalization;
using CardBehaviours;
using static Cardmeadow.Tests.Table.TableState;

namespace Cardmeadow.Tests.Table;

/// <summary>Random play on random tables, at every pace down to a tap a frame: undoing must find the way back exactly.</summary>
public class UndoPropertyTests
{
    const int TablesPerSeed = 5;

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    [InlineData(4, true, true)]
    public void Undo_is_exact(int seed, bool withPowerUps, bool isChallenge) =>
        Fresh.Run(() =>
        {
            var dice = Chance.Seeded(seed);
            // A level on which nothing but the player changes the pile, and which has diamonds and streak rewards.
            var game = Play.Level(160, () => Give(BrambletItemIds.Easy_Play_Count, 0));
            PlayerDataManager.Set(CoffrelIds.IsRegularLevel, !isChallenge);
            for (var table = 0; table < TablesPerSeed; table++)
            {
                GameConstructSet.Regular = GameConstructSet.Challenge = new(RandomLevel(dice));
                Give(BrambletItemIds.Undo, 500);
                Give(BrambletItemIds.Wild_Card, 2);
                foreach (var key in typeof(PowerUpEquipIds).GetFields())
                    PlayerDataManager.Set((string)key.GetRawConstantValue()!, withPowerUps && dice.Range(0, 3) > 0);
                PlayAndUndo(game.EnterLevel(), dice);
            }
        });

    static void PlayAndUndo(Driver game, Dice dice)
    {
        var undo = UndoManager.Instance;
        var before = new Dictionary<int, string> { [undo.MoveCount] = Settled(game) };
        for (var round = 0; round < 14; round++)
        {
            var start = undo.MoveCount;
            for (var taps = dice.Range(1, 9); taps > 0; taps--)
                TapSomething(game, dice).Step(dice.Range(0, 3) == 0 ? 0 : dice.Range(0, 45));
            if (dice.Range(0, 2) == 0)
                UndoTo(game, start);
            Check(Settled(game));
        }
        // All the way back, past every state that was noted on the way.
        foreach (var count in before.Keys.OrderDescending().ToArray())
            Check(Settled(UndoTo(game, count)));

        void Check(string now)
        {
            before.TryAdd(undo.MoveCount, now);
            foreach (var (was, seen) in before[undo.MoveCount].Split('\n').Zip(now.Split('\n')))
                Assert.True(was == seen, $"Was {was}\nNow {seen}");
            Assert.Equal(before[undo.MoveCount], now);
        }
    }

    static string Settled(Driver game)
    {
        // A booster card's flight is no tween, and outlasts them all.
        game.Rest().Settle().Wait(0.3f);
        Assert.False(LevelSaveLoadManager.Instance.lockOverlay.IsActive || GameManager.Instance.lockOverlay.IsActive);
        return Describe();
    }

    static Driver UndoTo(Driver game, int moveCount)
    {
        var (undos, moves) = (Owned(BrambletItemIds.Undo), UndoManager.Instance.MoveCount);
        var button = Hub.inGameButtonsController.GetView.undoButton;
        for (var frames = 0; UndoManager.Instance.MoveCount > moveCount; game.TapAt(button))
            Assert.True(frames++ < 1000, "The undo button stays dead.");
        Assert.Equal(moves - moveCount, undos - Owned(BrambletItemIds.Undo));
        return game;
    }

    static Driver TapSomething(Driver game, Dice dice)
    {
        var playable = OnTable.FindAll(card => card.CheckPlayability(GameManager.Instance.currentCard!));
        var target = dice.Range(0, 10) switch
        {
            0 => OnTable[dice.Range(0, OnTable.Count)],
            < 9 when playable.Count > 0 => playable[dice.Range(0, playable.Count)],
            var roll when roll % 2 == 0 && InPile.Count > 0 => InPile[0],
            _ => WildCard.CurrentPaidWildCard!,
        };
        return Driver.PointOn(target) is { } point ? game.TapAt(point) : game.Step();
    }

    /// <summary>Seven heaps of every kind and obstacle, and one card that can never be played, so that no table is won.</summary>
    static LevelConstructSet RandomLevel(Dice dice)
    {
        // Few ranks, so that runs are long.
        string Value() => $"{dice.Range(4, 8)}{"hdcs"[dice.Range(0, 4)]}";
        T Any<T>(params T[] choices) => choices[dice.Range(0, choices.Length)];
        string Plain() =>
            Any("", "", "", "up ", "down ", $"big {Value()} ")
            + Value()
            + Any("", "", " bomb:99", " faceUp", " ticket");
        string Covered() => Any(Plain(), Plain(), Plain(), "wild", "adder:2");

        string[] tops =
        [
            $"{Value()} rope:1",
            $"{Value()} clover:1",
            $"{Value()} rope:1",
            $"{Value()} clover:1 ticket",
            Plain(),
            Plain(),
            Plain(),
        ];
        // In a race the bag's heap lies out to the right, so that clearing the first heap scrolls the table.
        var (isRace, bagX) = Any((false, -12.2f), (true, 15.5f));
        var heaps = tops.Select(
            (top, i) => $"{top} x:{i * 3 - 9} y:-1 over {Covered()} over {Covered()} over {Plain()}"
        );
        var level = Sketch.Level(
            $"{string.Join(", ", heaps)}, wild x:{bagX.ToString(CultureInfo.InvariantCulture)} y:3 over {Value()}, adder:1 x:12.5 y:4, Kh x:40 y:15",
            string.Join(' ', Enumerable.Range(0, 12).Select(i => i == 5 ? "wild" : Value()))
        );
        var tickets = level.cardData.Count(card => card.hasLadderCount);
        if (isRace)
            level.WithFinishLine(24);
        return level
            .WithLadder(Math.Max(1, tickets - 1), 1)
            .WithBag(bagX, 3)
            .WithLocker(
                4.6f,
                CodeLockerDirection.RIGHT,
                $"{Any("red", "black")} {dice.Range(4, 8)} {Any("hearts", "clubs")}"
            );
    }
}
