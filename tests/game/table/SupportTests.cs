/*
 * Exercises the support code beneath the card game: singletons, the object pool, a debug hook,
 * settings, progress keys, shuffles, curved flights and the preloaded scene. Every test runs its
 * body inside Fresh.Run and sets up a stage there, either with two scenes of its own through
 * TwoScenes or with Driver.Stage. Time moves only when the test steps or waits on the driver, so a
 * scene change or a destruction is checked after a step and not straight after the call.
 */
using System.Runtime.CompilerServices;
using Extensions;
using Utilities;

namespace Cardmeadow.Tests.Table;

public class SupportTests
{
    sealed class Lasting : ComponentSingleton<Lasting>;

    sealed class Passing : ComponentTempSingleton<Passing>;

    sealed class Coin : Component;

    /// <summary>
    /// Menu is the scene that a test starts in, and Game is the one it loads later.
    /// </summary>
    static Driver TwoScenes(Func<IEnumerable<IElement>> first, Func<IEnumerable<IElement>> second) =>
        new(new GameDefinition("test", "1", new SceneDefinition("Menu", first), new SceneDefinition("Game", second)));

    /// <summary>
    /// The name given to the scene object is read back through the component, which tells the tests
    /// which of several instances survived.
    /// </summary>
    static T Named<T>(string name)
        where T : Component, new() => new SceneObject(name).Add<T>();

    [Fact]
    public void The_first_singleton_stays_for_the_run_or_for_its_scene() =>
        Fresh.Run(() =>
        {
            // Menu holds a duplicate within one scene and Game brings another across a load, so
            // both "second" and "third" have to give way to "first". The other kind has one
            // instance in each scene, and the later replaces the earlier.
            var game = TwoScenes(
                () => [Named<Lasting>("first"), Named<Lasting>("second"), Named<Passing>("menu")],
                () => [Named<Lasting>("third"), Named<Passing>("level")]
            );
            Assert.Equal("menu", Passing.Instance.Name);

            Scenes.Load("Game");
            game.Step(2);
            Assert.Equal("first", Assert.Single(Scenes.FindAll<Lasting>()).Name);
            Assert.Equal(("first", "level"), (Lasting.Instance.Name, Passing.Instance.Name));

            Passing.Instance.DestroyObject();
            game.Step();
            Assert.Null(Passing.Live);
        });

    [Fact]
    public void The_pool_reuses_in_order_and_lets_go_of_what_a_scene_destroyed() =>
        Fresh.Run(() =>
        {
            var game = TwoScenes(() => [], () => []);
            // The second call must not add a second pool, or Assert.Single fails below.
            PoolManager.Create();
            PoolManager.Create();
            var pool = Assert.Single(Scenes.FindAll<PoolManager>());
            var template = new Template<Coin>(() => Named<Coin>("coin"));
            var (a, b, stranger) = (pool.Spawn(template), pool.Spawn(template), template.Instantiate());
            // Switched off before it is recycled, so that the pool's handling of an inactive coin
            // can be seen when b is spawned again.
            b.SetActive(false);
            // Recycling a twice must not queue it twice, or the second spawn below would return a
            // instead of b. The stranger came straight from the template, so the pool leaves it
            // active.
            foreach (var coin in (Coin[])[a, b, a, stranger])
                pool.Recycle(coin);
            Assert.Equal((false, true), (a.IsActive, stranger.IsActive));

            var purse = SceneObject.Create("purse").At(5, 0);
            // The oldest recycled coin comes back first. The position is in world space: under a
            // purse at (5, 0) the coin still stands at (1, 2, 0).
            Assert.Same(a, pool.Spawn(template, new Vector3(1, 2, 0), purse));
            Assert.Equal((purse.Node, new Vector3(1, 2, 0), true), (a.Node.Parent, a.Node.Position, a.IsActive));
            Assert.Same(b, pool.Spawn(template));
            Assert.False(b.IsActiveSelf);

            // Only b goes back to the pool. Coin a stays out under the purse and goes with the
            // Menu scene, so the count must fall to 0 while the idle b lives on.
            pool.Recycle(b);
            Scenes.Load("Game");
            game.Step(2);
            Assert.Equal((0, true), (pool.SpawnedCount, b.IsAlive));

            // Clearing goes by component type, so it takes the idle b and a spawned coin of
            // another template alike.
            var live = pool.Spawn(new Template<Coin>(() => Named<Coin>("other")));
            pool.Clear<Coin>();
            game.Step();
            Assert.Equal((false, false), (b.IsAlive, live.IsAlive));
        });

    [Fact]
    public void A_debug_hook_neither_calls_nor_keeps_a_destroyed_listener() =>
        Fresh.Run(() =>
        {
            var game = Driver.Stage();
            var heard = new List<string>();
            var listener = ListenOnce(heard);
            game.Step(2);
            // The listener heard one raise before its coin was destroyed; this one must add
            // nothing.
            GlobalValuesManager.levelSetDebug.Raise();
            Assert.Single(heard);
            GC.Collect();
            Assert.False(listener.IsAlive);
        });

    /// <summary>
    /// Kept out of line so that no local of the calling test still holds the coin when the
    /// collector runs. The handler captures the coin, so a hook that kept it would keep the coin
    /// alive too.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference ListenOnce(List<string> heard)
    {
        var coin = SceneObject.Create("coin").Add<Coin>();
        GlobalValuesManager.levelSetDebug.Subscribe(coin, () => heard.Add(coin.Name));
        GlobalValuesManager.levelSetDebug.Raise();
        coin.DestroyObject();
        return new(coin);
    }

    [Fact]
    public void Settings_come_from_the_first_folder_that_has_them() =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            // The 99 would show if this folder were asked first.
            Resources.Add("RemoteConfigs/MainConfig", new MainConfig { diamondFeatureEnabledLevel = 99 });
            Assert.Equal(5, MainConfig.Instance.diamondFeatureEnabledLevel);
            Assert.Equal(
                DiamondRewardConfig.Instance.diamondCountByLevel[7],
                DiamondRewardConfig.Instance.DiamondsOn(207)
            );
        });

    [Fact]
    public void Progress_keys_follow_the_chosen_level() =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            Assert.Equal(
                (1, 1, true, BetAmount.X1),
                (
                    GlobalValuesManager.CurrentLevel,
                    GlobalValuesManager.CurrentChallengeLevel,
                    GlobalValuesManager.IsRegularLevel,
                    GlobalValuesManager.BetAmount
                )
            );
            // Pyramid 3 and level 7 together make up the challenge keys, while the regular level
            // stays at 1 and so does its star key.
            PlayerDataManager.Set("CurrentChallengePyramidNumber", 3);
            PlayerDataManager.Set("CurrentChallengeLevel", 7);
            PlayerDataManager.Set("ChallengeLevelStar_3_7", 2);
            Assert.Equal((52, 2), (GlobalValuesManager.CurrentChallengeLevel, GlobalValuesManager.ChallengeLevelStar));
            Assert.Equal(("LevelStar_1", "ChallengeRow_3_7"), (CoffrelIds.LevelStar, CoffrelIds.ChallengeRowOpened));
        });

    [Fact]
    public void Shuffles_take_any_length_without_bias_and_a_seed_repeats() =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            Assert.Equal(Enumerable.Range(0, 1000), Shuffled(1000, list => list.Shuffle()).Order());
            Assert.Empty(Shuffled(0, list => list.Shuffle()));
            // Three items have 3! = 6 orders, so 6000 shuffles give about 1000 of each. The
            // standard deviation is near 29, which puts the limits about three and a half
            // deviations away.
            var orders = Enumerable
                .Range(0, 6000)
                .CountBy(_ => string.Concat(Shuffled(3, list => list.Shuffle())))
                .ToList();
            Assert.Equal(6, orders.Count);
            Assert.All(orders, order => Assert.InRange(order.Value, 900, 1100));
            Assert.Equal(Shuffled(20, list => list.Shuffle(4)), Shuffled(20, list => list.Shuffle(4)));
            Assert.NotEqual(Shuffled(20, list => list.Shuffle(4)), Shuffled(20, list => list.Shuffle(5)));

            static List<int> Shuffled(int count, Action<List<int>> shuffle)
            {
                var list = Enumerable.Range(0, count).ToList();
                shuffle(list);
                return list;
            }
        });

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void A_curved_flight_bulges_spins_and_lands_alike_at_any_frame_rate(int rate) =>
        Fresh.Run(() =>
        {
            var game = Driver.Stage();
            game.FrameRate = rate;
            var (coin, lost, arrivals) = (SceneObject.Create("coin"), SceneObject.Create("lost"), 0);
            // The first vector bends the path from its middle: a control point at (5, 4, 0) gives
            // 0.5 * (5, 4, 0) + 0.25 * (10, 0, 0) = (5, 2, 0) halfway.
            coin.DOBezierCurve(new(0, 4, 0), new(10, 0, 0), 1, doRotate: true, rotateAmount: 1, () => arrivals++);
            // Adds 100, so that a completion after the object is destroyed could not pass for the
            // coin's single arrival.
            lost.DOLocalBezierCurve(default, new(10, 0, 0), 1, onComplete: () => arrivals += 100);

            game.Step().Wait(0.5f);
            Assert.True(Vector3.Distance(new(5, 2, 0), coin.Node.Position) < 0.01f);
            lost.DestroyObject();
            game.Wait(1);
            Assert.Equal((new Vector3(10, 0, 0), 1), (coin.Node.Position, arrivals));
            // A turn of fixed size per frame would differ eightfold between the two rates.
            Assert.InRange(MathF.Abs(coin.Node.Angle), 59, 65);
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_preloaded_level_waits_until_it_is_allowed_in(float secondsBefore) =>
        Fresh.Run(() =>
        {
            // With 0 the permission comes at once, with 1 after the loader has had time; Menu must
            // still be active in both cases.
            var game = TwoScenes(() => [Named<AsyncGameSceneLoader>("loader")], () => []).Wait(secondsBefore);
            Assert.Equal("Menu", Scenes.Active.Name);
            game.Find<AsyncGameSceneLoader>().AllowSceneActivation();
            game.WaitUntil(() => Scenes.Active.Name == "Game", 1);
        });
}
