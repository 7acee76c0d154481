namespace Cardmeadow.Engine;

/// <summary>An object, its node or one of its components: any of the three stands for the object.</summary>
public interface IElement
{
    Node Node { get; }

    /// <summary>False once it has been destroyed.</summary>
    bool IsAlive { get; }
}

/// <summary>What can be asked of an object through any of its elements.</summary>
public static class ElementExtensions
{
    extension(IElement element)
    {
        public string Name
        {
            get => element.Node.Object.Label;
            set => element.Node.Object.Label = value;
        }

        /// <summary>The object's own switch.</summary>
        public bool IsActiveSelf => element.Node.Object.Switch;

        /// <summary>Whether the object is in a scene, with its own switch and all those above it on.</summary>
        public bool IsActive => element.Node.Object.ActiveInScene;

        public void SetActive(bool active) => element.Node.Object.Switch = active;

        /// <summary>Destroys the object and all below it, at the end of the frame.</summary>
        public void DestroyObject() => Lifecycle.DestroyLater(element.Node.Object);
    }

    /// <summary>The object's first component of that type, or null.</summary>
    public static T? Get<T>(this IElement element)
        where T : class
    {
        foreach (var component in element.Node.Object.Components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The nearest component of that type on the object or above it.</summary>
    public static T? GetInParents<T>(this IElement element)
        where T : class => element.Get<T>() ?? element.Node.Parent?.GetInParents<T>();

    /// <summary>Every component of that type on the object and below it, inactive ones too, in tree order.</summary>
    public static IEnumerable<T> GetAll<T>(this IElement element)
        where T : class => element.Node.Tree().SelectMany(node => node.Object.Components.OfType<T>());

    /// <summary>The element, or null if it has been destroyed: <c>Instance.OrNull()?.Close()</c>.</summary>
    public static T? OrNull<T>(this T? element)
        where T : class, IElement => element is { IsAlive: true } ? element : null;
}
