using CardBehaviours;
using Game;
using Managers;

namespace Cardmeadow.Driving;

/// <summary>The names by which <see cref="Driver.Tap(string)"/> finds the buttons of a level.</summary>
public static class Hud
{
    public const string Undo = "Undo";
    public const string FiveCards = "Five cards";
    public const string End = "End";
    public const string Menu = "Menu";
}

/// <summary>What a player does in a level.</summary>
public static class AtTable
{
    /// <summary>Its value as a level file spells it, or the word for its kind if it has none.</summary>
    public static string Code(this Card card) =>
        card.number > 0 ? CardCode.Format(card.symbol, card.number) : LevelFile.Kinds[(int)card.cardType];

    extension(Driver game)
    {
        public string Current => GameManager.Instance.currentCard!.Code();

        /// <summary>From the top down.</summary>
        public string Pile => string.Join(' ', ClosedCardsManager.Instance.closedCards.Select(Code));

        /// <summary>The first card on the table that shows that value.</summary>
        public Card Card(string code) =>
            CardManager.Instance.cardsOnTable.Find(card => card.Code() == code)
            ?? throw new DrivingException($"There is no {code} on the table.");

        /// <summary>Waits until the level has been dealt and nothing moves.</summary>
        public Driver WaitForTable() =>
            game.WaitUntil(() => GameManager.Live?.currentCard is not null, seconds: 30).Rest();

        /// <summary>Waits until the last move is over, with all that follows from it, or the level is won.</summary>
        public Driver Rest() =>
            game.Step().WaitUntil(() => GameManager.Instance.IsAtRest || WinLostManager.Instance.gameFinished);

        /// <summary>Taps table cards, such as "5h 6c", and lets each move end.</summary>
        public Driver PlayCards(string codes)
        {
            foreach (var code in codes.Split(' '))
                game.Tap(game.Card(code)).Rest();
            return game;
        }

        public Driver Draw() => game.Tap(ClosedCardsManager.Instance.GetFirstClosedCard()).Rest();

        public Driver Undo() => game.Tap(Hud.Undo).Rest().Settle();

        public Driver PlayWildCard() => game.Tap(WildCard.CurrentPaidWildCard!).Rest();
    }
}
