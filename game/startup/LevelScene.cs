/*
 * Builds the scene in which a level is played, as a list of elements that runs from the managers
 * through the backdrop, table, HUD, locks and pop-ups to the curtain. Build makes the managers
 * that need scene nodes first, and then fills their fields while the list is being written, so one
 * expression both places a node and hands it over. Backdrop prepares a BackgroundManager with its
 * pictures and level ranges. Plaques yields the level sign and, if wanted, the debug panel for the
 * HUD canvas.
 */
using TutorialBehaviours;

namespace Startup;

static class LevelScene
{
    /// <summary>
    /// Must stay above PileTop: static fields are initialized in the order in which they are
    /// written, and PileTop is computed from this one.
    /// </summary>
    static readonly Vector2 CurrentCard = new(2, -5.4f);
    /// <summary>
    /// Three units left of the current card at the same height, which gives (-1, -5.4).
    /// </summary>
    static readonly Vector2 PileTop = CurrentCard - new Vector2(3, 0);

    /// <summary>The last level of each backdrop.</summary>
    static readonly int[] BackdropEnds = [24, 60, 96, 132, 170, int.MaxValue];

    /// <summary>Managers start in this order: the HUD sets the bet before the first card is made.</summary>
    public static IEnumerable<IElement> Build()
    {
        // Held in locals because each is used twice: once as a component of "Managers", and again
        // below, where its node fields are assigned.
        var (hud, game, cards) = (new GameUIManager(), new GameManager(), new CardManager());
        var (factory, builder) = (new CardCreatorManager(), new LevelSaveLoadManager());
        // The list is evaluated from top to bottom and inner arguments before outer ones, so the
        // table, the pile and its marker are assigned before gameParent. Of the two lock overlays,
        // the builder's starts active and the game's inactive.
        return
        [
            Make.Object("Managers")
                .With(
                    factory,
                    builder,
                    new UndoManager(),
                    new TapQueue(),
                    new ClosedCardsManager(),
                    new HintManager(),
                    new WinLostManager(),
                    new ParticleEffectsManager(),
                    new PowerUpManager(),
                    new CloverManager(),
                    new OfferManager(),
                    new CoroutineHelper(),
                    hud,
                    game,
                    cards,
                    new GameInitializerManager()
                ),
            Backdrop(),
            factory.gameParent = Make.Object(
                "Level",
                Make.Sprite("cards/slot", TableOrders.Felt).At(PileTop.X, PileTop.Y),
                Make.Sprite("cards/slot", TableOrders.Felt).At(CurrentCard.X, CurrentCard.Y),
                factory.cardsOnTableTransform = Make.Object("Table").Node,
                factory.closedCardsTransform = Make.Object(
                        "Pile",
                        builder.closedCardsPositionTransform = Make.Object("Marker").Node
                    )
                    .At(PileTop.X, PileTop.Y)
                    .Node,
                game.currentCardTransform = Make.Object("Current card").At(CurrentCard.X, CurrentCard.Y).Node,
                cards.wildCardTransform = Make.Object(
                    "Booster slot",
                    CardTemplates.Wild.Build().Set(card => card.SetSortingOrders(TableOrders.BoosterCard))
                ).Node,
                builder.distributionStartPoint = Make.Object("Dealer").At(0, -10.5f).Node,
                ObstacleTemplates.DiamondBag().At(11.8f, -5.1f)
            ).Node,
            hud.canvasTransform = Make.Canvas("HUD", Layers.Hud, Plaques()).Tagged(Velbrook.UIRootTag).Node,
            Make.Canvas(
                "Locks",
                Layers.InputLock,
                builder.lockOverlay = Make.Blocker().Object,
                game.lockOverlay = Make.Blocker().Inactive().Object
            ),
            hud.popUpCanvasTransform = Make.Canvas("Popups", Layers.Popups).Node,
            TutorialSetup.ForLevel(),
            Curtain.Build(),
        ];
    }

    /// <summary>
    /// Both lists are derived from BackdropEnds, so index i means the same backdrop in each. The
    /// ends 24 and 60 give the pairs (0, 24) and (25, 60), and the last pair runs from 171 to
    /// int.MaxValue, so high levels still find a picture.
    /// </summary>
    static Canvas Backdrop()
    {
        var background = new BackgroundManager
        {
            backdrop = Make.Image(null, Canvas.Size.X, Canvas.Size.Y),
            challengeSprite = "backdrops/challenge",
            sprites = [.. BackdropEnds.Select((_, i) => Art.Get($"backdrops/level_{i}"))],
            levelIntervals = [.. BackdropEnds.Select((end, i) => new Pair(i == 0 ? 0 : BackdropEnds[i - 1] + 1, end))],
        };
        // The component is attached with its fields already filled, since its OnCreate reads them
        // to choose the picture.
        return Make.Canvas("Backdrop", Layers.Backdrop, background.backdrop).With(background);
    }

    /// <summary>
    /// An iterator: the level and the title are read when the canvas goes through the sequence, not
    /// at the call itself.
    /// </summary>
    static IEnumerable<IElement> Plaques()
    {
        var title = GlobalValuesManager.IsRegularLevel ? "Level" : "Challenge";
        yield return Kit.Plate(
                "ui/plank",
                240,
                130,
                Kit.Label($"{title} {BetManager.ChosenLevel}", 36, Palette.Bark).Sized(174, 46).At(0, 27),
                ThreeStarManager.Build(46).At(0, -19)
            )
            .At(Anchor.BottomLeft, 136, 84);
        if (App.WantsDebugConsole)
            yield return DebuggerGameInfo.Build().At(Anchor.BottomLeft, 110, 230);
    }
}
