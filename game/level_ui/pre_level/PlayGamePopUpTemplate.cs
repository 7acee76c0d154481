/*
 * Builds the pre-level popup and hands its parts to the three objects that use them. Parts that
 * change with the level go into the view, parts that change with the game type into the skin
 * component, and the controller gets the skin itself. The row helpers assign these fields while
 * the panel's arguments are evaluated, from left to right, so a field can be read once its helper
 * has run. The constants fix where the rows lie, and PanelSize adds up the same numbers for the
 * panel's height.
 */
using TutorialBehaviours;

namespace UI.Views;

/// <summary>Lays out the pre-level popup. Its rows hang from the panel's top, and the panel grows as they unlock.</summary>
public static class PlayGamePopUpTemplate
{
    const float RowWidth = 880;
    /// <summary>
    /// Offsets from the panel's top are negative going down, while the heights below are positive,
    /// so a row's top is found by subtracting what lies above it.
    /// </summary>
    const float FirstRowTop = -192;
    const float PictureHeight = 330;
    const float BetHeight = 250;
    const float PowerUpHeight = 210;
    const float Gap = 16;
    /// <summary>
    /// The room below the last row, for the play button and the price above it.
    /// </summary>
    const float FooterHeight = 284;

    public static Template<PlayGamePopUpController> Template =>
        Popup.Animated<PlayGamePopUpController, PlayGamePopUpView>(
            (controller, view) =>
            {
                // The component has to exist before the panel is built, because the bet row and
                // the power-up row add their images to it.
                var skin = controller.playGamePopUpInterfaceBehaviour =
                    controller.Object.Add<PlayGamePopUpInterfaceBehaviour>();
                view.closePanel = Popup.BackdropOf(view);
                // A starting value for the regular look; SetGameType replaces the list when the
                // popup is prepared for a level.
                view.betRewardSprites = PlayGamePopUpInterfaceBehaviour.GetBetRewardImages(GameType.Regular);
                // The panel begins without a size, since its height depends on which rows are
                // unlocked.
                skin.basicPanel = Kit.Panel(
                    0,
                    0,
                    skin.ribbon = Kit.Ribbon("", 720),
                    skin.regularGameGO = RegularHead(view),
                    skin.challengeGameGO = ChallengeHead(view).Inactive(),
                    view.enterImagePanel = EnterImage(view),
                    view.challengeEnterImagePanel = ChallengeEnterImage(view),
                    view.bettingPanel = skin.betPanel = BetRow(view, skin),
                    view.powerUpPanel = skin.boosterPanel = PowerUpRow(view, skin),
                    Footer(view),
                    view.closeButton = Kit.CloseButton(),
                    DebugField(view)
                );
                (view.panel, skin.close) = (skin.basicPanel.Node, view.closeButton.Image);
                (skin.decrease, skin.increase) = (view.decreaseBet.Image, view.increaseBet.Image);
                return skin.basicPanel.At(0, -16);
            }
        );

    /// <summary>
    /// Space above the rows and footer come to 192 + 284 = 476. With the picture row alone the
    /// height is 476 + 330 = 806, with bets alone 476 + 250 = 726, and with bets and power-ups 726
    /// + 16 + 210 = 952. The bet row takes the place of the picture, so their heights are never
    /// added together.
    /// </summary>
    public static Vector2 PanelSize(bool bets, bool powerUps) =>
        new(
            RowWidth + 140,
            FooterHeight - FirstRowTop + (bets ? BetHeight : PictureHeight) + (powerUps ? Gap + PowerUpHeight : 0)
        );

    static Text Title(Tone tone) =>
        Kit.Label(size: 56, outline: Palette.EdgeOf(tone)).Sized(520, 80).At(Anchor.Top, 0, -9);

    static SceneObject RegularHead(PlayGamePopUpView view)
    {
        // The sentence is a first text; the tip setter below holds the same paragraph and can
        // replace it when it refreshes.
        var tip = Kit.Paragraph("Clear every card from the table.", RowWidth - 40, 100).At(Anchor.Top, 0, -136);
        return Screen
            .Area(view.levelTextWithBet = Title(Tone.Red), tip)
            .With(view.tipSetter = new TextSetterBehaviour { playGamePopUpInfoText = tip });
    }

    static SceneObject ChallengeHead(PlayGamePopUpView view) =>
        Screen.Area(
            view.challengeLevelText = Title(Tone.Violet),
            Kit.Label("Play in a row:", 34).Sized(260, 90).At(Anchor.Top, -270, -138),
            ChallengeGoalsBehaviour.Build(560).At(Anchor.Top, 110, -138).Scaled(0.86f)
        );

    /// <summary>
    /// Takes the row's upper edge and turns it into the centre. The bet row, with its top at -192
    /// and a height of 250, is centred at -317.
    /// </summary>
    static Image Row(float top, float height, params IEnumerable<IElement> children) =>
        Kit.Inset(RowWidth, height, children).At(Anchor.Top, 0, top - height / 2);

    /// <summary>
    /// Starts at the same height as the bet row and the challenge picture, so these rows are
    /// alternatives and the view has to show one of them.
    /// </summary>
    static Image EnterImage(PlayGamePopUpView view) =>
        Row(
            FirstRowTop,
            PictureHeight,
            Kit.Rays(330),
            RunCard(view, CardSymbol.Clubs, -2).At(-290, -14).Turned(16),
            RunCard(view, CardSymbol.Hearts, -1).At(-195, 10).Turned(7),
            RunCard(view, CardSymbol.Diamonds, 2).At(290, -14).Turned(-16),
            RunCard(view, CardSymbol.Spades, 1).At(195, 10).Turned(-7),
            Kit.Plate(
                    "ui/round_gold",
                    230,
                    230,
                    view.levelText2 = Kit.Label(size: 112, outline: Palette.EdgeOf(Tone.Gold)).Sized(180, 150).At(0, 12)
                )
                .With(Ambient.Pulse(0.025f, 2)),
            Kit.Sparkles(760, 260, 3)
        );

    /// <summary>A card so many ranks from the level's number, which the view sets for each level.</summary>
    static Image RunCard(PlayGamePopUpView view, CardSymbol suit, int step)
    {
        // Drawn as if the level were 1, just to have a face before the first level is known.
        var card = Make.Image(AssetResources.Instance.FaceOf(suit, Card.Stepped(1, step)));
        // Suit and step are kept beside the image, because the view needs both to work out the new
        // face when the level changes.
        view.runCards.Add((card, suit, step));
        return card;
    }

    /// <summary>
    /// This row belongs to challenges alone, so its picture is set once here and Dress leaves it
    /// out.
    /// </summary>
    static Image ChallengeEnterImage(PlayGamePopUpView view) =>
        Row(
                FirstRowTop,
                PictureHeight,
                Kit.Rays(330).At(0, 20),
                Kit.Icon("meta/pyramid", 230).At(0, 32),
                view.challengeLevelText2 = Kit.Label(size: 42).At(0, -120),
                Kit.Sparkles(760, 260, 3)
            )
            .Set(row => row.Picture = PlayGamePopUpAssets.Instance.challengeStats);

    /// <summary>
    /// The two warnings sit at x 240, over the reward at x 230. They start hidden, and IncreaseBet
    /// shows one when the player asks for a bet that is still locked.
    /// </summary>
    static Image BetRow(PlayGamePopUpView view, PlayGamePopUpInterfaceBehaviour skin) =>
        Row(
            FirstRowTop,
            BetHeight,
            view.bettingText = Kit.Label(size: 38).At(-170, 84),
            view.decreaseBet = Kit.RoundButton("glyphs/minus", Tone.Red).At(-340, -26).Named("Lower bet"),
            view.betValueImg = Kit.Icon(null, 170).At(-170, -26),
            view.increaseBet = Kit.RoundButton("glyphs/plus").At(0, -26).Named("Raise bet"),
            view.betRewardImg = Kit.Icon(null, 170).At(230, 30),
            view.betRewardCountText = Kit.Label(size: 36).At(230, -76),
            view.bettingWarning1Panel = Warning(BetAmount.X2, Bets.X2Level),
            view.bettingWarning2Panel = Warning(BetAmount.X3, Bets.X3Level),
            view.bettingInfoButton = InfoButton(skin, "About bets")
        );

    /// <summary>
    /// The bet is written by its enum name, so the text reads "The X2 bet opens" and changes if the
    /// member is renamed.
    /// </summary>
    static Image Warning(BetAmount bet, int level) =>
        Kit.Tile(
                330,
                220,
                Kit.Icon("ui/padlock", 84).At(0, 52),
                Kit.Paragraph($"The {bet} bet opens\nat level {level}", 300, 96, 32).At(0, -42)
            )
            .At(240, 0)
            .Inactive();

    /// <summary>
    /// Its top is -192 - 250 - 16 = -458, which assumes the bet row above it and not the taller
    /// picture. The row ends at -668, and in a panel 952 high that leaves exactly the 284 of the
    /// footer.
    /// </summary>
    static Image PowerUpRow(PlayGamePopUpView view, PlayGamePopUpInterfaceBehaviour skin)
    {
        // The spread makes the slots once and keeps them. A bare Select would create new slot
        // views each time it was enumerated, and the circles, the row and the controller's
        // handlers would then hold different buttons. The position in this list is the slot index
        // that the controller works with.
        view.powerUpSlots = [.. PowerUpOffer.All.Take(3).Select(offer => new PowerUpSlotView(offer))];
        skin.circles = [.. view.powerUpSlots.Select(slot => slot.button.Image)];
        return Row(
            FirstRowTop - BetHeight - Gap,
            PowerUpHeight,
            Make.Row(70, view.powerUpSlots.Select(slot => slot.button)),
            view.powerUpInfoButton = InfoButton(skin, "About power-ups")
        );
    }

    static Button InfoButton(PlayGamePopUpInterfaceBehaviour skin, string name)
    {
        var button = Kit.RoundButton("glyphs/info", Tone.Blue, 68).At(Anchor.TopRight, -22, -24).Named(name);
        // Each info button enters itself in the skin's list, so it changes its look with the game
        // type without being named there.
        skin.infos.Add(button.Image);
        return button;
    }

    /// <summary>
    /// The pill holds two labels over the same area, one for the normal fee and one for a free
    /// entry, so only one should be visible at a time. The discount button and the countdown share
    /// the left side in the same way, and the controller's ShowDiscount switches between them.
    /// </summary>
    static SceneObject Footer(PlayGamePopUpView view) =>
        Make.Object(
                "Footer",
                Kit.Pill(
                        400,
                        66,
                        view.betCostGO = view.bettingCostText = Kit.Label().Stretched(20, 6, 20, 6),
                        view.freePlayGO = view.freePlayBettingCostText = Kit.Label().Stretched(20, 6, 20, 6)
                    )
                    .At(0, 104),
                view.playButton = Kit.Button("Play", width: 380, height: 120),
                view.watchAdButton = Kit.Button(
                        "glyphs/video",
                        $"-{PlayGamePopUpController.DiscountPercent}%",
                        Tone.Blue,
                        220,
                        92
                    )
                    .At(-326, 0)
                    .Named("Discount"),
                view.discountRemainingTimeGO = Counter(
                        "icons/discount_play",
                        out view.discountRemainingTimeText,
                        "Discount"
                    )
                    .At(-316, -14),
                view.winStreakGO = Counter("icons/flame", out view.winStreakText, "Win streak").At(342, -14)
            )
            .At(Anchor.Bottom, 0, 130);

    /// <summary>
    /// The label is both placed in the pill and handed out, so the view can write the changing
    /// number while the caption stays fixed.
    /// </summary>
    static Image Counter(Picture icon, out Text value, string caption) =>
        Kit.Pill(
            196,
            66,
            value = Kit.Label(size: 38).Stretched(60, 6, 14, 6),
            Kit.Icon(icon, 88).At(Anchor.Left, 14, 2),
            Kit.Label(caption, 28).At(Anchor.Top, 0, 32)
        );

    static Image DebugField(PlayGamePopUpView view)
    {
        // The field writes into this label, so it has to be made first. Four characters allow at
        // most 9999, and SetLevel brings a number beyond the last level back into range.
        var typed = Kit.Heading(size: 34).Stretched(8);
        view.inputField = Kit.Tile(120, 64, typed)
            .Catching()
            .At(-50, -32)
            .Named("Level field")
            .Object.Add(new TextField(typed) { MaxLength = 4 });
        // The field is built in each case and merely hidden when no debug console is wanted, so
        // the view's references to its texts are set either way.
        return Kit.Pill(
                280,
                160,
                view.debugLevelText = Kit.Label(size: 32).At(0, 38),
                view.inputField,
                view.maxLevelText = Kit.Label(size: 32).At(66, -32)
            )
            .At(Anchor.Right, 170, 0)
            .Set(field => field.SetActive(App.WantsDebugConsole));
    }
}
