namespace Game;

public enum CodeType
{
    CARD_SYMBOL,
    NUMBER,
    COLOR,
}

/// <summary>The side of a code locker on which its overlay lies.</summary>
public enum CodeLockerDirection
{
    LEFT,
    RIGHT,
}

public enum Difficulty
{
    Easy,
    Hard,
}

public enum InGameBooster
{
    Undo,
    WildCard,
    ExtraFiveCards,
}

public enum GameType
{
    Regular,
    Challenge,
}

public enum BetAmount
{
    X1 = 1,
    X2,
    X3,
}

public enum ChallengeGoalType
{
    Color,
    Number,
    Symbol,
    ColorAndNumber,
}
