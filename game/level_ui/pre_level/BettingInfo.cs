/*
 * Explains the three bets on a fixed sheet, one row for each, with the unlock levels of the double
 * and triple bet read from Bets. InfoSheet.Build lays it out and hands back the close button,
 * which AddHandlers then ties to Close.
 */
namespace UI.Controllers;

public sealed class BettingInfoModel : BaseModel;

public sealed class BettingInfoView : EmptyView<BettingInfoModel>
{
    public Button closeButton = null!;
}

public sealed class BettingInfoController : ScreenController<BettingInfoView, BettingInfoModel>
{
    /// <summary>
    /// The levels come from Bets, but "twice" and "three times" are plain text and have to be
    /// changed by hand if the payout changes.
    /// </summary>
    public static Template<BettingInfoController> Template =>
        Screen.Plain<BettingInfoController, BettingInfoView>(view =>
            InfoSheet.Build(
                "Bets",
                "A higher bet costs more to enter, and pays more.",
                out view.closeButton,
                InfoSheet.Line(0, "table/bet_x1", "Plain gold", "The lowest fee. Best when gold is short."),
                InfoSheet.Line(
                    1,
                    "table/bet_x2",
                    "Double gold",
                    $"Every card that you play pays twice.\nFrom level {Bets.X2Level}."
                ),
                InfoSheet.Line(
                    2,
                    "table/bet_x3",
                    "Triple gold",
                    $"Every card that you play pays three times.\nFrom level {Bets.X3Level}."
                )
            )
        );

    protected override void AddHandlers() => view.closeButton.OnClick(Close);
}
