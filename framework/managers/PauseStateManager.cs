/*
 * Turns focus and pause reports into the Paused subject, to which GlobalEventsManager listens in
 * order to raise Save. Each report writes Paused from its own flag and the external getter, so the
 * latest report decides.
 */
using Utilities;

namespace BrindlecoveGames.Fettlewick.Managers;

/// <summary>Folds the application's focus and pause reports into one value.</summary>
public sealed class PauseStateManager : SingletonBehaviour<PauseStateManager>
{
    /// <summary>
    /// Until replaced, it lets every loss of focus and every pause count.
    /// </summary>
    Func<bool> externalPauseStateGetter = () => true;

    public static Subject<bool> Paused { get; } = new(false);

    public bool paused { get; private set; }
    public bool lostFocus { get; private set; }

    public static void AfterFirstScene() => Instance.SetExternalPauseStateGetter(() => true);

    /// <summary>The getter decides whether going to the background counts as a pause.</summary>
    public void SetExternalPauseStateGetter(Func<bool> externalPauseStateGetter) =>
        this.externalPauseStateGetter =
            externalPauseStateGetter
            ?? throw new ArgumentNullException(
                nameof(externalPauseStateGetter),
                "You cannot set a null external pause state getter"
            );

    protected override void OnFocus(bool hasFocus)
    {
        lostFocus = !hasFocus;
        // The getter is asked only when focus is lost; regaining it gives false without a call.
        Paused.Value = lostFocus && externalPauseStateGetter();
    }

    protected override void OnPause(bool isPaused)
    {
        paused = isPaused;
        Paused.Value = paused && externalPauseStateGetter();
    }
}
