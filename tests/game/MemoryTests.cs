/*
 * Checks two memory rules on a running game: 600 idle steps and draws of a level allocate nothing,
 * and a dead scene object becomes collectable once a later one has taken its place. For the second
 * rule Visit makes the same tour of menu and level twice, the first time noting weak references.
 * After a forced collection, a noted object that is still reachable but no longer alive fails the
 * test by name.
 */
using System.Runtime.CompilerServices;

namespace Cardmeadow.Tests;

public class MemoryTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(187)]
    [InlineData(204)]
    public void An_idle_frame_of_a_level_allocates_nothing(int level) =>
        Fresh.Run(() =>
        {
            var game = Play.Level(level);
            Allocation.AssertNone(() =>
            {
                for (var i = 0; i < 600; i++)
                {
                    game.Step();
                    GameLoop.Draw();
                }
            });
        });

    /// <summary>A static may point at the last scene of its kind until the next one takes its place, but no longer.</summary>
    [Fact]
    public void Nothing_holds_on_to_a_scene_once_another_of_its_kind_has_come() =>
        Fresh.Run(() =>
        {
            var game = Play.Start(arrange: () => Menu.Reach(40));
            List<(string Name, WeakReference Object)> seen = [];
            Visit(game, seen);
            // This tour replaces what statics still hold from the first. Its list is thrown away,
            // since its own last scene may rightly still be held.
            Visit(game, []);
            GC.Collect();
            Assert.Empty(
                seen.Where(was => was.Object.Target is SceneObject { IsAlive: false }).Select(was => was.Name)
            );
        });

    /// <summary>
    /// Not inlined, so its locals cannot linger in the caller's frame and keep a scene reachable
    /// during the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Visit(Driver game, List<(string, WeakReference)> seen)
    {
        game.WaitUntil(() => MenuInitializerManager.Live is { IsDone: true });
        var menu = MenuUIManager.Instance;
        foreach (
            var open in (Action[])[menu.OpenShop, menu.OpenSettings, menu.OpenLuckyWheel, menu.OpenChallengeScreen]
        )
        {
            open();
            game.Wait(0.5f);
        }
        Remember();

        game.EnterLevel().Draw().Tap(Hud.Menu).Tap("Settings").Wait(0.5f);
        WinLostManager.Instance.Finish();
        game.WaitUntil(() => game.CanTap("Next"));
        Remember();
        Menu.Reach(40);
        Scenes.Load("Menu");
        game.Step();

        void Remember() => seen.AddRange(Scenes.ActiveObjects().Select(o => (o.Name, new WeakReference(o))));
    }
}
