/*
 * Sums up a player's progress from a preferences file, a JSON object that holds the launch count
 * in the open and each store as Base64 text over an encrypted dictionary. The bytes come from a
 * data folder or straight from the caller. Two stores are unpacked, one for levels and stars and
 * one for the inventory.
 */
using System.Text.Json.Nodes;
using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.BrambletModule.Models;
using BrindlecoveGames.CoffrelModule;
using IDs;

namespace Cardmeadow.Driving;

/// <summary>The gist of a preferences file, read without starting the game.</summary>
public sealed record SavedGame(int Launches, int Level, int Reached, int Stars, int Gold)
{
    public static SavedGame In(string dataFolder) =>
        Read(File.ReadAllBytes(Path.Combine(dataFolder, PreferenceFile.Name)));

    /// <summary>Throws if the file or any store in it is damaged.</summary>
    public static SavedGame Read(byte[] preferences)
    {
        var file = JsonNode.Parse(preferences)!;
        var player = Store("com.brindlecovegames.cardmeadow_playerData");
        var inventory = (InventoryPayload?)Store(Bramblet.DefaultCoffrelID).GetValueOrDefault(Bramblet.InventoryKey);
        var reached = Number(CoffrelIds.MaxReachedLevel, 1);
        // With 3 as the highest level reached, the stars of levels 1 to 3 are summed.
        return new(
            (int)file["launchCount"]!,
            Number(CoffrelIds.CurrentLevel, 1),
            reached,
            Enumerable.Range(1, reached).Sum(level => Number(CoffrelIds.LevelStarOf(level), 0)),
            inventory?.items.Where(entry => entry.itemId == BrambletItemIds.Gold).Sum(entry => entry.quantity) ?? 0
        );

        // The cast unboxes, so a stored long throws; only an absent or null value falls back.
        int Number(string key, int otherwise) => (int?)player.GetValueOrDefault(key) ?? otherwise;

        // An absent store reads as empty, which leads to the defaults.
        Dictionary<string, object?> Store(string id) =>
            (string?)file[id] is { } text
                ? CoffrelUtils.Deserialize<Dictionary<string, object?>>(
                    Encryptor.Decrypt(Convert.FromBase64String(text))
                )
                : [];
    }
}
