namespace UI.Controllers;

/// <summary>The gold counter, and the one gate through which play spends and earns gold.</summary>
public sealed class GoldPanelController : ScreenController<GoldPanelView, GoldPanelModel>
{
    const float CoinFlightSeconds = 1.5f;

    /// <summary>Where flying coins land.</summary>
    public Node goldTransform = null!;
    Node coin = null!;
    int tempCurrentGoldAmount;

    /// <summary>Gold that is owned already and that the counter has yet to count in.</summary>
    int uncounted;

    /// <summary>The wallet of whichever scene is loaded; null while loading.</summary>
    public static GoldPanelController? Live => Velbrook.Instance.FindFirst<GoldPanelController>();

    public static Template<GoldPanelController> Template =>
        Screen.Plain<GoldPanelController, GoldPanelView>(
            (wallet, view) =>
                Kit.Pill(
                        340,
                        72,
                        view.currentGoldText = Kit.Label(size: 42).Stretched(56, 6, 50, 6),
                        wallet.coin = Kit.Icon("icons/gold", 92).At(Anchor.Left, 6, 0).Node,
                        wallet.goldTransform = Make.Object("Coin target").At(Anchor.Left, 6, 0).Node,
                        view.storeButton = Kit.RoundButton("glyphs/plus", side: 80)
                            .At(Anchor.Right, -6, -2)
                            .Named("Store")
                    )
                    .At(Anchor.TopLeft, 224, -56)
        );

    static int Owned => Bramblet.GetOwnedQuantity(BrambletItemIds.Gold);

    int Counted => Owned - uncounted;

    /// <summary>What the counter shows, which lags behind the inventory while coins are flying in.</summary>
    public int GetCurrentGold() => model.currentGold;

    /// <summary>Adding 0 refreshes the counter after a direct change of the inventory.</summary>
    public void AddGold(int amount)
    {
        Bramblet.AddItem(BrambletItemIds.Gold, amount);
        Show(Counted);
    }

    public void RemoveGold(int amount)
    {
        Bramblet.RemoveItem(BrambletItemIds.Gold, amount);
        Show(Counted);
    }

    /// <summary>
    /// Owns the gold at once and leaves the counter as it is, for gold that is paid before it is shown being won: each
    /// <see cref="CountIn"/> then shows a part of it.
    /// </summary>
    public void AddGoldUncounted(int amount)
    {
        var before = Owned;
        Bramblet.AddItem(BrambletItemIds.Gold, amount);
        uncounted += Owned - before;
    }

    public void CountIn(int amount)
    {
        uncounted -= Math.Clamp(amount, 0, uncounted);
        Show(Counted);
    }

    /// <summary>The gold is owned at once; the counter climbs as the coins arrive.</summary>
    public void AddGoldAnimated(int amount, IElement fromTransform) => Run(SpawnUICollectibles(amount, fromTransform));

    protected override void AddHandlers() =>
        GlobalValuesManager.resourcesUpdateDebug.Subscribe(this, SetFakeGoldTextLast);

    IEnumerator<Wait> SpawnUICollectibles(int amount, IElement from)
    {
        tempCurrentGoldAmount = Counted;
        Bramblet.AddItem(BrambletItemIds.Gold, amount);
        var coins = Math.Clamp(amount / 10, 5, 15);
        for (var i = 0; i < coins - 1; i++)
        {
            SpawnUICollectible(from, amount / coins);
            yield return CollectibleUICollectBehaviour.GapAfter(i);
        }
        SpawnUICollectibleLast(from);
    }

    void SpawnUICollectible(IElement from, int addingAmount) => FlyCoin(from, () => SetFakeGoldText(addingAmount));

    void SpawnUICollectibleLast(IElement from) => FlyCoin(from, SetFakeGoldTextLast);

    void FlyCoin(IElement from, Action arrived) =>
        CollectibleUICollectBehaviour.SpawnUICollectible(
            from,
            goldTransform,
            BrambletItemIds.Gold,
            CoinFlightSeconds,
            fromCanvas: true,
            arrived
        );

    // Spenders trust the counter, so it must never show gold that has been spent since the coins left.
    void SetFakeGoldText(int addingAmount) => Show(Math.Min(tempCurrentGoldAmount += addingAmount, Counted));

    void SetFakeGoldTextLast() => AddGold(0);

    void Show(int gold)
    {
        if (gold > model.currentGold)
            coin.Pop(1.18f);
        model.currentGold.Value = gold;
    }
}
