/*
 * Checks the stored regular campaign and the generator that makes campaigns from a seed and a
 * tuning table. The stored levels are read once into a static list and tested for where new things
 * appear and how often layouts return. The generator tests build campaigns in memory or in a
 * temporary folder, so the stored content is only read.
 */
using Cardmeadow.Workshop;

namespace Cardmeadow.Tests.Tools;

public class CampaignTests
{
    /// <summary>
    /// Levels are counted from 1. Each test function tells whether a level contains the thing at
    /// all, so the same row serves for the first appearance, for company on that level and for the
    /// total count.
    /// </summary>
    static readonly (int Level, string Thing, Func<LevelConstructSet, bool> IsOn)[] Introductions =
    [
        (8, "wild card", Card(card => card.cardType == CardType.WildCard)),
        (10, "adder", Card(card => card.cardType == CardType.AddClosedCard)),
        (14, "up/down card", Card(card => card.cardType is CardType.UpCard or CardType.DownCard)),
        (17, "big card", Card(card => card.cardType == CardType.BigCard)),
        (23, "bomb", Card(card => card.cardSideFeatureInfo.cardSideFeatureType == CardSideFeatureType.Bomb)),
        (34, "clover", Thing(SpecialGameObject.CloverBag)),
        (46, "locker", Thing(SpecialGameObject.CodeLocker)),
        (64, "finish line", Thing(SpecialGameObject.FinishLine)),
        (82, "ladder", level => level.ladderCounts.Count > 0),
        (148, "rope", Card(card => card.whichRopeClip != WhichRopeClip.None)),
    ];

    /// <summary>
    /// The entry at index 0 is not a level and is skipped, so level n is found at Stored[n - 1].
    /// </summary>
    static readonly List<LevelConstructSet> Stored =
    [
        .. new ContentFolder(Checkout.Content).ReadLevels(GameType.Regular).levelSets.Skip(1),
    ];

    static Func<LevelConstructSet, bool> Card(Predicate<CardData> test) => level => level.cardData.Exists(test);

    static Func<LevelConstructSet, bool> Thing(int id) =>
        level => level.specialGameObjectData.Exists(thing => thing.id == id);

    [Fact]
    public void Each_thing_first_appears_alone_where_the_tutorial_explains_it_and_comes_back() =>
        Assert.All(
            Introductions,
            first =>
            {
                // A thing that never appears gives -1 + 1 = 0, which matches no row and so fails.
                Assert.Equal(first.Level, Stored.FindIndex(level => first.IsOn(level)) + 1);
                // The rope is the one exception to appearing alone: level 148 has a ladder as
                // well, introduced back at 82.
                string[] expected = first.Thing == "rope" ? ["ladder", "rope"] : [first.Thing];
                Assert.Equal(
                    expected,
                    Introductions.Where(other => other.IsOn(Stored[first.Level - 1])).Select(other => other.Thing)
                );
                // Counted over the whole campaign, so a thing must return at least seven times
                // after its introduction.
                Assert.InRange(Stored.Count(first.IsOn), 8, 80);
            }
        );

    [Fact]
    public void There_are_many_layouts_and_none_returns_within_ten_levels()
    {
        Assert.True(Stored.DistinctBy(level => level.name).Count() >= 40);
        // A window of 11 holds a level and the ten after it. Windows near the end are shorter,
        // which does no harm, as earlier ones cover the same pairs.
        for (var first = 0; first < Stored.Count; first++)
            Assert.Distinct(Stored.Skip(first).Take(11).Select(level => level.name));
    }

    [Fact]
    public void Tuning_changes_only_its_own_level_and_survives_its_file()
    {
        var tuning = new Tuning("");
        var campaign = new Campaign(7, tuning);
        // Both texts are made now, with the untuned campaign, because Json uses whichever campaign
        // the variable holds when it is called.
        var before = (Fifty: Json(50), FiftyOne: Json(51));

        tuning[GameType.Regular, 50] = new(Pile: 9, Deal: 3, StarPoints: 145);
        // The tuning goes through its CSV text and back before use, so the checks below also fail
        // if a value is lost in the file.
        campaign = new Campaign(7, tuning = new Tuning(tuning.ToCsv()));

        Assert.Equal(new(9, 3, 145), tuning[GameType.Regular, 50]);
        Assert.Equal(9, campaign.Make(GameType.Regular, 50).Level.closedCardData.Count);
        // Only the text before the first "pile" is compared, so the difference can't come merely
        // from the pile having nine cards.
        Assert.NotEqual(before.Fifty.Split("pile")[0], Json(50).Split("pile")[0]);
        Assert.Equal(before.FiftyOne, Json(51));

        string Json(int level) => LevelWriter.ToJson(campaign.Make(GameType.Regular, level).Level);
    }

    [Fact]
    public void Another_seed_makes_a_sound_campaign_too() =>
        Fresh.Run(() =>
        {
            using var folder = new TempFolder();
            var content = ContentFolder.Open(2, folder.Path);
            content.WriteText("config/StarBarConfig.json", """{ "streakPoints": [10] }""");
            new Campaign(2, new Tuning("")).WriteTo(content);
            // Only what the campaign writes is in this folder: no art, and none of the records written by hand.
            var inspection = new Inspection(content);
            // The checks add what they find to the inspection and don't throw, so the list is
            // looked at only after all three have run.
            LevelChecks.EveryLevel(inspection);
            ChallengeChecks.Pyramids(inspection);
            SettingsChecks.StarsAndStreaks(inspection);
            Assert.Empty(inspection.Problems);
        });
}
