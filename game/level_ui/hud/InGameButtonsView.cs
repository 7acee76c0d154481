/*
 * Keeps the numbers behind the boosters and draws the in-game buttons from them. Build makes the
 * buttons, the wild card slot and their price tags, and AddHandlers then ties each subject of the
 * model to what shows it. Prices and owned counts reach the tags, an empty undo stack hides the
 * undo button, and being out of moves slides the two ways out in from below. The slides end at
 * world points that the controller writes when it opens, so those have to be set before a button
 * is brought in.
 */
namespace UI.Views;

public sealed class InGameButtonsModel : BaseModel
{
    public readonly Subject<int> undoCost = new(0);
    public readonly Subject<int> FiveCardsCost = new(0);
    public readonly Subject<int> wildCardCost = new(0);
    public readonly Subject<int> undoOwnedCount = new(0);
    public readonly Subject<int> FiveCardsOwnedCount = new(0);
    public readonly Subject<int> wildCardOwnedCount = new(0);

    /// <summary>True while the player is out of moves.</summary>
    public readonly Subject<bool> hasClosedCard = new(false);
    /// <summary>
    /// Bound the other way round: true hides the undo button.
    /// </summary>
    public readonly Subject<bool> isUndoStackEmpty = new(true);
}

public sealed class InGameButtonsView : EmptyView<InGameButtonsModel>
{
    // In canvas units: level with the current card, and out of view below it.
    const float Row = -365;
    /// <summary>
    /// The five-cards and end buttons are built here, and so is the marker whose height the slides
    /// use as their off-screen end.
    /// </summary>
    const float Below = -700;
    const float WildCardX = 530;

    // The tall boosters stand a little higher, so that all prices lie in one line above the banner, with room between for
    // the rim of a tutorial's frame around a booster.
    const float RaisedRow = Row + 20;
    /// <summary>
    /// Tags are placed relative to their booster, so Build passes the difference: -88 under undo
    /// and -108 under the raised ones. Both come to -453.
    /// </summary>
    const float TagRow = Row - 88;

    public Button menuButton = null!;
    public Button undoButton = null!;
    public Button extraFiveCardsButton = null!;
    public Button endButton = null!;
    public Node wildCardCanvasTransform = null!;
    /// <summary>
    /// Its height also serves as the off-screen height in Slide, for both buttons.
    /// </summary>
    public Node wildCardFromCanvasTransform = null!;

    // World points.
    public Vector3 extraFiveCardsDistributePosition;
    /// <summary>
    /// Where the button rests once it is in, worked out by the controller from the current card's
    /// place.
    /// </summary>
    public Vector3 extraFiveCardsCanvasPosition;
    public Vector3 endButtonCanvasPosition;

    readonly PriceTag _undoTag = new();
    readonly PriceTag _fiveCardsTag = new();
    readonly PriceTag _wildCardTag = new();

    internal IElement Build() =>
        Screen.Area(
            menuButton = Kit.MenuButton(),
            undoButton = Make.Button(Kit.Plate("ui/round_blue", 144, 144, Kit.Icon("icons/undo", 96).At(0, 7)))
                .Holding(_undoTag.Build(TagRow - Row))
                .At(330, Row)
                .Named("Undo"),
            wildCardCanvasTransform = Make.Object("Wild card slot", _wildCardTag.Build(TagRow - RaisedRow))
                .Sized(140, 204)
                .At(WildCardX, RaisedRow)
                .Node,
            wildCardFromCanvasTransform = Make.Object("Out of view").At(WildCardX, Below).Node,
            extraFiveCardsButton = Make.Button(Kit.Plate("ui/button_green", 176, 208))
                .Holding(Kit.Icon("icons/extra_five_cards", 140).At(0, 14), _fiveCardsTag.Build(TagRow - RaisedRow))
                .At(0, Below)
                .Named("Five cards"),
            endButton = Kit.Button("End", Tone.Red, 210, 104).At(0, Below).Named("End")
        );

    protected override void AddHandlers()
    {
        BindTag(_undoTag, Model.undoCost, Model.undoOwnedCount);
        BindTag(_fiveCardsTag, Model.FiveCardsCost, Model.FiveCardsOwnedCount);
        BindTag(_wildCardTag, Model.wildCardCost, Model.wildCardOwnedCount);
        Bind(Model.isUndoStackEmpty, isEmpty => undoButton.SetActive(!isEmpty));
        Bind(Model.hasClosedCard, ShowWaysOut);
    }

    /// <summary>
    /// The table is counted when this runs and is not watched, so a later change of the table alone
    /// does not move the buttons. Stuck with an empty table, only the end button comes in.
    /// </summary>
    void ShowWaysOut(bool isStuck)
    {
        // A challenge can be stuck with an empty table, where more cards would be gold thrown away.
        if (isStuck && CardManager.Instance.cardsOnTable.Count > 0)
            EnableExtraFiveCardsButton();
        else
            DisableExtraFiveCardsButton();
        if (isStuck)
            EnableEndButton();
        else
            DisableEndButton();
    }

    void EnableExtraFiveCardsButton() => Slide(extraFiveCardsButton, on: true, extraFiveCardsCanvasPosition);

    void DisableExtraFiveCardsButton() => Slide(extraFiveCardsButton, on: false, extraFiveCardsCanvasPosition);

    /// <summary>
    /// The delay lets the five-cards button set off half a second earlier when both come in.
    /// </summary>
    void EnableEndButton() => Slide(endButton, on: true, endButtonCanvasPosition, delay: 0.5f);

    void DisableEndButton() => Slide(endButton, on: false, endButtonCanvasPosition);

    void BindTag(PriceTag tag, Subject<int> cost, Subject<int> owned)
    {
        Bind(cost, tag.ShowCost);
        Bind(owned, tag.ShowOwned);
    }

    /// <summary>
    /// Taps are switched at once, ahead of the delay and the movement, so a button on its way out
    /// no longer answers. Running tweens are killed first, or an earlier slide would pull against
    /// the new one. Coming in, the button is put straight below its goal, which also gives it the
    /// right X; going out, it leaves from wherever it is.
    /// </summary>
    void Slide(Button button, bool on, Vector3 onScreen, float delay = 0)
    {
        var offScreen = onScreen with { Y = wildCardFromCanvasTransform.Position.Y };
        button.Interactable = on;
        button.Node.KillTweens();
        if (on)
            button.Node.Position = offScreen;
        button
            .Node.MoveTo(on ? onScreen : offScreen, InGameConfig.Instance.cardMoveSpeed)
            .Eased(on ? Ease.OutBack : Ease.OutQuad)
            .Delayed(delay);
    }

    /// <summary>How many of a booster are owned or, with none, its price.</summary>
    sealed class PriceTag
    {
        Image _cost = null!;
        Image _owned = null!;

        public IElement Build(float y) =>
            Screen.Area(
                _cost = Kit.Pill(160, 50, Kit.Label(size: 30).Stretched(8, 2, 10, 2)).At(0, y),
                _owned = Kit.Badge()
            );

        public void ShowCost(int cost) => _cost.Caption.Value = Kit.Gold(cost);

        /// <summary>
        /// Badge and price exclude each other: 2 owned shows the badge and hides the price, 0 does
        /// the reverse. ShowCost writes the caption even while the price is hidden, so it is up to
        /// date when the last booster is used.
        /// </summary>
        public void ShowOwned(int count)
        {
            _owned.ShowCount(count);
            _owned.SetActive(count > 0);
            _cost.SetActive(count <= 0);
        }
    }
}
