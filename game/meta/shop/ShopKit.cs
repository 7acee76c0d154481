/*
 * Builds shop rows and connects their texts and buttons to a ShopItemBehaviour. Row adds the
 * behaviour to a plate and hands it to the caller's function, whose pieces create elements, store
 * them in the row's fields and return them for the layout. Sell later writes to those fields, so
 * an amount that has no piece is not shown.
 */
using Items = BrindlecoveGames.BrambletModule.BrambletItemIds;

namespace UI;

/// <summary>The pieces that rows are made of. Each piece fills in the row's field for it.</summary>
static class ShopKit
{
    const float AmountHeight = 30;

    /// <summary>
    /// Stacked lays items out in sequence, so this order is the order of the boosters in the row.
    /// </summary>
    public static readonly string[] Boosters =
    [
        Items.Extra_Five_Cards,
        Items.Free_Round_Entry,
        Items.Undo,
        Items.Wild_Card,
    ];

    /// <summary>
    /// The pieces must include BuyButton, because the behaviour uses its button and price text
    /// without a null check. The behaviour is added before the pieces are made, since they write to
    /// its fields.
    /// </summary>
    public static ShopItemBehaviour Row(IElement plate, Func<ShopItemBehaviour, IEnumerable<IElement>> pieces)
    {
        var row = plate.Node.Object.Add<ShopItemBehaviour>();
        // Confetti flies over the neighbouring rows.
        return row.Holding(pieces(row))
            .Holding(row.confetti = Kit.Confetti(0).Set(confetti => confetti.SortingOrder = 1));
    }

    extension(ShopItemBehaviour row)
    {
        // The box is 1.45 times as high as the lettering: size 28 gets a height of 40.6.
        public Text Title(float width, float size) =>
            row.titleText = Kit.Heading(size: size).Sized(width, size * 1.45f);

        public Text Gold(float width, float size) =>
            row.goldText = Kit.Label(size: size, outline: Palette.Bark).Tinted(Palette.Gold).Sized(width, size * 1.45f);

        public Button BuyButton(float width, float height, Tone tone = Tone.Green)
        {
            row.buyButton = Kit.Button("", tone, width, height);
            // The caption doubles as the price text, so SetPrice and Withdraw write on the button
            // itself.
            row.priceText = row.buyButton.Caption;
            return row.buyButton;
        }

        /// <summary>Small pictures in a line, each with its amount beside it.</summary>
        public Layout Amounts(float iconSide, params IEnumerable<string> items) =>
            Make.Row(
                0,
                items.Select(item =>
                    Make.Object(
                            item,
                            Kit.Icon(PictureOf(item), iconSide).At(Anchor.Left, iconSide / 2, 0),
                            row.AmountOf(item, Kit.Heading(size: MathF.Max(26, iconSide * 0.54f)))
                                .Aligned(Anchor.Left)
                                .Stretched(iconSide + 2, 0, 0, 0)
                        )
                        .Sized(iconSide * 1.9f, iconSide)
                )
            );

        /// <summary>Pictures in a line, each above its amount: for a row too narrow to hold them side by side.</summary>
        public Layout Stacked(float iconSide, float cellWidth, params IEnumerable<string> items) =>
            Make.Row(
                0,
                items.Select(item =>
                    Make.Object(
                            item,
                            Kit.Icon(PictureOf(item), iconSide).At(Anchor.Top, 0, -iconSide / 2),
                            row.AmountOf(item, Kit.Heading(size: 28))
                                .Sized(cellWidth, AmountHeight)
                                .At(Anchor.Bottom, 0, AmountHeight / 2)
                        )
                        .Sized(cellWidth, iconSide + AmountHeight)
                )
            );

        /// <summary>A large picture with its name and amount.</summary>
        public Image Feature(string item) =>
            ShopKit.Feature(PictureOf(item), Kit.NameOf(item), row.AmountOf(item, Kit.Heading(size: 48)));

        // Stores the text in the field for the item, then returns it for the layout. An id outside
        // these five throws while the row is being built. If one row shows an item twice, the
        // field keeps the later text and the earlier one gets no updates.
        Text AmountOf(string item, Text text) =>
            item switch
            {
                Items.Extra_Five_Cards => row.fiveCardsText = text,
                Items.Free_Round_Entry => row.freeRoundEntryText = text,
                Items.Undo => row.undoText = text,
                Items.Wild_Card => row.wildCardText = text,
                Items.Harvest_Time_30Min => row._24HrsText = text,
                _ => throw new ArgumentException($"No row can show {item}.", nameof(item)),
            };
    }

    /// <summary>
    /// Sets no row field itself, so an amount that Sell must update has to come from AmountOf, as
    /// in the row's own Feature.
    /// </summary>
    public static Image Feature(Picture picture, string name, Text amount) =>
        Kit.Inset(
            204,
            180,
            Kit.Icon(picture, 98).At(-38, 22),
            amount.Sized(80, 70).At(54, 22),
            Kit.Paragraph(name, 196, 40, 26).At(0, -58)
        );

    /// <summary>From a few coins at size 1 to a chest at size 5.</summary>
    public static Image Pile(int size, float width) => Make.Image($"icons/gold_pile_{size}", width, width * 0.8f);

    static Picture PictureOf(string item) => CollectibleAssets.Instance.thumbnails[item];
}
