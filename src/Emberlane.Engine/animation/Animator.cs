namespace Emberlane.Engine;

/// <summary>Plays a graph on the nodes below its own. Hiding it returns it to the first state and keeps the parameters.</summary>
public sealed partial class Animator(AnimationGraph graph) : Component
{
    readonly Dictionary<string, double> parameters = [];
    readonly Dictionary<string, Action<ClipEvent>> handlers = [];

    public AnimationGraph Graph => graph;

    /// <summary>The name of the state that is playing.</summary>
    public string State => state.Name;

    /// <summary>Multiplies the speed of every clip. At 0 the animator fires no event and takes no transition.</summary>
    public float Speed { get; set; } = 1;

    public int GetInt(string name) => (int)parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetInt(string name, int value) => parameters[name] = value;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>Adds a handler for the clip events of a name. An event that has none is passed over.</summary>
    public void On(string name, Action handler) => Listen(name, _ => handler());

    public void On(string name, Action<int> handler) => Listen(name, call => handler((int)call.Number));

    public void On(string name, Action<float> handler) => Listen(name, call => handler((float)call.Number));

    public void On(string name, Action<string> handler) => Listen(name, call => handler(call.Text));

    /// <summary>Starts a state from its beginning, even the one that is playing.</summary>
    public void Play(string name, double fadeSeconds = 0) => Enter(graph[name], fadeSeconds);

    /// <summary>Forgets the parameters and returns to the first state. The handlers stay.</summary>
    public void Reset()
    {
        parameters.Clear();
        Rewind();
    }

    /// <summary>Shows one moment of a state's clip, from 0 to 1, for a still picture. It needs no running game.</summary>
    public void Pose(string name, double at) => CurrentRig().Pose(graph[name].Clip, at);

    protected override void OnHide() => Rewind();

    void Rewind() => Enter(graph.States[0], fadeSeconds: 0);

    void Listen(string name, Action<ClipEvent> handler) => handlers[name] = handlers.GetValueOrDefault(name) + handler;
}
