using BrindlecoveGames.Fettlewick.Managers;

namespace Managers;

/// <summary>One pyramid of fifteen challenges, whose rows open from the bottom up.</summary>
public sealed partial class ChallengePyramidManager : Component
{
    const int Top = ChallengePyramidConfig.LevelsPerPyramid;

    /// <summary>The last level of each row, from the bottom.</summary>
    static readonly int[] RowEnds = [5, 9, 12, 14, Top];

    public int pyramidNumber;

    /// <summary>By level - 1.</summary>
    public List<ChallengeLevelBehaviour> challengeLevelBehaviours = [];

    /// <summary>The hint, which lies among the rows: just above the highest one that is open.</summary>
    public Node infoTextTransform = null!;
    public IElement FinishedVisualsGO = null!;
    IElement notFinishedVisualsGO = null!;

    /// <summary>By the level whose reward it ticks off.</summary>
    readonly Dictionary<int, IElement> paidTicks = [];

    /// <summary>Shows the stored progress, and pays the rewards of rows that have been completed since.</summary>
    public void SetLevels(int pyramid, List<ChallengeLevelInfo> infos)
    {
        pyramidNumber = pyramid;
        var run = 0;
        for (var level = 1; level <= Top; level++)
        {
            if (!challengeLevelBehaviours[level - 1].SetLevel(pyramid, level, infos[level].energyCount))
                continue;
            if (level >= Top - 1)
                infoTextTransform.SetActive(false);
            if (level == Top)
                Finish();
            if (run != level - 1)
                continue;
            run = level;
            if (infos[level].hasReward)
                PayRowOnce(level, infos[level].rewardGoldCount);
        }

        infoTextTransform.SiblingIndex = GetSiblingIndex(run);
        LockFromRow(RowEnds.Length - GetSiblingIndex(run));
    }

    public void SetPyramidFinished() => challengeLevelBehaviours.ForEach(level => level.SetStarCountFull3());

    public void LockAllLevels()
    {
        infoTextTransform.SetActive(false);
        LockFromRow(0);
    }

    /// <summary>The hint's place among the rows, from the top, once the levels up to <paramref name="run"/> are completed.</summary>
    static int GetSiblingIndex(int run) => Math.Max(0, RowEnds.Count(end => end > run) - 1);

    static int GetStartIndexFromRow(int row) => row == 0 ? 0 : RowEnds[row - 1];

    void LockFromRow(int row)
    {
        foreach (var stone in challengeLevelBehaviours.Skip(GetStartIndexFromRow(row)))
            stone.Lock();
    }

    void Finish()
    {
        notFinishedVisualsGO.SetActive(false);
        FinishedVisualsGO.SetActive(true);
        PlayerDataManager.Set(CoffrelIds.ChallengeCompletedPyramidOf(pyramidNumber), true);
    }

    void PayRowOnce(int level, int gold)
    {
        paidTicks.GetValueOrDefault(level)?.SetActive(true);
        var paid = CoffrelIds.ChallengeRowOpenedOf(pyramidNumber, level);
        if (PlayerDataManager.Get(paid, false))
            return;
        PlayerDataManager.Set(paid, true);
        MenuUIManager.Instance.OpenChallengeRowCompletePopUp(gold);
        // The gold is on disk already, and a crash must not leave its row to be paid again.
        GlobalEventsManager.Save.Raise();
    }
}
