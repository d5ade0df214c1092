/*
 * Each call makes one change to a node and returns that same node under its own static type, so
 * calls chain without casts. WhenShown and WhenHidden go through With, attaching a small component
 * that relays the show or hide callback.
 */
namespace Emberlane.Engine;

/// <summary>Setters that give the node back, so that a tree can be written as one expression.</summary>
public static class NodeExtensions
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        public T At(float x, float y, float z = 0)
        {
            node.Position = new Vector3(x, y, z);
            return node;
        }

        public T With(Component component)
        {
            node.Attach(component);
            return node;
        }

        // Children are added in the order given, which becomes their drawing order; one that
        // already has a parent is moved here.
        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public T WhenShown(Action call) => node.With(new Visibility(call, null));

        public T WhenHidden(Action call) => node.With(new Visibility(null, call));
    }

    sealed class Visibility(Action? shown, Action? hidden) : Component
    {
        protected override void OnShow() => shown?.Invoke();

        protected override void OnHide() => hidden?.Invoke();
    }
}
