/*
 * Plays clips through a staged game and checks the samples that come out, along with the gains a
 * mixer works out. Stage supplies a driver and a source with its clip loaded, and Driver.Listen
 * returns the samples heard over the given seconds. Listening also moves the sound on, so the
 * order of Play, property changes and Listen matters in each test.
 */
namespace Cardmeadow.Tests.Engine;

public class AudioTests
{
    static (Driver Driver, AudioSource Source) Stage(string clip)
    {
        var driver = Driver.Stage();
        var source = SceneObject.Create("Speaker").Add<AudioSource>();
        source.Clip = Ear.Loaded(clip);
        return (driver, source);
    }

    /// <summary>
    /// Allows a difference of 2 per sample for rounding. Zip ends with the shorter side, so only
    /// the common stretch is compared, and Max throws if that is empty.
    /// </summary>
    static void AssertClose(IEnumerable<int> expected, short[] heard) =>
        Assert.InRange(expected.Zip(heard, (a, b) => Math.Abs(a - b)).Max(), 0, 2);

    [Fact]
    public void One_shots_add_up_and_pitch_speeds_a_clip() =>
        Fresh.Run(() =>
        {
            var (driver, source) = Stage("Star1");
            source.Volume = 0.5f;
            source.Play();
            var alone = driver.Listen(2);
            Assert.InRange(alone.Peak(), 2000, 10000);

            source.PlayOneShot(source.Clip!);
            source.PlayOneShot(source.Clip!);
            // The one-shots keep the 0.5 they were started with, so muting the source now leaves
            // their sum at twice the first recording. That one peaks at 10000 at most, so the
            // double fits a 16-bit sample.
            source.Volume = 0;
            AssertClose(alone.Select(sample => 2 * sample), driver.Listen(2));

            (source.Volume, source.Pitch) = (0.5f, 2);
            source.Play();
            // At double pitch every second sample is heard, and one second covers the two recorded
            // before.
            AssertClose(alone.Where((_, i) => i % 2 == 0).Select(sample => (int)sample), driver.Listen(1));
        });

    [Fact]
    public void A_loop_goes_on_until_it_is_paused_or_disabled() =>
        Fresh.Run(() =>
        {
            var (driver, source) = Stage("ButtonClick");
            // Judges only the last 44100 samples, so that a clip played once has ended by then.
            bool IsHeard() => driver.Listen(3)[^44100..].Peak() > 0;
            source.Play();
            Assert.False(IsHeard());

            source.Loop = true;
            source.Play();
            Assert.True(IsHeard());
            source.Pause();
            Assert.False(IsHeard());
            source.Resume();
            Assert.True(IsHeard());
            source.Enabled = false;
            source.Play();
            Assert.False(IsHeard());
        });

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_allocates_nor_ends_the_music() =>
        Fresh.Run(() =>
        {
            var (driver, source) = Stage("MapMusic");
            source.Loop = true;
            source.Play();
            for (var i = 0; i < 500; i++)
                source.PlayOneShot(Ear.Loaded("Star3"));
            // Loud, yet short of the largest sample value, which would mean clipping.
            Assert.InRange(driver.Listen(0.1f).Peak(), 30000, short.MaxValue - 1);

            // Made beforehand so that the check sees only what Read allocates.
            var buffer = new short[2048];
            Allocation.AssertNone(() => driver.Host.Sound!.Read(buffer));
            // By now the effects have died away, and the looping music must be audible by itself.
            Assert.InRange(driver.Listen(3)[^20000..].Peak(), 1000, 16000);
        });

    [Fact]
    public void Snapshots_fade_a_group_unless_its_parameter_is_set() =>
        Fresh.Run(() =>
        {
            var driver = Driver.Stage();
            var mixer = new AudioMixer("Main");
            var group = mixer.AddGroup("Birds", mixer.Master);
            mixer.Expose("BirdsVolume", group);
            var loud = new MixerSnapshot(mixer, "Loud") { [mixer.Master] = -20 };
            var silent = new MixerSnapshot(mixer, "Silent") { [group] = AudioMixer.Silent };

            mixer.TransitionToSnapshots([loud, silent], [0, 1], 2);
            driver.Wait(1);
            // Halfway through, the gain is about 0.71, which is -3 decibels; a fade linear in gain
            // would stand near -6.
            Assert.Equal(-3, group.Decibels, 0.1);
            driver.Wait(1.1f);
            Assert.Equal(0, group.Gain);

            mixer.SetFloat("BirdsVolume", -20);
            mixer.TransitionToSnapshots([loud], [1], 0);
            // The set -20 and the master's -20 add up to -40 decibels, a gain of 0.01.
            Assert.Equal(0.01, group.Gain, 1e-5);
            mixer.TransitionToSnapshots([loud, silent], [3, 1], 0);
            mixer.SetFloat("BirdsVolume", -1);
            // Clearing hands the group back to the weighted snapshots, which give -20 instead of
            // the -1 just set.
            mixer.ClearFloat("BirdsVolume");
            Assert.Equal(-20, mixer.GetFloat("BirdsVolume"), 0.01);
        });

    [Fact]
    public void A_placed_source_is_heard_from_its_side_and_fades_with_distance() =>
        Fresh.Run(() =>
        {
            var (driver, source) = Stage("Star1");
            int PeakFrom(float x, int channel)
            {
                source.Node.Position = Camera.Position + new Vector3(x, 0, 0);
                source.Play();
                return driver.Listen(2, channel).Peak();
            }
            source.SpatialBlend = 1;

            Assert.Equal(0, PeakFrom(1, channel: 0));
            // Loudness falls with the inverse of distance, so 1 against 4 gives a ratio of 4. The
            // cast avoids whole-number division.
            Assert.Equal(4, (double)PeakFrom(1, channel: 1) / PeakFrom(4, channel: 1), 0.01);
        });
}
