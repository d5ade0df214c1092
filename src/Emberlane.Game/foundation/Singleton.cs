namespace Emberlane.Game;

/// <summary>A component of which a scene holds one.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T instance =>
        App.Scene.Find<T>() ?? throw new InvalidOperationException($"{App.Scene.Name} holds no {typeof(T).Name}.");
}
