namespace Cardmeadow.Platform.Store;

static class PurchaseDialog
{
    /// <summary>Asks whether to buy, and answers true for "Buy".</summary>
    public static void Open(Listing listing, Action<bool> answer) =>
        Dialog.Show(
            "Pretend store",
            new(900, 680),
            [
                Overlay.Heading(listing.Title, 52, Overlay.Ink).Sized(740, 70).At(0, 208),
                Make.Text(listing.Description == listing.Title ? "" : listing.Description, 30, Overlay.Wood)
                    .Sized(740, 90)
                    .At(0, 126),
                Make.Image("ui/inset", 740, 204)
                    .At(0, -36)
                    .Holding(
                        Overlay.Heading(listing.Price, 56, Color.Hex(0x1F6B45)).Sized(680, 72).At(0, 50),
                        Overlay.Heading("No money is charged.", 34, Overlay.Ink).Sized(680, 46).At(0, -14),
                        Make.Text("The price is only for show: this is yours for free.", 26, Overlay.Wood)
                            .Sized(700, 40)
                            .At(0, -58)
                    ),
            ],
            new("Cancel", "ui/button_red", () => answer(false)),
            new("Buy", "ui/button_green", () => answer(true))
        );
}
