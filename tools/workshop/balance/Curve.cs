namespace Cardmeadow.Workshop;

/// <summary>How often the bot is meant to win each level without boosters, and how often with three stars.</summary>
static class Curve
{
    const int LastLesson = 10;

    /// <summary>The win rate on Hard that tuning aims at. Easy is then a little kinder.</summary>
    public static double Aim(Stage stage)
    {
        if (!stage.IsRegular)
            return 0.65 - 0.2 * (stage.Place - 1) / (ChallengePyramidConfig.LevelsPerPyramid - 1);
        var number = stage.Number;
        if (number <= LastLesson)
            return 0.97;
        var slope =
            0.46 + 0.42 * Math.Pow((Syllabus.LastLevel - number) / (double)(Syllabus.LastLevel - LastLesson), 2);
        return Syllabus.IsBreather(number) || Syllabus.IsSetPiece(number) ? slope + 0.45 * (1 - slope) : slope;
    }

    /// <summary>No level may be won less often, on either difficulty.</summary>
    public static double Floor(Stage stage) =>
        !stage.IsRegular ? 0.15
        : stage.Number <= LastLesson ? 0.9
        : 0.25;

    /// <summary>The share of a regular level's wins that tuning gives three stars.</summary>
    public static double ThreeStarShare(int number) => number <= LastLesson ? 0.7 : 0.35;
}
