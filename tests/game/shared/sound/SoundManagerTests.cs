/*
 * Runs the sound object in a tiny game of three scenes and checks what is played and what can be
 * heard. Boot records the name of each clip as it starts, and steps the game once so that the
 * sound object exists before a test calls SoundManager. The tests then switch scenes, mute, or
 * play clicks, and look at the clip names, the gain of the tracks or the peak of the rendered
 * sound.
 */
using Cardmeadow.Tests.Engine;
using SontheaAudioSystem;

namespace Cardmeadow.Tests.Shared;

public class SoundManagerTests
{
    static readonly string[] Tracks = ["MapMusic", "GameplayMusic", "ChallengeMusic"];

    /// <summary>The sound object alone, in three otherwise empty scenes.</summary>
    static (Driver Driver, List<string> Played) Boot(Action? beforeStart = null)
    {
        List<string> played = [];
        // Subscribed before the first step, so that clips started while the first scene comes up
        // are recorded too.
        Audio.Played += clip => played.Add(clip.Name);
        var driver = new Driver(
            new GameDefinition(
                "test",
                "1.0.0",
                new SceneDefinition("Loading", () => [SoundSetup.Build()]),
                new SceneDefinition("Menu", () => []),
                new SceneDefinition("Game", () => [])
            )
        );
        // Runs before the first step, so settings saved here are in place when the sound object
        // starts.
        beforeStart?.Invoke();
        return (driver.Step(), played);
    }

    static IEnumerable<string> AudibleTracks =>
        Tracks.Where(track => SontheaAudio.GetInstance().GetSetting(track)!.AudioGroup.Gain > 0);

    [Fact]
    public void The_music_follows_the_scene_and_a_challenge_keeps_its_own() =>
        Fresh.Run(() =>
        {
            var (driver, played) = Boot();
            void Enter(string scene, string track)
            {
                Scenes.Load(scene);
                // Long enough for the old track to fade out; until then two tracks could be
                // audible.
                driver.Wait(2);
                Assert.Equal([track], AudibleTracks);
            }

            Enter("Menu", "MapMusic");
            Enter("Game", "GameplayMusic");
            Enter("Menu", "MapMusic");
            // Called while the menu is still open, before the level is marked as a challenge and
            // its scene loads. The list at the end holds ChallengeMusic once, so entering the
            // scene doesn't start it again.
            SoundManager.Instance.MapToChallengeTransitionMusic();
            PlayerDataManager.Set("IsRegularLevel", false);
            Enter("Game", "ChallengeMusic");
            Assert.Equal(["MapMusic", "GameplayMusic", "MapMusic", "ChallengeMusic"], played);
        });

    [Fact]
    public void Muted_music_stays_silent_from_the_start_while_effects_are_heard() =>
        Fresh.Run(() =>
        {
            var (driver, _) = Boot(() => PlayerDataManager.Set("MusicMute", true));
            Ear.Loaded("MapMusic");
            Ear.Loaded("ShopBuy");
            Scenes.Load("Menu");
            Assert.Equal(0, driver.Wait(2).Listen(1).Peak());
            // The mute is stored as a volume of -80, not as 0.
            Assert.Equal(-80, Preferences.GetFloat("MusicVolume"), 0.001);

            SoundManager.Instance.PlayShopBuy();
            Assert.True(driver.Listen(1).Peak() > 3000);
            SoundVolumeManager.Instance.SetSFXVolume(muted: true);
            SoundManager.Instance.PlayShopBuy();
            // The first 500 samples are left out of the check; from there on, the effects have to
            // be fully silent.
            Assert.Equal(0, driver.Listen(1)[500..].Peak());
            SoundVolumeManager.Instance.SetMusicVolume(muted: false);
            // Unmuting is enough to bring the music back, without a change of scene.
            Assert.True(driver.Listen(1).Peak() > 1000);
        });

    /// <summary>
    /// Runs outside the scale are held to its ends: -3 plays click 0, and 14 plays click 10, the
    /// last of eleven.
    /// </summary>
    [Theory]
    [InlineData(-3, "CardClick0")]
    [InlineData(4, "CardClick4")]
    [InlineData(14, "CardClick10")]
    public void The_card_click_keeps_to_its_scale(int run, string clip) =>
        Fresh.Run(() =>
        {
            var (_, played) = Boot();
            SoundManager.Instance.SetCardClickPitch(run);
            SoundManager.Instance.PlayCardClick();
            SoundManager.Instance.ResetCardClickPitch();
            SoundManager.Instance.PlayCardClick();
            Assert.Equal([clip, "CardClick0"], played);
        });
}
