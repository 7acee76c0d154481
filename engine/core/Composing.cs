namespace Cardmeadow.Engine;

/// <summary>Setters that return what they were given, so that a tree is written as one nested expression.</summary>
public static class Composing
{
    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Adds children, in drawing order.</summary>
        public T Holding(params IEnumerable<IElement> children)
        {
            foreach (var child in children)
                child.Node.SetParent(element, keepWorldPose: false);
            return element;
        }

        /// <summary>Adds components to the same object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                element.Node.Object.Add(component);
            return element;
        }

        /// <summary>Sets anything else in passing.</summary>
        public T Set(Action<T> change)
        {
            change(element);
            return element;
        }

        public T Named(string name)
        {
            element.Node.Object.Label = name;
            return element;
        }

        public T Tagged(string tag)
        {
            element.Node.Object.Tag = tag;
            return element;
        }

        public T Inactive()
        {
            element.SetActive(false);
            return element;
        }

        /// <summary>Places it relative to the parent's centre, with y upwards.</summary>
        public T At(float x, float y, float z = 0)
        {
            element.Node.Offset = new(x, y, z);
            return element;
        }

        /// <summary>Places it relative to a point of the parent's rectangle, such as <see cref="Anchor.TopRight"/>.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            element.Node.Anchors = new(anchor, anchor);
            return element.At(x, y);
        }

        public T Pivoted(Vector2 pivot)
        {
            element.Node.Pivot = pivot;
            return element;
        }

        public T Sized(float width, float height)
        {
            element.Node.Size = new(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Makes it fill the parent's rectangle, less a margin all round.</summary>
        public T Stretched(float margin = 0) => element.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            element.Node.Anchors = new(Vector2.Zero, Vector2.One);
            element.Node.ExtraSize = new(-left - right, -top - bottom);
            return element.At((left - right) / 2, (bottom - top) / 2);
        }

        public T Scaled(float scale)
        {
            element.Node.LocalScale = new(scale);
            return element;
        }

        /// <summary>Turns it about the viewing axis, in degrees anticlockwise.</summary>
        public T Turned(float degrees)
        {
            element.Node.Angle = degrees;
            return element;
        }
    }
}
