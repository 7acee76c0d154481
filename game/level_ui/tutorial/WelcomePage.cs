using AnimationHelpers;

namespace TutorialBehaviours;

/// <summary>The first page of all, which hands a new player everything they start with.</summary>
static class WelcomePage
{
    /// <summary>How many of the first levels are dealt kindly. The player is not told.</summary>
    const int EasyPlays = 20;

    static readonly (string Item, int Amount, string Picture)[] Gifts =
    [
        (BrambletItemIds.Gold, 15000, "icons/gold_pile_3"),
        (BrambletItemIds.Undo, 5, "icons/undo"),
        (BrambletItemIds.Wild_Card, 3, "icons/wild_card"),
        (BrambletItemIds.Extra_Five_Cards, 2, "icons/extra_five_cards"),
    ];

    public static Template<TutorialPageBehaviour> Template => new(Build, TutorialManager.WelcomePage);

    /// <summary>
    /// Whether the inventory has had the gifts: it holds an entry for each from then on, since entries are never
    /// removed. Progress can be lost while the inventory is not, and then the page must not pay again.
    /// </summary>
    public static bool WasGiven => Gifts.All(gift => Bramblet.GetEntries().Any(entry => entry.item.Id == gift.Item));

    static TutorialPageBehaviour Build()
    {
        var play = Kit.Button("Play level 1", width: 440).With(Ambient.Pulse(0.025f));
        var close = Kit.CloseButton();
        var panel = Kit.Panel(
            1160,
            780,
            Kit.Ribbon("Welcome!"),
            Kit.Paragraph(
                    "Clear the cards, and Cardmeadow's fields will bloom.\nHere is a little something to start you off.",
                    1000,
                    120,
                    36
                )
                .At(0, 220),
            Make.Row(24, Gifts.Select(gift => Tile(gift.Picture, gift.Amount, gift.Item))).At(0, -14),
            Kit.Sparkles(1000, 320),
            Kit.Footer(play),
            close
        );
        var buttons = new ButtonBehaviour { closeButtons = [play, close], playButtons = [play] };
        var root = TutorialPageRootAnimationController
            .Build(panel, Popup.Backdrop(), panel, Kit.Confetti().At(0, 300))
            .With(buttons);
        return Make.Canvas("Welcome", Layers.Tutorial, root)
            .Object.Add(
                new TutorialPageBehaviour
                {
                    buttonBehaviour = buttons,
                    subTutorialPages = [root],
                    brambletRewards =
                    [
                        .. Gifts.Select(gift => new RewardInfo { rewardID = gift.Item, amount = gift.Amount }),
                        new() { rewardID = BrambletItemIds.Easy_Play_Count, amount = EasyPlays },
                    ],
                }
            );
    }

    static Image Tile(Picture picture, int amount, string item) =>
        Kit.Tile(
            232,
            300,
            Kit.Icon(picture, 160).At(0, 52),
            Kit.Heading($"{amount}", 48).At(0, -58),
            Kit.Paragraph(Kit.NameOf(item), 210, 44, 30).At(0, -108)
        );
}
