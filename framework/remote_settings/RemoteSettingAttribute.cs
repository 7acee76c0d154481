namespace BrindlecoveGames.PellidorModule.Attributes;

/// <summary>How a remote setting's value is carried.</summary>
public enum Parser
{
    None = 0,
    JSON = 1,
}

/// <summary>Marks a member of a configuration that remote settings may override.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class RemoteSettingAttribute(string name, bool useAsDefault = false, Parser parser = Parser.None)
    : Attribute
{
    /// <summary>The remote key.</summary>
    public string Name { get; } = name;

    /// <summary>Among members that share a key, this one's value replaces the default of an earlier one.</summary>
    public bool UseAsDefault { get; } = useAsDefault;
    public Parser ParserType { get; } = parser;
}

/// <summary>A note for whoever authors a configuration. It is not read at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class UseAsDefaultValueAttribute : Attribute;
