/*
 * Compares the pictures and clips that exist with those that the shipped sources name, in both
 * directions, and checks that the tables of pictures are filled and long enough. Pictures and
 * Clips search the text that Sources gathers instead of running the code, so a use counts only if
 * it is written out there. ComparePictures works on plain data and returns its problems, while
 * Clips and Tables report straight to the inspection.
 */
using System.Text.RegularExpressions;
using Managers;

namespace Cardmeadow.Workshop;

/// <summary>That every picture and clip that is asked for exists, and that each that exists is asked for.</summary>
public static partial class AssetChecks
{
    const int Ranks = 13;
    const int Suits = 4;
    const int MostStars = 3;
    const int MostEnergy = 3;

    /// <summary>The folders whose code and settings make up the game. What only a tool or a test names is unused.</summary>
    static readonly string[] Shipped =
    [
        "engine",
        "platform",
        "framework",
        "ui",
        "services",
        "game",
        "desktop",
        "content/config",
    ];

    public static void Pictures(Inspection inspection) =>
        inspection.Problems.AddRange(ComparePictures([.. Art.Pictures.Select(picture => picture.Id)], Sources()));

    /// <summary>
    /// An id with a hole in it, as in $"ui/button_{tone}", uses every picture that fits and needs one at least.
    /// $"{picture.Id}_open" uses that ending of any picture that is used.
    /// </summary>
    public static IEnumerable<Problem> ComparePictures(string[] drawn, IEnumerable<(string File, string Text)> sources)
    {
        // Other quoted text, such as a path to settings, can look like an id, so a name that fits
        // no picture is reported only if some drawn picture shares its folder.
        var folders = drawn.Select(id => id.Split('/')[0]).ToHashSet();
        var (used, endings) = (new HashSet<string>(), new List<string>());
        foreach (var (file, text) in sources)
        {
            endings.AddRange(Ending().Matches(text).Select(match => match.Groups[1].Value));
            foreach (var id in Id().Matches(text).Select(match => match.Groups[1].Value).Distinct())
            {
                // For "ui/button_{tone}" the pattern is ^ui/button_\w+$, which fits ui/button_red
                // but not ui/button_, as a hole stands for at least one character. The rest of an
                // id holds only word characters and a slash, so it needs no escaping.
                var pattern = new Regex($"^{Hole().Replace(id, @"\w+")}$");
                var fitting = Array.FindAll(drawn, pattern.IsMatch);
                used.UnionWith(fitting);
                if (fitting is [] && folders.Contains(id.Split('/')[0]))
                    yield return new("art", id, $"is not drawn, but {file} names it");
            }
        }
        // This has to wait until all sources are read, since a later file may use a picture or add
        // an ending. If cards/box is used and _open is an ending, cards/box_open counts as used
        // too.
        foreach (var id in drawn.Except(used).Except(used.SelectMany(id => endings.Select(ending => id + ending))))
            yield return new("art", id, "nothing uses it");
    }

    public static void Clips(Inspection inspection)
    {
        foreach (var name in SoundSetup.ClipNames.Where(name => inspection.Content.Read($"sound/{name}.wav") is null))
            inspection.Report("sound", name, "no score has this clip");
        var baked = Directory
            .GetFiles(Path.Combine(Checkout.BakedContent, "sound"), "*.wav")
            .Select(file => Path.GetFileNameWithoutExtension(file));
        var code = string.Concat(Sources().Select(source => source.Text));
        // The word boundaries keep Sfx.WinBig from counting as a use of Sfx.Win. A member that is
        // reached only through a cast or a parsed name counts as silent.
        var silent = Enum.GetNames<Sfx>().Where(name => !Regex.IsMatch(code, $@"\b{nameof(Sfx)}\.{name}\b"));
        foreach (var name in baked.Except(SoundSetup.ClipNames).Concat(silent))
            inspection.Report("sound", name, "nothing plays it");
    }

    /// <summary>That the tables of pictures leave no field out, and reach every index that the game uses.</summary>
    public static void Tables(Inspection inspection)
    {
        var (colors, streakRewards) = (Enum.GetValues<CardColor>().Length, Enum.GetValues<StreakItemReward>().Length);
        // A list of Ranks + 1 entries has 13 as its last index, while one of Ranks entries ends at
        // 12.
        Table<AssetResources>(
            inspection,
            (Ranks, art => art.heartsSprites),
            (Ranks, art => art.diamondsSprites),
            (Ranks, art => art.clubsSprites),
            (Ranks, art => art.spadesSprites),
            (Ranks, art => art.redRankSprites),
            (Ranks, art => art.blackRankSprites),
            (Ranks + 1, art => art.cardNumberSprites),
            (Suits + 1, art => art.cardSymbolSprites),
            (colors, art => art.cardColorSprites),
            (streakRewards, art => art.streakItemSprites),
            (MostStars, art => art.winTextSprites),
            (MostEnergy, art => art.energySprites)
        );
        Table<PlayGamePopUpAssets>(
            inspection,
            (Ranks + 1, art => art.numberSprites),
            (Ranks + 1, art => art.redNumberSprites),
            (Ranks + 1, art => art.blackNumberSprites),
            (Suits + 1, art => art.cardSignSprites),
            (colors, art => art.cardColorSprites)
        );
        // The ids are read by reflection, so a new one is checked without a change here.
        // GetValue(null) and the cast demand that the public fields there are static strings.
        if (inspection.Record<CollectibleAssets>() is { thumbnails: var thumbnails })
            foreach (
                var item in typeof(BrindlecoveGames.BrambletModule.BrambletItemIds)
                    .GetFields()
                    .Select(id => (string)id.GetValue(null)!)
            )
                inspection.Require<CollectibleAssets>(
                    thumbnails.ContainsKey(item),
                    nameof(thumbnails),
                    $"lacks \"{item}\""
                );
    }

    static void Table<T>(Inspection inspection, params (int Least, Func<T, List<Picture>> Of)[] lists)
        where T : class
    {
        if (inspection.Record<T>() is not { } table)
            return;
        foreach (var field in typeof(T).GetFields())
        {
            var value = field.GetValue(table);
            inspection.Require<T>(value is not null, field.Name, "names no picture");
            // The comparison is by reference: a list belongs to the field that holds the very same
            // object, which gives the report its field name. A list that is null gets both
            // messages, the one above and one about 0 entries.
            foreach (var (least, of) in lists.Where(list => list.Of(table) == value))
                inspection.RequireCount<T>(of(table), least, field.Name);
        }
    }

    static IEnumerable<(string File, string Text)> Sources() =>
        from folder in Shipped
        from file in Directory.EnumerateFiles(Path.Combine(Checkout.Root, folder), "*", SearchOption.AllDirectories)
        where Path.GetExtension(file) is ".cs" or ".json"
        select (Path.GetRelativePath(Checkout.Root, file), Comment().Replace(File.ReadAllText(file), ""));

    [GeneratedRegex(
        """
            "([a-z]+/(?:\w|\{[^}"]+\})+)"
            """
    )]
    private static partial Regex Id();

    [GeneratedRegex("""\$"\{[^}"]+\.Id\}(\w+)(?=")""")]
    private static partial Regex Ending();

    [GeneratedRegex(@"\{[^}]+\}")]
    private static partial Regex Hole();

    /// <summary>
    /// Whole-line comments are dropped so that a name in one does not count as a use. A comment
    /// after code on the same line stays.
    /// </summary>
    [GeneratedRegex(@"^\s*//.*", RegexOptions.Multiline)]
    private static partial Regex Comment();
}
