using System.Text.Json;
using System.Text.Json.Serialization;
using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.BrambletModule.Models;

namespace Cardmeadow.Services;

/// <summary>
/// Lets a config name an item of the inventory's database by its id. An unknown id reads as no item. Public for the
/// settings readers that the game generates.
/// </summary>
public sealed class ItemByIdConverter : JsonConverter<Item>
{
    public override Item? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var id = reader.GetString() ?? "";
        if (!Bramblet.Config.itemDatabase.TryGetValue(id, out var item))
            Log.Error($"A config names the item \"{id}\", which is not in the item database");
        return item;
    }

    public override void Write(Utf8JsonWriter writer, Item value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Id);
}
