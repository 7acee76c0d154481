/*
 * Checks the authoring tools that turn tables and settings into content: the CSV reader, the star
 * limits, the card layout components and the creator of challenge pyramids. The expected numbers
 * are worked out by hand from small inputs. Tests that write content use a temporary folder, and
 * those that place cards need a stage first.
 */
using Cardmeadow.Workshop;

namespace Cardmeadow.Tests.Tools;

public class AuthoringTests
{
    [Fact]
    public void A_table_keeps_quoted_commas_and_types_its_values()
    {
        // The header is skipped, and so is the row whose first cell is empty. Both kinds of line
        // end are accepted, the backslash is removed, 3 becomes an int and 1.5 a float, and the
        // short last row simply yields two values.
        var rows = CSVReader.Parse("p,q,r\r\na,\"b,c\",3\n,skipped,1\nx\\y,1.5\n");
        Assert.Equal(
            [
                ["a", "b,c", 3],
                ["xy", 1.5f],
            ],
            rows.Select(row => row.Values.ToArray())
        );
        Assert.Empty(CSVReader.Parse("p,q,r"));
    }

    [Fact]
    public void Star_limits_start_with_the_fallback_and_skip_rows_without_limits() =>
        Fresh.Run(() =>
        {
            using var folder = new TempFolder();
            // Rows 1 and 4 are taken over as they stand; 2, with only zeros, and 3, which starts
            // with 1000, are left out.
            ContentFolder
                .Open(root: folder.Path)
                .WriteText(Tuning.File, "n,37%,33%,30%\n1,37,33,30\n2,0,0,0\n3,1000,1,1\n4,111,99,90\n");
            // The entry already present must be replaced, not added to: it is missing from the
            // result, which begins with the fallback of 50, 30, 20.
            var config = new StarBarConfig { starBarInfos = [new([1, 1, 1])] };
            StarBarWriter.WriteStarBar(config);
            Assert.Equal(
                [
                    [50, 30, 20],
                    [37, 33, 30],
                    [111, 99, 90],
                ],
                config.starBarInfos.Select(info => info.barLimits)
            );
        });

    [Fact]
    public void A_group_of_cards_is_laid_out_around_its_parent() =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            // The parent is at x = 10, so five cards with a step of 2 run from 6 to 14. The
            // heights rise to the middle as 0, 1, 2, 1, 0, and subtracting their mean of 0.8
            // centres them on the parent.
            Assert.Equal(
                "6,-0.8,0 8,0.2,0 10,1.2,0 12,0.2,0 14,-0.8,0",
                Arranged(5, new() { position = new(2, 1, 0), centerPositionY = true })
            );
            // The x offsets are i + i², that is 0, 2 and 6. Their mean is 2.67, so the first card
            // lies at 10 - 2.67 = 7.33. The constant y of 1 changes sign from card to card, giving
            // -1, 1, -1, and is centred in the same way.
            Assert.Equal(
                "7.33,-0.67,0 9.33,1.33,0 13.33,-0.67,0",
                Arranged(
                    3,
                    new()
                    {
                        position = new(1, 0, 0),
                        exponentialPosition = new(1, 0, 0),
                        alternatePositionY = true,
                        constantPosition = new(0, 1, 0),
                    }
                )
            );
            // Reversing turns round both the places and the angles: the first card lies furthest
            // right and gets the end rotation of -30.
            Assert.Equal(
                "11,0,-30 10,0,0 9,0,30",
                Arranged(
                    3,
                    new()
                    {
                        position = new(1, 0, 0),
                        reverse = true,
                        setStartEndRotation = true,
                        startRotation = 30,
                        endRotation = -30,
                    }
                )
            );
            // The angle is 5 + 10i + i², giving 5, 16 and 29, with the sign turned for every
            // second card. Unlike positions, angles are not centred.
            Assert.Equal(
                "10,0,5 10,0,-16 10,0,29",
                Arranged(
                    3,
                    new()
                    {
                        alternateRotation = true,
                        constantRotation = 5,
                        rotation = 10,
                        exponentialRotation = 1,
                    }
                )
            );

            static string Arranged(int count, CardLayoutSettings settings)
            {
                // The settings are a component of the group at x = 10, and the cards become its
                // children. They must exist before the two Set calls, which arrange what is there.
                SceneObject.Create("group").At(10, 0).Add(settings);
                var cards = Enumerable.Range(0, count).Select(_ => DraftCard.Of(new(), settings).Node).ToList();
                settings.SetPositions();
                settings.SetRotations();
                // Two decimals and the invariant culture keep the text the same on any machine and
                // hide rounding noise.
                return string.Join(
                    ' ',
                    cards.Select(card =>
                        FormattableString.Invariant($"{card.Position.X:0.##},{card.Position.Y:0.##},{card.Angle:0.##}")
                    )
                );
            }
        });

    [Fact]
    public void Centring_moves_the_parent_and_not_the_cards() =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            var group = SceneObject.Create("group").Add<CenteredPositionSetter>();
            DraftCard.Of(new() { position = new(2, 0, 0) }, group);
            var card = DraftCard.Of(new() { position = new(4, 6, 2) }, group);
            // The parent moves to (3, 3, 1), halfway between (2, 0, 0) and (4, 6, 2), while the
            // card keeps its position. Moving a parent normally carries its children along, so
            // they have to be put back.
            group.SetPositionCenter();
            Assert.Equal((new Vector3(3, 3, 1), new Vector3(4, 6, 2)), (group.Node.Position, card.Node.Position));
        });

    [Fact]
    public void Later_pyramids_draw_levels_with_their_own_goals_and_never_one_twice() =>
        Fresh.Run(() =>
        {
            using var folder = new TempFolder();
            var content = ContentFolder.Open(root: folder.Path);
            // The ladder count serves as a label: it tells which of the 40 levels a later copy was
            // made from.
            var levels = new GameConstructSet(
                Enumerable.Range(0, 40).Select(index => new LevelConstructSet { ladderCounts = [index] })
            );
            // The streak list starts with one entry of its own and gets one more per pyramid,
            // hence 15 + 1 = 16 at the end.
            var config = new ChallengePyramidConfig { streakConfigs = [new()] };
            for (var p = 0; p < 3; p++)
            {
                // Pyramid p gets goals 15p to 15p + 15, so the goal at place i equals the label of
                // level 15p + i. That makes it visible whether a goal moved along with its level.
                config.pyramidInfos.Add(
                    new()
                    {
                        challengeLevelInfos =
                        [
                            .. Enumerable
                                .Range(15 * p, 16)
                                .Select(index => new ChallengeLevelInfo { rewardGoldCount = index }),
                        ],
                    }
                );
                config.streakConfigs.Add(new() { streakItems = [.. Enumerable.Repeat(new StreakItems(), 16)] });
            }

            new ChallengeCreator(levels, config, config.streakConfigs).CreateLevels(content);

            // Fifteen pyramids of 15 levels, plus the unused entry at index 0, make 226.
            Assert.Equal((226, 15, 16), (levels.LevelCount, config.pyramidInfos.Count, config.streakConfigs.Count));
            foreach (var (p, pyramid) in config.pyramidInfos.Index())
            {
                // The levels of pyramid p start at 15p + 1; for pyramid 2 these are 31 to 45.
                var sources = levels
                    .levelSets.Skip(15 * p + 1)
                    .Take(15)
                    .Select(level => level.ladderCounts[0])
                    .ToList();
                Assert.Equal(sources, pyramid.challengeLevelInfos.Skip(1).Select(info => info.rewardGoldCount));
                Assert.Distinct(sources);
                // The sources are the levels of the first two pyramids, 1 to 30. Levels 31 to 39
                // exist but may not be drawn, although a third pyramid was handed in.
                Assert.All(sources, source => Assert.InRange(source, 1, 30));
            }
            Assert.StartsWith(
                "PyramidNumber 2: \nNew Level Number 0: Old PyramidNumber ",
                content.ReadText(ChallengeCreator.NotesFile)
            );
        });
}
