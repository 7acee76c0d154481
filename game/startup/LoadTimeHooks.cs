namespace Startup;

/// <summary>All that runs at launch outside any scene, in order.</summary>
static class LoadTimeHooks
{
    public static Action[] BeforeFirstScene =>
        [
            GameTemplates.Register,
            // The run-time managers.

            // Configurations that take remote settings.

            // Vendor services register before their modules start.

            // Modules that start themselves.
        ];

    public static Action[] AfterFirstScene => [];
}
