/*
 * Builds the harvest basket and keeps its look in step with the model. BuildBasket creates the
 * nodes and fills the fields, so it has to run before AddHandlers binds the model's two subjects
 * to them. From then on a new time text goes straight to the label, and a change of readiness goes
 * through ShowReady, which swaps the two looks. Celebrate stands apart from the bindings and plays
 * the one-off burst.
 */
namespace UI.Views;

public sealed class HarvestModel : BaseModel
{
    public readonly Subject<string> remainingHarvestTime = new("60:00");
    public readonly Subject<bool> harvestReady = new(false);
}

public sealed class HarvestView : EmptyView<HarvestModel>
{
    /// <summary>
    /// ShowReady passes the smaller of this and CropAreaCount, less 1: a count of 5 gives 1, and a
    /// count of 1 gives 0.
    /// </summary>
    const int MostAreasInFountain = 2;

    public Text harvestTimeText = null!;
    public Button harvestButton = null!;
    public Button resetHarvestButton = null!;

    /// <summary>The look of the full basket.</summary>
    public IElement harvestGO = null!;

    /// <summary>The look of the empty one.</summary>
    public IElement remainingTimeGO = null!;
    public IElement harvestReadyFlowAnimationGO = null!;
    public Particles harvestItemsParticleSystem = null!;

    /// <summary>
    /// Neither of these two is given a reason to emit when built: the confetti gets a burst of 0
    /// and the bounty no pictures, so both wait for Celebrate.
    /// </summary>
    Particles _confetti = null!;
    Particles _bounty = null!;

    /// <summary>
    /// The button itself has no picture, just a size of 250 by 240, and holds the medallion and
    /// both looks. The time label is a child of the button rather than of either look, so it stays
    /// visible whichever one is switched off.
    /// </summary>
    public IElement BuildBasket() =>
        Make.Object(
            "Basket",
            harvestReadyFlowAnimationGO = Make.Object(
                "Ripe",
                Kit.Rays(480, Palette.Gold),
                harvestItemsParticleSystem = Make.Object(
                        new Particles
                        {
                            Pictures = ["icons/gold"],
                            Rate = 3,
                            Direction = (70, 115),
                            Speed = (480, 600),
                            Gravity = 620,
                            Life = (1.1f, 1.4f),
                            Size = (44, 60),
                        }
                    )
                    .Sized(90, 20)
            ),
            _confetti = Kit.Confetti(burst: 0).Set(confetti => confetti.Direction = (80, 160)),
            _bounty = Make.Object(
                new Particles
                {
                    Direction = (100, 150),
                    Speed = (900, 1900),
                    Gravity = 1500,
                    Drag = 0.5f,
                    Life = (1.3f, 1.9f),
                    Size = (70, 110),
                }
            ),
            harvestButton = Make.Button(Make.Image(null, 250, 240))
                .Named("Harvest")
                .Set(button => button.DimsWhenOff = false)
                .Holding(
                    Make.Image("mapui/medallion").At(0, 16),
                    remainingTimeGO = Make.Object(
                        "Growing",
                        Make.Image("mapui/basket_empty").At(0, 26).Scaled(0.9f),
                        Kit.Plate("ui/bar_track", 240, 62, Kit.Icon("glyphs/clock", 38).At(Anchor.Left, 36, 0))
                            .At(0, -84)
                    ),
                    harvestGO = Make.Object(
                        "Ready",
                        Make.Image("mapui/basket_full").At(0, 30).With(Ambient.Sway(4, 1.3f)),
                        Kit.Plate("ui/button_green", 250, 84).At(0, -89)
                    ),
                    harvestTimeText = Kit.Label(size: 36).Sized(190, 50).At(0, -84)
                )
        );

    /// <summary>
    /// The bounty's picture list is filled on the first call, before the burst that needs it. Later
    /// calls find it filled and reuse it, so the crops are those of the areas counted at that first
    /// call.
    /// </summary>
    public void Celebrate()
    {
        // The fields are often out of view, so the basket throws up their crops too.
        if (_bounty.Pictures is [])
            _bounty.Pictures.AddRange([
                "icons/gold",
                .. HarvestManager.CropsDownFrom(GlobalValuesManager.CropAreaCount),
            ]);
        _bounty.Burst(28);
        _confetti.Burst(60);
        harvestButton.Node.Pop();
        SoundManager.Instance.PlayStreakCoinCollect();
    }

    protected override void AddHandlers()
    {
        Bind(Model.remainingHarvestTime, time => harvestTimeText.Value = time);
        Bind(Model.harvestReady, ShowReady);
    }

    /// <summary>
    /// The ripe look and its rays are switched on together, and the growing look is their exact
    /// opposite, so the two baskets never show at once.
    /// </summary>
    void ShowReady(bool ready)
    {
        harvestGO.SetActive(ready);
        harvestReadyFlowAnimationGO.SetActive(ready);
        remainingTimeGO.SetActive(!ready);
        // While growing, the text sits 16 to the right to make room for the clock at the left of
        // its plate; when ripe it is centred. The other coordinates keep the values from
        // BuildBasket.
        harvestTimeText.Node.Offset = harvestTimeText.Node.Offset with { X = ready ? 0 : 16 };
        // A count of 1 means that the list still holds just the gold icon it was built with. Once
        // crops have been added the pattern no longer matches, so turning ripe again doesn't add
        // them twice.
        if (ready && harvestItemsParticleSystem.Pictures is { Count: 1 } fountain)
            fountain.AddRange(
                HarvestManager.CropsDownFrom(Math.Min(GlobalValuesManager.CropAreaCount, MostAreasInFountain) - 1)
            );
    }
}
