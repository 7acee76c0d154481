/*
 * Adds a required view per service that Quindle holds when the method runs, passing a delegate so
 * that Ready is read whenever the delegate runs.
 */
namespace BrindlecoveGames.QuindleModule;

public sealed class QuindleDebugger : ModuleDebugger<QuindleDebugger, Quindle, QuindleConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        foreach (var service in Quindle.Services)
            AddRequiredView(service.GetType().Name, () => service.Ready, null, FirstOwnPriority);
    }

    protected override void InitializeOptionalParameters() { }
}
