/*
 * Each setter changes the node behind the value at once and returns that value as its own type, so
 * a chain begun on a component still ends as that component. Templates usually chain before the
 * tree joins a scene, and then nothing wakes until it does.
 */
namespace Haversack.Engine.Scenes;

/// <summary>Chainable setters with which templates write a tree as one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T self)
        where T : IHasNode
    {
        public T Named(string name)
        {
            self.Node.Name = name;
            return self;
        }

        /// <summary>Hands out a reference from the middle of a tree.</summary>
        public T As(out T reference) => reference = self;

        // Returns the holder, not the component. On an active node the component wakes inside this
        // call.
        public T With(Component component)
        {
            self.Node.Add(component);
            return self;
        }

        public T Holding(params ReadOnlySpan<IHasNode> children)
        {
            // Children join in the order given; one already under this node keeps its place.
            foreach (var child in children)
                child.Node.SetParent(self);
            return self;
        }

        public T Under(IHasNode parent)
        {
            self.Node.SetParent(parent);
            return self;
        }

        public T Offset(float x, float y)
        {
            self.Node.Position = new Vector2(x, y);
            return self;
        }

        public T Scaled(float scale) => self.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            self.Node.Scale = new Vector2(x, y);
            return self;
        }

        public T Turned(float degrees)
        {
            self.Node.Rotation = degrees;
            return self;
        }

        public T Faded(float alpha)
        {
            self.Node.Alpha = alpha;
            return self;
        }

        // Called before the tree joins a scene, this keeps the node and its subtree asleep after
        // the rest wakes.
        public T Inactive()
        {
            self.Node.SetActive(false);
            return self;
        }
    }

    /// <summary>Puts a component on a new node of its own.</summary>
    public static T OnNode<T>(this T component, string name = "")
        where T : Component => new Node(name).Add(component);
}
