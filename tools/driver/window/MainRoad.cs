using CardBehaviours;
using Cardmeadow.Engine.Headless;
using Managers;

namespace Cardmeadow.Driving;

/// <summary>A click that a rehearsal made.</summary>
/// <param name="Place">Where, as <see cref="RealWindow"/> counts.</param>
/// <param name="Hit">The name of what it hit.</param>
/// <param name="Cue">The popup or the scene that had opened last, in the log's words.</param>
public sealed record Click(Vector2 Place, string Hit, string Cue);

/// <summary>
/// A new player's first sitting: level 1 won, level 2 lost, and out through the menu. It is rehearsed on the headless
/// host, which shows where everything is, and can then be followed by mouse in a real window.
/// </summary>
public sealed class MainRoad
{
    const string Opened = "Opened: ";
    const string Scene = "Scene: ";
    const string Played = "Current card: ";
    const string Level1Won = "Level 1 won";

    // In the runtime's own types, so that the rehearsal can fill them from its load context.
    readonly Dictionary<string, List<(Vector2 Place, string Hit, string Cue)>> _legs = [];
    readonly List<Vector2> _pinPath = [];
    readonly Dictionary<string, byte[]> _saves = [];
    readonly Dictionary<string, double> _seconds = [];

    MainRoad() { }

    /// <summary>Where the pin was in each frame, from the return to the map until the next level was offered.</summary>
    public IReadOnlyList<Vector2> PinPath => _pinPath;

    /// <summary>What the save held once level 1 had been won and its win screen's buttons could be clicked.</summary>
    public SavedGame WonLevel1 => SavedGame.Read(_saves[Level1Won]);

    /// <summary>From the last card of level 1 to the win screen's buttons.</summary>
    public TimeSpan Level1Ending => TimeSpan.FromSeconds(_seconds[Level1Won]);

    /// <summary>The clicks from the end button's popup to the lose screen, whose own button is the last of the leg.</summary>
    public int GiveUpsToTheLoseScreen => _legs["Give up"].Count - 1;

    /// <summary>All clicks but those that quit.</summary>
    public IEnumerable<Click> Clicks => _legs.Keys.Where(leg => leg != nameof(Quit)).SelectMany(Leg);

    /// <summary>Leaves the device as the player would, having quit.</summary>
    public static MainRoad Rehearse(Device device)
    {
        var road = new MainRoad();
        Fresh.Run(() => road.Walk(Play.WithTutorial(device)));
        return road;
    }

    /// <summary>Returns when the win screen has opened.</summary>
    public void WinLevel1(RealWindow window)
    {
        ClearLevel1(window);
        AwaitWinScreen(window);
    }

    public void AwaitWinScreen(RealWindow window) => AwaitCue(window, Leg("On to level 2").First().Cue);

    /// <summary>Returns as soon as the last card of level 1 has been played.</summary>
    public void ClearLevel1(RealWindow window)
    {
        Follow(window, "Welcome");
        AwaitCue(window, $"{Scene}Game");
        foreach (var move in Leg("Level 1"))
            // A page of the tutorial may take the click, or the card may still be turning over.
            window.ClickUntil(move.Place, () => window.Log.Contains($"{Played}{move.Hit}\n"), $"{move.Hit} is played");
    }

    /// <summary>Goes on from the win screen, and returns on the map.</summary>
    public void LoseLevel2(RealWindow window)
    {
        EndLevel2(window);
        GiveUp(window);
    }

    /// <summary>Goes on from the win screen, and returns once the end button of level 2 has been hit.</summary>
    public void EndLevel2(RealWindow window)
    {
        Follow(window, "On to level 2");
        AwaitCue(window, $"{Scene}Game");
        var (start, last, end) = (window.Log.Length, Leg("Draws").Last(), Leg("End").Single());
        window.ClickUntil(
            last.Place,
            () => window.Log[start..].Contains($"{Played}{last.Hit}\n"),
            "the pile is used up"
        );
        // The last cards of the pile are left to chance, and the level does not end while one of the table fits.
        window.WaitUntil(
            () =>
                Leg("Table")
                    .SelectMany(card => (Click[])[end, card])
                    .Any(click => window.ClickAndSee(click.Place) == end.Hit),
            "the level can be ended"
        );
    }

    /// <summary>From the end button's popup on, as many clicks as asked of those that lead out to the map.</summary>
    public void GiveUp(RealWindow window, int clicks = int.MaxValue) => Follow(window, "Give up", clicks);

    /// <summary>From the map, by the menu's button.</summary>
    public void Quit(RealWindow window) => Follow(window, nameof(Quit));

    public static string? LatestCue(RealWindow window) =>
        window.Log.Split('\n').Select(line => line.Split("Info: ")[^1]).LastOrDefault(IsCue);

    static bool IsCue(string message) =>
        message.StartsWith(Opened, StringComparison.Ordinal) || message.StartsWith(Scene, StringComparison.Ordinal);

    static void AwaitCue(RealWindow window, string cue) =>
        window.WaitUntil(() => LatestCue(window) == cue, $"the log's latest news is \"{cue}\"");

    IEnumerable<Click> Leg(string name) => _legs[name].Select(click => new Click(click.Place, click.Hit, click.Cue));

    /// <summary>A button may yet be flying in when its popup has opened, so each is clicked until it is hit.</summary>
    void Follow(RealWindow window, string leg, int clicks = int.MaxValue)
    {
        foreach (var click in Leg(leg).Take(clicks))
        {
            AwaitCue(window, click.Cue);
            window.WaitUntil(() => window.ClickAndSee(click.Place) == click.Hit, $"{click.Hit} is hit");
        }
    }

    void Walk(Driver game)
    {
        var bot = new Bot(game);
        var hit = "";
        Pointer.Released += thing => hit = thing?.Name ?? "";

        TapButtons("Welcome", "Play level 1");
        var lastCard = 0.0;
        for (Settle(); !WinLostManager.Instance.gameFinished; Settle())
        {
            lastCard = Time.Real;
            Tap("Level 1", HintManager.Instance.GetPlayableCard() ?? ClosedCardsManager.Instance.GetFirstClosedCard());
        }
        game.WaitUntil(() => game.CanTap("Next"));
        _seconds[Level1Won] = Time.Real - lastCard;
        _saves[Level1Won] = [.. game.Device.Files[PreferenceFile.Name]];

        TapButtons("On to level 2", "Next");
        game.WaitUntil(() => MenuUIManager.Live is { isInitialized: true });
        for (var pin = MenuUIManager.Instance.mapController.currentLevelPinBehaviour; !game.CanTap("Play"); game.Step())
            _pinPath.Add(
                Time.Real < 600 ? pin.Node.LocalPosition.AsVector2() : throw game.Stuck("Level 2 is not offered.")
            );
        TapButtons("On to level 2", "Play");

        Settle();
        foreach (var card in CardManager.Instance.cardsOnTable)
            Note("Table", card.Node.Position.AsVector2(), card.Name, $"{Scene}Game");
        for (; ClosedCardsManager.Instance.HasClosedCard(); Settle())
            Tap("Draws", ClosedCardsManager.Instance.GetFirstClosedCard());
        for (; HintManager.Instance.GetPlayableCard() is { } card; Settle())
            game.Tap(card);
        TapButtons("End", Hud.End);
        TapButtons("Give up", "Close", "Close", "Close");
        game.WaitUntil(() => MenuInitializerManager.Live is { IsDone: true });
        foreach (var level in MenuUIManager.Instance.mapController.levelPathManager.GetMapLevelBehaviours().Take(3))
            Note("Map", level.Node.Position.AsVector2(), level.Name, $"{Scene}Menu");
        TapButtons(nameof(Quit), Hud.Menu, "Quit game");
        game.WaitUntil(() => game.Host.WasAskedToQuit).Quit();

        void Settle()
        {
            do game.Wait(1).WaitForTable();
            while (game.TryTap("Got it", "Skip"));
        }

        void TapButtons(string leg, params string[] names)
        {
            foreach (var name in names)
            {
                // Long enough for one popup to give way to the next, and for that to come to rest.
                game.Wait(1).WaitUntil(() => game.CanTap(name), what: name).Wait(3);
                var cue = Logged.Messages.Last(IsCue);
                game.Tap(name);
                Note(leg, Pointer.Position, hit, cue);
            }
        }

        void Tap(string leg, Card card)
        {
            game.Tap(card);
            Note(leg, Pointer.Position, hit, $"{Scene}Game");
        }

        void Note(string leg, Vector2 point, string name, string cue)
        {
            _legs.TryAdd(leg, []);
            _legs[leg].Add((new Vector2(point.X, -point.Y) * Camera.CanvasUnits + Canvas.Size / 2, name, cue));
        }
    }
}
