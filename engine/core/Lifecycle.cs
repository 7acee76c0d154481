/*
 * Works out from the overrides of a component class which hooks it takes part in, and lists
 * components in a roster per hook, so that a phase visits just those concerned. Enlist fills the
 * rosters and queues components for OnStart. GameLoop.Frame then calls the rosters phase by phase,
 * with StartPending before the OnFrame round, DestroyPending near the end and PruneRosters after
 * it. The rosters, queues and spare lists are static and have no locks, so they belong to a single
 * thread.
 */
using System.Reflection;

namespace Cardmeadow.Engine;

/// <summary>What a component class takes part in.</summary>
[Flags]
internal enum Hook
{
    /// <summary>
    /// Each hook is a bit of its own, because a component's Hooks and Listed hold several at once:
    /// Frame and LateFrame together are 4 | 8 = 12.
    /// </summary>
    None = 0,
    Start = 1,
    FixedStep = 2,
    Frame = 4,
    LateFrame = 8,
    Visibility = 16,
    Trigger = 32,
    Pointer = 64,
    Animation = 128,
    Layout = 256,
    Collision = 512,
}

/// <summary>The running components that have one hook, in the order they were enabled.</summary>
internal sealed class Roster(Hook hook)
{
    public Hook Hook => hook;
    public List<Component> Members { get; } = [];

    /// <summary>Calls those that have started. Members that join meanwhile wait for the next round.</summary>
    public void CallRunning(Action<Component> call)
    {
        for (int i = 0, count = Members.Count; i < count; i++)
            if (Members[i] is { IsRunning: true, IsStarted: true } member)
                Lifecycle.Call(member, call);
    }

    /// <summary>Members leave only here, between rounds, so that a round never loses its place.</summary>
    public void Prune()
    {
        // Closes the gaps in place and keeps the order. With A, B and C where B has stopped, C
        // moves from slot 2 to slot 1, and RemoveRange(2, 1) drops the tail.
        var kept = 0;
        for (var i = 0; i < Members.Count; i++)
            // One that was seen stays until it has been told that it no longer is.
            if (Members[i] is { IsRunning: true } or { IsSeen: true, IsAlive: true })
                Members[kept++] = Members[i];
            else
            {
                // With the bit cleared, Enlist can list it again. Until then a component that is
                // disabled and enabled between two prunes keeps its old place and is not listed
                // twice.
                Members[i].Listed &= ~hook;
                Members[i].Inside = null;
            }
        Members.RemoveRange(kept, Members.Count - kept);
    }
}

/// <summary>Starts, visits and destroys components.</summary>
internal static class Lifecycle
{
    public static readonly Roster FixedStep = new(Hook.FixedStep);
    public static readonly Roster Frame = new(Hook.Frame);
    public static readonly Roster LateFrame = new(Hook.LateFrame);
    public static readonly Roster Watchers = new(Hook.Visibility);
    public static readonly Roster Zones = new(Hook.Trigger);
    public static readonly Roster Animators = new(Hook.Animation);
    public static readonly Roster Layouts = new(Hook.Layout);
    public static readonly Roster Colliders = new(Hook.Collision);

    /// <summary>
    /// Start and Pointer have no roster: OnStart goes through the Starting queue instead.
    /// </summary>
    static readonly Roster[] Rosters = [FixedStep, Frame, LateFrame, Watchers, Zones, Animators, Layouts, Colliders];
    static readonly Dictionary<Type, Hook> KnownHooks = [];
    static readonly Queue<Component> Starting = new();
    static readonly Queue<SceneObject> Doomed = new();
    static readonly Stack<List<Component>> SpareLists = new();

    /// <summary>
    /// The type must be Component or derive from it, since the walk up the base types ends there.
    /// The answer is cached, so reflection runs once per type.
    /// </summary>
    public static Hook HooksOf(Type type)
    {
        if (KnownHooks.TryGetValue(type, out var hooks))
            return hooks;
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Component's own declarations are left out, or every class would seem to have every hook.
        // Each class adds its non-public virtual methods to what its base has: OnFrame on top of
        // an inherited OnStart gives 4 | 1 = 5.
        if (type != typeof(Component))
            hooks = type.GetMethods(Own)
                .Where(m => m.IsVirtual)
                .Aggregate(HooksOf(type.BaseType!), (all, m) => all | Named(m.Name));
        // Given by type rather than by method, and inherited through the recursion. That is why
        // GameLoop can cast the members of the Animators roster.
        if (type == typeof(Animator))
            hooks |= Hook.Animation;
        if (type == typeof(Layout))
            hooks |= Hook.Layout;
        if (type == typeof(BoxCollider))
            hooks |= Hook.Collision;
        return KnownHooks[type] = hooks;

        static Hook Named(string method) =>
            method switch
            {
                nameof(Component.OnStart) => Hook.Start,
                nameof(Component.OnFixedStep) => Hook.FixedStep,
                nameof(Component.OnFrame) => Hook.Frame,
                nameof(Component.OnLateFrame) => Hook.LateFrame,
                nameof(Component.OnVisible) or nameof(Component.OnInvisible) => Hook.Visibility,
                nameof(Component.OnTriggerEnter) or nameof(Component.OnTriggerExit) => Hook.Trigger,
                nameof(Component.OnTap)
                or nameof(Component.OnRelease)
                or nameof(Component.OnPress)
                or nameof(Component.OnPointerEnter)
                or nameof(Component.OnPointerLeave) => Hook.Pointer,
                _ => Hook.None,
            };
    }

    /// <summary>
    /// An exception ends just this one call: it is logged, and the caller's round goes on with the
    /// next component.
    /// </summary>
    public static void Call(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void Enlist(Component component)
    {
        // Without an OnStart it counts as started at once; otherwise CallRunning passes it over
        // until StartPending has reached it.
        component.IsStarted |= (component.Hooks & Hook.Start) == 0;
        if (!component.IsStarted)
            Starting.Enqueue(component);
        // Adds it just where it has the hook and is not yet listed. With Hooks 12 and Listed 4,
        // LateFrame gives 12 & ~4 & 8 = 8 and is joined, while Frame gives 0.
        foreach (var roster in Rosters)
            if ((component.Hooks & ~component.Listed & roster.Hook) != 0)
            {
                component.Listed |= roster.Hook;
                roster.Members.Add(component);
            }
    }

    public static void StartPending()
    {
        // Also takes those that an OnStart enlists meanwhile. One that is not running is dropped
        // unstarted and needs another Enlist; one queued twice is started once.
        while (Starting.TryDequeue(out var component))
            if (component is { IsRunning: true, IsStarted: false })
            {
                // Set before the call, so that an OnStart that throws is not tried again.
                component.IsStarted = true;
                Call(component, static c => c.OnStart());
            }
    }

    public static void PruneRosters()
    {
        foreach (var roster in Rosters)
            roster.Prune();
    }

    /// <summary>
    /// Lists are reused to spare allocations. There is a stack of them because a hook may itself
    /// cause another Notify, which then needs its own list.
    /// </summary>
    public static List<Component> RentList() => SpareLists.TryPop(out var list) ? list : [];

    /// <summary>
    /// The caller must not use the list afterwards, as the next RentList may hand it out.
    /// </summary>
    public static void SyncAndReturn(List<Component> components)
    {
        foreach (var component in components)
            component.Sync();
        components.Clear();
        SpareLists.Push(components);
    }

    /// <summary>Calls a hook of the running components. They are listed first, because a hook may change the tree.</summary>
    public static void Notify(SceneObject target, bool withDescendants, Action<Component> hook)
    {
        var told = RentList();
        Gather(target);
        // Asked again here, because an earlier hook in this round may have stopped it.
        foreach (var component in told)
            if (component.IsRunning)
                Call(component, hook);
        told.Clear();
        SpareLists.Push(told);

        void Gather(SceneObject from)
        {
            // An inactive object ends the whole branch, as nothing below it can be active.
            if (!from.ActiveInScene)
                return;
            told.AddRange(from.Components);
            if (withDescendants)
                foreach (var child in from.Node.ChildList)
                    Gather(child.Object);
        }
    }

    public static void DestroyLater(SceneObject doomed) => Doomed.Enqueue(doomed);

    public static void DestroyPending()
    {
        // Whatever a hook dooms during this loop is destroyed in the same call.
        while (Doomed.TryDequeue(out var doomed))
            DestroyNow([doomed]);
    }

    /// <summary>Every OnDisable comes before any OnDestroy, and all of them are alive until the last has run.</summary>
    public static void DestroyNow(SceneObject[] tops)
    {
        foreach (var top in tops)
            top.Switch = false;
        // Copied to arrays after the switching off, so that hooks run by Destroy can change the
        // tree without upsetting the loops.
        var objects = tops.SelectMany(top => top.Node.Tree()).Select(node => node.Object).ToArray();
        foreach (var component in objects.SelectMany(o => o.Components).ToArray())
            component.Destroy();
        foreach (var dead in objects)
            dead.IsAlive = false;
        // Just the tops are cut from their parents; the nodes below stay linked to them.
        foreach (var top in tops)
        {
            top.Node.Detach();
            top.BecomeRootOf(null);
        }
    }
}
