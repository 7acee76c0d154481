/*
 * Keeps tutorial identifiers as constants, so that callers share one spelling.
 */
namespace IDs;

public static class TutorialIds
{
    public const string StartScreen = "StartScreen";
}
