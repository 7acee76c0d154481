using static Cardmeadow.Workshop.Twist;

namespace Cardmeadow.Workshop;

/// <summary>Which level has what: the set pieces, and the rules that fill the stretches between them.</summary>
public static class Syllabus
{
    public const int LastLevel = 207;
    public const int Pyramids = 15;

    /// <summary>No layout returns within this many levels.</summary>
    public const int Rest = 10;

    /// <summary>The tutorial is written to the numbers of these levels.</summary>
    static readonly Dictionary<int, Recipe> SetPieces = new()
    {
        // One obvious run from 2 to 7; then nothing fits until the 9 is drawn.
        [1] = Lesson("Stepping stones", "10s Jh Qc Kd As 2h 3c 4d 5s 6h 7c", "Ac 9d Qh 10c Ks Jd 2s"),
        // Four red cards in a row, then four black ones.
        [2] = Lesson("Twin hills", "Kh 4d Js Qc 2d 3h 5h 6d 7h 8d 9s 10c", "4s Ac 3c Qd 5s Ah 2s"),
        // Either 8 fits the 7, but only the left one opens a run: a first reason to undo.
        [3] = Lesson("Two gates", "Kd Ac As 6c 9s Jh Qd 3c 2d 5h 8c 10h 8d 4s", "7s 9h 5s 3d 4d 7c 2c Kh"),
        // After 4, 5 and 6 nothing fits, and a wild card opens a run through all the rest.
        [4] = Lesson("Haystack", "7s 5d 6c 2s 3h 4c Jd Qc Kh As 4h 5c 6d 9h 10s", "3c 2d 8s Ac 3d 5s 7h Qh 6s 4d"),
        [5] = new(Layout.Named("Three fans")) { LongestRun = 10 },
        [6] = new(Layout.Named("Footbridge")) { LongestRun = 10 },
        [7] = new(Layout.Named("Windmills")) { LongestRun = 10 },
        [8] = Introduce("Foothills", Wild),
        [10] = Introduce("Patchwork", Adder),
        [14] = Introduce("Twin hills", UpDown, UpDown),
        [17] = Introduce("Orchard", Big, Big),
        [23] = Introduce("Hourglass", Bomb),
        [34] = Introduce("Barn", Clover),
        [46] = Introduce("Garden gate"),
        // The one level whose numbers stay the same on a replay: an open puzzle.
        [56] = new(Layout.Named("Great wall"), FaceUp) { LongestRun = 12 },
        [64] = Introduce("Country lane"),
        [82] = Introduce("Hayloft"),
        [148] = Introduce("Rope bridge", Rope, Rope),
    };

    static readonly Dictionary<Twist, int> FirstTwist = Enum.GetValues<Twist>()
        .ToDictionary(twist => twist, twist => First(recipe => recipe.Twists.Contains(twist)));

    /// <summary>Levels whose tutorial page is about a bet or a power-up, and so have nothing else to explain.</summary>
    static readonly int[] PlainLevels = [19, 21, 25, 30, 31, 41];

    /// <summary>The two designed pyramids. The first may be played from the start, so it holds no obstacle.</summary>
    public static IReadOnlyList<(Recipe Recipe, ChallengeGoalType Goal, int GoalLength)> Challenges { get; } =
    [
        Colours(3, "Foothills"),
        Suits(2, "Three fans"),
        Colours(3, "Patchwork"),
        Ranks(2, "Bow tie"),
        Colours(4, "Daisy chain"),
        Suits(2, "Two hearts"),
        Colours(4, "Rainbow", Wild),
        Ranks(2, "Three gems"),
        Suits(3, "Wreath"),
        Cards(2, "Honeycomb"),
        Colours(4, "Butterfly", Adder),
        Ranks(2, "Three peaks", Wild),
        Suits(3, "Lattice", Wild, Wild),
        Ranks(3, "Mountain range", FaceUp),
        Colours(5, "Crown", Wild, Adder),
        Colours(3, "Tulips", UpDown),
        Suits(2, "Orchard", Big, Big),
        Ranks(2, "Seashells", Adder),
        Colours(4, "Geese", Bomb),
        Suits(2, "Castle", Clover),
        Colours(4, "Treasury"),
        Ranks(2, "Bunting", UpDown, UpDown),
        Suits(3, "Hill run", Wild),
        Cards(2, "Aqueduct", Wild),
        Colours(4, "Bell tower", Adder),
        Ranks(2, "Valley", Clover, Wild),
        Suits(3, "Peacock", Bomb, Wild),
        Cards(2, "Rose garden", Adder),
        Colours(5, "Gatehouse", UpDown),
        Ranks(3, "Great wall", FaceUp, Wild, Wild),
    ];

    /// <summary>The recipes of levels 1 to <see cref="LastLevel"/>.</summary>
    public static List<Recipe> Regular(Random random)
    {
        var recipes = new List<Recipe>();
        for (var level = 1; level <= LastLevel; level++)
        {
            if (!SetPieces.TryGetValue(level, out var recipe))
            {
                var layout = ChooseLayout(level, recipes, random);
                recipe = new(layout, ChooseTwists(level, layout, random))
                {
                    LongestRun = IsBreather(level) || level < 30 ? 10 : 8,
                };
            }
            recipes.Add(recipe);
        }
        return recipes;
    }

    /// <summary>A smaller, kinder level between the hard ones.</summary>
    public static bool IsBreather(int level) => level % 5 == 1;

    /// <summary>A level that teaches something, or is a puzzle of its own.</summary>
    public static bool IsSetPiece(int level) => SetPieces.ContainsKey(level);

    public static bool IsDealtByHand(GameType type, int level) =>
        type == GameType.Regular && SetPieces.GetValueOrDefault(level)?.Values is not null;

    static Layout ChooseLayout(int level, List<Recipe> before, Random random)
    {
        var kind = KindOf(level);
        var size = (IsBreather(level) ? 0.75 : 1) * (17 + 15 * Math.Min(1, level / 120.0));
        var comingUp = SetPieces
            .Where(piece => piece.Key > level && piece.Key <= level + Rest)
            .Select(piece => piece.Value);
        var resting = before.TakeLast(Rest).Concat(comingUp).Select(recipe => recipe.Layout).ToHashSet();
        return Layout
            .All.Where(layout => layout.Kind == kind && layout.CardCount >= 15 && !resting.Contains(layout))
            .MinBy(layout =>
                Math.Abs(layout.CardCount - size)
                + 4 * before.Count(recipe => recipe.Layout == layout)
                + 4 * random.NextDouble()
            )!;
    }

    /// <summary>A new kind of table returns two levels later, and from then on at steady intervals.</summary>
    static LayoutKind KindOf(int level)
    {
        if (PlainLevels.Contains(level))
            return LayoutKind.Field;
        if (IsDue(FirstTwist[Rope], 9) || level < FirstTwist[Rope] && IsDue(FirstOf(LayoutKind.Ladder), 7))
            return LayoutKind.Ladder;
        return IsDue(FirstOf(LayoutKind.Track), 11) ? LayoutKind.Track
            : IsDue(FirstOf(LayoutKind.Vault), 7) ? LayoutKind.Vault
            : level > FirstTwist[Rope] && level % 9 == 2 ? LayoutKind.Ladder
            : LayoutKind.Field;

        bool IsDue(int first, int interval) => level > first && (level - first) % interval == 2;
        static int FirstOf(LayoutKind kind) => First(recipe => recipe.Layout.Kind == kind);
    }

    static Twist[] ChooseTwists(int level, Layout layout, Random random)
    {
        if (PlainLevels.Contains(level))
            return [];
        var known = FirstTwist
            .Keys.Where(twist => twist != Rope && FirstTwist[twist] < level && Fits(twist, layout))
            .ToArray();
        random.Shuffle(known);
        var count = IsBreather(level) ? random.Next(2) : 1 + random.Next(1 + level / 65);
        // What was shown lately comes first, while it is fresh.
        var kinds = known.OrderBy(twist => level - FirstTwist[twist] > 3).Take(count).ToList();
        if (layout.Kind == LayoutKind.Ladder && level > FirstTwist[Rope])
            kinds.Add(Rope);
        return [.. kinds.SelectMany(twist => Enumerable.Repeat(twist, HowMany(twist)))];

        int HowMany(Twist twist) =>
            twist switch
            {
                FaceUp => 1,
                Bomb or Clover => level > 100 ? random.Next(1, 3) : 1,
                UpDown or Rope => random.Next(2, 5),
                Big => 2,
                _ => random.Next(1, 3),
            };
    }

    static bool Fits(Twist twist, Layout layout) =>
        (layout.Kind == LayoutKind.Field || twist is not (Clover or Big)) && Furnisher.HasRoom(layout, twist);

    static int First(Func<Recipe, bool> has) => SetPieces.Where(piece => has(piece.Value)).Min(piece => piece.Key);

    static Recipe Lesson(string layout, string values, string pile) =>
        new(Layout.Named(layout)) { Values = values, Pile = pile };

    static Recipe Introduce(string layout, params Twist[] twists) =>
        new(Layout.Named(layout), twists) { IsIntroduction = true, LongestRun = 10 };

    static (Recipe, ChallengeGoalType, int) Colours(int length, string layout, params Twist[] twists) =>
        (new(Layout.Named(layout), twists), ChallengeGoalType.Color, length);

    static (Recipe, ChallengeGoalType, int) Suits(int length, string layout, params Twist[] twists) =>
        (new(Layout.Named(layout), twists), ChallengeGoalType.Symbol, length);

    static (Recipe, ChallengeGoalType, int) Ranks(int length, string layout, params Twist[] twists) =>
        (new(Layout.Named(layout), twists), ChallengeGoalType.Number, length);

    static (Recipe, ChallengeGoalType, int) Cards(int length, string layout, params Twist[] twists) =>
        (new(Layout.Named(layout), twists), ChallengeGoalType.ColorAndNumber, length);
}
