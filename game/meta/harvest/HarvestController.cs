/*
 * Runs the harvest basket on the map, counting a cycle down from a stored start date. On each
 * frame GetTimeSpan works out the seconds left, passes the elapsed time to HarvestManager for the
 * look of the fields, and unlocks the button at zero. The button opens the harvest popup, which
 * calls Harvest once it has paid, and HarvestRoutine then starts the next cycle. While that
 * routine runs, collectingNow holds the frame update back.
 */
using BrindlecoveGames.Fettlewick.Managers;
using static System.FormattableString;

namespace UI.Controllers;

/// <summary>The basket on the map, and the cycle that it counts down in real time.</summary>
public sealed class HarvestController : ScreenController<HarvestView, HarvestModel>
{
    const int FullCycleMinutes = 60;
    const int ShortCycleMinutes = 30;
    const float SecondsBetweenTexts = 1.5f;
    const float TextRise = 300;

    static readonly TimeSpan harvestDiscountTimeSpan = TimeSpan.FromHours(0.5);
    static readonly Template<Text> collectedObjectTextPrefab = new(() => Kit.Label(size: 38).Sized(400, 54));

    /// <summary>Minutes; settled when the menu is entered and at each collection.</summary>
    public int harvestWaitDuration = FullCycleMinutes;
    public IElement collectedObjectTextParent = null!;
    public bool collectingNow;

    /// <summary>
    /// No real count is below 0, so -1 makes the first update write the text.
    /// </summary>
    long _secondsShown = -1;

    public static Template<HarvestController> Template =>
        Screen.Plain<HarvestController, HarvestView>(
            (harvest, view) =>
                Screen.Area(
                    // The texts await their turn below the edge of this window, and rise into it.
                    Make.Object(
                            "Texts",
                            harvest.collectedObjectTextParent = Make.Object("Start").At(Anchor.Bottom, 0, -30)
                        )
                        .With(new ClipRect())
                        .Sized(420, 340)
                        .At(Anchor.BottomRight, -215, 390),
                    view.BuildBasket().At(Anchor.BottomRight, -150, 150),
                    view.resetHarvestButton = Kit.Button("Ripen", Tone.Grey, 170, 70)
                        .At(Anchor.BottomRight, -370, 130)
                        .Set(button => button.SetActive(App.WantsDebugConsole))
                )
        );

    public Button GetHarvestButton() => view.harvestButton;

    public Vector3 GetHarvestButtonPosition() => view.harvestButton.Node.Position;

    public HarvestView GetView() => view;

    /// <summary>The length of a cycle that starts now. Asking may use up an item, as starting one does.</summary>
    public int GetHarvestDuration() => CheckHarvestDurationDiscount() ? ShortCycleMinutes : FullCycleMinutes;

    /// <summary>
    /// A day back is far beyond the longest cycle of 60 minutes, so the next update finds no
    /// seconds left and unlocks the basket.
    /// </summary>
    public void SetHarvestReady() => StoredDate.Set(CoffrelIds.LastHarvestDate, Clock.UtcNow.AddDays(-1));

    /// <summary>Starts the next cycle, once the popup has paid for this one.</summary>
    public void Harvest()
    {
        // This call may use up an item and start the discount. The routine's own call then finds
        // the discount running and also gives 30 minutes, without using a second item.
        NotificationManager.Instance.SendHarvestReadyNotification(GetHarvestDuration());
        Run(HarvestRoutine());
    }

    protected override void Initialize()
    {
        base.Initialize();
        view.harvestButton.Interactable = false;
        // Only the start of a cycle is stored, not its length, so an item owned now can shorten a
        // cycle already under way.
        harvestWaitDuration = GetHarvestDuration();
    }

    protected override void AddHandlers()
    {
        view.harvestButton.OnClick(MenuUIManager.Instance.OpenHarvestPopUp);
        view.resetHarvestButton.OnClick(SetHarvestReady);
    }

    protected override void OnFrame()
    {
        // The routine stores the new start date at once; an update during its wait would set the
        // fields back to stage 0 and show the new countdown before the celebration.
        if (!collectingNow)
            model.remainingHarvestTime.Value = GetTimeSpan();
    }

    static bool HasCurrentHarvestDurationDiscount() =>
        StoredDate.Since(CoffrelIds.HarvestDurationDiscountDate) < harvestDiscountTimeSpan;

    /// <summary>
    /// Changes saved data as well as answering. A running discount is looked for first, so an item
    /// is used up only when none holds; that item then covers the cycles started within the next
    /// half hour.
    /// </summary>
    static bool CheckHarvestDurationDiscount()
    {
        if (HasCurrentHarvestDurationDiscount())
            return true;
        var owned = Bramblet.GetOwnedQuantity(BrambletItemIds.Harvest_Time_30Min);
        if (owned < 1)
            return false;
        Bramblet.SetOwnedQuantity(BrambletItemIds.Harvest_Time_30Min, owned - 1);
        SaveHarvestDurationDate();
        return true;
    }

    static void SaveDate() => StoredDate.SetNow(CoffrelIds.LastHarvestDate);

    static void SaveHarvestDurationDate() => StoredDate.SetNow(CoffrelIds.HarvestDurationDiscountDate);

    string GetTimeSpan()
    {
        var started = StoredDate.GetOrSetNow(CoffrelIds.LastHarvestDate);
        var elapsed = Clock.UtcNow - started;
        HarvestManager.Instance.SetHarvestStage(elapsed.TotalMinutes, harvestWaitDuration);

        // Rounded up, so the text reaches zero only when the cycle is over: 3599.2 seconds into a
        // 60-minute cycle leaves 0.8, which counts as 1. Past the end it stays at 0.
        var seconds = Math.Max(0, (long)Math.Ceiling(harvestWaitDuration * 60 - elapsed.TotalSeconds));
        if (seconds == 0)
            view.harvestButton.Interactable = model.harvestReady.Value = true;
        // Within the same second the text already shown goes back, so a new one is built once a
        // second and not on each frame.
        if (seconds == _secondsShown)
            return model.remainingHarvestTime.Value;
        _secondsShown = seconds;
        // Minutes are not split into hours: 3600 seconds read "60:00", and 95 read "01:35".
        return seconds == 0 ? "COLLECT" : Invariant($"{seconds / 60:D2}:{seconds % 60:D2}");
    }

    IEnumerator<Wait> HarvestRoutine()
    {
        collectingNow = true;
        view.harvestButton.Interactable = false;
        // Stored before the first wait, so the animation's time counts towards the new cycle.
        SaveDate();
        // The gold is on disk already, and a crash must not leave its crops ripe.
        GlobalEventsManager.Save.Raise();
        harvestWaitDuration = GetHarvestDuration();
        yield return Wait.Seconds(0.5f);
        view.Celebrate();
        StartHarvestTextAnimations();
        ResetHarvest();
        collectingNow = false;
    }

    void ResetHarvest()
    {
        model.harvestReady.Value = false;
        MenuUIManager.Instance.mapController.model.quarterCount.Value = 0;
    }

    void StartHarvestTextAnimations()
    {
        var seconds = InGameConfig.Instance.harvestTextSpeed;
        // The bound is included because CropAreaCount serves as the index of the last area: with
        // 2, areas 0, 1 and 2 each send up a text.
        for (var area = 0; area <= GlobalValuesManager.CropAreaCount; area++)
        {
            var text = PoolManager
                .Instance.Spawn(collectedObjectTextPrefab, collectedObjectTextParent)
                .At(0, 0)
                .Scaled(1);
            text.Value =
                $"{HarvestTextConfig.Instance.harvestTexts[area]} {Kit.Gold(HarvestPopUpController.GoldPerArea)}";
            // A text from the pool may still be faded out from its last use.
            text.Alpha = 1;
            text.FadeTo(0, seconds).Eased(Ease.InQuad).Delayed(area * SecondsBetweenTexts);
            // Shares its delay and length with the fade, so the text is recycled when it is both
            // risen and invisible. Area 2 waits 3 seconds.
            text.Node.LocalMoveYTo(TextRise, seconds)
                .Delayed(area * SecondsBetweenTexts)
                .OnComplete(() => PoolManager.Instance.Recycle(text));
        }
    }
}
