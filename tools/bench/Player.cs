using BrindlecoveGames.BrambletModule;
using Cardmeadow.Desktop;
using Cardmeadow.Driving;
using IDs;
using Managers;
using static Cardmeadow.Bench.Script;

namespace Cardmeadow.Bench;

/// <summary>Someone with gold and nothing left to learn, who works the window with the pointer.</summary>
sealed class Player(WindowEvents events, nint window)
{
    /// <summary>The level that draws the most pixels, with its 37 cards nearly all face up.</summary>
    public const int FullestLevel = 56;

    /// <summary>As many cards on the table as any level has, and the most obstacles on them.</summary>
    public const int HardestLevel = 204;

    /// <summary>Three moves a second, which is as fast as anyone plays.</summary>
    const int FramesPerMove = 20;

    public static bool IsAtRest() => GameManager.Live is { currentCard: not null, IsAtRest: true };

    public static bool CanTap(string name) => Driver.Named(name).Any(found => Driver.PointOn(found) is not null);

    /// <summary>Ends with the scene's first picture.</summary>
    public static Steps Enter(string scene)
    {
        Scenes.Load(scene);
        yield return () => Scenes.Active.Name == scene;
    }

    public static Func<bool> ScrollToStart(float unitsPerFrame)
    {
        var map = MenuUIManager.Instance.mapController.mapScrollBar.View;
        return () =>
        {
            InNextFrame(() => map.Distance = MathF.Max(0, map.Distance - unitsPerFrame));
            return map.Distance == 0;
        };
    }

    /// <summary>For what is done without the pointer, so that its cost counts as it would in play.</summary>
    public static void InNextFrame(Action act) => SynchronizationContext.Current!.Post(_ => act(), null);

    public Steps ReachMenu(int level = HardestLevel)
    {
        yield return () => SDKManager.Instance.IsReady;
        Play.SkipTutorial();
        Menu.Reach(level);
        Bramblet.SetOwnedQuantity(BrambletItemIds.Gold, Play.StartingGold);
        yield return () => MenuInitializerManager.Live is { IsDone: true };
    }

    /// <summary>Plays and draws until nothing is left to do, or the level is nearly won.</summary>
    public Steps PlayOut()
    {
        while (true)
        {
            yield return Frames(FramesPerMove);
            var card = CardManager.Instance.cardsOnTable.Count > 1 ? HintManager.Instance.GetPlayableCard() : null;
            if (GameManager.Instance.IsResolving || (card is not null && TryTap(card)))
                continue;
            if (!ClosedCardsManager.Instance.HasClosedCard() && IsAtRest() && card is null)
                yield break;
            if (ClosedCardsManager.Instance.HasClosedCard())
                TryTap(ClosedCardsManager.Instance.GetFirstClosedCard());
        }
    }

    /// <summary>Taps each as soon as it can be reached, and watches what opens.</summary>
    public Steps TapAll(params string[] names)
    {
        foreach (var name in names)
        {
            yield return () => Driver.Named(name).Any(TryTap);
            yield return Frames(40);
        }
    }

    /// <summary>With no window manager to ask, this takes the window off the screen as one would.</summary>
    public void Minimize() => Sdl.HideWindow(window);

    bool TryTap(IElement target)
    {
        if (Driver.PointOn(target) is not { } point)
            return false;
        var place = Camera.WorldToViewport(new(point, 0));
        events.Add(new(InputKind.Press, new(place.X, place.Y)));
        events.Add(new(InputKind.Release, new(place.X, place.Y)));
        return true;
    }
}
