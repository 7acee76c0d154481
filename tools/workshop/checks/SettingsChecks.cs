/*
 * Checks the settings around playing a level: bets, entry fees, power-ups, star limits, streaks,
 * diamonds and tutorial texts. EveryRecordReads is the broad check, which finds the config types
 * by reflection and asks the Inspection for them; the other public methods each take certain
 * records and test their contents, skipping one that comes back null. Several lists are measured
 * against the level counts that the Inspection gives, so adding levels can make settings fail that
 * passed before.
 */
namespace Cardmeadow.Workshop;

/// <summary>The table's settings: that they read, and that their lists reach every index the game uses.</summary>
public static class SettingsChecks
{
    /// <summary>
    /// The pictures and the costs of the power-ups are both measured against this number, so both
    /// lists must grow when it is raised.
    /// </summary>
    const int PowerUps = 6;

    /// <summary>The least that a harvest pays. It must buy an entry, or a player out of gold could be stuck.</summary>
    const int SmallestHarvest = UI.Controllers.HarvestPopUpController.BaseGold;

    /// <summary>
    /// Only a type whose direct base is SingletonConfigAsset&lt;&gt; counts as a record. It is
    /// handed to the Inspection if it has a config file or if its Instance fails to load; a type
    /// without a file whose Instance loads is left alone.
    /// </summary>
    public static void EveryRecordReads(Inspection inspection)
    {
        var records = typeof(BetConfig)
            .Assembly.GetTypes()
            .Where(type =>
                type is { IsAbstract: false, BaseType.IsGenericType: true }
                && type.BaseType.GetGenericTypeDefinition() == typeof(SingletonConfigAsset<>)
            );
        // A record with no file of its own may be made in code.
        foreach (
            var type in records.Where(type =>
                inspection.Content.Read(ContentFolder.ConfigFile(type)) is not null || !Loads(type)
            )
        )
            inspection.Record(type);

        static bool Loads(Type type)
        {
            try
            {
                // Instance is looked up on the generic base because a lookup on the derived type
                // would not return an inherited static property. Reflection wraps whatever the
                // getter throws in a TargetInvocationException, which is why that type is caught.
                return type.BaseType!.GetProperty(nameof(BetConfig.Instance))!.GetValue(null) is not null;
            }
            catch (System.Reflection.TargetInvocationException)
            {
                return false;
            }
        }
    }

    public static void PreLevelPopup(Inspection inspection)
    {
        // The numeric value of X3 serves as the number of bets, so renumbering BetAmount changes
        // how many sprites are asked for.
        const int BetCount = (int)BetAmount.X3;
        if (inspection.Record<AssetResources>() is { } pictures)
            inspection.RequireCount<AssetResources>(pictures.powerUpSprites, PowerUps, nameof(pictures.powerUpSprites));
        if (inspection.Record<PlayGamePopUpAssets>() is { } skins)
        {
            inspection.RequireCount<PlayGamePopUpAssets>(
                skins.defaultBetRewardSprites,
                BetCount,
                nameof(skins.defaultBetRewardSprites)
            );
            inspection.RequireCount<PlayGamePopUpAssets>(
                skins.challengeBetRewardSprites,
                BetCount,
                nameof(skins.challengeBetRewardSprites)
            );
        }
        // CountBy yields only levels that have a text, so a level without one passes.
        if (inspection.Record<TutorialConfig>() is { } tutorial)
            inspection.Require<TutorialConfig>(
                tutorial.tutorialTexts.CountBy(tip => tip.level).All(tips => tips.Value == 1),
                nameof(tutorial.tutorialTexts),
                "A level has two texts."
            );
    }

    public static void Bets(Inspection inspection)
    {
        if (inspection.Record<BetConfig>() is not { } bets)
            return;
        // Regular and challenge levels are counted apart because each kind has fee ranges of its
        // own.
        var (levels, challenges) = (
            inspection.Levels(GameType.Regular).Count,
            inspection.Levels(GameType.Challenge).Count
        );
        inspection.RequireCount<BetConfig>(bets.powerUpCostValues, PowerUps, nameof(bets.powerUpCostValues));
        // The cap goes with the two basic fee lists only. For the X2 and X3 lists highest stays at
        // int.MaxValue, which in effect means no cap.
        Fees(bets.entryFees, levels, nameof(bets.entryFees), SmallestHarvest);
        Fees(bets.entryFeeBetX2S, levels, nameof(bets.entryFeeBetX2S));
        Fees(bets.entryFeeBetX3S, levels, nameof(bets.entryFeeBetX3S));
        Fees(bets.challengeEntryFees, challenges, nameof(bets.challengeEntryFees), SmallestHarvest);
        Fees(bets.challengeEntryFeeBetX2S, challenges, nameof(bets.challengeEntryFeeBetX2S));
        Fees(bets.challengeEntryFeeBetX3S, challenges, nameof(bets.challengeEntryFeeBetX3S));
        Costs(bets.costValues, nameof(bets.costValues));
        Costs(bets.costValuesBetX2S, nameof(bets.costValuesBetX2S));
        Costs(bets.costValuesBetX3S, nameof(bets.costValuesBetX3S));

        // Each range's fee is held to the cap, not just the first, since a player may run out of
        // gold at any level.
        void Fees(List<EntryFeeValue> fees, int last, string field, int highest = int.MaxValue)
        {
            Cover([.. fees.Select(fee => new Pair(fee.startLevel, fee.finishLevel))], last, field);
            inspection.Require<BetConfig>(
                fees.All(fee => fee.entryFee <= highest),
                field,
                $"a harvest of {highest} must pay for an entry"
            );
        }

        // The cost lists are not split by kind of level, so they must reach the end of the longer
        // set: with 200 regular and 50 challenge levels, level 200.
        void Costs(List<CostValue> costs, string field) =>
            Cover(
                [.. costs.Select(cost => new Pair(cost.startLevel, cost.finishLevel))],
                Math.Max(levels, challenges),
                field
            );

        void Cover(Pair[] ranges, int last, string field)
        {
            // Levels start at 1, so the 0 that FirstOrDefault returns when it finds nothing can
            // stand for no gap. If no range holds levels 11 and 15, gap is 11 and only that level
            // is named. Ranges may overlap, and when last is 0 even an empty list passes.
            var gap = Enumerable.Range(1, last).FirstOrDefault(level => !ranges.Any(range => range.Contains(level)));
            inspection.Require<BetConfig>(gap == 0, field, $"no range holds level {gap}");
        }
    }

    public static void StarsAndStreaks(Inspection inspection)
    {
        if (inspection.Record<StarBarConfig>() is { } stars)
        {
            inspection.RequireCount<StarBarConfig>(stars.streakPoints, 1, nameof(stars.streakPoints));
            // One entry more than there are levels lets the list be indexed by level number: 20
            // levels need the indices 0 to 20.
            inspection.RequireCount<StarBarConfig>(
                stars.starBarInfos,
                inspection.Levels(GameType.Regular).Count + 1,
                nameof(stars.starBarInfos)
            );
            // The list pattern takes exactly three limits, so two or four fail just as a 0 does.
            foreach (var (i, info) in stars.starBarInfos.Index())
                inspection.Require<StarBarConfig>(
                    info.barLimits is [> 0, > 0, > 0],
                    $"starBarInfos[{i}].barLimits",
                    "needs three limits above 0"
                );
        }
        if (inspection.Record<StreakConfig>() is { } streaks)
        {
            inspection.RequireCount<StreakConfig>(streaks.streakItems, 1, nameof(streaks.streakItems));
            foreach (var (i, slots) in streaks.streakItems.Index())
                inspection.RequireCount<StreakConfig>(slots.streakItems, 1, $"streakItems[{i}].streakItems");
        }
    }

    /// <summary>
    /// The length is set by DiamondCycle and not by the number of levels. The reward lists of the
    /// same record are tested in RewardChecks.DiamondSteps.
    /// </summary>
    public static void Diamonds(Inspection inspection)
    {
        if (inspection.Record<DiamondRewardConfig>() is { } diamonds)
            inspection.RequireCount<DiamondRewardConfig>(
                diamonds.diamondCountByLevel,
                DiamondRewardConfig.DiamondCycle,
                nameof(diamonds.diamondCountByLevel)
            );
    }
}
