/*
 * Offers the gold of a ripe harvest and pays it once, or twice after a rewarded video. On opening,
 * the controller picks one of two crop sections and puts the sum into the model, whose binding
 * writes it on the popup. Both buttons end in Collect, which closes the popup, adds the gold and
 * has HarvestController start the next cycle. The crop tiles come from a pool and go back when the
 * closing has ended.
 */
using BrindlecoveGames.CarvossaModule;

namespace UI.Controllers;

public sealed class HarvestPopUpModel : BaseModel
{
    public readonly Subject<int> currentReward = new(HarvestPopUpController.BaseGold);
}

public sealed class HarvestPopUpView : AnimatedView<HarvestPopUpModel>
{
    public Button collectButton = null!;
    public Button watchAndCollectButton = null!;
    public Text rewardText = null!;

    protected override void AddHandlers() => Bind(Model.currentReward, gold => rewardText.Value = Kit.Gold(gold));
}

/// <summary>Pays for a ripe harvest; double for a video.</summary>
public sealed class HarvestPopUpController : PopupController<HarvestPopUpView, HarvestPopUpModel>
{
    public const int BaseGold = 2000;
    /// <summary>
    /// HarvestController reads this too, for the sum in its rising texts.
    /// </summary>
    public const int GoldPerArea = 50;
    const int GoldPerGoldArea = 60;
    /// <summary>
    /// Four tiles of 176 with gaps of 18 take 758 of the general section's 830; a fifth would need
    /// 952.
    /// </summary>
    const int maxShownItemCount = 4;

    /// <summary>The section for the first harvest of an area.</summary>
    public IElement newlyHarvestGO = null!;
    public IElement generalHarvestGO = null!;
    public CropShelf newlyHarvestLayoutElementsParent = null!;
    public CropShelf generalHarvestLayoutElementsParent = null!;
    public Text harvestItemsText = null!;

    public static Template<HarvestPopUpController> Template =>
        Popup.Animated<HarvestPopUpController, HarvestPopUpView>(
            (popup, view) =>
                Kit.Panel(
                    1000,
                    760,
                    Kit.Ribbon("Harvest time!"),
                    popup.newlyHarvestGO = Make.Object(
                        "New crop",
                        // Just wide enough for the crop's two tiles.
                        Kit.Inset(480, 226).At(0, 76),
                        popup.harvestItemsText = Kit.Heading(size: 50).Sized(800, 64).At(0, 240),
                        popup.newlyHarvestLayoutElementsParent = CropShelf.Build().At(0, 76),
                        Kit.Label("NEW!", 46, Palette.EdgeOf(Tone.Red))
                            .Tinted(Palette.Gold)
                            // A sticker on the corner of the first of the crop's two tiles.
                            .At(-205, 160)
                            .Turned(14)
                            .With(Ambient.Pulse())
                    ),
                    popup.generalHarvestGO = Make.Object(
                        "All crops",
                        Kit.Inset(830, 226).At(0, 76),
                        Kit.Heading("Your fields are ripe").Sized(800, 64).At(0, 240),
                        popup.generalHarvestLayoutElementsParent = CropShelf.Build().At(0, 76)
                    ),
                    Kit.Sparkles(800, 330).At(0, 20),
                    view.rewardText = Kit.Label(size: 76, outline: Palette.Bark)
                        .Tinted(Palette.Gold)
                        .Sized(600, 100)
                        .At(0, -110),
                    Kit.Footer(
                        view.watchAndCollectButton = Kit.Button("glyphs/video", "Collect x2", Tone.Blue, 400),
                        view.collectButton = Kit.Button("Collect", width: 400)
                    )
                )
        );

    public Button GetHarvestCollectButton() => view.collectButton;

    protected override void AddHandlers()
    {
        view.collectButton.OnClick(() => Collect(times: 1));
        view.watchAndCollectButton.Clicked += WatchAd;
        // Waits for the end of the closing, so the crops stay in view while the popup animates
        // away.
        view.OnCloseEnd += RecycleSprites;
    }

    protected override void OnOpening()
    {
        SetHarvestLayoutSection();
        SetRewardGold();
    }

    void SetHarvestLayoutSection()
    {
        var cropAreaCount = GlobalValuesManager.CropAreaCount;
        // Goes by the highest level reached and not the current one, so replaying an earlier level
        // does not change the section.
        var newlyHarvest = CoolDownConfig.Instance.coolDownResetLevels.Contains(GlobalValuesManager.MaxReachedLevel);
        // Both sections are set on each opening, so exactly one shows whatever the last opening
        // left.
        newlyHarvestGO.SetActive(newlyHarvest);
        generalHarvestGO.SetActive(!newlyHarvest);
        if (newlyHarvest)
        {
            newlyHarvestLayoutElementsParent.Show(HarvestManager.CropsOf(cropAreaCount).Take(maxShownItemCount));
            harvestItemsText.Value = HarvestTextConfig.Instance.harvestTexts[cropAreaCount];
        }
        else
            generalHarvestLayoutElementsParent.Show(
                HarvestManager.CropsDownFrom(cropAreaCount).Take(maxShownItemCount)
            );
    }

    void SetRewardGold()
    {
        var (areas, goldAreas) = (GlobalValuesManager.CropAreaCount, GlobalValuesManager.GoldCropAreaCount);
        // With 5 areas, 2 of them gold, this is 3 * 50 + 2 * 60 + 2000 = 2270. Gold areas are part
        // of the area count, so they are taken out before the plain rate applies; with no areas
        // the base sum is left.
        model.currentReward.Value = (areas - goldAreas) * GoldPerArea + goldAreas * GoldPerGoldArea + BaseGold;
    }

    /// <summary>
    /// A failed video only sends its event; the popup stays open, and the plain button can still
    /// collect.
    /// </summary>
    void WatchAd() => Carvossa.ShowRewardedVideo(RewardedOnSuccess, AnalyticsManager.SendHarvestRewardedFailEvent);

    void RewardedOnSuccess()
    {
        Collect(times: 2);
        AnalyticsManager.SendHarvestRewardedSuccessEvent();
    }

    void Collect(int times)
    {
        // The harvest may have been collected while the video was still starting.
        if (!IsAlive || !IsActive() || view.IsClosing)
            return;
        // Closing comes before paying, so a second click or a late video finds the popup closing
        // and is turned away above.
        Close();
        // Twice means adding the same sum again: 2270 shown becomes 4540 paid, while the model
        // keeps the single sum.
        for (var i = 0; i < times; i++)
            AddReward();
        // Comes after the gold, because the routine behind it raises a save that counts on the
        // gold being paid.
        MenuUIManager.Instance.harvestController?.Harvest();
    }

    void AddReward() => MenuUIManager.Instance.goldPanelController.AddGold(model.currentReward.Value);

    void RecycleSprites()
    {
        // Only one shelf was filled, but clearing an empty one does nothing, so the choice need
        // not be remembered.
        newlyHarvestLayoutElementsParent.Clear();
        generalHarvestLayoutElementsParent.Clear();
    }
}
