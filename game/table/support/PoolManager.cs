namespace Managers;

/// <summary>
/// Reuses the objects that come and go all the time. An instance comes back just as it was recycled, so a caller that
/// needs it fresh resets it.
/// </summary>
public sealed class PoolManager : SceneSpecificComponentSingleton<PoolManager>
{
    readonly Dictionary<Template, Queue<IElement>> pooledInstances = [];
    readonly Dictionary<Node, (Template Template, IElement Instance)> instancePoolMap = [];
    Node poolRoot = null!;

    /// <summary>How many instances are out.</summary>
    public int SpawnedCount => instancePoolMap.Count;

    public static void Create()
    {
        if (Live is not null)
            return;
        var pool = SceneObject.Create("PoolManager").KeepAcrossScenes().Add<PoolManager>();
        pool.poolRoot = SceneObject.Create("PoolRoot", pool).Inactive().Node;
    }

    public T Spawn<T>(Template<T> template, IElement? parent = null)
        where T : class, IElement => Take(template, null, null, parent);

    public T Spawn<T>(Template<T> template, Vector3 position, IElement? parent)
        where T : class, IElement => Take(template, position, null, parent);

    public T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation, IElement? parent = null)
        where T : class, IElement => Take(template, position, rotation, parent);

    /// <summary>Takes back an instance, given by any element of its root. What the pool did not spawn is left alone.</summary>
    public void Recycle<T>(T instance)
        where T : class, IElement
    {
        if (!instancePoolMap.Remove(instance.Node, out var spawned) || !instance.IsAlive)
            return;
        instance.Node.SetParent(poolRoot);
        if (!pooledInstances.TryGetValue(spawned.Template, out var idle))
            pooledInstances[spawned.Template] = idle = [];
        idle.Enqueue(spawned.Instance);
    }

    /// <summary>Destroys the idle and the spawned instances of every template of a <typeparamref name="T"/>.</summary>
    public void Clear<T>()
        where T : class, IElement => Clear(template => template is Template<T>);

    public void Clear() => Clear(_ => true);

    protected override void OnEnable() => Scenes.ActiveChanged += ForgetDestroyed;

    protected override void OnDisable() => Scenes.ActiveChanged -= ForgetDestroyed;

    T Take<T>(Template<T> template, Vector3? position, Quaternion? rotation, IElement? parent)
        where T : class, IElement
    {
        var instance = (T?)TakeIdle(template) ?? template.Instantiate(parent);
        var node = instance.Node;
        if (position is { } at)
            node.Position = at;
        if (rotation is { } turn)
            node.Rotation = turn;
        node.SetParent(parent);
        instancePoolMap[node] = (template, instance);
        return instance;
    }

    IElement? TakeIdle(Template template)
    {
        if (pooledInstances.TryGetValue(template, out var idle))
            while (idle.TryDequeue(out var instance))
                if (instance.IsAlive)
                    return instance;
        return null;
    }

    void Clear(Predicate<Template> matches)
    {
        foreach (var (template, idle) in pooledInstances)
            if (matches(template) && pooledInstances.Remove(template))
                foreach (var instance in idle)
                    instance.DestroyObject();
        foreach (var (node, spawned) in instancePoolMap)
            if (matches(spawned.Template) && instancePoolMap.Remove(node))
                node.DestroyObject();
    }

    /// <summary>An instance that was out when its scene ended never comes back.</summary>
    void ForgetDestroyed(Scene previous, Scene next)
    {
        foreach (var node in instancePoolMap.Keys)
            if (!node.IsAlive)
                instancePoolMap.Remove(node);
    }
}
