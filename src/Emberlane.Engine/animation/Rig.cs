/*
 * Finds a model's joints by name, then poses them in two passes: Pose first adds up the samples of
 * a clip's tracks in each joint, and only then moves the nodes.
 */
namespace Emberlane.Engine;

/// <summary>The joints of one model. The model's own node is never one: that belongs to the game.</summary>
sealed class Rig
{
    readonly Dictionary<string, Joint> joints = [];

    public Rig(Node model, IEnumerable<string> jointNames)
    {
        var names = jointNames.ToHashSet();
        // Of several nodes with one name, the first found becomes the joint; a name without a node
        // is dropped.
        foreach (var node in model.Descendants().Skip(1).Where(node => names.Contains(node.Name)))
            joints.TryAdd(node.Name, new Joint(node));
    }

    public bool HasLostJoints
    {
        get
        {
            foreach (var joint in joints.Values)
            {
                if (joint.IsDestroyed)
                    return true;
            }
            return false;
        }
    }

    public void Hold()
    {
        foreach (var joint in joints.Values)
            joint.Hold();
    }

    public void Pose(Clip clip, double at, float weight = 1)
    {
        var moment = (float)Math.Clamp(at, 0, 1);
        foreach (var track in clip.Tracks)
        {
            if (joints.TryGetValue(track.Joint, out var joint))
                joint.Add(track.Channel, track.Sample(moment));
        }
        // Joints without a track are applied too, which brings them back towards rest.
        Apply(weight);
    }

    public void Rest() => Apply(weight: 1);

    void Apply(float weight)
    {
        foreach (var joint in joints.Values)
            joint.Apply(weight);
    }
}
