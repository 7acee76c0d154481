using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Cardmeadow.Engine;

/// <summary>What a host calls: once to start, then for every frame, and once to quit.</summary>
public static class GameLoop
{
    /// <summary>About six times what readying the game's code compiles when it was compiled ahead.</summary>
    const int MostCompiledWhilePreparing = 500;

    /// <summary>What a type itself declares, whoever may see it; with the static members too when asked.</summary>
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static double _unstepped;
    static bool _hasQuit;

    /// <summary>Lets another thread read <see cref="Art"/> while <see cref="Start"/> is still at work.</summary>
    public static void Attach(IHost host) => Host.Current = host;

    /// <summary>
    /// Compiles, on the calling thread, the methods of <see cref="Stage"/>, <see cref="Node"/>, <see cref="Graphic"/>
    /// and <see cref="Text"/> that are marked <see cref="MethodImplOptions.AggressiveOptimization"/>, so that the first
    /// frame need not wait for them. Any thread may call it, at any time. A method marked in another type needs its
    /// type added here.
    /// </summary>
    /// <returns>The methods compiled.</returns>
    public static IReadOnlyList<MethodInfo> CompileFrameCode()
    {
        List<MethodInfo> compiled = [];
        foreach (var type in (Type[])[typeof(Stage), typeof(Node), typeof(Graphic), typeof(Text)])
        foreach (var method in type.GetMethods(Declared | BindingFlags.Static))
            if (
                (method.MethodImplementationFlags & MethodImplAttributes.AggressiveOptimization) != 0
                && method is { IsAbstract: false, ContainsGenericParameters: false }
            )
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    compiled.Add(method);
                }
                // This is only a head start: what fails here is compiled at its first call.
                catch (Exception) { }
        return compiled;
    }

    /// <summary>
    /// Readies, on the calling thread, each method of the engine and of the library that builds the game's scenes for
    /// its first call. Even a method compiled ahead costs the runtime its look-ups and the loading of the types that it
    /// names when it is first called: in a level's first moves, that came to milliseconds in a frame. The other
    /// libraries are left to their first calls, as readying them too cost four times the memory.
    /// </summary>
    /// <remarks>
    /// Generic methods are readied at their first call for the types that they are called with, and methods without a
    /// body have nothing to ready. A type with a static constructor written out is left alone, since readying its
    /// methods may run that constructor on this thread; the initialisers of static fields are to be safe on any thread
    /// anyway. Meant for code compiled ahead: other code would be compiled here, all of it, which is no head start but
    /// seconds of work, so it stops once it has compiled <see cref="MostCompiledWhilePreparing"/> methods.
    /// </remarks>
    /// <returns>The methods readied.</returns>
    public static IReadOnlyList<MethodBase> PrepareCode()
    {
        var compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
        IEnumerable<Assembly> libraries =
        [
            typeof(GameLoop).Assembly,
            .. App.Definition.Scenes.Select(scene => scene.Build.Method.Module.Assembly),
        ];
        var prepared = PrepareCode(libraries.Distinct().SelectMany(TypesOf));
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore;
        Log.Info($"Readied {prepared.Count} methods for their first call, of which {compiled} had to be compiled.");
        return prepared;
    }

    /// <summary>Readies each method of the given types, as <see cref="PrepareCode()"/> does.</summary>
    /// <returns>The methods readied.</returns>
    public static IReadOnlyList<MethodBase> PrepareCode(IEnumerable<Type> types)
    {
        List<MethodBase> prepared = [];
        var mostCompiled = JitInfo.GetCompiledMethodCount(currentThread: true) + MostCompiledWhilePreparing;
        foreach (var type in types)
            // This is only a head start: what fails here is readied at its first call.
            try
            {
                if (!Prepare(type, prepared, mostCompiled))
                    break;
            }
            catch (Exception) { }
        return prepared;
    }

    /// <returns>False once too much has been compiled.</returns>
    static bool Prepare(Type type, List<MethodBase> prepared, long mostCompiled)
    {
        var hasOwnInitializer =
            type.TypeInitializer is not null && !type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit);
        if (type.ContainsGenericParameters || hasOwnInitializer)
            return true;
        IEnumerable<MethodBase> methods =
        [
            .. type.GetMethods(Declared | BindingFlags.Static),
            .. type.GetConstructors(Declared),
        ];
        foreach (var method in methods)
        {
            if (JitInfo.GetCompiledMethodCount(currentThread: true) > mostCompiled)
                return false;
            if (!HasBody(method))
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                prepared.Add(method);
            }
            catch (Exception) { }
        }
        return true;
    }

    static bool HasBody(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false }
        && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        && (method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) == MethodImplAttributes.IL
        && !method.MethodImplementationFlags.HasFlag(MethodImplAttributes.InternalCall);

    public static void Start(IHost host, GameDefinition game)
    {
        Attach(host);
        App.Definition = game;
        Resources.ReadWith(game.Settings);
        MainThread.Install();
        Storage.Open();
        Audio.Start();

        foreach (var hook in game.BeforeFirstScene)
            Log.Guard(hook);
        Scenes.LoadFirst();
        foreach (var hook in game.AfterFirstScene)
            Log.Guard(hook);
        Broadcast(static c => c.OnFocus(App.IsFocused));
    }

    public static void Frame(float realSeconds)
    {
        MainThread.Install();
        Storage.BeginFrame();
        try
        {
            Time.Advance(realSeconds);
            Scenes.AdvanceLoads();

            Pointer.Dispatch();
            for (_unstepped += Time.Delta; _unstepped >= Time.FixedDelta; _unstepped -= Time.FixedDelta)
                Lifecycle.FixedStep.CallRunning(static c => c.OnFixedStep());
            Lifecycle.StartPending();
            Lifecycle.Frame.CallRunning(static c => c.OnFrame());
            Routine.AdvanceAll(endOfFrame: false);
            MainThread.RunPosted();
            Tween.AdvanceAll();
            Lifecycle.Animators.CallRunning(static c => ((Animator)c).Advance());
            Lifecycle.LateFrame.CallRunning(static c => c.OnLateFrame());
            Layout.ArrangeAll();
            Sensors.Report();
            Routine.AdvanceAll(endOfFrame: true);
            Lifecycle.Animators.CallRunning(static c => ((Animator)c).PoseIfNew());
            Lifecycle.DestroyPending();
            // Again, or what the last few phases made or removed would be seen out of place for a frame.
            Layout.ArrangeAll();
            Lifecycle.PruneRosters();
            Audio.Advance(realSeconds);
        }
        finally
        {
            // What the frame lined up for its hit tests is not to serve the next one, as a picture in between would.
            Stage.IsLinedUp = false;
            Storage.EndFrame();
        }
    }

    /// <summary>The picture of the scene as it is now. The list is reused by the next call.</summary>
    public static DrawList Draw() => Stage.Draw();

    public static void SetFocus(bool focused)
    {
        if (App.IsFocused == focused)
            return;
        App.IsFocused = focused;
        Broadcast(static c => c.OnFocus(App.IsFocused));
    }

    public static void SetPaused(bool paused)
    {
        if (App.IsPaused == paused)
            return;
        App.IsPaused = paused;
        Broadcast(static c => c.OnPause(App.IsPaused));
    }

    /// <summary>Runs the quit hooks and waits until all that they saved is on the disk.</summary>
    public static void Quit()
    {
        if (_hasQuit)
            return;
        _hasQuit = true;
        // Backwards, so that the managers made at launch save whatever the others have written.
        foreach (var component in Scenes.FindAll<Component>().Reverse())
            Lifecycle.Call(component, static c => c.OnQuit());
        Storage.Close();
    }

    static IEnumerable<Type> TypesOf(Assembly library)
    {
        try
        {
            return library.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    static void Broadcast(Action<Component> hook)
    {
        foreach (var component in Scenes.FindAll<Component>().ToArray())
            Lifecycle.Call(component, hook);
    }
}
