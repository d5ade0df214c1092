using System.Text;
using Emberlane.Desktop;

namespace Emberlane.Game.Tests;

/// <summary>A game without a scene, current until disposed, over the real resources with some texts replaced.</summary>
public sealed class ContentHost : IDisposable, IResources, ILog, ITextMeasurer
{
    readonly GameResources real = new();
    readonly App.Scope scope;

    public ContentHost() =>
        scope = new App(
            new Platform
            {
                Resources = this,
                Log = this,
                TextMeasurer = this,
            },
            new Dictionary<string, SceneContents>()
        ).Enter();

    /// <summary>Texts by resource path; null takes the resource away.</summary>
    public Dictionary<string, string?> Replaced { get; } = [];

    public List<string> Errors { get; } = [];

    public void Dispose() => scope.Dispose();

    T? IResources.Load<T>(string path)
        where T : class => Replaced.TryGetValue(path, out var text) ? text as T : real.Load<T>(path);

    void ILog.Info(string message) { }

    void ILog.Warning(string message) { }

    void ILog.Error(string message, Exception? exception) => Errors.Add(message);

    float ITextMeasurer.Advance(Rune character, bool bold) => 1;

    bool ITextMeasurer.HasGlyph(Rune character) => true;
}
