/*
 * Draws one item of a reward as a picture with its amount, and with its name if Titled was called.
 * Build makes the parts once, and Set may then be called again for each new reward.
 */
using System.Globalization;
using BrindlecoveGames.BrambletModule.Models;

namespace BrindlecoveGames.LuckyWheelSystem;

/// <summary>One item's picture, with its amount across the foot.</summary>
public sealed class SectionView : Component
{
    /// <summary>
    /// The last amount written with an x: 100 gives x100, while 101 gives 101 and 12500 gives
    /// 12,500.
    /// </summary>
    const int LargestCount = 100;

    public Image thumbnailView = null!;
    public Text textView = null!;

    /// <summary>
    /// Stays null unless Titled is called, and Set then skips the name.
    /// </summary>
    Text? title;

    public static SectionView Build(float side, float fontSize)
    {
        var cell = Make.Object<SectionView>().Sized(side);
        return cell.Holding(
            cell.thumbnailView = Kit.Icon(null, side).At(0, fontSize * 0.42f),
            cell.textView = Kit.Label(size: fontSize).At(0, -side / 2)
        );
    }

    /// <summary>Adds the item's name under its amount, for a prize that is presented.</summary>
    public SectionView Titled(float fontSize, float width) =>
        this.Holding(
            title = Kit.Label(size: fontSize)
                .Sized(width, fontSize * 1.3f)
                .At(0, -Node.Size.Y / 2 - (textView.FontSize + fontSize) * 0.62f)
        );

    /// <summary>
    /// An item that the database doesn't know gets an empty name. Harvest_Time_30Min counts half
    /// hours, so a quantity of 4 reads 2hr.
    /// </summary>
    public void Set(Picture? picture, int quantity, string itemId)
    {
        thumbnailView.Picture = picture;
        title?.Value = ItemDatabase.Find<Item>(itemId)?.Title ?? "";
        textView.Value =
            itemId == BrambletItemIds.Harvest_Time_30Min ? $"{quantity / 2}hr"
            : quantity <= LargestCount ? $"x{quantity}"
            : quantity.ToString("N0", CultureInfo.InvariantCulture);
    }
}
