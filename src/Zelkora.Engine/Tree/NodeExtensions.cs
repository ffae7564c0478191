namespace Zelkora.Engine;

/// <summary>Lets a tree be written as one expression, where an initializer cannot both set properties and add children.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : Node
    {
        public T With(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                node.Add(child);

            return node;
        }

        public T Named(string name) => node.Set(n => n.Name = name);

        public T Sized(float? width, float? height) => node.Set(n => (n.Width, n.Height) = (width, height));

        /// <summary>Aligns the node in its parent and shifts it from there, X towards the end and Y downwards.</summary>
        public T At(Align align, float x = 0, float y = 0) => node.Set(n => (n.Align, n.Position) = (align, new Vector2(x, y)));

        /// <summary>Like <c>At</c>, but over the parent's whole box and without taking room in it.</summary>
        public T Pinned(Align align, float x = 0, float y = 0) => node.At(align, x, y).Set(n => n.Floating = true);

        public T Spaced(Insets margin) => node.Set(n => n.Margin = margin);

        public T Growing(float share = 1) => node.Set(n => n.Grow = share);

        public T Hidden() => node.Set(n => n.Visible = false);

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
