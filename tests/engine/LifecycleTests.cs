/*
 * Pins down the order in which the engine creates, starts and destroys components, swaps scenes
 * and runs the phases of a frame. The tests that watch this order build a scene with Driver, let
 * probes and callbacks write into one list, step the frames and compare the list with a single
 * string, which also empties it for the next check. Two further tests ask GameLoop which methods
 * it readies ahead of use, one of them with the nested types of Readied as its samples.
 */
using System.Reflection;

namespace Cardmeadow.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void Every_method_marked_for_full_compiling_is_compiled_before_the_first_frame() =>
        Fresh.Run(() =>
        {
            // DeclaredOnly lists a method under the type that declares it and nowhere else.
            // Without it, an inherited method would turn up again for each subclass and the two
            // lists would differ in length.
            const BindingFlags declared =
                BindingFlags.DeclaredOnly
                | BindingFlags.Instance
                | BindingFlags.Static
                | BindingFlags.Public
                | BindingFlags.NonPublic;
            var marked = typeof(GameLoop)
                .Assembly.GetTypes()
                .SelectMany(type => type.GetMethods(declared))
                .Where(method => method.MethodImplementationFlags.HasFlag(MethodImplAttributes.AggressiveOptimization))
                .Select(method => $"{method.DeclaringType!.Name}.{method.Name}")
                .Order();
            var compiled = GameLoop.CompileFrameCode().Select(method => $"{method.DeclaringType!.Name}.{method.Name}");
            // Two empty lists are equal, so the comparison below would prove nothing if no method
            // were marked.
            Assert.NotEmpty(marked);
            // Both sides are sorted because the order of compiling does not matter, but a method
            // missing, added or listed twice still fails.
            Assert.Equal(marked, compiled.Order());
        });

    [Fact]
    public void Readying_code_passes_over_what_has_nothing_to_ready_and_what_may_run_a_static_constructor()
    {
        // The open Open<> and the closed Open<int> both print as "Open`1", so the single pair of
        // entries for them below shows that just one of the two was readied. WithOwnInitializer
        // and Action are missing from the result altogether, as are the abstract, generic and
        // imported methods.
        var prepared = GameLoop.PrepareCode([
            typeof(Readied),
            typeof(Readied.Base),
            typeof(Readied.Open<>),
            typeof(Readied.Open<int>),
            typeof(Readied.WithOwnInitializer),
            typeof(Readied.WithFieldInitializer),
            typeof(Readied.ReadsAnother),
            typeof(Action),
        ]);
        Assert.Equal(
            [
                "Base..ctor",
                "Open`1..ctor",
                "Open`1.Plain",
                "Readied..ctor",
                "Readied.Plain",
                "Readied.Shared",
                "ReadsAnother.Read",
                "WithFieldInitializer.Touch",
            ],
            prepared.Select(method => $"{method.DeclaringType!.Name}.{method.Name}").Order(StringComparer.Ordinal)
        );
        // ReadsAnother.Read was readied although it reads a field of WithOwnInitializer. The flag
        // shows that compiling it did not run that type's static constructor.
        Assert.False(Readied.InitializerHasRun);
    }

    [Fact]
    public void A_scene_creates_everything_then_runs_its_hooks_and_reports_focus_before_anything_starts() =>
        Fresh.Run(() =>
        {
            // The child "asleep" is inactive and must leave no entry at all: creation waits until
            // an object is first active. The two scene hooks enclose the creation of everything
            // else, and focus comes between the second hook and the first start.
            List<string> trace = [];
            var scene = new SceneDefinition(
                "First",
                () => [Probe.On("a", trace).Holding(Probe.On("asleep", trace).Inactive()), Probe.On("b", trace)]
            );
            new Driver(
                new GameDefinition("id", "1", scene)
                {
                    BeforeFirstScene = [() => trace.Add("before")],
                    AfterFirstScene = [() => trace.Add("after")],
                }
            ).Step();
            trace.Was("before, a.Create, a.Enable, b.Create, b.Enable, after, a.Focus, b.Focus, a.Start, b.Start");
        });

    [Fact]
    public void A_component_is_created_once_and_destroyed_at_the_end_of_the_frame() =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            var game = Driver.Stage();
            var probe = SceneObject.Create("holder").Add(new Probe("a", trace));
            // Add creates and enables the component before it returns, without waiting for a
            // frame; only the start is left to the step.
            trace.Was("a.Create, a.Enable");
            game.Step();
            // Switching the object off and on gives a.Disable and a.Enable at once, with no second
            // a.Create.
            probe.Inactive().SetActive(true);
            probe.DestroyObject();
            // DestroyObject only marks the object. It stays alive until the frame ends, which is
            // when the last a.Disable and a.Destroy are heard.
            Assert.True(probe.IsAlive);
            game.Step();
            trace.Was("a.Start, a.Disable, a.Enable, a.Disable, a.Destroy");
            Assert.Null(probe.OrNull());
        });

    [Fact]
    public void An_exception_ends_only_its_own_call() =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            // The assertion inside Also throws on "Create" and passes on any other hook. Probe
            // writes its entry before it calls Also, so a.Create is still in the trace, and the
            // later hooks of both a and b must follow as if nothing had happened.
            Driver.Stage(() =>
                [Probe.On("a", trace).Set(a => a.Also = hook => Assert.NotEqual("Create", hook)), Probe.On("b", trace)]
            );
            trace.Was("a.Create, a.Enable, b.Create, b.Enable, a.Focus, b.Focus");
            Assert.Contains(nameof(Probe), Assert.Single(Logged.TakeExceptions()));
        });

    [Fact]
    public void A_held_load_waits_at_nine_tenths_and_then_replaces_all_but_what_is_kept() =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            var game = new Driver(
                new("id", "1", new("A", () => [Probe.On("a", trace)]), new("B", () => [Probe.On("b", trace)]))
            ).Step();
            // Belongs to no probe, so it leaves no entries; that it is active after the swap is
            // the check.
            var kept = SceneObject.Create("kept").KeepAcrossScenes();
            Scenes.ActiveChanged += (from, to) => trace.Add($"{from.Name}>{to.Name}{to.BuildIndex}");
            var load = Scenes.LoadAsync("B");
            load.AllowActivation = false;
            // Drops what the first step wrote. The wait that follows must add nothing, because a
            // held load neither touches the old scene nor creates the new one.
            trace.Clear();
            game.Wait(1);
            Assert.Equal(0.9f, load.Progress);
            load.AllowActivation = true;
            game.Step();
            // The old scene is gone before the new one is created, and the change of active scene
            // is told after b is enabled but before it starts. The 1 is B's place in the list of
            // scenes, counted from 0.
            trace.Was("a.Disable, a.Destroy, b.Create, b.Enable, A>B1, b.Start");
            Assert.True(kept.IsActive);

            // An additive load leaves B and its probe alone, and so does the unloading: the trace
            // below has no entry from b and none from ActiveChanged.
            Scenes.LoadAsync("A", additive: true);
            game.Step(4);
            Scenes.Unload(Scenes.Loaded("A")!);
            game.Step();
            trace.Was("a.Create, a.Enable, a.Start, a.Disable, a.Destroy");
        });

    [Fact]
    public void A_frame_runs_its_phases_in_order() =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            var game = Driver.Stage(() => [Make.Object(new BoxCollider(1, 1))]);
            var phases = SceneObject
                .Create("phases")
                .At(30, 0)
                .With(new Sprite(), new BoxCollider(1, 1))
                .Sized(1)
                .Add(new Phases(trace));
            // Lets the object start and settle out of view and away from the box at the origin.
            // Moving it to the origin later then makes both "zone" and "visible" fall into the one
            // frame that is measured.
            game.Step(2);
            // These are set up in another order than the one they must run in: the animator before
            // the tween, and the end of the frame before the routine. The result thus cannot come
            // from the order of registering.
            phases.Object.Add<Animator>().State("Only", new Clip(1).Event(0, () => trace.Add("animator")));
            Routine.After(Wait.EndOfFrame, () => trace.Add("end"));
            phases.Node.Timer(0).OnComplete(() => trace.Add("tween"));
            Routine.After(0, () => trace.Add("routine"));
            SynchronizationContext.Current!.Post(_ => trace.Add("awaited"), null);
            // Destroyed before its first frame, yet it must still start in that frame and be
            // destroyed at its end.
            SceneObject.Create("newcomer").Add(new Newcomer(trace)).DestroyObject();
            phases.At(0, 0);
            game.Send(InputKind.Press, Vector2.Zero);
            trace.Clear();
            // One frame of 0.02 seconds, in which the fixed step runs once.
            game.Host.Step(0.02f);
            trace.Was(
                "pointer, fixed, start, frame, routine, awaited, tween, animator, late, zone, visible, end, destroy"
            );
        });

    [Fact]
    public void Reparenting_keeps_the_world_pose() =>
        Fresh.Run(() =>
        {
            var canvas = Make.Canvas("canvas", 0, Make.Object("corner").At(Anchor.TopRight, -60, -40).Turned(30));
            Driver.Stage(() => [canvas]);
            var card = SceneObject.Create("card").At(3, -2, 1).Turned(-10).Node;
            // The new parent is turned by 30 degrees and lies in a canvas with units of its own,
            // so the card's local place, angle and scale must all be worked out anew for its world
            // pose to stay.
            card.SetParent(canvas.Node.Children[0]);
            Assert.True(Vector3.Distance(new(3, -2, 1), card.Position) < 1e-3);
            Assert.Equal(-10, Euler.Of(card.Rotation).Z, 2);
            Assert.Equal(1, card.WorldScale.X, 3);
            // Shows that the corner was laid out where it should be: 60 units in from a right edge
            // that is 960 from the middle gives 900.
            Assert.Equal(900 / Camera.CanvasUnits, card.Parent!.Position.X, 3);
        });

    [Fact]
    public void A_scene_leaves_nothing_behind_and_the_next_starts_before_it_is_tapped() =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            SceneObject? parting = null;
            // Writes to a list of its own, so that the trace holds only what b hears.
            var leaving = Probe.On("a", []);
            var arriving = Probe.On("b", trace).With(new BoxCollider(1, 1));
            var game = new Driver(new("id", "1", new("A", () => [leaving]), new("B", () => [arriving]))).Step();
            // Set after the first step, so the first hook to call it belongs to the leaving of A.
            // It makes one object in the midst of the teardown, and that object must go with the
            // old scene.
            leaving.Also = _ => parting ??= SceneObject.Create("parting");
            Scenes.Load("B");
            game.TapAt(Vector2.Zero);
            Assert.False(parting!.IsAlive);
            trace.Was("b.Create, b.Enable, b.Start, b.Over, b.Press, b.Release, b.Tap");
        });

    [Fact]
    public void A_copy_has_its_world_pose_when_it_is_created_whatever_it_is_anchored_to() =>
        Fresh.Run(() =>
        {
            var canvas = Make.Canvas("canvas", 0);
            Driver.Stage(() => [canvas]);
            List<Vector3> seen = [];
            // Also runs on each hook, so seen[0] is the position at OnCreate. Were the world pose
            // applied after creation, the canvas's top left corner would be seen there instead.
            new Template<Probe>(() =>
                Probe.On("", []).At(Anchor.TopLeft, 0, 0).Set(copy => copy.Also = _ => seen.Add(copy.Node.Position))
            ).Instantiate(new(3, 2, 0), Quaternion.Identity, canvas);
            Assert.True(Vector3.Distance(new(3, 2, 0), seen[0]) < 1e-3);
        });

    sealed class Newcomer(List<string> trace) : Component
    {
        protected override void OnStart() => trace.Add("start");

        protected override void OnDestroy() => trace.Add("destroy");
    }

    /// <summary>
    /// Each hook writes the name of its phase rather than its own. The phases without a hook here
    /// are noted by the callbacks that the test registers and by Newcomer.
    /// </summary>
    sealed class Phases(List<string> trace) : Component
    {
        protected override void OnPress() => trace.Add("pointer");

        protected override void OnFixedStep() => trace.Add("fixed");

        protected override void OnTriggerEnter(BoxCollider other) => trace.Add("zone");

        protected override void OnVisible() => trace.Add("visible");

        protected override void OnFrame() => trace.Add("frame");

        protected override void OnLateFrame() => trace.Add("late");
    }
}

/// <summary>Methods of every kind that a library may hold, for readying ahead of their first call.</summary>
sealed class Readied
{
    /// <summary>
    /// Kept outside WithOwnInitializer, since reading a static field of that type would itself run
    /// the constructor that is being watched for.
    /// </summary>
    public static bool InitializerHasRun;

    public void Plain() { }

    public static int Shared() => 1;

    /// <summary>
    /// Has no code of its own to ready until T is known.
    /// </summary>
    public static T Generic<T>(T value) => value;

    /// <summary>
    /// Its body is in the C library, so there is nothing to compile.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "getpid")]
    static extern int ProcessId();

    public abstract class Base
    {
        public abstract void Hook();
    }

    public sealed class Open<T>
    {
        public void Plain() { }
    }

    /// <summary>
    /// An explicit static constructor runs before the first use of any static member, so readying
    /// passes over Touch as well.
    /// </summary>
    public static class WithOwnInitializer
    {
        public static readonly int Value = 1;

        static WithOwnInitializer() => InitializerHasRun = true;

        public static void Touch() { }
    }

    public static class ReadsAnother
    {
        public static int Read() => WithOwnInitializer.Value;
    }

    /// <summary>
    /// Has a static field to fill but no explicit static constructor, and its method is readied,
    /// unlike the one in WithOwnInitializer.
    /// </summary>
    public static class WithFieldInitializer
    {
        static readonly int[] Numbers = [1, 2, 3];

        public static int Touch() => Numbers[0];
    }
}
