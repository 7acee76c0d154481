namespace Cardmeadow.Tests.Engine;

/// <summary>Writes down every hook that it gets, as "name.Hook".</summary>
sealed class Probe(string name, List<string> trace) : Component
{
    /// <summary>Also called with each hook's name.</summary>
    public Action<string>? Also { get; set; }

    public static Probe On(string name, List<string> trace) => Make.Object(new Probe(name, trace)).Named(name);

    protected internal override void OnCreate() => Note("Create");

    protected internal override void OnEnable() => Note("Enable");

    protected internal override void OnStart() => Note("Start");

    protected internal override void OnDisable() => Note("Disable");

    protected internal override void OnDestroy() => Note("Destroy");

    protected internal override void OnFocus(bool focused) => Note("Focus");

    protected internal override void OnVisible() => Note("Visible");

    protected internal override void OnInvisible() => Note("Invisible");

    protected internal override void OnTriggerEnter(BoxCollider other) => Note($"Enter {other.Name}");

    protected internal override void OnTriggerExit(BoxCollider other) => Note($"Exit {other.Name}");

    protected internal override void OnPointerEnter() => Note("Over");

    protected internal override void OnPointerLeave() => Note("Leave");

    protected internal override void OnPress() => Note("Press");

    protected internal override void OnRelease() => Note("Release");

    protected internal override void OnTap() => Note("Tap");

    void Note(string hook)
    {
        trace.Add($"{name}.{hook}");
        Also?.Invoke(hook);
    }
}

static class Traces
{
    /// <summary>Checks all that was written down since the last check.</summary>
    public static void Was(this List<string> trace, string expected)
    {
        Assert.Equal(expected, string.Join(", ", trace));
        trace.Clear();
    }
}
