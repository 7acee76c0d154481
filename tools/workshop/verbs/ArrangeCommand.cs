/*
 * Lays out a run of one stored level's cards and writes the level back. The command reads the
 * whole set, picks the level, and puts a group with a CardLayoutSettings at the middle of the
 * table. The chosen cards become drafts tied to that group, the named steps act on the group in
 * the order given, and only then are the drafts stored and the level written. ReadSettings fills
 * the component from the JSON of --with before the first step runs.
 */
using System.CommandLine;
using System.Text.Json;

namespace Cardmeadow.Workshop;

static class ArrangeCommand
{
    /// <summary>
    /// The keys double as the words the steps argument accepts, so the lookup in the action can't
    /// miss, and a new entry can be used from the command line at once.
    /// </summary>
    static readonly Dictionary<string, Action<CardLayoutSettings>> Steps = new()
    {
        ["pivot"] = group => group.Object.Add<CenteredPositionSetter>().SetPositionCenter(),
        ["positions"] = group => group.ShowSetPositions(),
        ["rotations"] = group => group.ShowSetRotations(),
        ["orders"] = group => group.ShowSetSortingOrder(),
        ["centre"] = group => group.ShowSetPositionCenter(),
        ["flip"] = group => group.Flip(),
    };

    public static Command Create()
    {
        var steps = new Argument<string[]>("steps")
        {
            Description =
                "Done in turn. The group's pivot starts in the middle of the table; \"pivot\" moves it to the middle of the cards.",
            Arity = ArgumentArity.OneOrMore,
        }.AcceptOnlyFromAmong([.. Steps.Keys]);
        var first = new Option<int>("--from") { Description = "The index of the group's first card." };
        var count = new Option<int?>("--count") { Description = "How many cards it has, if not all the rest." };
        var settings = new Option<string>("--with")
        {
            Description = """Fields of CardLayoutSettings, as in '{"position": [1.5, 0]}'.""",
            DefaultValueFactory = _ => "{}",
        };
        var command = new Command("arrange", "Lays out a group of a stored level's cards as a row, an arch or a fan.")
        {
            Editing.Level,
            steps,
            Editing.Set,
            first,
            count,
            settings,
        };
        command.SetAction(given =>
        {
            var (content, type) = (Editing.Open(), given.GetValue(Editing.Set));
            var set = content.ReadLevels(type);
            var number = Editing.LevelIn(set, given);
            var level = set.levelSets[number];
            var group = SceneObject
                .Create("Group")
                .At(Shape.TableCentre.X, Shape.TableCentre.Y)
                .Add(ReadSettings(given.GetRequiredValue(settings)));
            // Skip and Take don't throw on a range past the last card, they just yield fewer cards
            // or none. With 10 cards, --from 3 --count 4 takes the indices 3 to 6, and --from 8
            // --count 4 only 8 and 9. ToList makes the drafts now, before a step has touched the
            // group.
            var cards = level
                .cardData.Skip(given.GetValue(first))
                .Take(given.GetValue(count) ?? int.MaxValue)
                .Select(card => DraftCard.Of(card, group))
                .ToList();
            foreach (var step in given.GetRequiredValue(steps))
                Steps[step](group);
            // Storing comes after the last step, so a step that throws ends the command before
            // WriteLevel is reached.
            cards.ForEach(card => card.Store());
            content.WriteLevel(type, number, level);
        });
        return command;
    }

    /// <summary>Field by field, since the serializer would also walk into the scene through the component's properties.</summary>
    static CardLayoutSettings ReadSettings(string json)
    {
        var settings = new CardLayoutSettings();
        using var document = JsonDocument.Parse(json);
        foreach (var given in document.RootElement.EnumerateObject())
        {
            // GetField finds public fields only and minds the case of the name. A misspelt setting
            // therefore stops the command instead of being passed over.
            var field =
                typeof(CardLayoutSettings).GetField(given.Name)
                ?? throw new InvalidDataException($"There is no setting \"{given.Name}\".");
            // The field's own type decides how the JSON is read. Fields that aren't named keep the
            // values the component starts with, and of a name given twice the last one holds.
            field.SetValue(settings, given.Value.Deserialize(field.FieldType, Resources.Json));
        }
        return settings;
    }
}
