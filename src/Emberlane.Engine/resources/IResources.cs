namespace Emberlane.Engine;

/// <summary>Finds art and content by path.</summary>
public interface IResources
{
    /// <summary>
    /// The <see cref="Picture"/>, <see cref="Sound"/>, <see cref="Template"/> or text at a path, or null when there is
    /// nothing of that kind.
    /// </summary>
    T? Load<T>(string path)
        where T : class;
}
