using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cardmeadow.Engine;

/// <summary>Where a drawn thing goes, from back to front. No two items of a picture share one, as each has its place.</summary>
internal readonly record struct SortKey(int Order, float Depth, int Group, int InnerOrder = 0, int Place = 0)
    : IComparable<SortKey>
{
    public int CompareTo(SortKey other) =>
        Order != other.Order ? Order.CompareTo(other.Order)
        : Depth != other.Depth ? other.Depth.CompareTo(Depth)
        : Group != other.Group ? Group.CompareTo(other.Group)
        : InnerOrder != other.InnerOrder ? InnerOrder.CompareTo(other.InnerOrder)
        : Place.CompareTo(other.Place);
}

/// <summary>Lines up all that is in view from back to front: to draw it, and to find what the pointer is on.</summary>
internal static class Stage
{
    readonly record struct Item(SortKey Key, Component Source, Color Color, Rect? Clip, bool Catches);

    /// <summary>
    /// An active object, with what is drawn of it if anything, the end of its part of the tree, and how often it had
    /// been deactivated when it was lined up.
    /// </summary>
    readonly record struct Entry(SceneObject Object, DrawnPart[]? Drawn, int End, int Life);

    // Each changed part costs a pass over the whole tree. Past this many between two linings up, the tree is treated as
    // changed all over, which costs one walk of what is shown and then one lining up of all of it.
    const int MostChanges = 32;

    // Large pictures start to load while they are still this far outside the view.
    static readonly Rect Nearby = Rect.Around(default, Camera.View.Size * 2);
    static readonly List<Item> Items = new(1024);
    static readonly DrawList List = new();
    static readonly List<Entry> Tree = new(1024);
    static readonly List<Entry> Mended = new(256);
    static readonly List<Node> Changed = new(16);
    static readonly Stack<(int End, DrawState Outer)> Enclosing = new(64);
    static SortKey[] _order = new SortKey[1024];
    static bool _isTreeStale = true;
    static bool _hasJustChanged = true;
    static int _groups;
    static bool _forPointerOnly;

    /// <summary>
    /// Whether the items lined up last, for a picture or a hit test, serve a hit test as well as a fresh lining up
    /// would: nothing has moved since, changed the tree, been enabled or disabled, changed an order, a picture or whether
    /// it takes the pointer. The extent of a text, of particles or of a line is not watched: a hit test reads it afresh,
    /// so only one that takes the pointer and grows into view, or into its clip, from outside would be missed.
    /// </summary>
    internal static bool IsLinedUp { get; set; }

    public static SortKey NewGroup(int order, float depth) => new(order, depth, _groups++);

    // Used in every frame from the first: compiled fully at its first call, or before by GameLoop.CompileFrameCode.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static DrawList Draw()
    {
        Collect(forPointerOnly: false);
        var items = CollectionsMarshal.AsSpan(Items);
        if (_order.Length < items.Length)
            _order = new SortKey[items.Length * 2];
        // Each key's place is its item's index, so the keys alone can be sorted.
        var order = _order.AsSpan(0, items.Length);
        for (var i = 0; i < items.Length; i++)
            order[i] = items[i].Key;
        order.Sort();

        List.Clear();
        foreach (ref readonly var key in order)
            if (items[key.Place] is { Source: Graphic graphic, Color.A: > 0 } item)
            {
                List.Clip = item.Clip;
                graphic.Draw(List, item.Color);
            }
        List.Finish();
        Pointer.Hover(Topmost(Pointer.Position));
        return List;
    }

    /// <summary>The object of the topmost thing that catches the pointer at a point of the plane z = 0.</summary>
    /// <param name="point">Where to look.</param>
    /// <param name="mayReuse">Whether what was lined up last may serve, if it still holds.</param>
    public static SceneObject? HitAt(Vector2 point, bool mayReuse = false)
    {
        if (!mayReuse || !IsLinedUp)
            Collect(forPointerOnly: true);
        return Topmost(point);
    }

    static SceneObject? Topmost(Vector2 point)
    {
        Item? best = null;
        var held = Pointer.HeldAt(point);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(Items))
        {
            if (!item.Catches || !(item.Clip ?? Camera.View).Contains(point) || best?.Key.CompareTo(item.Key) > 0)
                continue;
            var area = item.Source is Graphic graphic ? graphic.Bounds : ((BoxCollider)item.Source).LocalRect;
            if (item.Source.Object == held || item.Source.Node.Covers(area, point))
                best = item;
        }
        return best?.Source.Object;
    }

    /// <summary>
    /// Says that the tree of active objects, their order or their drawn components may have changed. The old order is
    /// let go at once, or a scene that has just been destroyed would live on through the collection that follows it.
    /// </summary>
    internal static void TreeChanged()
    {
        (_isTreeStale, _hasJustChanged, IsLinedUp) = (true, true, false);
        Tree.Clear();
        Changed.Clear();
    }

    /// <summary>
    /// Says that what is under a node may have changed: which children it has, their order or whether they are active,
    /// or the node's own drawn components. Only that part of the tree is lined up again, so that a card or a pooled
    /// flier that comes and goes costs no walk of all the rest. What it let go is held until the next lining up.
    /// </summary>
    internal static void TreeChanged(Node below)
    {
        IsLinedUp = false;
        // An inactive part is lined up afresh if it comes back, so what changes in it meanwhile needs no word.
        if (_isTreeStale || !below.Object.ActiveInScene || (Changed.Count > 0 && Changed[^1] == below))
            return;
        if (Changed.Count == MostChanges)
            TreeChanged();
        else
            Changed.Add(below);
    }

    /// <remarks>
    /// A change below a node lines up only that node's part again. After a change to the whole of it, as when a scene
    /// loads, the tree is lined up again once it has stood still since the last time: while it changes from one time to
    /// the next, lining up all of it would cost more than walking just what is shown.
    /// </remarks>
    static void Collect(bool forPointerOnly)
    {
        IsLinedUp = false;
        LineUpItems(forPointerOnly);
        // Nothing that a hit test depends on changes while the items are lined up.
        IsLinedUp = true;
    }

    // Used in every frame from the first: compiled fully at its first call, or before by GameLoop.CompileFrameCode.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void LineUpItems(bool forPointerOnly)
    {
        (_groups, _forPointerOnly) = (0, forPointerOnly);
        Items.Clear();
        var state = new DrawState { Tint = Color.White, BlocksPointer = true };
        if (_isTreeStale && _hasJustChanged)
        {
            _hasJustChanged = false;
            foreach (var scene in Scenes.All)
            foreach (var root in scene.Roots)
                if (root.ActiveInScene)
                    Visit(root, state);
            return;
        }
        if (_isTreeStale)
            LineUpTree();
        else if (Changed.Count > 0)
            MendTree();
        // The state that each enclosing object hands down, with the end of its part of the tree.
        Enclosing.Clear();
        var tree = CollectionsMarshal.AsSpan(Tree);
        for (var i = 0; i < tree.Length; )
        {
            while (Enclosing.Count > 0 && Enclosing.Peek().End <= i)
                state = Enclosing.Pop().Outer;
            ref readonly var entry = ref tree[i];
            var inner = state;
            if (entry.Drawn is { } drawn && !Show(entry.Object, drawn, ref inner))
            {
                i = entry.End;
                continue;
            }
            if (++i < entry.End && entry.Drawn is not null)
            {
                Enclosing.Push((entry.End, state));
                state = inner;
            }
        }
    }

    static void Visit(SceneObject visited, DrawState state)
    {
        if (visited.Drawn is not [] && !Show(visited, visited.Drawn, ref state))
            return;
        foreach (var child in visited.Node.ChildList)
            if (child.Object.ActiveInScene)
                Visit(child.Object, state);
    }

    /// <summary>Applies an object's draw groups to the state, and lines up what it shows unless it is hidden.</summary>
    // Used in every frame from the first: compiled fully at its first call, or before by GameLoop.CompileFrameCode.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool Show(SceneObject shown, DrawnPart[] drawn, ref DrawState state)
    {
        foreach (var part in drawn)
            if (part.Kind == DrawnKind.Group && part.Component.Enabled)
                Unsafe.As<DrawGroup>(part.Component).Apply(ref state);
        if (state.Hidden)
            return false;
        foreach (var (component, kind) in drawn)
            if (!component.Enabled)
                continue;
            else if (kind == DrawnKind.Graphic)
                AddGraphic(Unsafe.As<Graphic>(component), state);
            else if (kind == DrawnKind.Collider && (shown.Hooks & Hook.Pointer) != 0)
                Add(component, shown.Get<Graphic>()?.SortingOrder ?? 0, default, state.BlocksPointer, state);
        return true;
    }

    /// <summary>All active objects in tree order: scene by scene, each before what is under it.</summary>
    static void LineUpTree()
    {
        _isTreeStale = false;
        Tree.Clear();
        foreach (var scene in Scenes.All)
        foreach (var root in scene.Roots)
            if (root.ActiveInScene)
                LineUp(root, Tree);
    }

    /// <summary>Lines up an object and all active under it, at the end of a list that will stand at that offset.</summary>
    static void LineUp(SceneObject visited, List<Entry> into, int offset = 0)
    {
        var at = into.Count;
        into.Add(default);
        foreach (var child in visited.Node.ChildList)
            if (child.Object.ActiveInScene)
                LineUp(child.Object, into, offset);
        into[at] = new(visited, visited.Drawn is [] ? null : visited.Drawn, into.Count + offset, visited.Life);
    }

    /// <summary>Lines up again, in place, each changed part of the tree.</summary>
    static void MendTree()
    {
        foreach (var changed in Changed)
        {
            // What is inactive now leaves the tree when the part that held it is lined up again, which was told.
            if (!changed.Object.ActiveInScene)
                continue;
            // One that has just come into the tree is lined up with the nearest of its ancestors that is in it.
            var at = -1;
            for (var node = changed; node is not null && at < 0; node = node.Parent)
                at = IndexInTree(node.Object);
            if (at < 0)
            {
                LineUpTree();
                break;
            }
            Replace(at);
        }
        Changed.Clear();
    }

    static int IndexInTree(SceneObject sought)
    {
        var tree = CollectionsMarshal.AsSpan(Tree);
        for (var i = 0; i < tree.Length; i++)
            if (tree[i].Object == sought)
                return i;
        return -1;
    }

    /// <summary>
    /// Lines up again the part of the tree that begins at an index, and moves the ends of all the others. Of the
    /// children, those that were there already, and have not been deactivated since, keep what was lined up of them: a
    /// change below an active object says so itself, while one below an inactive object goes unsaid.
    /// </summary>
    static void Replace(int at)
    {
        var (changed, end) = (Tree[at].Object, Tree[at].End);
        Mended.Clear();
        Mended.Add(default);
        var next = at + 1;
        foreach (var child in changed.Node.ChildList)
            if (!child.Object.ActiveInScene)
                continue;
            else if (FindChild(child.Object, at, ref next) is var old and >= 0 && Tree[old].Life == child.Object.Life)
                CopyPart(old, at + Mended.Count);
            else
                LineUp(child.Object, Mended, at);
        Mended[0] = new(changed, changed.Drawn is [] ? null : changed.Drawn, at + Mended.Count, changed.Life);

        var (after, grown) = (at + Mended.Count, Mended.Count - (end - at));
        Tree.RemoveRange(at, end - at);
        Tree.InsertRange(at, Mended);
        Mended.Clear();
        if (grown == 0)
            return;
        var tree = CollectionsMarshal.AsSpan(Tree);
        // Before the part only its ancestors end after it; after it, everything has moved.
        for (var i = 0; i < at; i++)
            if (tree[i].End >= end)
                tree[i] = tree[i] with { End = tree[i].End + grown };
        for (var i = after; i < tree.Length; i++)
            tree[i] = tree[i] with { End = tree[i].End + grown };
    }

    /// <summary>Where a child of the object at an index was lined up, or -1. Children mostly keep their order.</summary>
    /// <param name="next">Where the next child is looked for first; moves past the one found.</param>
    static int FindChild(SceneObject sought, int parent, ref int next)
    {
        var tree = CollectionsMarshal.AsSpan(Tree);
        var end = tree[parent].End;
        var found = next < end && tree[next].Object == sought ? next : -1;
        for (var i = parent + 1; found < 0 && i < end; i = tree[i].End)
            if (tree[i].Object == sought)
                found = i;
        if (found >= 0)
            next = tree[found].End;
        return found;
    }

    /// <summary>Copies what was lined up of an object and all below it to the end of the mended part.</summary>
    static void CopyPart(int from, int to)
    {
        var part = CollectionsMarshal.AsSpan(Tree)[from..Tree[from].End];
        foreach (ref readonly var entry in part)
            Mended.Add(entry with { End = entry.End + to - from });
    }

    // Used in every frame from the first: compiled fully at its first call, or before by GameLoop.CompileFrameCode.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddGraphic(Graphic graphic, in DrawState state)
    {
        var catches = graphic.CatchesPointer && state.BlocksPointer;
        if (_forPointerOnly && !catches)
            return;
        var seen = graphic.Node.Project(graphic.Bounds);
        if (!_forPointerOnly && graphic is Image { Picture.Page: { IsLarge: true } page } && seen.Overlaps(Nearby))
            App.Display.Prefetch(page);
        if (seen.Overlaps(state.Clip ?? Camera.View))
            Add(graphic, graphic.SortingOrder, graphic.Color * state.Tint, catches, state);
    }

    static void Add(Component source, int order, Color color, bool catches, in DrawState state)
    {
        var group = state.Group ?? NewGroup(order, source.Node.Position.Z);
        Items.Add(new(group with { InnerOrder = order, Place = Items.Count }, source, color, state.Clip, catches));
    }
}
