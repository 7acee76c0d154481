/*
 * Collects colours into a row and pays a reward when the row is full. AddColor leads to Append,
 * which on a full row records the state for undo, adds star points and, from the first reward
 * level on, pays after a delay. PayOnce grants and moves on to the next reward; PayTwice grants,
 * then lets PayOnce grant the same reward again. UndoStreak puts a recorded state back and takes
 * back what was paid for it. The star bar has to be assigned before a row can fill.
 */
namespace UI.Controllers;

/// <summary>The colours of the table cards played in a row. A full row pays a reward, and twice if it is all one colour.</summary>
public sealed class StreakManagerController : ScreenController<StreakManagerView, StreakManagerModel>
{
    /// <summary>
    /// While the highest level reached is below this, a full row still adds star points and moves
    /// on to the next reward, but pays nothing.
    /// </summary>
    const int FirstRewardLevel = 3;
    /// <summary>
    /// Waited before each grant, so a double reward is paid at 0.5 and 1 second.
    /// </summary>
    const float RewardDelay = 0.5f;

    public StreakItems currentLevelStreakItems = null!;
    public StarBarController starBarController = null!;

    /// <summary>Reward cards that have been granted, and plain ones that an undo took back, which are granted again.</summary>
    readonly Stack<Card> cardStack = [];
    /// <summary>
    /// Holds plain cards only. Grant reuses the latest one first.
    /// </summary>
    readonly Stack<Card> cardUndoStack = [];

    public static Template<StreakManagerController> Template =>
        Screen.Plain<StreakManagerController, StreakManagerView>(view => view.Build());

    /// <summary>Where rewards fly from.</summary>
    public Node streakBarCanvasTransform => view.currentItemReward.Node;
    public Vector3 streakBarPosition => streakBarCanvasTransform.Position;

    List<CardColor> Colors => model.streakColors.Value;
    StreakItemInfo Reward => model.itemReward.Value;
    bool IsFull => Colors.Count == model.totalStreakCountNeed.Value;
    /// <summary>
    /// Each colour is compared with the first, and an empty row is not one colour.
    /// </summary>
    bool IsOneColor
    {
        get
        {
            var colors = Colors;
            for (var i = 1; i < colors.Count; i++)
                if (colors[i] != colors[0])
                    return false;
            return colors.Count > 0;
        }
    }
    static bool PaysRewards => GlobalValuesManager.MaxReachedLevel >= FirstRewardLevel;

    /// <summary>Empties the row, and keeps the reward.</summary>
    public void Reset()
    {
        var slots = currentLevelStreakItems.streakItems;
        // Wraps the index and stores it back: with 4 slots, 4 becomes 0. The upcoming slot wraps
        // in the same way, so after slot 3 comes slot 0.
        var index = model.currentStreakItemIndex.Value %= slots.Count;
        model.streakColors.Value = [];
        (model.itemReward.Value, model.upcomingItemReward.Value) = (slots[index], slots[(index + 1) % slots.Count]);
        // Depends on the reward just set, so it has to follow it. Gold falls under the default of
        // 4.
        model.totalStreakCountNeed.Value = Reward.streakItemReward switch
        {
            StreakItemReward.OneCard => 5,
            StreakItemReward.WildCard => 6,
            _ => 4,
        };
    }

    public void AddColor(CardColor color) => UndoManager.Instance.Later(0, () => Append(color));

    /// <summary>
    /// Has to run before Reset, because it stores the row, reward and index as they stand. The
    /// colours are copied into a list of their own. At most one of the card and gold marks is set,
    /// and neither for a reset, a row that is not full or a level without rewards.
    /// </summary>
    public void AddInfoToStackForUndo(bool isReset)
    {
        var (pays, isGold) = (!isReset && IsFull && PaysRewards, Reward.streakItemReward == StreakItemReward.Gold);
        UndoManager.Instance.Record(
            new StreakStackInfo(
                [.. Colors],
                Reward,
                model.upcomingItemReward.Value,
                model.totalStreakCountNeed.Value,
                model.currentStreakItemIndex.Value,
                hasCard: pays && !isGold,
                hasGold: pays && isGold,
                IsOneColor
            )
        );
    }

    /// <summary>
    /// The model is restored first, since the fullness check and the gold amount below are read
    /// from it.
    /// </summary>
    public void UndoStreak(StreakStackInfo info)
    {
        model.streakColors.Value = info.streakColors;
        model.itemReward.Value = info.itemReward;
        model.upcomingItemReward.Value = info.upcomingItemReward;
        model.totalStreakCountNeed.Value = info.totalStreakCountNeed;
        model.currentStreakItemIndex.Value = info.currentStreakItemIndex;
        // A full row in the record means that Append had counted a streak, which is taken off
        // again.
        if (IsFull)
            DebuggerGameInfo.Live?.streakCount.Value -= 1;
        // A double reward is taken back in two steps, the latest card first. Each step needs a
        // granted card on the stack, as Pop throws on an empty one. A record without card or gold
        // passes through with no effect.
        for (var times = info.isDouble ? 2 : 1; times > 0; times--)
            if (info.hasCard)
                TakeBackCard(cardStack.Pop());
            else if (info.hasGold)
                GameUIManager.Instance.goldPanelController.RemoveGold(Reward.amount);
    }

    protected override void OnOpening()
    {
        var levels = StreakConfig.Instance.streakItems;
        currentLevelStreakItems = levels[GlobalValuesManager.CurrentLevel % levels.Count];
        Reset();
    }

    /// <summary>
    /// Does nothing while some card can be played or there is no paid wild card.
    /// </summary>
    static void SuggestWildCard()
    {
        if (!HintManager.Instance.HasPlayableCard())
            WildCard.CurrentPaidWildCard?.Animate();
    }

    void Append(CardColor color)
    {
        // A new list is assigned, because adding to the old one would not go through the subject
        // that the view is bound to.
        model.streakColors.Value = [.. Colors, color];
        // With 5 needed, this applies after the third and fourth colours. The hint waits until the
        // cards have turned up, since they decide whether one is playable.
        if (model.totalStreakCountNeed.Value - Colors.Count is 1 or 2)
            GameManager.Instance.WhenTurnedUp(SuggestWildCard);
        if (!IsFull)
            return;

        SoundManager.Instance.PlayCompletedStreak();
        DebuggerGameInfo.Live?.streakCount.Value += 1;
        // Recorded while the full row and its reward still stand; both payment paths end in a
        // reset that replaces them.
        AddInfoToStackForUndo(isReset: false);
        starBarController.AddStreakEarning();
        if (!PaysRewards)
        {
            ResetForNextReward();
            return;
        }
        Run(FlyStars());
        // Whether the row is one colour is settled now, not when the delay ends.
        UndoManager.Instance.Later(RewardDelay, IsOneColor ? PayTwice : PayOnce);
    }

    void PayOnce()
    {
        Grant();
        ResetForNextReward();
    }

    /// <summary>
    /// Nothing is reset between the two grants, so both pay the same reward: 100 gold becomes 200.
    /// </summary>
    void PayTwice()
    {
        Grant();
        TutorialManager.Live?.StreakDoubleTutorial();
        starBarController.AddStreakBonusEarning();
        UndoManager.Instance.Later(RewardDelay, PayOnce);
    }

    /// <summary>
    /// The index may equal the number of slots for a moment, until Reset wraps it, so the two steps
    /// belong together.
    /// </summary>
    void ResetForNextReward()
    {
        model.currentStreakItemIndex.Value++;
        Reset();
    }

    /// <summary>
    /// Pays the reward that is up now, so it has to run before the reset. Cards go on the stack for
    /// undo to take back; gold returns early and leaves nothing there.
    /// </summary>
    void Grant()
    {
        var (hud, pile) = (GameUIManager.Instance, ClosedCardsManager.Instance);
        streakBarCanvasTransform.Pop(1.5f, 0.3f);
        if (Reward.streakItemReward == StreakItemReward.Gold)
        {
            SoundManager.Instance.PlayStreakCoinCollect();
            // Below the bar, since it rises and the bar is at the top of the screen.
            CollectEarningBehaviour.SpawnUICollectible(
                streakBarPosition - new Vector3(0, 1.8f, 0),
                hud.popUpCanvasTransform,
                Reward.amount,
                addGold: false,
                1.2f
            );
            // The coins above are spawned with addGold off, and the wallet gets the amount here.
            hud.goldPanelController.AddGoldAnimated(Reward.amount, streakBarCanvasTransform);
            return;
        }
        SoundManager.Instance.PlayStreakCardWhoosh();
        cardStack.Push(
            Reward.streakItemReward == StreakItemReward.WildCard
                ? pile.InsertWildCard(-1, streakBarPosition)
                : pile.InsertClosedCard(
                    -1,
                    streakBarPosition,
                    cardUndoStack.TryPop(out var takenBack) ? takenBack : null
                )
        );
    }

    /// <summary>
    /// A wild card is not kept for reuse, as Grant asks the pile for one without handing a card
    /// over.
    /// </summary>
    void TakeBackCard(Card card)
    {
        ClosedCardsManager.Instance.RemoveClosedCard(card, sendToStreak: true);
        if (card is not WildCard)
            cardUndoStack.Push(card);
    }

    /// <summary>
    /// The fifteen stars set off one by one, and the gap after each depends on its index.
    /// </summary>
    IEnumerator<Wait> FlyStars()
    {
        for (var i = 0; i < 15; i++)
        {
            CollectibleUICollectBehaviour.SpawnUICollectible(
                streakBarCanvasTransform,
                starBarController.GetBarTransform(),
                "star",
                1,
                fromCanvas: true,
                null
            );
            yield return CollectibleUICollectBehaviour.GapAfter(i);
        }
    }
}
