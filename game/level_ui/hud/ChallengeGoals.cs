/*
 * Follows how far the cards played match the chosen challenge and shows it on a plank. A played
 * card enters through TryToIncreaseStreak, which tests it against the place that the current
 * streak has reached and raises or resets checkCount. The view is bound to that count:
 * CheckBinding lights the ticks and decides firstGoalDone. That flag swaps the titles and also
 * stops the controller from counting further, so the model carries the result both ways.
 */
namespace UI.Controllers;

/// <summary>Ticks off a challenge's goal: a sequence of cards that has to be played in a row, once.</summary>
public sealed class ChallengeGoalsController : ScreenController<ChallengeGoalsView, ChallengeGoalsModel>
{
    public ChallengeLevelInfo currentChallengeLevelInfo = null!;

    public static Template<ChallengeGoalsController> Template =>
        Screen.Plain<ChallengeGoalsController, ChallengeGoalsView>(view => view.Build());

    public int GoalLength => view.maxGoalCount;

    public int GetCurrentStreak() => model.checkCount.Value;

    public bool IsGoalDone() => model.firstGoalDone.Value;

    public void SetCurrentCheckCount(int value) => model.checkCount.Value = value;

    public void ResetStreak()
    {
        if (!IsGoalDone())
            SetCurrentCheckCount(0);
    }

    /// <summary>A card that breaks the sequence may still be the start of the next try.</summary>
    public void TryToIncreaseStreak(Card card)
    {
        if (IsGoalDone() || TryToAddCardInfo(card))
            return;
        // With the numbers 5, 6, 7, a 5 followed by another 5 fails at place 1, drops to 0 and
        // then matches place 0, which leaves a streak of 1.
        ResetStreak();
        TryToAddCardInfo(card);
    }

    /// <summary>Whether the card is what the goal asks for at that place of its sequence.</summary>
    public bool Fits(Card card, int at)
    {
        // The place must lie inside the sequence; TryToIncreaseStreak tests no card once the goal
        // is done, which keeps its place below the length. White takes any card, but only in a
        // pure colour goal: the last arm compares exactly.
        var goal = currentChallengeLevelInfo;
        return goal.challengeGoalType switch
        {
            ChallengeGoalType.Color => goal.colorGoalSequence[at] is var color
                && (color == CardColor.White || color == card.cardColor),
            ChallengeGoalType.Number => goal.numberGoalSequence[at] == card.number,
            ChallengeGoalType.Symbol => goal.symbolGoalSequence[at] == card.symbol,
            _ => goal.colorGoalSequence[at] == card.cardColor && goal.numberGoalSequence[at] == card.number,
        };
    }

    public void SetMaxGoalCount()
    {
        currentChallengeLevelInfo = ChallengeGoalsBehaviour.ChosenChallenge;
        // Counting pictures gives a goal of colours and numbers the shorter of its two sequences,
        // so the streak reads neither past its end.
        view.maxGoalCount = ChallengeGoalsBehaviour.PicturesOf(currentChallengeLevelInfo).Count();
    }

    protected override void Initialize()
    {
        base.Initialize();
        SetMaxGoalCount();
    }

    bool TryToAddCardInfo(Card card)
    {
        if (!Fits(card, GetCurrentStreak()))
            return false;
        SoundManager.Instance.PlayChallengeGoalGreenTick();
        model.checkCount.Value++;
        return true;
    }
}

public sealed class ChallengeGoalsModel : BaseModel
{
    public readonly Subject<int> checkCount = new(0);
    public readonly Subject<bool> firstGoalDone = new(false);
}

public sealed class ChallengeGoalsView : EmptyView<ChallengeGoalsModel>
{
    public readonly List<Image> checkGOs = [];
    public Text firstGoalGO = null!;
    public Text secondGoalGO = null!;
    public int maxGoalCount;

    internal IElement Build()
    {
        var goals = ChallengeGoalsBehaviour.Build(280).At(0, -16);
        foreach (var picture in goals.goalSprites)
        {
            checkGOs.Add(Kit.Icon("ui/tick", 64).At(0, -38));
            picture.Holding(checkGOs[^1]);
        }
        return Kit.Plate(
                "ui/plank",
                320,
                210,
                firstGoalGO = Title("Play in a row:"),
                secondGoalGO = Title("Now clear the table!"),
                goals
            )
            .At(Anchor.BottomRight, -172, 174)
            .Named("Goals");

        // Both titles share one spot, so GoalBinding keeps just one of them active.
        static Text Title(string words) => Kit.Label(words, 30, Palette.Bark).Sized(280, 44).At(0, 58);
    }

    protected override void AddHandlers()
    {
        Bind(Model.checkCount, CheckBinding);
        Bind(Model.firstGoalDone, GoalBinding);
    }

    void CheckBinding(int value)
    {
        foreach (var (index, tick) in checkGOs.Index())
            tick.SetActive(index < value);
        // A count of 2 lights ticks 0 and 1 and pops tick 1; at 0 the index is -1, which yields
        // null and no pop.
        checkGOs.ElementAtOrDefault(value - 1)?.Node.Pop(1.6f, 0.3f);
        Model.firstGoalDone.Value = value >= maxGoalCount;
    }

    void GoalBinding(bool done)
    {
        firstGoalGO.SetActive(!done);
        secondGoalGO.SetActive(done);
    }
}
