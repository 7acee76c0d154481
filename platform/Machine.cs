namespace Cardmeadow.Platform;

public enum MachineKind
{
    Desktop,
    Editor,
    IPhone,
}

/// <summary>What the game runs on. Some vendors start differently on a phone, or not at all in an editor.</summary>
public static class Machine
{
    public static MachineKind Kind { get; set; } = MachineKind.Desktop;
}
