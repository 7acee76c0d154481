namespace Startup;

/// <summary>Puts every feature's templates among the resources.</summary>
public static class GameTemplates
{
    public static void Register()
    {
        Text.Sprites.AddRange("icons/gold", "icons/diamond", "icons/star");

        Resources.Add("PrefabResources/PrefabResources", new PrefabResources());
        Velbrook.AddTemplate(GoldPanelController.Template);

        // The table.

        // Around a level.

        // The menu.
        Velbrook.AddTemplate(ComingSoonController.Template);
    }
}
