/*
 * Exercises the audio pool, the volume settings and the error reports of SontheaAudio. Start
 * builds a mixer with one exposed group, initialises the shared instance with it and registers a
 * single clip; each test then works on that instance. Anything that Init should find, such as a
 * saved volume, has to be in place before Start is called.
 */
using SontheaAudioSystem;

namespace Cardmeadow.Tests.Ui;

public class SontheaAudioTests
{
    /// <summary>
    /// Asked for anew at each use, so no test holds on to an instance obtained by an earlier one.
    /// </summary>
    static SontheaAudio Sonthea => SontheaAudio.GetInstance();

    static AudioMixer Start(int poolSize = 1, int poolLimit = 1, bool dontSetVolume = false)
    {
        var mixer = new AudioMixer("Main");
        var group = mixer.AddGroup("Birds", mixer.Master);
        mixer.Expose("MainVolume", mixer.Master);
        mixer.Expose("BirdsVolume", group);
        // A level that differs from the saved -12 used below, so a test can tell which of the two
        // won.
        mixer.SetFloat("BirdsVolume", -7);
        // The setting is called "Song" but its mixer group is "Birds", and the volume is saved
        // under "BirdsVolume". The setting's own name is only for looking it up.
        var settings = new AudioSettings(new AudioGroupSetting("Song", group) { dontSetVolumeOnStart = dontSetVolume });
        Sonthea.Init([], mixer, settings, poolSize, poolLimit, SceneObject.Create("Pool").Node);
        Sonthea.AddGameAudios([
            new()
            {
                name = "Chirp",
                soundGroup = "Song",
                Clip = AudioClip.Named("Star1"),
            },
        ]);
        return mixer;
    }

    /// <summary>
    /// Eleven sources are requested and none is given back. From 4 the pool grows to 8 and then to
    /// 16, or stops at a limit of 10 and refuses the eleventh. Doubling 0 gives 0, so an empty pool
    /// stays empty even without a limit.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 10, 10)]
    [InlineData(4, SontheaAudio.Unlimited, 11, 16)]
    [InlineData(0, SontheaAudio.Unlimited, 0, 0)]
    public void The_pool_doubles_up_to_its_limit(int size, int limit, int granted, int created) =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            Start(size, limit);
            Assert.Equal(granted, Enumerable.Range(0, 11).Count(_ => Sonthea.GetAudioSource() is not null));
            Assert.Equal(
                Enumerable.Range(0, created).Select(i => $"Game Audio Source {i}").Order(),
                Scenes.FindAll<RoutineRunner>().Select(runner => runner.Name).Order()
            );
        });

    /// <summary>
    /// The lowest accepted slider, 0.0001, gives 20 * log10(0.0001) = -80 decibels, and a full
    /// slider is expected at -0.05. Values just outside either bound log one error and leave the -7
    /// from Start in both the mixer and the preferences.
    /// </summary>
    [Theory]
    [InlineData(1, -0.05f, 0)]
    [InlineData(0.0001f, -80, 0)]
    [InlineData(0.00009f, -7, 1)]
    [InlineData(1.01f, -7, 1)]
    public void A_slider_within_bounds_is_saved_in_decibels(float slider, float decibels, int errors) =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            var mixer = Start();
            Sonthea.GetSetting("Song")!.SetVolume(slider);
            Assert.Equal(decibels, Preferences.GetFloat("BirdsVolume"), 0.001);
            Assert.Equal(decibels, mixer.GetFloat("BirdsVolume"), 0.001);
            Assert.Equal(errors, Logged.Errors.Count());
        });

    [Theory]
    [InlineData(false, -12)]
    [InlineData(true, -7)]
    public void A_saved_volume_reaches_the_mixer_unless_told_not_to(bool dontSetVolume, float inMixer) =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            Preferences.SetFloat("BirdsVolume", -12);
            Assert.Equal(inMixer, Start(dontSetVolume: dontSetVolume).GetFloat("BirdsVolume"));
            // The setting knows the saved volume in both cases; the flag only keeps it from the
            // mixer.
            Assert.Equal(-12, Sonthea.GetSetting("Song")!.volume);
        });

    [Fact]
    public void A_spawned_source_returns_after_its_clip_but_not_from_a_later_owner() =>
        Fresh.Run(() =>
        {
            var driver = Driver.Stage();
            Start();
            var source = Sonthea.FindSource("")!;
            Sonthea.SpawnAudioSource("Chirp");
            // Stopping the sound does not free the source. Its return is timed by the clip's
            // length, so 0.1 seconds before the end the pool of one is still empty.
            source.Stop();
            driver.Wait(AudioClip.Named("Star1").Length - 0.1f);
            Assert.Null(Sonthea.GetAudioSource());
            driver.Wait(0.2f);
            Assert.False(source.IsInUse);

            Sonthea.SpawnAudioSource("Chirp");
            // Given back by hand and taken by "Mine" while the return from the second spawn is
            // still due. That late return must not free the new owner's source.
            source.ReturnToPool();
            Sonthea.GetAudioSource("Mine");
            driver.Wait(2);
            Assert.True(source.IsInUse);
        });

    [Fact]
    public void Unknown_clips_and_sets_are_reported() =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            Start();
            List<string> heard = [];
            Audio.Played += clip => heard.Add(clip.Name);
            Sonthea.AddToSet("Choir", Sonthea.GetAudioSource("Lark")!);
            Sonthea.PlayAudio("Lark", "Chirp");
            Sonthea.PlayAudio("Lark", "Roar");

            Assert.Equal(["Star1"], heard);
            Assert.Single(Sonthea.GetSet("Choir")!);
            // This lookup logs the second of the two errors expected below, so it has to come
            // before they are compared.
            Assert.Null(Sonthea.GetSet("Band"));
            Assert.Equal(["There is no audio clip named Roar.", "Band does not exist."], Logged.Errors);
        });
}
