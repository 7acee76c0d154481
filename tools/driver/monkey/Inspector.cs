/*
 * Holds the running game to rules that must stay true whatever is done to it, and throws at the
 * first one broken. Two records of progress matter: _reached rises with whatever a check sees,
 * while run.Saved rises just when a save counts and is what the next launch is held to. The
 * constructor starts from run.Saved, so a launch that lost saved progress fails in its first
 * Check. IsClear is a separate question, asked by whoever wants to know whether the player can go
 * on.
 */
using System.Text.RegularExpressions;
using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.VelbrookModule;
using CardBehaviours;
using Managers;
using UI.Controllers;

namespace Cardmeadow.Driving;

/// <summary>Looks over the monkey's shoulder, and fails on whatever must never happen, however the game is handled.</summary>
sealed partial class Inspector
{
    readonly Driver _game;
    readonly MonkeyRun _run;
    readonly Progress _progress = new();
    /// <summary>
    /// A copy, so that progress which has been seen but not yet saved stays out of run.Saved.
    /// </summary>
    readonly Dictionary<string, int> _reached;

    public Inspector(Driver game, MonkeyRun run)
    {
        (_game, _run, _reached) = (game, run, new(run.Saved));
        GlobalEventsManager.Save.Subscribe(NoteSaved);
        if (run.Device.Files.Keys.FirstOrDefault(name => name.Contains(".damaged-")) is { } damaged)
            throw new DrivingException($"The launch found {damaged}.");
        Check();
    }

    /// <summary>Whether the map or the table is in the player's hands, with nothing over it and nothing under way.</summary>
    public bool IsClear =>
        Scenes.Active.Name switch
        {
            "Menu" => MenuInitializerManager.Instance.IsDone && _game.CanTap(Hud.Menu),
            "Game" => GameManager.Instance is { currentCard: not null, IsAtRest: true }
                && _game.CanTap(Hud.Menu)
                && HasMove(),
            _ => false,
        };

    public void Check()
    {
        // A star count recorded as 2 and now read as 1 throws here; a higher one becomes the new
        // floor.
        _progress.Raise(_reached);
        foreach (var entry in Bramblet.GetEntries())
            if (entry.quantity < 0)
                throw new DrivingException($"The player owns {entry.quantity} of {entry.item.Id}.");
        // Texts.Add is true just for a text new to the whole run, so the pattern is matched once
        // per distinct text.
        foreach (var thing in Scenes.ActiveObjects())
            if (thing.Get<Text>() is { } text && _run.Texts.Add(text.Value) && Nonsense().IsMatch(text.Value))
                throw new DrivingException($"'{text}' shows \"{text.Value}\".");
            else if (
                thing.Get<Controller>() is { } screen
                && thing.Get<View>() is { IsOpen: true } or { IsOpening: true }
            )
                _run.Screens.Add(screen.GetType().Name.Replace("Controller", ""));
        // The panel may show less than is owned, but not more: 300 of 400 passes, 500 of 400
        // fails.
        if (GoldPanelController.Live?.GetCurrentGold() is { } shown && shown > Gold)
            throw new DrivingException($"The wallet offers {shown} gold to spend, of {Gold}.");
        if (GameManager.Live is { currentCard: not null } turn)
            CheckTable(turn);
    }

    /// <summary>Counts all progress so far as saved.</summary>
    public void NoteSaved()
    {
        // Monkey.End sets FailAtStep before a quit that is meant to break off, and a save raised
        // then must not count as kept.
        if (_game.Host.Storage.FailAtStep is null)
            _progress.Raise(_run.Saved);
    }

    static int Gold => Bramblet.GetOwnedQuantity(BrambletItemIds.Gold);

    /// <summary>A negative amount or time. A discount such as "-50%" is neither.</summary>
    [GeneratedRegex(@"(?<![A-Za-z\d])-\d(?!\d*%)|NaN|Infinity")]
    private static partial Regex Nonsense();

    void CheckTable(GameManager turn)
    {
        var points = GameUIManager.Instance.starBarController.currentPoints;
        if (turn.goldCountCredits < 0 || turn.busyCardMoveCount < 0 || points < 0)
            throw new DrivingException(
                $"The level has {turn.goldCountCredits} credits, {points} points and {turn.busyCardMoveCount} cards in flight."
            );
        if (WinLostManager.Instance.gameFinished && Scenes.Find<LoseScreenController>() is not null)
            throw new DrivingException("The level is both won and lost.");
        // The rules above hold even while cards move; those below are asked of a table at rest.
        if (!turn.IsAtRest)
            return;
        var (table, pile) = (CardManager.Instance.cardsOnTable, ClosedCardsManager.Instance.closedCards);
        // With no duplicate, FirstOrDefault gives a default pair whose Key is null, and the
        // pattern does not match.
        if (
            table.Concat(pile).Append(turn.currentCard).CountBy(card => card!).FirstOrDefault(c => c.Value > 1).Key is
            { } twice
        )
            throw new DrivingException($"'{twice}' is in two places.");
        // A card must be playable exactly when nothing lies on it: 2 cards in front and playable
        // fails, and so does 0 in front and not playable.
        foreach (var card in table)
            if (
                card.isUsed
                || !card.IsActive
                || card.totalFrontCards < 0
                || card.isPlayable != (card.totalFrontCards == 0)
            )
                throw _game.Stuck(
                    $"'{card}' lies under {card.totalFrontCards} cards: used {card.isUsed}, playable {card.isPlayable}."
                );
    }

    /// <summary>
    /// While the pile has a card, drawing it is the move that counts. The End button and the table
    /// are looked at once the pile is empty.
    /// </summary>
    bool HasMove() =>
        ClosedCardsManager.Instance.HasClosedCard()
            ? _game.CanTap(ClosedCardsManager.Instance.GetFirstClosedCard())
            : _game.CanTap(Hud.End) || CardManager.Instance.cardsOnTable.Exists(CanPlay);

    /// <summary>
    /// IsClear tests currentCard before it calls HasMove, which is why null is ruled out here.
    /// </summary>
    bool CanPlay(Card card) => card.CheckPlayability(GameManager.Instance.currentCard!) && _game.CanTap(card);
}
