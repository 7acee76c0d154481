/*
 * Checks how the registry behind Velbrook.Instance mounts, finds, moves and unmounts screens, and
 * what it does when it cannot. Each test runs inside Fresh.Run and first calls Stage, which adds
 * the templates and sets up a canvas tagged "UIRoot" for the screens to hang from. Destruction,
 * scene changes and background mounts take effect over frames, so the tests step the driver before
 * they look. Letter and Unknown derive from Note, which tells lookups by type apart from lookups
 * by name.
 */
using BrindlecoveGames.VelbrookModule;

namespace Cardmeadow.Tests.Ui;

public class RegistryTests
{
    static Velbrook Screens => Velbrook.Instance;

    [Fact]
    public void A_single_screen_is_moved_as_it_is_until_its_scene_ends() =>
        Fresh.Run(() =>
        {
            var game = Stage();
            var (note, other) = (Screens.MountSingle<Note>()!, SceneObject.Create("Other").At(3, 0));
            Screens.Mount<Letter>();
            note.Open();

            // The mounted Note is handed back instead of a second one: it moves under the new
            // parent, stays open, and reads position zero although Other stands at (3, 0).
            Assert.Same(note, Screens.MountSingle<Note>(other));
            Assert.Equal((other.Node, true, Vector3.Zero), (note.Node.Parent, note.IsActive, note.Node.Position));

            Scenes.Load("Stage");
            game.Step(2);
            // The ended scene's Letter still counts here. The next mount drops it, as the last
            // assertion shows.
            Assert.True(Screens.IsAny<Letter>());
            var fresh = Screens.MountSingle<Note>()!;
            Assert.NotSame(note, fresh);
            Assert.Same(Scenes.FindTagged("UIRoot"), fresh.Node.Parent!.Object);
            Assert.False(Screens.IsAny<Letter>());
        });

    [Fact]
    public void Screens_are_found_in_mounting_order_and_unmounted_by_the_name_they_were_mounted_under() =>
        Fresh.Run(() =>
        {
            var game = Stage();
            Note[] notes = [Screens.Mount<Note>()!, Screens.Mount<Note>()!, Screens.Mount<Note>()!];
            var letter = Screens.Mount<Letter>()!;

            // Destroyed behind the registry's back, without Unmount; searches must skip it after a
            // step.
            notes[0].DestroyObject();
            game.Step();
            Assert.Same(notes[1], Screens.FindFirst<Note>());
            // The Letter is included because it is a Note by type.
            Assert.Equal([notes[1], notes[2], letter], Screens.FindAll<Note>());

            Screens.Unmount<Note>();
            game.Step();
            Assert.DoesNotContain(notes, note => note.IsAlive);
            // The Letter survives Unmount<Note> and does not count for IsAny<Note>, since both go
            // by the name it was mounted under.
            Assert.True(letter.IsAlive && !Screens.IsAny<Note>());
            letter.Unmount();
            Assert.False(Screens.IsAny());
        });

    [Fact]
    public void A_background_mount_answers_later_and_failures_register_nothing() =>
        Fresh.Run(() =>
        {
            var game = Stage();
            List<Controller> mounted = [];
            Screens.MountSingleAsync<Note>(mounted.Add);
            Screens.MountAsync<Unknown>(mounted.Add);
            // Neither callback may run inside the call that asked for the mount.
            Assert.Empty(mounted);
            game.Step(2);
            // The Note exists by now, so this callback comes within the call, with no step in
            // between.
            Screens.MountSingleAsync<Note>(mounted.Add);

            Assert.Equal([Screens.FindFirst<Note>()!, Screens.FindFirst<Note>()!], mounted);

            Screens.Manager = new Barren();
            Assert.Null(Screens.Mount<Letter>());
            Screens.MountAsync<Letter>(mounted.Add);
            game.Step(2);
            // Still the two from before: a failed background mount logs an error and leaves its
            // callback uncalled.
            Assert.Equal(2, mounted.Count);
            Assert.Equal(
                ["Unknown cannot not be loaded.", "Letter cannot not be spawned.", "Letter cannot not be spawned."],
                Logged.Errors
            );
            Assert.False(Screens.IsAny<Unknown>() || Screens.IsAny<Letter>());

            Scenes.FindTagged("UIRoot")!.DestroyObject();
            game.Step();
            Assert.Contains("\"UIRoot\" tag", Assert.ThrowsAny<Exception>(() => Screens.Mount<Note>()).Message);
        });

    static Driver Stage()
    {
        // Unknown gets no template, which is what makes its mount fail.
        Velbrook.AddTemplate(new Template<Note>(Make.Object<Note>));
        Velbrook.AddTemplate(new Template<Letter>(Make.Object<Letter>));
        return Driver.Stage(() => [Make.Canvas("Canvas", 0).Tagged("UIRoot")]);
    }

    /// <summary>Makes no copies.</summary>
    sealed class Barren : IObjectManager
    {
        public T? Spawn<T>(Template<T> template, Node uiRoot)
            where T : Component => null;

        public void Dispose<T>(T instance)
            where T : IElement => instance.DestroyObject();
    }

    class Note : Controller
    {
        protected override void Initialize() { }

        protected override void AddHandlers() { }
    }

    sealed class Letter : Note;

    sealed class Unknown : Note;
}
