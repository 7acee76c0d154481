/*
 * Holds the pictures as lists and single fields, and picks a card's face, suit sign or rank from
 * them. FaceOf and SignOf both go through BySuit, which expects hearts, diamonds, clubs, spades in
 * that order, while RankOf goes by colour alone. The lists start empty and the single pictures
 * null, so they must be filled before a lookup.
 */
namespace Config;

/// <summary>The pictures that code chooses between. Each feature adds the fields that it reads.</summary>
public sealed partial class AssetResources : SingletonConfigAsset<AssetResources>
{
    // Faces and a big card's ranks, by number - 1.
    public List<Picture> heartsSprites = [];
    public List<Picture> diamondsSprites = [];
    public List<Picture> clubsSprites = [];
    public List<Picture> spadesSprites = [];
    public List<Picture> redRankSprites = [];
    public List<Picture> blackRankSprites = [];

    // A locker's codes, by the value itself.
    public List<Picture> cardSymbolSprites = [];
    public List<Picture> cardNumberSprites = [];
    public List<Picture> cardColorSprites = [];

    /// <summary>By <see cref="StreakItemReward"/>.</summary>
    public List<Picture> streakItemSprites = [];

    /// <summary>By <see cref="PowerUpOffer.Index"/>.</summary>
    public List<Picture> powerUpSprites = [];

    public Picture heartSprite = null!;
    public Picture diamondSprite = null!;
    public Picture clubsSprite = null!;
    public Picture spadesSprite = null!;
    public Picture blackArrowSprite = null!;
    public Picture redArrowSprite = null!;
    public Picture silverCardEdge = null!;
    public Picture goldCardEdge = null!;
    public Picture redRopeCircle = null!;
    public Picture greenRopeCircle = null!;
    public Picture blackBombSprite = null!;
    public Picture redBombSprite = null!;
    public Picture activeStar = null!;
    public Picture largePassiveStar = null!;
    public Picture largeActiveStar = null!;

    /// <summary>
    /// Numbers count from 1: 1 reads entry 0 and 13 reads entry 12, while 0 or a number past the
    /// list throws.
    /// </summary>
    public Picture FaceOf(CardSymbol suit, int number) =>
        BySuit(suit, heartsSprites, diamondsSprites, clubsSprites, spadesSprites)[number - 1];

    public Picture SignOf(CardSymbol suit) => BySuit(suit, heartSprite, diamondSprite, clubsSprite, spadesSprite);

    public Picture RankOf(CardSymbol suit, int number) =>
        (suit.ToColor() == CardColor.Red ? redRankSprites : blackRankSprites)[number - 1];

    /// <summary>
    /// The distance from Hearts is the index, so the enum must keep the four suits consecutive, in
    /// the order that callers pass them.
    /// </summary>
    static T BySuit<T>(CardSymbol suit, params ReadOnlySpan<T> choices) => choices[suit - CardSymbol.Hearts];
}
