namespace Skyneck.Engine;

/// <summary>Lets a recipe build an object in one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Adopt(child);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Places it in the world, relative to its parent.</summary>
        public T At(float x, float y)
        {
            node.LocalPosition = new(x, y);
            return node;
        }

        public T Off()
        {
            node.SwitchOff();
            return node;
        }
    }
}
