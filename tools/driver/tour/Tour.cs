using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.GameUtilities.Managers;
using IDs;

namespace Cardmeadow.Driving;

/// <summary>
/// A walk to every screen of the game, in short scenes that each start from a fresh launch. A new screen needs a line in
/// one of the tables: then the screenshots show it, and the tests proofread it.
/// </summary>
public static partial class Tour
{
    const int MostGold = 99_999_999;
    const int MostItems = 999;

    static Album _album = new();

    static Dictionary<string, Action> Table => new([.. MenuScenes, .. LevelScenes, .. TutorialScenes]);

    public static IEnumerable<string> SceneNames => Table.Keys;

    /// <summary>Plays a scene, and returns the faults of layout that it shows. With a folder it saves the pictures too.</summary>
    public static string[] Walk(string scene, string? folder = null, int height = 720) =>
        Fresh.Run(() =>
        {
            _album = new(folder, height);
            Table[scene]();
            return _album.Faults.ToArray();
        });

    static Driver Shot(this Driver game, string name, float after = 1) => _album.Shot(game, name, after);

    static Driver Strip(this Driver game, string name, float seconds) => _album.Strip(game, name, seconds);

    /// <summary>For what a player would need days to bring about.</summary>
    static Driver Then(this Driver game, Action act)
    {
        act();
        return game;
    }

    static Driver Until(this Driver game, string words) => game.WaitUntil(() => game.Shows(words), what: words);

    static Action Set<T>(string key, T value)
        where T : notnull => () => PlayerDataManager.Set(key, value);

    static Action Own(string item, int amount) => () => Bramblet.SetOwnedQuantity(item, amount);

    static Action Unseen(string key) => Set(key, false);

    static Action On(int level) => Set(CoffrelIds.CurrentLevel, level) + Set(CoffrelIds.MaxReachedLevel, level);

    /// <summary>The largest amounts that a counter has to hold.</summary>
    static void Riches()
    {
        string[] items =
        [
            BrambletItemIds.Undo,
            BrambletItemIds.Wild_Card,
            BrambletItemIds.Extra_Five_Cards,
            BrambletItemIds.Free_Round_Entry,
            BrambletItemIds.Double_Credit_Earning,
            .. UI.Models.PowerUpOffer.All.Select(offer => offer.ItemId),
        ];
        foreach (var item in items)
            Bramblet.SetOwnedQuantity(item, MostItems);
        Bramblet.SetOwnedQuantity(BrambletItemIds.Gold, MostGold);
        PlayerDataManager.Set(CoffrelIds.WinStreak, 9);
    }
}
