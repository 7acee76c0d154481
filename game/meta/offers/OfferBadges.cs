/*
 * Builds the menu's column of offer badges and the badge itself, a button with a picture and a
 * countdown. The column starts empty: OfferManager instantiates a badge under it for an offer that
 * is on, calls Initialize once, and then refreshes the countdown every frame until the offer ends.
 */
namespace UI.Controllers;

public sealed class OfferBadgesModel : BaseModel;

public sealed class OfferBadgesView : EmptyView<OfferBadgesModel>;

/// <summary>The strip down the menu's left edge that holds a badge for each running offer.</summary>
public sealed class OfferBadgesController : ScreenController<OfferBadgesView, OfferBadgesModel>
{
    /// <summary>
    /// The parent for new badges, which the column lays out one below another.
    /// </summary>
    public Node horizontalLayoutTransform = null!;

    public static Template<OfferBadgesController> Template =>
        Screen.Plain<OfferBadgesController, OfferBadgesView>(
            (badges, _) =>
                badges.horizontalLayoutTransform = Make.Column(4).Pivoted(Anchor.Top).At(Anchor.TopLeft, 96, -116).Node
        );
}

public sealed class OfferBadgeBehaviour : Component
{
    public Button openOfferButton = null!;
    public Text countDownText = null!;
    public Image image = null!;

    public static Template<OfferBadgeBehaviour> Template =>
        new(() =>
        {
            // The button comes first because its object is the one that the badge component is
            // added to.
            var badge = new OfferBadgeBehaviour { openOfferButton = Make.Button(Make.Image(null, 140, 134)) };
            return badge
                .openOfferButton.Object.Add(badge)
                .Holding(
                    badge.image = Kit.Icon(null, 116).At(0, 10).With(Ambient.Sway(4, 2.6f)),
                    Kit.Pill(144, 40, badge.countDownText = Kit.Label(size: 26)).At(0, -48)
                );
        });

    /// <summary>
    /// Must follow instantiation, since the template leaves the picture null and the countdown
    /// without text.
    /// </summary>
    public void Initialize(Picture sprite, string countDown, Action action)
    {
        image.Picture = sprite;
        UpdateCountDown(countDown);
        openOfferButton.OnClick(action);
    }

    public void UpdateCountDown(string countDown) => countDownText.Value = countDown;
}
