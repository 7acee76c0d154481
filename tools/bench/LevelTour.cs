/*
 * Brings the game into one level and keeps it busy there. Approach yields until the SDK, the menu
 * and the first card are ready, each of which the next step relies on. Play then makes or undoes
 * one move at a time.
 */
using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.GameUtilities.Managers;
using IDs;
using Managers;

namespace Cardmeadow.Bench;

/// <summary>A level with ropes and a ladder, on which a few moves are made and undone, over and over.</summary>
static class LevelTour
{
    const int Level = 150;
    const int Moves = 6;

    static bool _isUndoing;

    public static IEnumerable<object?> Approach()
    {
        while (SDKManager.Instance is not { IsReady: true })
            yield return null;
        PlayerDataManager.Set(CoffrelIds.CurrentLevel, Level);
        PlayerDataManager.Set(TutorialManager.StreakDoublePage, true);
        Bramblet.SetOwnedQuantity(BrambletItemIds.Undo, 999);
        while (MenuUIManager.Live is not { isInitialized: true })
            yield return null;
        Scenes.Load("Game");
        while (GameManager.Live?.currentCard is null)
            yield return null;
    }

    public static void Play()
    {
        // Acts on every 20th frame at most, and not while cards are still moving.
        if (GameManager.Instance is not { busyCardMoveCount: 0, IsResolving: false } || Time.Frame % 20 != 0)
            return;
        var undo = UndoManager.Instance;
        // Undoing starts at the seventh move and lasts until nothing can be undone. Without the
        // flag it would stop again at six.
        _isUndoing = undo.CanUndo && (_isUndoing || undo.MoveCount > Moves);
        if (_isUndoing)
            undo.Undo();
        else
            (HintManager.Instance.GetPlayableCard() ?? ClosedCardsManager.Instance.GetFirstClosedCard()).SelectCard();
    }
}
