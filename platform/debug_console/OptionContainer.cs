namespace Cardmeadow.Platform;

/// <summary>Rows that enter and leave the debug console together.</summary>
public sealed class OptionContainer
{
    readonly List<DebugOption> options = [];

    public IReadOnlyList<DebugOption> Options => options;

    public void Add(DebugOption option)
    {
        options.Add(option);
        DebugConsole.Revision++;
    }

    public void Remove(DebugOption option)
    {
        options.Remove(option);
        DebugConsole.Revision++;
    }
}
