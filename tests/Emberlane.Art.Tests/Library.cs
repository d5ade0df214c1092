/*
 * Loads art by path, failing the test on null, and finds the paths of a kind by trying to load
 * each path as that kind.
 */
namespace Emberlane.Art.Tests;

/// <summary>The art library's contents, by kind.</summary>
static class Library
{
    public static T Load<T>(string path)
        where T : class => Assert.IsType<T>(new ArtLibrary().Load<T>(path));

    public static IEnumerable<string> PathsOf<T>()
        where T : class => ArtLibrary.Paths.Where(path => new ArtLibrary().Load<T>(path) is not null).Order();
}
