/*
 * Plays the game's music, card clicks and one-shot effects through audio sources that are fetched
 * once, in OnStart. Sound effects take one of two paths: the clicks have sources with a fixed
 * clip, while an Sfx value goes through Play, which picks the clip by name on one shared source.
 * Music changes come from the active scene or from the two challenge room methods, and both end in
 * SwitchMusic, which blends mixer snapshots. The sources and snapshots are null until OnStart has
 * run, so nothing can be played before it.
 */
using SontheaAudioSystem;

namespace Managers;

/// <summary>The one way in to every sound the game makes.</summary>
public sealed class SoundManager : ComponentSingleton<SoundManager>
{
    const int MenuScene = 1;
    const int LevelScene = 2;

    public SontheaAudioAdaptor soundAdaptor = null!;
    public float transitionDuration = 1.5f;

    MixerSnapshot _mapState = null!;
    MixerSnapshot _gameState = null!;
    MixerSnapshot _challengeState = null!;
    GameAudioSource _mapMusic = null!;
    GameAudioSource _gameplayMusic = null!;
    GameAudioSource _challengeMusic = null!;
    GameAudioSource _onlyOnceSfx = null!;
    GameAudioSource _buttonClickSfx = null!;
    /// <summary>
    /// One source for each entry of SoundSetup.CardClicks, in the same order, so an index into that
    /// list is also an index here.
    /// </summary>
    GameAudioSource[] _cardClickSfXs = [];
    int _currentCardClickIndex;

    public GameAudioSource falseCardClickSfx { get; private set; } = null!;

    static SontheaAudio _sontheaAudio => SontheaAudio.GetInstance();

    protected override void OnStart()
    {
        // The order matters: the volume manager looks up its group settings in the audio system,
        // as the lines after it do with snapshots and sources, so the adaptor is initialised
        // first.
        soundAdaptor.Init();
        SoundVolumeManager.Instance.Initialize();

        _mapState = _sontheaAudio.GetMixerSnapshot(SoundSetup.MapSnapshot)!;
        _gameState = _sontheaAudio.GetMixerSnapshot(SoundSetup.GameplaySnapshot)!;
        _challengeState = _sontheaAudio.GetMixerSnapshot(SoundSetup.ChallengeSnapshot)!;
        _mapMusic = TakeSource(SoundSetup.MapMusic, named: false);
        _gameplayMusic = TakeSource(SoundSetup.GameplayMusic, named: false);
        _challengeMusic = TakeSource(SoundSetup.ChallengeMusic, named: false);
        _onlyOnceSfx = _sontheaAudio.GetAudioSource(Node, "OnlyOnceSFX")!;
        _buttonClickSfx = TakeSource(SoundSetup.ButtonClick);
        falseCardClickSfx = TakeSource(SoundSetup.FalseCardClick);
        _cardClickSfXs = [.. SoundSetup.CardClicks.Select(clip => TakeSource(clip))];

        Scenes.ActiveChanged += OnActiveSceneChanged;
    }

    public void MapToChallengeTransitionMusic() => SwitchMusic(_challengeMusic, _mapState, _challengeState);

    public void ChallengeToMapTransitionMusic() => SwitchMusic(_mapMusic, _challengeState, _mapState);

    public void PlayButtonClick() => _buttonClickSfx.PlayAudio();

    public void PlayFalseCardClick() => falseCardClickSfx.PlayAudio();

    /// <summary>
    /// Playing leaves the index alone, so the same note repeats until SetCardClickPitch or
    /// ResetCardClickPitch changes it.
    /// </summary>
    public void PlayCardClick() => _cardClickSfXs[_currentCardClickIndex].PlayAudio();

    /// <summary>Says how far up the scale the next card click is.</summary>
    public void SetCardClickPitch(int value) =>
        _currentCardClickIndex = Math.Clamp(value, 0, SoundSetup.CardClicks.Count - 1);

    public void ResetCardClickPitch() => _currentCardClickIndex = 0;

    public void PlayCardDistribution() => Play(Sfx.DistributeCards);

    public void PlayClosedCardPick() => Play(Sfx.ClosedCardPick);

    public void PlayCelebrationSuccess() => Play(Sfx.CelebrationSuccess);

    public void PlayCompletedStreak() => Play(Sfx.CompletedStreak);

    public void PlayEndingCardCoin() => Play(Sfx.EndingCardCoin);

    public void PlayFirstCardOpening() => Play(Sfx.FirstCardOpening);

    public void PlayFlipCardsIntro() => Play(Sfx.FlipCardsIntro);

    public void PlayLockCardHit() => Play(Sfx.LockCardHit);

    public void PlayMissedPlayable() => Play(Sfx.MissedPlayable);

    public void PlayPlus1Cards() => Play(Sfx.Plus1Cards);

    public void PlayPlus2Cards() => Play(Sfx.Plus2Cards);

    public void PlayPlus5Cards() => Play(Sfx.Plus5Cards);

    public void PlayShopBuy() => Play(Sfx.ShopBuy);

    public void PlayStar1() => Play(Sfx.Star1);

    public void PlayStar2() => Play(Sfx.Star2);

    public void PlayStar3() => Play(Sfx.Star3);

    public void PlayStreakCardWhoosh() => Play(Sfx.StreakCardWhoosh);

    public void PlayStreakCoinCollect() => Play(Sfx.StreakCoinCollect);

    public void PlayUndoCard() => Play(Sfx.UndoCard);

    public void PlayWildCardClick() => Play(Sfx.WildCardClick);

    public void PlayChallengeRoomClick() => Play(Sfx.ChallengeRoomClick);

    public void PlayChallengeGoalGreenTick() => Play(Sfx.ChallengeGoalGreenTick);

    public void PlayCrateClick() => Play(Sfx.CrateClick);

    public void PlayRaceFinishLine() => Play(Sfx.RaceFinishLine);

    public void PlayRaceFinishLineHit() => Play(Sfx.RaceFinishLineHit);

    public void PlayPopUpWhoosh() => Play(Sfx.PopUpWhoosh);

    /// <summary>
    /// The enum member's name is the clip's name, and SoundSetup registers its clips from the same
    /// names. Renaming a member therefore also changes which clip is asked for.
    /// </summary>
    void Play(Sfx effect) => _onlyOnceSfx.PlayAudio(effect.ToString());

    /// <summary>
    /// Gets a source on this node and gives it its clip for good. The source is requested under the
    /// clip's name, or with null for the music tracks.
    /// </summary>
    GameAudioSource TakeSource(string clip, bool named = true)
    {
        var source = _sontheaAudio.GetAudioSource(Node, named ? clip : null)!;
        source.SetClip(clip);
        return source;
    }

    /// <summary>
    /// Entering the menu brings back the map music, and entering a regular level starts the
    /// gameplay music. Any other scene leaves the mix as it is.
    /// </summary>
    void OnActiveSceneChanged(Scene previous, Scene next)
    {
        // A challenge level keeps the music that the challenge screen began.
        if (next.BuildIndex == MenuScene)
            SwitchMusic(_mapMusic, _gameState, _mapState);
        else if (next.BuildIndex == LevelScene && GlobalValuesManager.IsRegularLevel)
            SwitchMusic(_gameplayMusic, _mapState, _gameState);
    }

    /// <summary>Music is never stopped: the snapshots decide which track is heard.</summary>
    void SwitchMusic(GameAudioSource music, MixerSnapshot current, MixerSnapshot next)
    {
        music.PlayAudio();
        // The weights 0 and 1 belong to current and next in that order, so the mix ends wholly on
        // next after transitionDuration, 1.5 seconds by default.
        current.Mixer.TransitionToSnapshots([current, next], [0, 1], transitionDuration);
    }
}
