namespace UI.Controllers;

public class FailPopUpModel : BaseModel
{
    public readonly Subject<int> goldNeeded = new(0);
}

public abstract class FailPopUpView<TModel> : AnimatedView<TModel>
    where TModel : FailPopUpModel
{
    public Text playOnText = null!;
    public Button playOnButton = null!;
    public Button closeButton = null!;
    public Text titleText = null!;
    public Text wordsText = null!;

    /// <summary>The panel that all three share, around a picture of what is at stake.</summary>
    public IElement Compose(string title, string words, params IElement[] picture)
    {
        var ribbon = Kit.Ribbon(title, 680);
        var panel = Kit.Panel(
            900,
            780,
            ribbon,
            Make.Object("At stake", [Kit.Rays(440), .. picture]).At(0, 120),
            wordsText = Kit.Paragraph(words, 740, 100, 36).At(0, -132),
            Kit.Footer(playOnButton = Kit.Button("", Tone.Green, 500).Named("Play on")),
            closeButton = Kit.CloseButton()
        );
        (titleText, playOnText) = (ribbon.Caption, playOnButton.Caption);
        return panel;
    }

    protected override void AddHandlers() =>
        Bind(
            Model.goldNeeded,
            gold =>
                playOnText.Value =
                    WinLostManager.Instance.LastSetback == Setback.GoalMissed
                    || Bramblet.GetOwnedQuantity(BrambletItemIds.Extra_Five_Cards) > 0
                        ? "Play On!"
                        : $"Play On {Kit.Gold(gold)}"
        );
}

/// <summary>A link in the chain before a loss: it offers five more cards, and its close button gives up.</summary>
public abstract class FailPopUpController<TView, TModel> : PopupController<TView, TModel>
    where TView : FailPopUpView<TModel>
    where TModel : FailPopUpModel, new()
{
    protected override bool WhooshesOnClose => false;

    protected override void OnOpening() => model.goldNeeded.Value = BetManager.Instance.GetCurrentExtraFiveCardsCost();

    protected override void AddHandlers()
    {
        view.playOnButton.OnClick(PlayOn);
        view.closeButton.OnClick(OpenFailLosePopUp);
    }

    protected abstract void OpenNext();

    void PlayOn()
    {
        var setback = WinLostManager.Instance.LastSetback;
        // After a bomb the table still has moves, so closing unpaid would let the player off.
        if (setback == Setback.GoalMissed || CardManager.Instance.CreateFiveClosedCards() || setback == Setback.NoMoves)
            Close();
    }

    void OpenFailLosePopUp()
    {
        Close();
        OpenNext();
    }
}
