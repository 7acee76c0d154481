/*
 * Feeds small faulty levels, configs and picture lists to the Workshop checks and asserts which
 * field each problem is pinned to and, for traps, part of the wording. Most tests write a level as
 * shorthand that Level turns into JSON and parses, then hand the result to LevelChecks or
 * ChallengeChecks. The whole-content test instead lays Spoiled over the staged host's content, so
 * that ContentCheck reads broken files among real ones. Passing cases sit beside the failing ones
 * to show where a rule stops.
 */
using System.Text;
using System.Text.RegularExpressions;
using Cardmeadow.Workshop;
using Startup;

namespace Cardmeadow.Tests.Tools;

public class ContentCheckTests
{
    /// <summary>
    /// Constants, because attribute arguments must be known at compile time, and so must strings
    /// interpolated into them. With the line at x 40, the row that puts a card at x 41 has it one
    /// unit beyond.
    /// </summary>
    const string Finish = "{kind:'finishLine',x:40},{kind:'stopZone',x:-12.2}";
    /// <summary>
    /// Two cards that both carry this text share rope 1. In the interpolated rows a doubled brace
    /// stands for one brace, so {{{Rope}}} becomes {rope:1,ropeLength:20}.
    /// </summary>
    const string Rope = "rope:1,ropeLength:20";

    /// <summary>
    /// Each row gives the level's fields, the field to be blamed and a piece of the message. Level
    /// puts a pile of one '?' first and the row's fields after it, so a row that names its own pile
    /// has that key twice and relies on the later one counting. Only a word directly before a colon
    /// gets quotes, which means string values must be quoted by hand and must not contain a colon.
    /// </summary>
    [Theory]
    [InlineData("cards:[{kind:'wild'}]", "cards[0].kind", "nothing in front")]
    [InlineData("cards:[{kind:'adder',adds:2}]", "cards[0].kind", "nothing in front")]
    [InlineData("cards:[{}],pile:['big 5h']", "pile[0]", "cannot lie in the pile")]
    [InlineData("cards:[{}],pile:[]", "pile", "empty")]
    [InlineData("cards:[{y:5.2}]", "cards[0].y", "under the HUD")]
    [InlineData("cards:[{y:4.8,angle:30}]", "cards[0].y", "under the HUD")]
    [InlineData("cards:[{x:12.5}]", "cards[0].x", "never comes")]
    [InlineData("cards:[{y:15}]", "cards[0].y", "never comes")]
    [InlineData($"cards:[{{x:41}}],objects:[{Finish}]", "cards[0].x", "never comes")]
    [InlineData("cards:[{}],objects:[{kind:'finishLine',x:40}]", "objects", "one stop zone")]
    [InlineData("cards:[{value:'5h'},{x:3,value:'5h'}]", "cards[1].value", "5h comes twice, though no card is the 5d")]
    [InlineData("cards:[{value:'9c'},{x:6,kind:'big',value:'5h',second:'9c'}]", "cards[1].second", "9c comes twice")]
    [InlineData("cards:[{},{x:1}]", "cards[0].order", "neither is in front")]
    [InlineData("cards:[{},{x:2.1,order:1}]", "cards[0].x", "cannot tell")]
    [InlineData("cards:[{faceUp:true},{x:-1,order:1}]", "cards[0].faceUp", "covered")]
    [InlineData($"cards:[{{{Rope}}},{{x:5,{Rope}}}]", "cards[0].rope", "with a ladder")]
    [InlineData($"cards:[{{ticket:true,{Rope}}}],ladder:[1]", "cards[0].rope", "exactly two")]
    [InlineData(
        $"cards:[{{ticket:true,{Rope}}},{{x:1.5,order:1}},{{x:3,order:2,{Rope}}}],ladder:[1]",
        "cards[0].rope",
        "which covers it"
    )]
    [InlineData(
        $"cards:[{{ticket:true,{Rope}}},{{order:1,rope:2,ropeLength:9}},{{x:5,ticket:true,rope:2,ropeLength:9}},{{x:5,order:1,{Rope}}}],ladder:[2]",
        "cards[0]",
        "wait for each other"
    )]
    [InlineData("cards:[{ticket:true},{x:5}],ladder:[1]", "cards[1].ticket", "while this card remains")]
    [InlineData("cards:[{ticket:true}],ladder:[2]", "ladder[0]", "asks for 2 tickets and holds 1")]
    [InlineData("cards:[{ticket:true}]", "ladder", "no rungs")]
    [InlineData("cards:[{clover:1}]", "cards[0].clover", "one bag")]
    [InlineData(
        "cards:[{clover:1},{x:1.5,order:1}],objects:[{kind:'bag',x:3,clover:1}]",
        "cards[0].clover",
        "its own bag"
    )]
    [InlineData("cards:[{}],objects:[{kind:'bag',clover:1}]", "objects[0].clover", "no clover")]
    [InlineData(
        "cards:[{x:-5,value:'5s'},{x:5,value:'7h'}],objects:[{kind:'locker',side:'right',codes:['7']}]",
        "objects[0].codes[0]",
        "closed"
    )]
    [InlineData("cards:[{x:-5}],objects:[{kind:'locker',side:'right',codes:['red']}]", "objects[0].codes[0]", "closed")]
    // Played first, the only 7 is used up by the colour.
    [InlineData(
        "cards:[{x:-5,value:'7h'},{x:-9,value:'2d'}],objects:[{kind:'locker',side:'right',codes:['red','7']}]",
        "objects[0].codes[1]",
        "closed"
    )]
    public void A_trap_is_reported_at_its_field(string level, string field, string words)
    {
        // Only the first trap is looked at. A new row must therefore have no other trap that is
        // reported earlier, and a level without traps fails here on the index instead of at an
        // assertion.
        var trap = LevelChecks.TrapsOf(Level(level))[0];
        Assert.Equal(field, trap.Field);
        Assert.Contains(words, trap.Message);
    }

    [Fact]
    public void A_chain_too_long_for_the_screen_cannot_start_in_the_stop_zone()
    {
        // Thirty cards one unit apart run from x -11 to x 18, with orders 0 to 29. Each has a
        // different order from its neighbours, since overlapping cards of equal order would be a
        // trap of their own, as in the row with cards at 0 and 1.
        var chain = string.Join(',', Enumerable.Range(0, 30).Select(i => $"{{x:{i - 11},order:{i}}}"));
        Assert.Contains(
            "stops the table",
            LevelChecks.TrapsOf(Level($"cards:[{chain}],objects:[{Finish}]"))[0].Message
        );
    }

    /// <summary>
    /// Each row is a near miss of a trap above. With the codes as 7 then red, the 7h can serve the
    /// first and the 2d the second, while the reverse order may spend the 7h on red. Cards 2.1
    /// apart are refused as a bare pair but pass with a third card halfway between them.
    /// </summary>
    [Theory]
    [InlineData(
        "cards:[{x:-5,value:'7h'},{x:-9,value:'2d'},{x:5,kind:'adder',adds:2}],objects:[{kind:'locker',side:'right',codes:['7','red']}]"
    )]
    [InlineData("cards:[{},{x:1.05,order:1},{x:2.1,order:2}]")]
    // Three red fives: one of the two suits must come twice.
    [InlineData("cards:[{value:'5h'},{x:3,value:'5h'},{x:6,value:'5d'}]")]
    public void What_only_looks_like_a_trap_passes(string level) => Assert.Empty(LevelChecks.TrapsOf(Level(level)));

    /// <summary>
    /// A card with a higher order lies on top and must go first; the order is 0 when left out. So a
    /// 5 over a 6 can be met and a 6 over a 5 cannot. In the last row the stack comes off as 5, 9,
    /// 6, and the 9 breaks the sequence.
    /// </summary>
    [Theory]
    [InlineData("{value:'5h'},{x:3,value:'6s'}", true)]
    [InlineData("{value:'5h',order:1},{value:'6s'}", true)]
    [InlineData("{value:'5h'},{x:3,value:'7s'}", false)]
    [InlineData("{value:'5h'},{value:'6s',order:1}", false)]
    [InlineData("{value:'5h',order:2},{value:'9c',order:1},{value:'6s'}", false)]
    public void A_goal_needs_its_cards_one_straight_after_the_other(string cards, bool canBeMet)
    {
        var fiveThenSix = new ChallengeLevelInfo
        {
            challengeGoalType = ChallengeGoalType.Number,
            numberGoalSequence = [5, 6],
        };
        // GoalFault answers null when the goal can be met, so null is the expected value for the
        // passing rows.
        Assert.Equal(
            canBeMet ? null : "the table cannot meet the goal",
            ChallengeChecks.GoalFault(fiveThenSix, Level($"cards:[{cards}]"))
        );
    }

    [Fact]
    public void All_errors_come_at_once_with_file_and_field() =>
        Fresh.Run(() =>
        {
            // The indexers fill the overlay by path. Text replaces a file and null makes it
            // missing, while paths not listed here, such as the pyramid config expected below, are
            // still read from the real content.
            var content = new Spoiled(Driver.Stage().Host.Content)
            {
                ["levels/regular/003.json"] = """{ "cards": [{}, { "colour": 1, "value": "14s" }], "pile": [7] }""",
                ["levels/regular/004.json"] = "{ \"cards\": [",
                ["levels/regular/005.json"] = null,
                ["levels/challenge/002.json"] = """{ "cards": [{ "kind": "wild" }], "pile": ["?"] }""",
                ["sound/Star2.wav"] = null,
                ["config/SpriteAssetResources/AssetResources.json"] = """{ "winTextSprites": ["icons/star"] }""",
                ["config/SpriteAssetResources/MapAssets.json"] = """{ "mapSprites": [{}] }""",
                ["config/MainConfig.json"] = """{ "diamondLevel": 5 }""",
                ["config/StreakConfig.json"] = """{ "streakItems": [{}] }""",
                ["config/StarBarConfig.json"] = """{ "streakPoints": [], "starBarInfos": [{ "barLimits": [1, 2] }] }""",
                ["config/DiamondRewardConfig.json"] = """{ "diamondCountByLevel": [1] }""",
                ["config/BetConfig.json"] = """{ "entryFees": [{ "startLevel": 1, "finishLevel": 206 }] }""",
            };
            GameTemplates.Register();
            // The first set has to be contained in the second, so further problems in the result
            // do not fail the test. Entries are compared as file, space and field, without the
            // message. A field of $ stands for the file as a whole: 004.json is cut off in the
            // middle and 005.json is missing, and both end up there.
            Assert.Superset(
                new HashSet<string>
                {
                    "levels/regular/003.json cards[1].colour",
                    "levels/regular/003.json cards[1].value",
                    "levels/regular/003.json pile[0]",
                    "levels/regular/004.json $",
                    "levels/regular/005.json $",
                    "levels/challenge/002.json cards[0].kind",
                    "config/ChallengePyramidConfig.json pyramidInfos[0].challengeLevelInfos[2]",
                    "sound Star2",
                    "config/SpriteAssetResources/AssetResources.json winTextSprites",
                    "config/SpriteAssetResources/AssetResources.json activeStar",
                    "config/SpriteAssetResources/MapAssets.json mapSprites",
                    "config/SpriteAssetResources/MapAssets.json mapSprites[0].sprites",
                    "config/MainConfig.json $.diamondLevel",
                    "config/StreakConfig.json streakItems[0].streakItems",
                    "config/StarBarConfig.json streakPoints",
                    "config/StarBarConfig.json starBarInfos",
                    "config/StarBarConfig.json starBarInfos[0].barLimits",
                    "config/DiamondRewardConfig.json diamondCountByLevel",
                    "config/BetConfig.json entryFees",
                    "config/BetConfig.json powerUpCostValues",
                },
                ContentCheck.Run(content).Select(problem => $"{problem.File} {problem.Field}").ToHashSet()
            );
        });

    /// <summary>
    /// The source text asks for ui/lost, which is not in the list, and for ui/round_{tone}, which
    /// fits no picture and is reported with its placeholder. ui/button_{Name(tone)} is met by
    /// ui/button_red, and {box.Id}_open accounts for ui/box_open but not for ui/spare_open, whose
    /// base picture is unused too. "text/plain" must not be taken for a picture. Missing ids are
    /// expected before unused ones.
    /// </summary>
    [Fact]
    public void Pictures_that_are_missing_or_unused_are_found_through_interpolated_ids_too() =>
        Assert.Equal(
            ["ui/lost", "ui/round_{tone}", "ui/spare", "ui/spare_open"],
            AssetChecks
                .ComparePictures(
                    ["ui/box", "ui/box_open", "ui/button_red", "ui/spare", "ui/spare_open"],
                    [
                        (
                            "Kit.cs",
                            """Use("ui/box", "ui/lost", $"ui/button_{Name(tone)}", $"ui/round_{tone}", $"{box.Id}_open", "text/plain")"""
                        ),
                    ]
                )
                .Select(problem => problem.Field)
        );

    /// <summary>A level from JSON without its quotes. It has a pile unless it says otherwise.</summary>
    static LevelConstructSet Level(string fields) =>
        LevelFile.Parse(Regex.Replace($"{{pile:['?'],{fields}}}", @"(\w+):", "'$1':").Replace('\'', '"'));

    /// <summary>The real content with some files replaced, or with null taken away.</summary>
    sealed class Spoiled(IContent real) : Dictionary<string, string?>, IContent
    {
        /// <summary>
        /// A path that is not in the dictionary falls through to the real content. One that is
        /// there with null must not, or a file could not be made to disappear.
        /// </summary>
        public byte[]? Read(string path) =>
            !TryGetValue(path, out var text) ? real.Read(path)
            : text is null ? null
            : Encoding.UTF8.GetBytes(text);
    }
}
