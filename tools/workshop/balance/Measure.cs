using static System.FormattableString;

namespace Cardmeadow.Workshop;

/// <summary>How the bot fared on one level.</summary>
/// <param name="Stage">Which level.</param>
/// <param name="Easy">The share of plays won on Easy.</param>
/// <param name="Hard">The share of plays won on Hard.</param>
/// <param name="Stars">How many of all its wins had one, two and three stars.</param>
sealed record Measure(Stage Stage, double Easy, double Hard, int[] Stars)
{
    public const string Heading = "                   Easy   Hard    wins with 1, 2, 3 stars";

    public string? Fault =>
        Math.Min(Easy, Hard) < Curve.Floor(Stage) ? Invariant($"won less than {Curve.Floor(Stage):P0} of the time")
        : Stars[2] == 0 ? "never won with three stars"
        : null;

    public double ShareWith(int stars) => Stars[stars - 1] / Math.Max(1.0, Stars.Sum());

    public override string ToString() =>
        Invariant(
                $"{Stage, -16} {Easy, 6:P0} {Hard, 6:P0}     {ShareWith(1), 6:P0} {ShareWith(2), 6:P0} {ShareWith(3), 6:P0}  {Fault}"
            )
            .TrimEnd();
}
