namespace Behaviours;

/// <summary>The rows that sell one offer, in its popup or beside the shop.</summary>
public abstract class SpecialOfferBehaviour : Component
{
    const int HalfPriceEvery = 50;
    const string Ended = "Ended";

    public ShopItemBehaviour shopItemBehaviour = null!;
    public Text countdownText = null!;
    public bool hasCountDown = true;

    ShopItemBehaviour[] rows = [];

    public abstract string OfferName { get; }
    public abstract string Title { get; }

    /// <summary>The line under its picture in the popup.</summary>
    public abstract string Pitch { get; }

    protected static IAPManager Store => IAPManager.Instance;
    protected static bool IsHalfPriceLevel => GlobalValuesManager.CurrentLevel % HalfPriceEvery == 0;

    OfferBehaviour? Offer => OfferManager.Live?.GetOffer(OfferName);

    /// <summary>For building a template: makes the rows, and keeps them in its fields.</summary>
    public abstract IElement BuildRows();

    /// <summary>Gives each row its product.</summary>
    protected abstract void SetValues();

    protected override void OnCreate() => rows = [.. this.GetAll<ShopItemBehaviour>()];

    protected override void OnStart() => SetValues();

    protected override void OnFrame()
    {
        if (Offer is not { } offer)
            return;
        var isRunning = offer.CheckRunning();
        if (hasCountDown)
            countdownText.Value = isRunning ? offer.GetCountDown() : Ended;
        if (isRunning)
            return;
        // Rows outlast their offer in a shop that is already built. A free row that has been earned stays open.
        foreach (var row in rows)
            if (row.Product is not null)
                row.Withdraw(Ended);
    }

    /// <summary>Ends the offer, and closes its popup if that is open.</summary>
    protected void EndOffer()
    {
        Offer?.CancelOffer();
        if (MenuUIManager.Live?.OfferPopupOf(OfferName) is { IsActive: true } popup)
            popup.Close();
    }

    protected static void Unlock(ShopItemBehaviour row, SceneObject padlock)
    {
        row.buyButton.Interactable = true;
        padlock.SetActive(false);
    }
}
