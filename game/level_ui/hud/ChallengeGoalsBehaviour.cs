/*
 * Looks up the chosen challenge and lays out its goal as pictures. Build makes a fixed set of
 * slots once, and OnEnable calls SetGoals, which fills, centres and hides them for the challenge
 * chosen at that moment. PicturesOf also serves ChallengeGoalsController, which takes the goal's
 * length from it.
 */
namespace Behaviours;

/// <summary>Shows the chosen challenge's goal as a row of pictures with arrows between them.</summary>
public sealed class ChallengeGoalsBehaviour : Component
{
    const int MostGoals = 6;
    const float Pitch = 100;

    public readonly List<Image> goalSprites = [];

    /// <summary>Each leads to the picture of its index.</summary>
    public readonly List<Image> goalArrowSprites = [];

    Node _row = null!;

    public static ChallengeLevelInfo ChosenChallenge =>
        ChallengePyramidConfig
            .Instance
            .pyramidInfos[GlobalValuesManager.CurrentChallengePyramidNumber]
            .challengeLevelInfos[GlobalValuesManager.CurrentChallengePyramidLevel];

    /// <summary>A row that shrinks to that width if it has to.</summary>
    public static ChallengeGoalsBehaviour Build(float width)
    {
        var goals = Make.Object<ChallengeGoalsBehaviour>().Sized(width, 100);
        for (var i = 0; i < MostGoals; i++)
        {
            // Half a pitch to the left puts the arrow midway to the previous picture, and held by
            // its picture it is hidden along with it.
            goals.goalArrowSprites.Add(Kit.Icon("table/goal_arrow", 26).At(-Pitch / 2, 0));
            goals.goalSprites.Add(Make.Image(null, 76, 96).Holding(goals.goalArrowSprites[i]));
        }
        return goals.Holding(goals._row = Make.Object("Row", goals.goalSprites).Node);
    }

    public static IEnumerable<Picture> PicturesOf(ChallengeLevelInfo goal)
    {
        var art = PlayGamePopUpAssets.Instance;
        return goal.challengeGoalType switch
        {
            ChallengeGoalType.Color => goal.colorGoalSequence.Select(color => art.cardColorSprites[(int)color]),
            ChallengeGoalType.Number => goal.numberGoalSequence.Select(number => art.numberSprites[number]),
            ChallengeGoalType.Symbol => goal.symbolGoalSequence.Select(suit => art.cardSignSprites[(int)suit]),
            _ => goal.colorGoalSequence.Zip(
                goal.numberGoalSequence,
                (color, number) => (color == CardColor.Black ? art.blackNumberSprites : art.redNumberSprites)[number]
            ),
        };
    }

    public void SetGoals()
    {
        Picture[] pictures = [.. PicturesOf(ChosenChallenge)];
        foreach (var (index, image) in goalSprites.Index())
        {
            // Centres the row: three pictures stand at -100, 0 and 100, four at -150, -50, 50 and
            // 150.
            image.At((index - (pictures.Length - 1) / 2f) * Pitch, 0).SetActive(index < pictures.Length);
            image.Picture = pictures.ElementAtOrDefault(index);
            goalArrowSprites[index].SetActive(index > 0);
        }
        // The 24 is the pitch less a picture's width of 76, as no gap follows the last one. In a
        // width of 280, three pictures need 276 and keep their size, while four need 376 and
        // shrink to about 0.74.
        _row.Scaled(MathF.Min(1, Node.Size.X / (pictures.Length * Pitch - 24)));
    }

    protected override void OnEnable() => SetGoals();
}
