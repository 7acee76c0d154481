namespace Cardmeadow.Desktop;

static class Launcher
{
    /// <summary>Takes what a run needs from the computer, plays until the game quits, and returns the exit code.</summary>
    public static int Play(
        string dataFolder,
        bool wantsDebugConsole,
        Func<GameDefinition> game,
        Func<DesktopHost, Task<DrawList>, MainWindow> makeWindow,
        Func<IHost, IHost>? watch = null
    )
    {
        var hasDisplay = false;
        try
        {
            NativeCallStubs.CompileInBackground();
            NativeHeap.PrepareFirstPicture();
            new Thread(() => GameLoop.CompileFrameCode()) { IsBackground = true, Name = "Frame code" }.Start();
            // A thread of its own: the pool's first start costs the main thread more than the thread does.
            var definition = Task.Factory.StartNew(game, TaskCreationOptions.LongRunning);
            Prepare(definition);
            using var signals = new QuitSignals();
            Screen.Connect();
            hasDisplay = true;
            using var data = DataDirectory.Claim(dataFolder);
            CrashReport.Watch(data.Storage);
            var host = new DesktopHost(data.Storage, signals, wantsDebugConsole);
            var watched = watch?.Invoke(host) ?? host;
            var starting = Task.Factory.StartNew(
                () => StartEngine(watched, host.Textures, definition.GetAwaiter().GetResult()),
                TaskCreationOptions.LongRunning
            );
            using var window = makeWindow(host, starting);
            window.Play();
            return 0;
        }
        catch (CannotStartException refusal)
        {
            // A game started from a desktop's menu has no terminal to read.
            CrashReport.Tell($"Cardmeadow can't start: {refusal.Message}", inBox: hasDisplay);
            return 1;
        }
    }

    /// <summary>
    /// Readies what needs neither a display nor the data folder while those are opened: the game's definition, which
    /// loads most of its libraries, and then its settings readers. The readers make nothing that anyone sees, so a
    /// fault here is left for the real read to report.
    /// </summary>
    static void Prepare(Task<GameDefinition> definition) =>
        definition.ContinueWith(
            static made =>
            {
                try
                {
                    Resources.Prepare(made.Result.Settings);
                }
                catch (Exception) { }
            },
            TaskContinuationOptions.OnlyOnRanToCompletion
        );

    /// <summary>
    /// Builds the first scene and starts on its pictures while the main thread opens the window, which takes about as
    /// long. From then on the engine is the main thread's alone. Returns the first picture.
    /// </summary>
    static DrawList StartEngine(IHost host, Textures textures, GameDefinition game)
    {
        GameLoop.Attach(host);
        Resources.ReadWith(game.Settings);
        // A log that comes with a player's complaint should show what they did.
        Pointer.Released += static thing => Log.Info($"Click: {thing?.Name ?? "nothing"}");
        var pictures = Task.Run(() =>
        {
            // The largest page: decoded only once the first picture named it, it held up most starts of a scene with
            // text. Decoded for one without, it slowed the start.
            if (game.FirstShowsText)
                textures.Load(Art.GlyphPage);
            foreach (var id in game.FirstPictures)
                textures.Load(Art.Get(id).Page);
        });
        Preload(game.Preloads);
        GameLoop.Start(host, game);
        pictures.GetAwaiter().GetResult();
        GameLoop.Frame(0);
        var picture = GameLoop.Draw();
        foreach (var batch in picture.Batches)
            textures.Load(batch.Page);
        return picture;
    }

    /// <summary>On one thread: more were measured to slow the opening of the window by more than they gain.</summary>
    static void Preload(IReadOnlyList<Action> work) =>
        new Thread(() =>
        {
            foreach (var step in work)
                Log.Guard(step);
        })
        {
            IsBackground = true,
        }.Start();
}
