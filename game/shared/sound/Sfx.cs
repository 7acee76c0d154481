namespace Managers;

/// <summary>The effects that share one source. Each bears the name of its clip in content/sound.</summary>
public enum Sfx
{
    DistributeCards,
    ClosedCardPick,
    CelebrationSuccess,
    CompletedStreak,
    EndingCardCoin,
    FirstCardOpening,
    FlipCardsIntro,
    LockCardHit,
    MissedPlayable,
    Plus1Cards,
    Plus2Cards,
    Plus5Cards,
    ShopBuy,
    Star1,
    Star2,
    Star3,
    StreakCardWhoosh,
    StreakCoinCollect,
    UndoCard,
    WildCardClick,
    ChallengeRoomClick,
    ChallengeGoalGreenTick,
    CrateClick,
    RaceFinishLine,
    RaceFinishLineHit,
    PopUpWhoosh,
}
