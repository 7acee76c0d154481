/*
 * Checks which Android calls the vibration classes make for a given API level and hardware, and
 * what they do where there is no phone. A ScriptedPhone takes the place of the device and records
 * each call as text, so the tests compare readable strings. It also tells whether effect objects
 * were left unreleased, which matters when a call fails halfway.
 */
using BrindlecoveGames.Utilities;
using BrindlecoveGames.Vibrator;
using Cardmeadow.Platform.Android;

namespace Cardmeadow.Tests.Ui;

public class HapticsTests
{
    /// <summary>
    /// At API 29 the medium vibration is a predefined effect, below that it is haptic feedback.
    /// Without amplitude control the one-shot's 128 becomes 255 and the waveform loses its
    /// amplitudes. API 25 gets the bare duration and pattern with no effect object. Without a
    /// vibrator nothing is played.
    /// </summary>
    [Theory]
    [InlineData(29, true, true, "createPredefined(0) | createOneShot(100, 128) | createWaveform([5 9], [1 2], -1)")]
    [InlineData(28, true, false, "feedback 1 | createOneShot(100, 255) | createWaveform([5 9], -1)")]
    [InlineData(25, true, true, "feedback 1 | 100 | [5 9], -1")]
    [InlineData(29, false, true, "")]
    public void Each_phone_gets_the_best_call_it_has(int api, bool vibrator, bool amplitudes, string played) =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            var phone = new ScriptedPhone(api) { HasVibrator = vibrator, HasAmplitudeControl = amplitudes };

            Vibrator.Vibrate(VibrationType.Medium);
            Assert.Equal(vibrator, VibrationEffect.VibrateOneShot(100, 128));
            Assert.Equal(vibrator, VibrationEffect.VibrateWaveform([5, 9], [1, 2], -1));
            // Leaves no entry in any row, as all of these phones are below API 30, the level used
            // for compositions in the next test.
            VibrationEffectComposition.VibrateComposite([new(1)]);
            // The amplitude is checked before the hardware is considered, so 256 is refused even
            // in the row without a vibrator.
            Assert.Throws<ArgumentOutOfRangeException>("amplitude", () => VibrationEffect.VibrateOneShot(100, 256));

            Assert.Equal(played, string.Join(" | ", phone.Played));
            Assert.False(phone.HoldsHandles);
        });

    [Fact]
    public void A_composition_gives_back_its_handles_even_when_the_phone_fails() =>
        Fresh.Run(() =>
        {
            var phone = new ScriptedPhone(30);

            VibrationEffectComposition.VibrateComposite(new(1), new(2, 0.5f), new(3, 0.5f, 40), new(4, delay: 40));
            Assert.Equal(["1", "2, 0.5", "3, 0.5, 40", "4"], phone.Primitives);
            // Objects are named after the call that made them, so this reads as the result of
            // compose() passed through a cast and then played.
            Assert.Equal(["cast(compose())"], phone.Played);

            // The effect already exists when vibrate throws, so its handle can only be released on
            // the way out of the exception.
            phone.FailsAt = "vibrate";
            Assert.Throws<IOException>(() => VibrationEffectComposition.VibrateComposite([new(1)]));
            Assert.Throws<IOException>(() => VibrationEffect.VibrateOneShot(10));
            Assert.False(phone.HoldsHandles);
        });

    [Fact]
    public void A_preset_plays_its_pulses_in_time_until_it_is_switched_off() =>
        Fresh.Run(() =>
        {
            var game = Driver.Stage();
            var phone = new ScriptedPhone(29);

            // The first pulse is played within 0.1 seconds and the second only between 0.1 and
            // 0.2, so pulses follow game time.
            Vibrator.VibratePreset(VibrationPreset.Success);
            game.Wait(0.1f);
            Assert.Equal(["createPredefined(2)"], phone.Played);
            game.Wait(0.1f);
            Assert.Equal(["createPredefined(2)", "createPredefined(5)"], phone.Played);

            Vibrator.VibratePreset(VibrationPreset.Error);
            game.Wait(0.2f);
            Vibrator.Enabled = false;
            game.Wait(1);
            // Two pulses from Success and two that Error got out in its 0.2 seconds. The second
            // that passes after switching off adds none.
            Assert.Equal(4, phone.Played.Count);
        });

    [Fact]
    public void The_table_vibrates_unless_the_player_has_muted_it() =>
        Fresh.Run(() =>
        {
            var game = Driver.Stage(() => [Make.Object<VibrationManager>()]);
            var (phone, manager) = (new ScriptedPhone(29), VibrationManager.Instance);
            PlayerDataManager.Set("VibrateMute", true);
            game.Step();

            // Still muted, so this call leaves no entry; the three recorded effects come from the
            // calls after it.
            manager.VibrateHeavy();
            manager.SetVibrationOnOff(vibrationMute: false);
            manager.VibrateLight();
            manager.VibrateHeavy();

            Assert.Equal(["createPredefined(1)", "createPredefined(2)", "createPredefined(2)"], phone.Played);
        });

    [Fact]
    public void A_desktop_has_no_vibrator_and_only_logs() =>
        Fresh.Run(() =>
        {
            Driver.Stage(() => [Make.Object<VibrationManager>()]);
            Vibrator.Config.LogFlags = LogFlags.All;

            VibrationManager.Instance.VibrateHeavy();
            Vibrator.Vibrate(VibrationType.Heavy);
            VibrationEffect.Cancel();

            // The second call runs only if CanVibrate is false, and it must answer false instead
            // of throwing.
            Assert.False(Vibrator.CanVibrate || VibrationEffect.VibrateOneShot(100));
            // Heavy is asked for twice above, through the manager and directly, but exactly one
            // such line is expected.
            Assert.Single(Logged.Messages, line => line.Contains("Vibrated: Heavy"));
            using var build = new AndroidObject("android.os.Build$VERSION");
            var refusal = Assert.Throws<PlatformNotSupportedException>(() => build.GetStatic<int>("SDK_INT"));
            Assert.Contains("no Android objects", refusal.Message);
        });
}
