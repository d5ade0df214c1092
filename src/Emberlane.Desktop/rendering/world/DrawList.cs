using System.Runtime.InteropServices;

namespace Emberlane.Desktop;

/// <summary>A mesh as it is to be drawn, placed relative to the camera.</summary>
readonly record struct DrawItem(MeshNode Node, Matrix4x4 Matrix, Bounds Bounds, Color Tint, Color Flash, float Order)
{
    public bool IsSolid => Node.Surface == Surface.Lit && Tint.A >= 1;

    /// <summary>A mirroring transform turns the triangles' fronts inwards.</summary>
    public bool IsMirrored => Matrix.GetDeterminant() < 0;
}

/// <summary>The active meshes of a stage: the solid ones from near to far, then the rest from far to near.</summary>
sealed class DrawList
{
    readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Gather(Stage stage)
    {
        items.Clear();
        var toCamera = Matrix4x4.CreateTranslation(-stage.Camera.WorldPosition);
        foreach (var child in stage.Children)
            Visit(child, toCamera, Color.White, Color.Clear);
        items.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    void Visit(Node node, in Matrix4x4 parent, Color tint, Color flash)
    {
        if (node is Model model)
            (tint, flash) = (tint * model.Tint, model.Flash.A > flash.A ? model.Flash : flash);
        if (!node.Active || tint.A <= 0)
            return;

        // The lag is added once the camera's position is taken off, or far down the lane it would be rounded away.
        var matrix = node.LocalMatrix * parent;
        matrix.Translation += Vector3.TransformNormal(node.Lag, parent);
        if (node is MeshNode shown && matrix.GetDeterminant() != 0)
        {
            var item = new DrawItem(shown, matrix, shown.Mesh.Bounds.Transform(matrix), tint, flash, 0);
            var nearness = 1 / (1 + item.Bounds.Center.Length());
            items.Add(item with { Order = item.IsSolid ? -nearness : nearness });
        }
        foreach (var child in node.Children)
            Visit(child, matrix, tint, flash);
    }
}
