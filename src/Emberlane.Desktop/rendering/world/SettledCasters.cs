namespace Emberlane.Desktop;

/// <summary>
/// Tells which casters have stood still in the world for a while, so that their shadows can be kept from one view to
/// the next. Placements are compared in the world, since the items are placed relative to a camera that may move.
/// </summary>
sealed class SettledCasters
{
    /// <summary>Views that a caster must keep its place, mesh and shape for before it counts as settled.</summary>
    const int StillViews = 30;

    /// <summary>A caster whose world place moved by less than this has not moved, in world units.</summary>
    const double Tolerance = 1e-4;

    readonly Dictionary<MeshNode, Track> tracks = [];
    long views;

    /// <summary>Notes where a caster is in this view, and tells whether it has settled.</summary>
    public bool Note(in DrawItem item, Vector3 camera)
    {
        var place = new Place(item.Node.Mesh, item.Matrix, camera);
        if (!tracks.TryGetValue(item.Node, out var track) || !track.Place.Matches(place))
            track = new Track(place, views, 0);
        tracks[item.Node] = track with { LastView = views, StillFor = track.StillFor + 1 };
        return track.StillFor + 1 >= StillViews;
    }

    /// <summary>Ends a view; casters that it did not see are forgotten.</summary>
    public void EndView()
    {
        foreach (var (node, track) in tracks)
        {
            if (track.LastView != views)
                tracks.Remove(node);
        }
        views++;
    }

    readonly record struct Track(Place Place, long LastView, int StillFor);

    readonly record struct Place(Mesh Mesh, Matrix4x4 Shape, double X, double Y, double Z)
    {
        public Place(Mesh mesh, Matrix4x4 matrix, Vector3 camera)
            : this(
                mesh,
                matrix with
                {
                    Translation = Vector3.Zero,
                },
                (double)matrix.M41 + camera.X,
                (double)matrix.M42 + camera.Y,
                (double)matrix.M43 + camera.Z
            ) { }

        public bool Matches(in Place other) =>
            ReferenceEquals(Mesh, other.Mesh)
            && Shape == other.Shape
            && Math.Abs(X - other.X) < Tolerance * (1 + Math.Abs(X))
            && Math.Abs(Y - other.Y) < Tolerance * (1 + Math.Abs(Y))
            && Math.Abs(Z - other.Z) < Tolerance * (1 + Math.Abs(Z));
    }
}
