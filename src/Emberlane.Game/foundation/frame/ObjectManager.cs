namespace Emberlane.Game;

public sealed class ObjectManager : Singleton<ObjectManager>
{
    /// <summary>Restarts whatever a node runs when it is shown.</summary>
    public void Object_Refresh(Node @object) => @object.Restart();
}
