using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.Utilities;
using Cardmeadow.Platform;
using static BrindlecoveGames.Fettlewick.InitializationResult;

namespace Cardmeadow.Tests.Framework;

public class ModuleTests
{
    [Fact]
    public void A_module_starts_once_and_only_its_first_result_counts() =>
        Fresh.Run(() =>
        {
            Boot();
            var mill = Mill.Instance;
            var heard = Listen(mill);
            // The module has not answered yet, so the second call finds it still starting and just
            // logs that; the call after the answers finds it started.
            mill.Initialize();
            mill.Initialize();
            Assert.False(mill.CheckReadyStatusAndReport("Grind"));
            Assert.Empty(heard);

            mill.Answer(Initialized);
            // A second, contrary answer must change nothing: the module stays ready and listeners
            // hear no failure.
            mill.Answer(FailedToInitialize);
            mill.Initialize();

            Assert.True(mill.Ready);
            Assert.Equal(["ready: Initialized", "initialized"], heard);
            // Those who ask after the start are told at once, and in the same order as those who
            // waited.
            Assert.Equal(heard, Listen(mill));
            Assert.Equal(1, Logged.Times("[MILL] Initialization complete with result: Initialized"));
            Rig.AssertLogged(
                "Already initializing!",
                "Already initialized!",
                "Attempted to Grind before service initialization"
            );
        });

    [Theory]
    [InlineData(false, "[MILL] Config is not found!")]
    [InlineData(true, "[MILL] Mill is not enabled!")]
    public void A_module_without_a_usable_config_fails(bool hasConfig, string line) =>
        Fresh.Run(() =>
        {
            Rig.Boot();
            // The first case leaves the config out altogether; the second supplies one that is
            // switched off. Both must end as an ordinary failure that listeners hear about.
            if (hasConfig)
                Resources.Add("Config/MillConfig", new MillConfig { Enabled = false });
            var heard = Listen(Mill.Instance);

            Mill.Instance.Initialize();

            Assert.Equal(["ready: FailedToInitialize", "failed"], heard);
            Rig.AssertLogged(line);
        });

    [Fact]
    public void A_module_started_offline_fails_and_starts_late_for_those_who_asked_before() =>
        Fresh.Run(() =>
        {
            // MillConfig requires the internet, so starting offline fails without Mill's own
            // Initialize being reached.
            var driver = Boot(new Device { IsOnline = false });
            var before = Listen(Mill.Instance);
            Mill.Instance.Initialize();
            // Asked after the failure, so it hears of that at once and is not told of the late
            // start. The list made before the failure gets "initialized" as well, but no second
            // "ready".
            var after = Listen(Mill.Instance);

            driver.Device.IsOnline = true;
            // Long enough for the return of the connection to be noticed, after which the module
            // starts again and sets Answer.
            driver.Wait(2.1f);
            Mill.Instance.Answer(Initialized);

            Assert.Equal(["ready: FailedToInitialize", "failed", "initialized"], before);
            Assert.Equal(["ready: FailedToInitialize", "failed"], after);
            Rig.AssertLogged("App is offline", "[MILL] LateInitializing...", "[MILL] LateInitialization complete");

            // Losing the connection and getting it back after a successful late start must not
            // undo it.
            foreach (var online in new[] { false, true })
            {
                driver.Device.IsOnline = online;
                driver.Wait(2.1f);
            }
            Assert.True(Mill.Instance.Ready);
        });

    [Theory]
    [InlineData(true, "ABC")]
    [InlineData(false, "")]
    public void A_service_holds_calls_until_it_has_started_and_drops_them_if_it_fails(bool succeeds, string expected) =>
        Fresh.Run(() =>
        {
            Boot();
            var ran = "";
            var wheel = Wheel.Instance;
            // A is held because nothing has started yet, B because the start is still waiting for
            // its answer. C comes after the answer and so runs at once or is dropped.
            wheel.WhenInitialized(() => ran += "A", "Turn");
            wheel.Initialize();
            wheel.WhenInitialized(() => ran += "B", null);
            wheel.Answer(succeeds ? Initialized : FailedToInitialize);
            wheel.WhenInitialized(() => ran += "C", "Turn");

            Assert.Equal(expected, ran);
            // Counted once: B is held too but was given no name to log, and C did not have to
            // wait.
            Assert.Equal(1, Logged.Times("[WHEEL] Turn will be invoked after successful initialization"));
            Assert.Equal(succeeds ? 1 : 0, Logged.Times("Turn invoked after successful initialization"));
            Rig.AssertLogged($"[WHEEL] Status: {wheel.InitializationResult}");
        });

    [Fact]
    public void An_async_component_tells_waiters_once_but_keeps_the_latest_result() =>
        Fresh.Run(() =>
        {
            Boot();
            List<InitializationResult> heard = [];
            Miller.Instance.WhenReady(heard.Add);

            Miller.Instance.Initialize();
            // Miller answers this second call with a failure because it is ready by then. The
            // waiter is not called again and IsReady stays true, yet State moves on to the newer
            // result.
            Miller.Instance.Initialize();

            Assert.Equal([Initialized], heard);
            Assert.Equal((true, FailedToInitialize), (Miller.Instance.IsReady, Miller.Instance.State.Value));
        });

    [Fact]
    public void A_debug_page_is_built_once_and_only_when_there_is_a_console() =>
        Fresh.Run(() =>
        {
            var driver = Boot();
            Mill.Instance.InitializeDebugger();
            // Time enough for a page to appear if one were going to; with no console the request
            // is dropped.
            driver.Wait(5.1f);
            Assert.Empty(DebugConsole.Options);
            Assert.False(driver.CanTap("Debug"));

            DebugConsole.Initialize();
            Mill.Instance.InitializeDebugger();
            // Asked for twice, yet the names below appear once each.
            Mill.Instance.InitializeDebugger();
            driver.Wait(5.1f);
            string[] common = ["Enabled", "Ready", "State", "LogFlags", "Initialize"];
            Assert.Equal([.. common, "ExpandOptions"], DebugConsole.Options.Select(option => option.Name));

            // Refreshing while the optional rows are folded away must not add them a second time
            // when they are expanded.
            Mill.Instance.ModuleDebugger.RefreshOptionalContainer();
            Mill.Instance.ModuleDebugger.ExpandOptions();
            Assert.Equal(
                [.. common, "CollapseOptions", "Sacks", "Day", "Owner"],
                DebugConsole.Options.Select(option => option.Name)
            );
        });

    [Fact]
    public void The_console_starts_a_module_and_edits_its_values_by_pointer() =>
        Fresh.Run(() =>
        {
            var driver = Boot();
            var mill = Mill.Instance;
            DebugConsole.Initialize();
            mill.InitializeDebugger();
            // Finds a part of one row, such as its value or its plus button. Single fails the test
            // if a row is missing or was built twice.
            Node Part(string row, string name) =>
                Scenes
                    .ActiveObjects()
                    .Single(found => found.Name == $"Mill.{row}")
                    .Node.Tree()
                    .First(node => node.Name == name);

            driver.Tap("Debug").Tap("Mill").Tap("Initialize");
            mill.Answer(Initialized);
            // The page shows the new state some time after the answer, so the test waits for the
            // text instead of counting frames.
            driver.WaitUntil(() => driver.Texts.Contains("Initialized"));

            driver.Tap("ExpandOptions").Step(2);
            // Typing 41 and pressing plus gives 42, and "many" is no number, so 42 stays. Day
            // starts at Sunday, the enum's zero, and minus wraps round to Saturday.
            driver.Tap(Part("Sacks", "Value")).Type("41\n").Tap(Part("Sacks", "+"));
            driver.Tap(Part("Sacks", "Value")).Type("many\n");
            driver.Tap(Part("Day", "-")).Tap(Part("Owner", "Value")).Type("Ann\n");
            Assert.Equal((42, DayOfWeek.Saturday, "Ann"), (mill.Sacks, mill.Day, mill.Owner));

            driver.Tap("CollapseOptions").Step(2);
            Assert.False(driver.Shows("Sacks"));
            Assert.True(driver.Tap("Close").CanTap("Debug"));
        });

    /// <summary>
    /// Boots with an enabled config in place, which is what most tests need; the test of missing
    /// and disabled configs calls Rig.Boot itself.
    /// </summary>
    static Driver Boot(Device? device = null) =>
        Rig.Boot(device, () => Resources.Add("Config/MillConfig", new MillConfig()));

    /// <summary>
    /// Returns the live list, which goes on filling as the module reports. "ready" is heard for
    /// either result, and then one of the other two.
    /// </summary>
    static List<string> Listen(Mill mill)
    {
        List<string> heard = [];
        mill.WhenReady(result => heard.Add($"ready: {result}"));
        mill.WhenInitialized(() => heard.Add("initialized"));
        mill.WhenFailedToInitialize(() => heard.Add("failed"));
        return heard;
    }

    sealed class MillConfig : ModuleConfig
    {
        public override bool Enabled { get; set; } = true;
        public override LogFlags LogFlags { get; set; } = LogFlags.All;
        public override bool InternetRequired => true;
    }

    sealed class Mill : Module<Mill, MillConfig, MillDebugger>
    {
        /// <summary>
        /// Null until Initialize has been reached, so a test must start the module before it
        /// answers. The same holds for the one in Wheel.
        /// </summary>
        public Action<InitializationResult> Answer = null!;
        public int Sacks;
        public DayOfWeek Day;
        public string Owner = "";

        protected override void Initialize(Action<InitializationResult> setResult) => Answer = setResult;
    }

    sealed class MillDebugger : ModuleDebugger<MillDebugger, Mill, MillConfig>
    {
        protected override void InitializeOptionalParameters()
        {
            // Added first but shown last: its priority of 1 puts it after the two rows that keep
            // the default.
            AddOptionalView("Owner", () => Module.Owner, owner => Module.Owner = owner, sortPriority: 1);
            AddOptionalView("Sacks", () => Module.Sacks, sacks => Module.Sacks = sacks);
            AddOptionalView("Day", () => Module.Day, day => Module.Day = day);
        }
    }

    sealed class Wheel : Service<Wheel, Mill, MillConfig, MillDebugger>
    {
        public Action<InitializationResult> Answer = null!;

        /// <summary>
        /// Registers nothing, so here the wheel is started by the test and not through Mill.
        /// </summary>
        public override void RegisterToModule() { }

        protected override void Initialize(Action<InitializationResult> setResult) => Answer = setResult;
    }

    sealed class Miller : AsyncSingletonBehaviour<Miller>
    {
        /// <summary>
        /// Succeeds the first time and fails once it is ready, which gives the test two different
        /// results in a row.
        /// </summary>
        protected override void Initialize(Action<InitializationResult> setResult) =>
            setResult(IsReady ? FailedToInitialize : Initialized);
    }
}
