/*
 * Lists the tutorial pages shown inside levels and how each is put together. On makes a page for a
 * numbered level from its steps, in the order given; Aside makes a page with no level, known by a
 * name from TutorialManager. Tell steps explain something, while Ask steps name an Interaction
 * that the player has to perform. Targets are passed as functions and not as elements, so a card
 * or button is looked up when the page needs it, not when the list is built. All builds new
 * lessons on each read, so a change to one returned array does not reach the next.
 */
using static TutorialBehaviours.TutorialStep;
using static TutorialBehaviours.TutorialTargets;

namespace TutorialBehaviours;

/// <summary>The pages within levels. Each comes back with its level until it has been seen through, or the level won.</summary>
static class LevelLessons
{
    /// <summary>
    /// Inclusive: levels 1 and 2 get the hint arrow, level 3 does not.
    /// </summary>
    const int LastLevelWithArrow = 2;

    // csharpier-ignore
    public static Lesson[] All =>
    [
        On(1,
            Tell(CurrentCard, "cards/clubs_1", "This is your card", "Play any open card that is one higher or one lower. Suits don't matter."),
            Ask(Interaction.PlayCard, PlayableCard, "icons/star", "Tap this one", "Keep going, up or down.\nA king and an ace are neighbours."),
            Ask(Interaction.DrawCard, Pile, "cards/back", "Nothing fits?", "Tap the pile to draw\na new card.")),
        On(2,
            Tell(StreakBar, "icons/flame", "The streak bar", "Each card that you play without drawing fills it. From level 3, a full bar wins a prize."),
            Tell(StarBar, "icons/star", "Stars", "Streaks and cards left in your pile earn you up to three stars.")),
        On(3,
            Tell(UndoButton, "icons/undo", "Undo", "Changed your mind? This takes back your last move.") with { WaitsForTarget = true },
            Ask(Interaction.Undo, UndoButton, "icons/undo", "You missed one!", "Tap undo to go back and play the card that shook.")),
        On(4,
            Tell(WildCardSlot, "icons/wild_card", "The wild card", "Play it at any time, and any open card can follow it."),
            Ask(Interaction.WildCard, WildCardBooster, "icons/wild_card", "Stuck?", "Tap the wild card to keep your streak going.") with { Frames = WildCardSlot }),
        On(8, Tell(() => CardOf(CardType.WildCard), "cards/wild", "A wild card!", "Uncover it and it plays itself. Any open card can follow it.")),
        On(10, Tell(() => CardOf(CardType.AddClosedCard), "cards/adder", "Extra cards", "Uncover this green card, and it adds more cards to your pile.")),
        On(14, Tell(() => CardOf(CardType.DownCard) ?? CardOf(CardType.UpCard), "cards/arrow_red", "Up and down", "A card with arrows counts one up or one down with every move.")),
        On(17, Tell(() => CardOf(CardType.BigCard), "cards/big_sample", "The big card", "It has two numbers. Either of them will do.")),
        On(23, Tell(() => Feature(CardSideFeatureType.Bomb), "table/bomb_black", "A bomb!", "It counts down with every move. Play its card before it reaches 0.")),
        On(34,
            Tell(() => Feature(CardSideFeatureType.Clover), "table/clover", "Clovers", "Play a card with a clover, and the clover flies into its bag."),
            Tell(CloverBag, "table/clover_bag_front", "The clover bag", "Once it has all its clovers it leaves, and frees the cards beneath.")),
        On(46, Tell(CodeLocker, "table/locker_head", "A code locker", "Play a card to match each number, suit or colour. That frees the cards beside it.")),
        On(64, Tell(LeadingCard, "glyphs/flag", "To the finish!", "Clear the cards on the left, and the table rolls on towards the finish line.")),
        On(82,
            Tell(Ladder, "table/ladder", "The ladder", "Find this many tickets among the cards, and you climb to the next ones."),
            Tell(TicketCard, "table/ladder_ticket", "A ticket!", "Play this card to collect it.") with { WaitsForTarget = true }),
        On(148, Tell(RopedCard, "table/rope_circle_green", "Tied together", "Both cards on a rope must be open. Then play one, and the other follows.")),

        Aside(TutorialManager.StreakDoublePage, new(StreakBar, "table/streak_red", "Double prize", "Fill the streak bar with one colour, and it pays twice.")),
        Aside(TutorialManager.RopePage2, new(RopedCard, "table/rope_circle_green", "Green means go", "The rings turn green when both cards are open.")),
    ];

    /// <summary>
    /// Builds the page for one level. The level goes in twice, as the number that the lesson
    /// belongs to and as part of the page name, where the prefix Game keeps it apart from the menu
    /// page of the same level. At least one step is needed, since the setup below reads the last
    /// sub-page.
    /// </summary>
    static Lesson On(int level, params TutorialStep[] steps) =>
        TutorialSetup.Lesson(
            level,
            TutorialSetup.PageName("Game", level),
            steps,
            page =>
            {
                // The page takes its buttons from the last sub-page, so the step that is listed
                // last decides which ones they are. Single throws unless exactly one
                // ButtonBehaviour is found there, so a step with none or two fails here, while the
                // page is being set up.
                page.buttonBehaviour = page.subTutorialPages[^1].GetAll<ButtonBehaviour>().Single();
                // The arrow is held by the page itself and not by a sub-page, so it does not
                // depend on which step is showing. It listens for moves on its own and needs no
                // further wiring here.
                if (level <= LastLevelWithArrow)
                    page.Holding(ArrowBehaviour.Build());
            }
        );

    /// <summary>A remark that may come in the middle of a run, so it stops nothing and goes with the next tap.</summary>
    static Lesson Aside(string name, TutorialStep step) =>
        TutorialSetup.Lesson(null, name, [step], page => page.closeImmediatelyAfterInteract = true);
}
