/*
 * Checks the settings of what hands out prizes: lucky wheels, daily gifts, crates and diamond
 * steps. Each public method reads its record through the Inspection, skips its checks when that is
 * null, tests any rules peculiar to the record, and then passes its reward list to Rewards.
 * Rewards holds what they share: known item ids, quantities above 0, and thumbnails that exist in
 * LuckyWheelConfig. The methods keep no state of their own and can run in any order.
 */
using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.LuckyWheelSystem;
using Managers;
using UI.Controllers;
using UI.Views;

namespace Cardmeadow.Workshop;

/// <summary>The wheels, the daily gifts, the crates and the diamond steps.</summary>
static class RewardChecks
{
    public static void Wheels(Inspection inspection)
    {
        if (
            inspection.Record<LuckyWheelConfig>() is not { } wheels
            || inspection.Record<MapLuckyWheelConfig>() is not { } map
        )
            return;
        // The collections that the map's wheels draw on, in wheel order. Math.Max keeps one wheel
        // in the range when the map lists none, so that used[^1] exists.
        var used = Enumerable
            .Range(0, Math.Max(1, map.luckyWheelsOnMapLevels.Count))
            .Select(LuckyWheelConfig.CollectionOf)
            .ToList();
        inspection.RequireCount<LuckyWheelConfig>(wheels.rewards, used[^1] + 1, nameof(wheels.rewards));
        // A collection beyond the end of the list is left to the count above; filtering it out
        // here keeps the indexing in range.
        foreach (var i in used.Where(i => i < wheels.rewards.Count))
        {
            var (sections, field) = (wheels.rewards[i].rewards, $"rewards[{i}].rewards");
            inspection.Require<LuckyWheelConfig>(
                sections.Count <= LuckyWheelView.SectionCount,
                field,
                $"a wheel has {LuckyWheelView.SectionCount} sections"
            );
            // All is true for an empty list, so the count has to be tested as well.
            inspection.Require<LuckyWheelConfig>(
                sections.Count > 0 && sections.All(section => section.weight > 0),
                field,
                "a wheel needs sections, and each a weight above 0"
            );
            // The least count is 0 because an empty wheel has just been dealt with.
            Rewards<LuckyWheelConfig>(inspection, sections, 0, field);
        }
    }

    public static void DailyGifts(Inspection inspection)
    {
        if (inspection.Record<DailyRewardConfig>() is { } gifts)
            Rewards<DailyRewardConfig>(inspection, gifts.dailyRewardsList, 1, nameof(gifts.dailyRewardsList));
    }

    public static void Crates(Inspection inspection)
    {
        if (inspection.Record<CrateConfig>() is not { } crates)
            return;
        // Slots are set aside for the videos, and a tier's prizes may fill only the rest: 9 slots
        // with 3 videos, for example, would leave 6.
        const int mostPrizes = CrateRewardingController.SlotCount - CrateRewardingController.MostVideos;
        var tiers = crates.prizeCountThresholds;
        // The first threshold must not exceed the fewest stars that open a crate, or such a crate
        // would fall below every tier. The pattern also fails on an empty list, which the prize
        // check after it lets through.
        inspection.Require<CrateConfig>(
            tiers is [{ x: > 0 and <= CrateManager.FewestStarsToOpen }, ..]
                && tiers.Zip(tiers.Skip(1)).All(pair => pair.First.x < pair.Second.x),
            nameof(crates.prizeCountThresholds),
            $"the stars must ascend, from between 1 and {CrateManager.FewestStarsToOpen}"
        );
        inspection.Require<CrateConfig>(
            tiers.All(tier => tier.y is >= 1 and <= mostPrizes),
            nameof(crates.prizeCountThresholds),
            $"a tier gives 1 to {mostPrizes} prizes: with more picks than slots the popup never closes"
        );
        // Each of the three sprite lists is measured against the number of tiers, so a new tier
        // needs a picture in all of them.
        inspection.RequireCount<CrateConfig>(
            crates.crateMiniBoxSprites,
            tiers.Count,
            nameof(crates.crateMiniBoxSprites)
        );
        inspection.RequireCount<CrateConfig>(
            crates.crateLargeBoxSprites,
            tiers.Count,
            nameof(crates.crateLargeBoxSprites)
        );
        inspection.RequireCount<CrateConfig>(
            crates.crateOpenBoxSprites,
            tiers.Count,
            nameof(crates.crateOpenBoxSprites)
        );
        Rewards<CrateConfig>(
            inspection,
            crates.crateRewards,
            CrateRewardingController.SlotCount,
            nameof(crates.crateRewards)
        );
    }

    public static void DiamondSteps(Inspection inspection)
    {
        if (inspection.Record<DiamondRewardConfig>() is not { } steps)
            return;
        // The count is matched before Min is called, since Min throws on an empty list.
        inspection.Require<DiamondRewardConfig>(
            steps.amountNeededForReward is { Count: >= DiamondRewardConfig.StepCount } amounts && amounts.Min() > 0,
            nameof(steps.amountNeededForReward),
            $"needs {DiamondRewardConfig.StepCount} amounts, each above 0"
        );
        // Take(step + 1) sums the amounts up to and including the step: amounts of 5, 10 and 20
        // need thresholds of 5, 15 and 35. SequenceEqual also demands the same length.
        inspection.Require<DiamondRewardConfig>(
            steps.rewardThresholds.SequenceEqual(
                steps.amountNeededForReward.Select((_, step) => steps.amountNeededForReward.Take(step + 1).Sum())
            ),
            nameof(steps.rewardThresholds),
            "must be the running totals of the amounts"
        );
        Rewards<DiamondRewardConfig>(
            inspection,
            steps.diamondRewards,
            DiamondRewardConfig.StepCount,
            nameof(steps.diamondRewards)
        );
    }

    /// <summary>
    /// TRecord is the record that holds the list, and goes on to each Require. A second item is
    /// looked at only when HasSecondItem says there is one, so unused fields raise no complaint.
    /// </summary>
    static void Rewards<TRecord>(Inspection inspection, List<LuckyWheelReward> rewards, int least, string field)
    {
        inspection.RequireCount<TRecord>(rewards, least, field);
        foreach (var (i, reward) in rewards.Index())
        {
            Item(reward.itemReward1, reward.thumbnailId, $"{field}[{i}].itemReward1");
            if (reward.HasSecondItem)
                Item(reward.itemReward2, reward.thumbnailId2, $"{field}[{i}].itemReward2");
        }

        void Item(ItemReward item, string thumbnail, string at)
        {
            // The known ids are the public fields of BrambletItemIds, read by reflection, so a
            // field added there is accepted here without a change. GetValue(null) works only for
            // static fields and constants.
            var isItem = typeof(BrambletItemIds).GetFields().Any(id => item.itemId.Equals(id.GetValue(null)));
            inspection.Require<TRecord>(isItem, at, $"\"{item.itemId}\" is not an inventory item");
            inspection.Require<TRecord>(item.quantity > 0, at, "gives nothing");
            // Thumbnails are looked up in LuckyWheelConfig whatever record the reward is in. When
            // that record is null the check passes, so its absence is not blamed on each reward.
            inspection.Require<TRecord>(
                inspection.Record<LuckyWheelConfig>()?.thumbnails.ContainsKey(thumbnail) ?? true,
                at,
                $"\"{thumbnail}\" is not among the thumbnails of {nameof(LuckyWheelConfig)}"
            );
        }
    }
}
