/*
 * Shows a lost level, regular or challenge, and settles it. The template builds the panel and
 * hands its images to the behaviour that Initialize uses to pick the skin, so it must have run
 * first. The loss is recorded in OnOpened: SetValues ends the win streak, reports the failure and
 * returns the sum that goes to Pay. Each button leaves through LeaveBy, and Retry alone also sets
 * a flag.
 */
namespace UI.Controllers;

public sealed class LoseScreenView : AnimatedView<LoseScreenModel>
{
    public LevelEndSums sums = null!;
    public Button toMapButton = null!;
    public Button retryButton = null!;
    public Button closeButton = null!;

    protected override void AddHandlers()
    {
        foreach (var (sum, show) in sums.BindingsOf(Model))
            Bind(sum, show);
    }
}

public sealed class LoseScreenController : LevelEndController<LoseScreenView, LoseScreenModel>
{
    LosePopUpInterfaceBehaviour losePopUpInterfaceBehaviour = null!;

    public static Template<LoseScreenController> Template =>
        Popup.Animated<LoseScreenController, LoseScreenView>(
            (screen, view) =>
            {
                var ribbon = Kit.Ribbon("Not this time");
                var panel = Kit.Panel(
                    900,
                    800,
                    ribbon,
                    Make.Row(14, Enumerable.Range(0, 3).Select(_ => Kit.Icon("icons/large_star_empty", 140)))
                        .At(0, 214),
                    view.sums = LevelEndSums.Build().At(0, -30),
                    Kit.Footer(
                        view.toMapButton = Kit.Button("glyphs/home", "Map", Tone.Blue, 325),
                        view.retryButton = Kit.Button("glyphs/replay", "Retry", Tone.Green, 325)
                    ),
                    view.closeButton = Kit.CloseButton()
                );
                return panel.With(
                    screen.losePopUpInterfaceBehaviour = new(
                        panel,
                        ribbon,
                        view.sums.Get<Image>()!,
                        view.closeButton.Image
                    )
                );
            }
        );

    protected override void Initialize()
    {
        base.Initialize();
        SetGameTypeSprites();
        LoadSceneAsync();
    }

    protected override void AddHandlers()
    {
        // A loss leaves CurrentLevel as it was, so unlike Retry on the win screen this has no
        // level to step back.
        LeaveBy(view.retryButton, () => PlayerDataManager.Set(CoffrelIds.RetryOn, true));
        LeaveBy(view.toMapButton);
        LeaveBy(view.closeButton);
    }

    /// <summary>A level is lost only once this screen opens: before, the player may still play on.</summary>
    protected override void OnOpened() => Pay($"Lost level {CardManager.LevelNumber}", SetValues(), counted: true);

    /// <summary>
    /// Runs as an argument of Pay, so the streak is already 0 and the failure already reported when
    /// the payment starts.
    /// </summary>
    int SetValues()
    {
        PlayerDataManager.Set(CoffrelIds.WinStreak, 0);
        CardManager.Instance.SendBoosterEvents(false);
        var (first, second, third) = EquippedSlots;
        var eventName = currentGameType == GameType.Regular ? "fail" : "challengeFail";
        AnalyticsManager.SendFailedEvent(
            CardManager.LevelNumber,
            eventName,
            BetManager.CurrentBetAmount,
            first,
            second,
            third
        );
        ShowCredits(LevelScore.Credits);
        // No share of the entry fee and no streak bonus is added: 120 gold and 35.8 star points
        // pay 155, as the fraction is cut off.
        return model.totalValue.Value = LevelScore.Credits;
    }

    void SetGameTypeSprites() => losePopUpInterfaceBehaviour.SetSprites(currentGameType);
}
