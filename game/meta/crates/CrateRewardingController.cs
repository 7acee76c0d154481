/*
 * Runs the popup in which a crate's picks are spent. Opening it works out the tier from the stars,
 * settles the pick count and deals rewards to the nine slots. The slots lower CrateManager's count
 * themselves, while a rewarded video raises it here and passes it to the view through
 * model.prizeCount. Closing it empties the crate.
 */
using BrindlecoveGames.CarvossaModule;
using BrindlecoveGames.Fettlewick.Managers;

namespace UI.Controllers;

/// <summary>The opened crate: face-down prizes, of which the player turns over one for each pick.</summary>
public sealed class CrateRewardingController : PopupController<CrateRewardingView, CrateRewardingModel>
{
    public const int SlotCount = 9;
    public const int MostVideos = 2;

    public static Template<CrateRewardingController> Template =>
        Popup.Animated<CrateRewardingController, CrateRewardingView>(view =>
        {
            view.With(new Canvas(Layers.Crates));
            view.cratePrizeBehaviours = [.. Enumerable.Range(0, SlotCount).Select(_ => CratePrizeBehaviour.Build())];
            return Kit.Panel(
                    1300,
                    950,
                    Kit.Rays(520).At(-370, 190),
                    view.crateImage = Kit.Icon(null, 320).At(-370, 190),
                    Kit.Sparkles(320, 260).At(-370, 220),
                    Kit.Inset(
                            400,
                            110,
                            Kit.Heading("Picks left").At(-50, 0),
                            view.pickCountText = Kit.Label(size: 68).At(126, 0)
                        )
                        .At(-370, -56),
                    view.rewardedAdButton = Kit.Button("glyphs/video", "+1 Pick", Tone.Blue, 400).At(-370, -210),
                    view.closeButton = Kit.Button("Collect", Tone.Green, 400).At(-370, -340),
                    Make.Grid(3, 14, view.cratePrizeBehaviours).At(240, -28),
                    Kit.Ribbon("Pick your prizes", 760)
                )
                .At(0, -6);
        });

    static CrateConfig Config => CrateConfig.Instance;

    protected override bool WhooshesOnOpen => false;
    protected override bool WhooshesOnClose => false;

    public override void Close()
    {
        base.Close();
        // Kept in Close rather than in the button's handler, so that closing by another path
        // empties the crate too.
        CrateManager.EmptyCrate();
    }

    protected override void Initialize()
    {
        base.Initialize();
        // The menu's start sequence waits for the object itself to go.
        view.OnCloseEnd += () => this.SetActive(false);
    }

    protected override void AddHandlers()
    {
        view.rewardedAdButton.OnClick(() =>
            Carvossa.ShowRewardedVideo(AddOnePickCount, AnalyticsManager.SendCrateFeatureRewardedFailEvent)
        );
        view.closeButton.Clicked += () => MenuUIManager.Instance.CloseCrate();
        view.closeButton.OnClick(Close);
    }

    protected override void OnOpening()
    {
        var tier = Config.TierOf(CrateManager.Stars);
        // Only stars that reach the tier's x set the count; below it, the count already held in
        // CrateManager stands.
        if (CrateManager.Stars >= Config.prizeCountThresholds[tier].x)
            CrateManager.Instance.pickCount = CrateManager.PicksLeftAt(tier);
        model.prizeCount.Value = CrateManager.Instance.pickCount;
        view.crateImage.Picture = Config.crateOpenBoxSprites[tier];
        view.rewardedAdButton.SetActive(CrateManager.watchAdCount < MostVideos);

        // Zip stops at the shorter side, so crateRewards has to yield nine rewards for each slot
        // to be dealt one.
        foreach (var (slot, reward) in view.cratePrizeBehaviours.Zip(Config.crateRewards.PickRandom(SlotCount)))
            slot.SetReward(reward);
    }

    void AddOnePickCount()
    {
        // Going from 0 to 1 makes the view hide Collect and enable the slots again.
        model.prizeCount.Value = ++CrateManager.Instance.pickCount;
        // The count goes up before the test: 1 after the first video keeps the button, 2 after the
        // second hides it.
        view.rewardedAdButton.SetActive(++CrateManager.watchAdCount < MostVideos);
        // Raised once both counts are up, so that listeners see the new values.
        GlobalEventsManager.Save.Raise();
        AnalyticsManager.SendCrateFeatureRewardedSuccessEvent();
    }
}
