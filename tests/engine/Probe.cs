/*
 * Turns the calls that the engine makes on a component into text, so that a test can check their
 * order against one string. Probes that share a list write into it in the order in which they are
 * called. Was joins that list, compares it and empties it, so successive checks in a test follow
 * on from one another.
 */
namespace Cardmeadow.Tests.Engine;

/// <summary>Writes down every hook that it gets, as "name.Hook".</summary>
sealed class Probe(string name, List<string> trace) : Component
{
    /// <summary>Also called with each hook's name.</summary>
    public Action<string>? Also { get; set; }

    public static Probe On(string name, List<string> trace) => Make.Object(new Probe(name, trace)).Named(name);

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void OnStart() => Note("Start");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    /// <summary>
    /// Gaining and losing focus leave the same entry.
    /// </summary>
    protected override void OnFocus(bool focused) => Note("Focus");

    protected override void OnVisible() => Note("Visible");

    protected override void OnInvisible() => Note("Invisible");

    protected override void OnTriggerEnter(BoxCollider other) => Note($"Enter {other.Name}");

    protected override void OnTriggerExit(BoxCollider other) => Note($"Exit {other.Name}");

    protected override void OnPointerEnter() => Note("Over");

    protected override void OnPointerLeave() => Note("Leave");

    protected override void OnPress() => Note("Press");

    protected override void OnRelease() => Note("Release");

    protected override void OnTap() => Note("Tap");

    /// <summary>
    /// The entry is written before Also runs. It therefore stays when Also throws, and whatever
    /// Also sets off, such as another probe's creation, comes after it.
    /// </summary>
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
        // Reached only when the check passes, as a failed one throws.
        trace.Clear();
    }
}
