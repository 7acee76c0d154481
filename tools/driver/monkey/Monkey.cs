/*
 * Plays one launch from start to end: Play rolls a tap limit, Launch brings the game up and
 * creates the inspector, FollowMood repeats one kind of act at a time until the limit is met or
 * the game asks to quit, and End chooses how the process dies. The dice, the tap count and the
 * device belong to the run and carry over into the next launch. An added or removed roll therefore
 * changes everything that follows for the same seed.
 */
using BrindlecoveGames.Fettlewick.Managers;
using CardBehaviours;
using Managers;
using Startup;

namespace Cardmeadow.Driving;

/// <summary>One launch of the game, handled by someone who does anything at any moment, in one mood after another.</summary>
sealed class Monkey(MonkeyRun run)
{
    /// <summary>Longer than any animation or video, and than tapping through every popup that can be due at once.</summary>
    const float MostSecondsLocked = 120;

    /// <summary>
    /// Repeated entries weigh the choice: 15, 20, 30 and 60 each come up twice as often as 8 or
    /// 144.
    /// </summary>
    static readonly float[] FrameRates = [8, 15, 15, 20, 20, 30, 30, 60, 60, 144];
    static readonly double[] ClockJumpHours = [0.1, 0.6, 1.1, 5, 13, 25, 25, 49, 24 * 8, 24 * 400];
    static readonly string[] Onward =
    [
        "Play",
        "CHALLENGE",
        "Open",
        "Next",
        "Replay",
        "Retry",
        "Got it",
        "Continue",
        "Collect",
        "Spin",
        "End",
    ];
    static readonly string[] Back = ["Close", "Got it", "Continue", "Collect", "Cancel", "Map", "Close ad"];

    /// <summary>
    /// The same Random that _aim draws from, not a second one.
    /// </summary>
    readonly Random _dice = run.Dice;
    readonly Aim _aim = new(run.Dice);
    readonly Driver _game = new(CardmeadowGame.Definition, run.Device);
    /// <summary>
    /// Set at the end of Launch. Until then Disturb may run, so it must not use this.
    /// </summary>
    Inspector _inspector = null!;
    int _lastTap;

    /// <summary>
    /// run.Taps counts over all launches, so _lastTap is a total as well and not a number of taps
    /// for this launch.
    /// </summary>
    bool IsOver => run.Taps >= _lastTap || _game.Host.WasAskedToQuit;
    static bool IsAtTable => GameManager.Live is { currentCard: not null } && !WinLostManager.Instance.gameFinished;

    static Card? PileTop => ClosedCardsManager.Instance.closedCards.FirstOrDefault();

    static Button? NewestLevel =>
        MenuUIManager.Live is { isInitialized: true } hub
            ? hub
                .mapController.levelPathManager.GetMapLevelBehaviours()
                .LastOrDefault(level => level.playable)
                ?.playButton
            : null;

    public void Play(int taps, string? pictureOfFailure)
    {
        try
        {
            // A quarter of launches last at most 100 taps, the others up to 6000. From 500 taps, a
            // roll of 41 sets the limit at 542. The roll is made before taps caps it, so the
            // length of the run does not shift the dice.
            _lastTap = Math.Min(taps, run.Taps + _dice.Next(_dice.Next(4) == 0 ? 100 : 6000) + 1);
            Launch();
            while (!IsOver)
                FollowMood();
            // Catches what went wrong after the last check made by chance in FollowMood.
            _inspector.Check();
            run.Errors.UnionWith(Logged.Errors.Select(error => error.Split('\n')[0]));
            End();
        }
        catch (Exception) when (pictureOfFailure is not null)
        {
            // Taken before the exception leaves, while the game still shows the failure.
            // MonkeyRun.Play then turns the exception into its report.
            _game.Screenshot(pictureOfFailure);
            throw;
        }
    }

    void Launch()
    {
        Do("launches");
        _game.FrameRate = OneOf(FrameRates);
        // Waits in slices of under a second and disturbs the game after each one that ends too
        // early, so that starting up is put to the test too.
        while (!_game.TryWaitUntil(() => SDKManager.Instance.IsReady, _dice.NextSingle()))
            if (Time.Real > MostSecondsLocked)
                throw new DrivingException("The game does not start.");
            else
                Disturb();
        // Later launches must find what earlier ones left, so progress is made up just once.
        if (Preferences.LaunchCount == 1)
        {
            MadeUpSave.Write(_dice);
            GlobalEventsManager.Save.Raise();
        }
        _inspector = new(_game, run);
        // The Save above was raised before the inspector subscribed, so the progress it starts
        // with is noted by hand.
        _inspector.NoteSaved();
        Scenes.ActiveChanged += (_, scene) =>
        {
            _aim.Forget();
            if (scene.Name == "Game")
                run.Count(GlobalValuesManager.IsRegularLevel ? "levels begun" : "challenges begun");
            run.Note($"[{scene.Name} {GlobalValuesManager.CurrentLevel}]");
        };
    }

    void FollowMood()
    {
        _game.FrameRate = OneOf(FrameRates);
        // Of twelve sides, roaming, pressing on and hammering have three each, and the other three
        // moods one each. The number is the most times the act is repeated, not a fixed count.
        var (act, times) = _dice.Next(12) switch
        {
            < 3 => (Roam, 40),
            < 6 => (PressOn, 120),
            < 9 => (Hammer, 20),
            9 => (Fidget, 15),
            10 => (GiveUp, 70),
            _ => ((Action)GetClear, 1),
        };
        for (var left = _dice.Next(times) + 1; left > 0 && !IsOver; left--)
        {
            act();
            if (_dice.Next(60) == 0)
                Disturb();
            // About one act in eight is followed by a check, so a failure may show some acts after
            // its cause. The trail kept by the run bridges that gap.
            if (_dice.Next(8) == 0)
            {
                GameLoop.Draw();
                _inspector.Check();
            }
        }
    }

    void Roam() => Tap(_aim.Pick(), thenPause: 0.8f);

    /// <summary>Starts levels and plays them well, which chance alone would hardly ever do.</summary>
    void PressOn()
    {
        // With no move to be found, cards may still be on their way, so this waits up to a second
        // for them to rest or for the table to be left.
        if (IsAtTable && new Planner().Choose() is null)
            _game.TryWaitUntil(() => !IsAtTable || GameManager.Instance.IsAtRest, 1);
        // The planner is asked again after the wait. Without a move the pile is drawn from; off
        // the table, the newest level is the goal, and failing that a button from Onward.
        Component? next = IsAtTable ? new Planner().Choose() ?? PileTop : NewestLevel;
        Tap(_aim.At(next) ?? _aim.Pick(Onward), thenPause: 0.4f);
    }

    /// <summary>Draws the pile empty and declines to play on.</summary>
    void GiveUp() => Tap(_aim.At(IsAtTable ? PileTop : null) ?? _aim.Pick(Hud.End, "Close", "Retry"), thenPause: 0.6f);

    /// <summary>Taps a few things again and again, several times a frame, whatever has come to lie there meanwhile.</summary>
    void Hammer()
    {
        // Chosen once and then kept, so later taps hit the same points even if a popup has covered
        // them. Picks that found nothing are dropped.
        var targets = Enumerable.Range(0, _dice.Next(1, 4)).Select(_ => _aim.Pick()).OfType<Target>().ToArray();
        for (var left = _dice.Next(2, 16); left > 0; left--)
        {
            Tap(targets.Length > 0 ? OneOf(targets) : Blindly());
            // A roll of 0 lets no frame pass, which puts the next tap into the same one.
            _game.Step(_dice.Next(3));
        }
        _game.Step();
    }

    void Fidget()
    {
        var (from, to) = ((_aim.Pick() ?? Blindly()).Point, _aim.Anywhere());
        switch (_dice.Next(6))
        {
            case 0:
                Do("drags");
                _game.Drag(from, to, _dice.Next(1, 12));
                break;
            case 1:
                Do("turns of the wheel");
                _game.Send(InputKind.Wheel, to, _dice.Next(-20, 21));
                break;
            case 2:
                Do("long presses");
                _game.Send(InputKind.Press, from).Wait(2 * _dice.NextSingle()).Send(InputKind.Release, from);
                break;
            case 3:
                Do("keys");
                // One to 29 characters, among them control characters, markup signs and half of a
                // surrogate pair, which is not valid text alone.
                _game.Type(new string(_dice.GetItems<char>("aZ 7é<>{}\"\\\b\n\0字\ud83d", _dice.Next(1, 30))));
                break;
            default:
                Tap(Blindly());
                break;
        }
        Pause(0.3f);
    }

    /// <summary>Closes whatever is open, and fails unless that leads back to the map or to a table with a move on it.</summary>
    void GetClear()
    {
        Do("checks for a lock");
        for (var end = Time.Real + MostSecondsLocked; !_inspector.IsClear; _game.Wait(0.4f))
        {
            // Running out of taps ends the search without a verdict; only running out of time is a
            // failure.
            if (IsOver)
                return;
            if (Time.Real > end)
                throw _game.Stuck($"Input stays locked; in the middle is '{Pointer.HitAt(default)}'.");
            // A tap on the map or the table might undo the very jam that is being looked for.
            if (!_game.CanTap(Hud.Menu) && _aim.Pick(Back) is { } target)
                Tap(target);
        }
    }

    void Disturb()
    {
        switch (_dice.Next(5))
        {
            case 0:
                Do("focus changes");
                GameLoop.SetFocus(!App.IsFocused);
                break;
            case 1:
                Do("network changes");
                // Online in two cases of three, whatever it was before.
                run.Device.IsOnline = _dice.Next(3) > 0;
                break;
            case 2:
                Do("clock jumps");
                // One jump in three goes backwards, so the game also meets a clock earlier than
                // times it has stored.
                run.Device.UtcNow += TimeSpan.FromHours(OneOf(ClockJumpHours) * (_dice.Next(3) == 0 ? -1 : 1));
                break;
            case 3:
                Do("pauses");
                GameLoop.SetPaused(true);
                run.Device.UtcNow += TimeSpan.FromMinutes(_dice.Next(200));
                GameLoop.SetPaused(false);
                break;
            default:
                Do("stalls");
                // Up to three seconds pass in a single step of the host.
                _game.Host.Step(3 * _dice.NextSingle());
                break;
        }
    }

    void End()
    {
        // A game that asked to quit gets an orderly quit; otherwise the three endings are equally
        // likely.
        switch (_game.Host.WasAskedToQuit ? 0 : _dice.Next(3))
        {
            case 0:
                Do("quits");
                _game.Quit();
                // After an orderly quit, everything achieved must be there at the next launch.
                _inspector.NoteSaved();
                break;
            case 1:
                // Nothing is told to the game, so the next launch is held just to what was noted
                // as saved before.
                Do("kills");
                break;
            default:
                Do("power cuts while saving");
                // Must be set before Quit: storage then fails one to nine steps on, and the
                // inspector ignores saves raised meanwhile.
                _game.Host.Storage.FailAtStep = _game.Host.Storage.Steps + _dice.Next(1, 10);
                _game.Quit();
                break;
        }
        // Time between launches only moves forward, unlike the jumps during play.
        run.Device.UtcNow += TimeSpan.FromHours(OneOf(ClockJumpHours));
    }

    void Tap(Target? target, float thenPause)
    {
        // Without a target no tap is counted, but the pause still moves the game on.
        if (target is { } found)
            Tap(found);
        Pause(thenPause);
    }

    void Tap(Target target)
    {
        run.Count("taps");
        run.Note(target.Kind.Replace("Controller", ""));
        _game.Send(InputKind.Press, target.Point).Send(InputKind.Release, target.Point);
    }

    void Do(string what)
    {
        run.Count(what);
        run.Note($"({what})");
    }

    Target Blindly() => new("anywhere", _aim.Anywhere());

    void Pause(float atMost) => _game.Step().Wait(atMost * _dice.NextSingle());

    T OneOf<T>(T[] choices) => choices[_dice.Next(choices.Length)];
}
