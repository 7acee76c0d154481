using System.Reflection;
using System.Text.Json;
using BrindlecoveGames.PellidorModule.Attributes;

namespace BrindlecoveGames.PellidorModule;

/// <summary>One remote member of one configuration.</summary>
internal sealed class RemoteField(object config, MemberInfo member, RemoteSettingAttribute setting)
{
    const BindingFlags AnyMember =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public string Key => setting.Name;
    public string Name => member.Name;
    public bool UseAsDefault => setting.UseAsDefault;
    public string CacheId => PellidorUtility.GetCacheId(Key, config, member);
    public Type Type => member is FieldInfo plain ? plain.FieldType : ((PropertyInfo)member).PropertyType;
    public object? CarriedValue => PellidorUtility.ExtractValue(config, member, setting.ParserType);

    /// <summary>The configuration's remote members: its properties and then its fields, each in declared order.</summary>
    public static IEnumerable<RemoteField> Of(object config) =>
        from member in config.GetType().GetMembers(AnyMember)
        let setting = member.GetCustomAttributes<RemoteSettingAttribute>().FirstOrDefault()
        where setting != null
        orderby member is FieldInfo, member.MetadataToken
        select new RemoteField(config, member, setting);

    /// <summary>Sets the member from a carried value, or throws and leaves it as it is.</summary>
    /// <exception cref="JsonException">JSON text does not parse into the member's type.</exception>
    /// <exception cref="InvalidCastException">The value is of the wrong kind.</exception>
    public void Apply(object? carried)
    {
        if (Type.IsEnum && carried is int or long)
            Set(Enum.ToObject(Type, carried));
        else if (setting.ParserType != Parser.JSON)
            Set(
                Type.IsInstanceOfType(carried) || (carried == null && !Type.IsValueType)
                    ? carried
                    : throw WrongKind(carried)
            );
        else if (carried is not (null or "") && Parse(carried) is { } parsed)
            Set(parsed);
    }

    object? Parse(object carried) =>
        JsonSerializer.Deserialize(carried as string ?? throw WrongKind(carried), Type, PellidorUtility.Json);

    InvalidCastException WrongKind(object? carried) =>
        new($"\"{CacheId}\" takes {Type.Name}, not {carried?.GetType().Name ?? "nothing"}.");

    void Set(object? value)
    {
        if (member is FieldInfo field)
            field.SetValue(config, value);
        else
            ((PropertyInfo)member).SetValue(config, value);
    }
}
