namespace Cardmeadow.Workshop;

/// <summary>Finds the deal, the pile and the star limit that put one level on the <see cref="Curve"/>.</summary>
sealed class Tuner(TestTable table, Tuning tuning, Stage stage, int plays)
{
    // A level that is won with fewer cards plays itself, and one that needs more is won by turning the pile.
    const int SmallestPile = 10;
    const int LargestPile = 28;
    const int MostDeals = 12;

    /// <summary>What one more card in the pile adds to the logarithm of the odds of winning, roughly.</summary>
    const double CardsEffect = 0.25;

    readonly Campaign _campaign = new(Campaign.DefaultSeed, tuning);
    readonly double _aim = Curve.Aim(stage);
    LevelTuning? _laid;

    /// <summary>Keeps the level's deal if a pile of a sensible size suits it, and otherwise tries the next ones.</summary>
    public LevelTuning Tune()
    {
        _campaign.Make(stage.Type, stage.Number);
        var first = tuning[stage.Type, stage.Number]!;
        var (best, leastMiss) = (first, double.MaxValue);
        foreach (
            var deal in Enumerable.Range(first.Deal, Syllabus.IsDealtByHand(stage.Type, stage.Number) ? 1 : MostDeals)
        )
        {
            var pile = FindPile(first with { Deal = deal });
            var allowed = Math.Clamp((int)Math.Round(pile), SmallestPile, LargestPile);
            if (Math.Abs(pile - allowed) < leastMiss)
                (best, leastMiss) = (first with { Deal = deal, Pile = allowed }, Math.Abs(pile - allowed));
            if (leastMiss <= 1)
                break;
        }
        return stage.IsRegular ? best with { StarPoints = FindStarPoints(best) } : best;
    }

    /// <summary>Takes cards away after each win and adds some after each loss, fewer and fewer, until they balance.</summary>
    double FindPile(LevelTuning start)
    {
        const int Inertia = 12;
        const int Leeway = 4;
        double pile = start.Pile;
        // A rate near 100 % takes more plays to tell from its neighbours.
        for (var play = 0; play < plays * (_aim > 0.9 ? 3 : 1); play++)
        {
            Lay(start with { Pile = (int)Math.Round(pile) });
            var surprise = _aim - (table.PlayOnce(stage, Difficulty.Hard).IsWin ? 1 : 0);
            pile += Math.Min(3, surprise / (CardsEffect * _aim * (1 - _aim) * (play + Inertia)));
            if (play > Inertia && pile is < SmallestPile - Leeway or > LargestPile + Leeway)
                break;
            pile = Math.Max(pile, 2);
        }
        return pile;
    }

    int FindStarPoints(LevelTuning tuned)
    {
        Lay(tuned);
        var points = table
            .PlayMany(stage, Difficulty.Hard, plays / 2)
            .Where(play => play.IsWin)
            .Select(play => play.Points)
            .OrderDescending()
            .ToList();
        return points.Count == 0
            ? tuned.StarPoints
            : points[(int)(points.Count * Curve.ThreeStarShare(stage.Number))] / 5 * 5;
    }

    void Lay(LevelTuning tuned)
    {
        if (tuned == _laid)
            return;
        tuning[stage.Type, stage.Number] = _laid = tuned;
        var (level, goal) = _campaign.Make(stage.Type, stage.Number);
        if (goal is null)
            GameConstructSet.Regular = new(level);
        else
        {
            GameConstructSet.Challenge = new(level);
            ChallengePyramidConfig.Instance.pyramidInfos[stage.Pyramid].challengeLevelInfos[stage.Place] = goal;
        }
    }
}
