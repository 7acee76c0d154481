/*
 * Pairs each entry of the pyramids with a challenge level by position, then searches that level's
 * table for a run of cards that meets the entry's goal. GoalFault checks the lengths of the goal's
 * sequences first, because Hits indexes them by position without a test of its own. The search
 * then grows the run card by card: Hits decides whether a card suits the next position, and
 * CanFollow whether it can be played there.
 */
namespace Cardmeadow.Workshop;

/// <summary>That the pyramids match the challenge levels, and that each table can meet its goal.</summary>
public static class ChallengeChecks
{
    /// <summary>The goal display has room for this many cards.</summary>
    const int LongestGoal = 5;
    const int Size = ChallengePyramidConfig.LevelsPerPyramid;

    public static void Pyramids(Inspection inspection)
    {
        if (inspection.Record<ChallengePyramidConfig>() is not { } config)
            return;
        var levels = inspection.Levels(GameType.Challenge);
        Require(
            levels.Count == config.pyramidInfos.Count * Size,
            nameof(config.pyramidInfos),
            $"{config.pyramidInfos.Count} pyramids do not match {levels.Count} challenge levels"
        );
        foreach (var (p, pyramid) in config.pyramidInfos.Index())
        {
            var list = $"pyramidInfos[{p}].challengeLevelInfos";
            inspection.RequireCount<ChallengePyramidConfig>(pyramid.challengeLevelInfos, Size + 1, list);
            // Entry 0 belongs to no level, hence Size + 1 entries above. Index comes before Skip
            // so that n stays the entry's true place in the list.
            foreach (var (n, info) in pyramid.challengeLevelInfos.Index().Skip(1))
            {
                Require(info.energyCount is >= 1 and <= 3, $"{list}[{n}].energyCount", "must be from 1 to 3");
                // Entry 1 of pyramid 0 takes level index 0, and entry 1 of pyramid 1 takes index
                // Size. A level that is absent or could not be read is null here and is passed
                // over, since it has been reported already.
                if (levels.ElementAtOrDefault(p * Size + n - 1) is { } level && GoalFault(info, level) is { } fault)
                    Require(false, $"{list}[{n}]", fault);
            }
        }

        void Require(bool condition, string field, string message) =>
            inspection.Require<ChallengePyramidConfig>(condition, field, message);
    }

    /// <summary>What is wrong with the goal on that table; null if nothing is.</summary>
    public static string? GoalFault(ChallengeLevelInfo goal, LevelConstructSet level)
    {
        var length = goal.challengeGoalType switch
        {
            ChallengeGoalType.Number => goal.numberGoalSequence.Count,
            ChallengeGoalType.Symbol => goal.symbolGoalSequence.Count,
            _ => goal.colorGoalSequence.Count,
        };
        if (length is < 1 or > LongestGoal)
            return $"a goal has from 1 to {LongestGoal} cards";
        int[] counts = [goal.colorGoalSequence.Count, goal.numberGoalSequence.Count, goal.symbolGoalSequence.Count];
        // A sequence may be empty or longer than the goal, but not shorter. With three colours as
        // the goal, two numbers are a fault and no numbers are fine, unless the goal is for colour
        // and number together.
        if (
            counts.Any(count => count > 0 && count < length)
            || goal.challengeGoalType == ChallengeGoalType.ColorAndNumber && counts[1] == 0
        )
            return "one of the goal's sequences is too short";
        var map = new TableMap(level);
        return CanFinish([]) ? null : "the table cannot meet the goal";

        // Tries each card at the next position and backs out of dead ends. Each call gets its own
        // array, so nothing has to be undone.
        bool CanFinish(int[] played) =>
            played.Length == length
            || map.Indices.Any(card =>
                Hits(goal, played.Length, map.Cards[card])
                && CanFollow(map, played, card)
                && CanFinish([.. played, card])
            );
    }

    /// <summary>A value that is left to chance may turn out to be anything.</summary>
    static bool Hits(ChallengeLevelInfo goal, int position, CardData card)
    {
        if (card.cardType is CardType.WildCard or CardType.AddClosedCard)
            return false;
        return goal.challengeGoalType switch
        {
            ChallengeGoalType.Color => goal.colorGoalSequence[position] == CardColor.White || HasColour(),
            ChallengeGoalType.Number => HasNumber(),
            ChallengeGoalType.Symbol => goal.symbolGoalSequence[position].IsSuit()
                && (!card.symbol.IsSuit() || card.symbol == goal.symbolGoalSequence[position]),
            _ => goal.colorGoalSequence[position] != CardColor.White && HasColour() && HasNumber(),
        };

        bool HasColour() => !card.symbol.IsSuit() || card.symbol.ToColor() == goal.colorGoalSequence[position];
        // A goal number outside 1 to 13 is hit by no card, not even by one whose number is left to
        // chance.
        bool HasNumber() =>
            goal.numberGoalSequence[position] is >= 1 and <= 13 and var number
            && (!HasKnownNumber(card) || card.number == number);
    }

    /// <summary>Whether the card can be played straight after those, with no other card in between.</summary>
    static bool CanFollow(TableMap map, int[] played, int card)
    {
        // Whatever covers the first card may have been played before the run starts, so nothing
        // needs testing.
        if (played.Length == 0)
            return true;
        var (last, next) = (map.Cards[played[^1]], map.Cards[card]);
        // Numbers wrap around: 13 and 1 differ by 12 and are neighbours.
        var areNeighbours =
            !HasKnownNumber(last) || !HasKnownNumber(next) || Math.Abs(last.number - next.number) is 1 or 12;
        // The run never goes back to a lower rung, repeats a card or takes one that had to be gone
        // before an earlier card was free. The last test looks at unplayed covers: if A covers B
        // and B covers C, then C cannot follow A directly, because B only comes free after A and
        // would have to be played in between.
        return areNeighbours
            && map.RungOf(card) >= map.RungOf(played[^1])
            && !played.Any(earlier => earlier == card || map.Above[earlier].Contains(card))
            && map.Above[card].Except(played).All(between => !map.Above[between].Overlaps(played));
    }

    static bool HasKnownNumber(CardData card) =>
        card
            is {
                symbol: not (CardSymbol.Random or CardSymbol.Playable),
                cardType: not (CardType.UpCard or CardType.DownCard)
            };
}
