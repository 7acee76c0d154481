namespace Cardmeadow.Workshop;

/// <summary>The goals of the designed challenges, and the fresh look of their copies.</summary>
static class Challenges
{
    /// <summary>The goal of that type and length that the level's runs pass through most often.</summary>
    public static ChallengeLevelInfo GoalFor(List<CardData[]> runs, ChallengeGoalType type, int length)
    {
        var (byColour, byNumber, bySuit) = (
            type is ChallengeGoalType.Color or ChallengeGoalType.ColorAndNumber,
            type is ChallengeGoalType.Number or ChallengeGoalType.ColorAndNumber,
            type is ChallengeGoalType.Symbol
        );
        var stretches =
            from run in runs
            from start in Enumerable.Range(0, Math.Max(0, run.Length - length + 1))
            let cards = run[start..(start + length)]
            where cards.All(card => card.cardType == CardType.NormalCard)
            select new ChallengeLevelInfo
            {
                challengeGoalType = type,
                energyCount = Math.Clamp(
                    length
                        - (
                            byColour && !byNumber ? 2
                            : bySuit ? 1
                            : 0
                        )
                        + (byColour && byNumber ? 1 : 0),
                    1,
                    3
                ),
                colorGoalSequence = [.. cards.Where(_ => byColour).Select(card => card.symbol.ToColor())],
                numberGoalSequence = [.. cards.Where(_ => byNumber).Select(card => card.number)],
                symbolGoalSequence = [.. cards.Where(_ => bySuit).Select(card => card.symbol)],
            };
        return stretches.GroupBy(goal => JsonText.Of(goal)).MaxBy(alike => alike.Count())!.First();
    }

    /// <summary>Makes the later pyramids from the designed ones, and writes them all.</summary>
    public static void WritePyramids(
        ContentFolder content,
        GameConstructSet set,
        ChallengePyramidConfig config,
        int seed
    )
    {
        new ChallengeCreator(set, config, config.streakConfigs).CreateLevels(content);

        var random = new Random(seed);
        for (var index = Syllabus.Challenges.Count + 1; index < set.LevelCount; index++)
        {
            var (pyramid, place) = Math.DivRem(index - 1, ChallengePyramidConfig.LevelsPerPyramid);
            set.levelSets[index] = Transpose(
                set.levelSets[index],
                config.pyramidInfos[pyramid].challengeLevelInfos[place + 1],
                random
            );
        }
        foreach (var (number, pyramid) in config.pyramidInfos.Index())
            Economy.SetRowRewards(pyramid, number);
        content.WriteLevels(GameType.Challenge, set);
        content.WriteConfig(config);
    }

    /// <summary>
    /// A copy of a level with all numbers moved round and the suits swapped, and the same done to its goal. It looks
    /// like a new deal but plays exactly as hard, so the tuning of the original holds.
    /// </summary>
    static LevelConstructSet Transpose(LevelConstructSet level, ChallengeLevelInfo goal, Random random)
    {
        var (steps, swap) = (random.Next(1, 13), random.Next(4));
        goal.colorGoalSequence = goal.colorGoalSequence.ConvertAll(Colour);
        goal.numberGoalSequence = goal.numberGoalSequence.ConvertAll(Number);
        goal.symbolGoalSequence = goal.symbolGoalSequence.ConvertAll(Suit);
        return new()
        {
            name = level.name,
            ladderCounts = level.ladderCounts,
            cardData = level.cardData.ConvertAll(card =>
                card with
                {
                    symbol = Suit(card.symbol),
                    number = Number(card.number),
                    secondSymbol = Suit(card.secondSymbol),
                    secondNumber = Number(card.secondNumber),
                }
            ),
            closedCardData = level.closedCardData.ConvertAll(card =>
                card with
                {
                    symbol = Suit(card.symbol),
                    number = Number(card.number),
                }
            ),
            specialGameObjectData = level.specialGameObjectData.ConvertAll(thing =>
                thing with
                {
                    codeLockerInfos = thing.codeLockerInfos?.ConvertAll(code =>
                        code with
                        {
                            cardSymbol = Suit(code.cardSymbol),
                            cardColor = Colour(code.cardColor),
                            number = Number(code.number),
                        }
                    ),
                }
            ),
        };

        int Number(int number) => Dealer.Step(number, steps);
        // The suits are two reds and then two blacks: the low bit swaps within a colour, the high bit swaps the colours.
        CardSymbol Suit(CardSymbol suit) =>
            suit.IsSuit() ? CardSymbol.Hearts + ((suit - CardSymbol.Hearts) ^ swap) : suit;
        CardColor Colour(CardColor colour) =>
            colour == CardColor.White ? colour : (CardColor)((int)colour ^ (swap >> 1));
    }
}
