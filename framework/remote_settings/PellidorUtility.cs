using System.Globalization;
using System.Reflection;
using System.Text.Json;
using BrindlecoveGames.PellidorModule.Attributes;

namespace BrindlecoveGames.PellidorModule;

/// <summary>How the remote members of a configuration, fields and properties alike, are named and carried.</summary>
public static class PellidorUtility
{
    internal static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>The remote key, or for a blank one a name made of the configuration's and the member's.</summary>
    public static string GetCacheId(string? key, object config, MemberInfo field) =>
        string.IsNullOrWhiteSpace(key) ? $"{config.GetType().Name}_{field.Name}" : key;

    /// <summary>The member's value as it is cached and handed to providers.</summary>
    public static object? ExtractValue(object config, MemberInfo field, Parser parser) =>
        (field is FieldInfo plain ? plain.GetValue(config) : ((PropertyInfo)field).GetValue(config)) switch
        {
            Enum value => Convert.ToInt32(value, CultureInfo.InvariantCulture),
            var value when parser == Parser.JSON => JsonSerializer.Serialize(value, Json),
            var value => value,
        };
}
