/*
 * Builds the dais from stacked rings, each starting at or below the top of the last so that no gap
 * shows, and ending at height 0 where the hero stands.
 */
namespace Emberlane.Art;

/// <summary>The round dais on which a hero is shown. Its top is at the origin.</summary>
static class Pedestal
{
    const int Sides = 16;

    static readonly Color Stone = Color.Hex(0x6672A8);
    /// <summary>
    /// Built once, on first use, and shared by the nodes of every pedestal.
    /// </summary>
    static readonly Lazy<Mesh> Shape = new(() => MeshBuilder.Make(Build));

    public static Asset Asset => new("heroes/pedestal", new Template(() => new MeshNode(Shape.Value)));

    static void Build(MeshBuilder dais)
    {
        dais.Mottled().Lathe([(1.22f, -0.36f), (1.22f, -0.27f), (1.15f, -0.22f)], Stone.Darker(0.3f), Sides);
        dais.Mottled().Lathe([(1, -0.22f), (1, -0.06f)], Stone.Darker(0.12f), Sides);
        dais.Lathe([(1.06f, -0.07f), (1.06f, -0.03f), (1.02f, -0.01f)], Pigment.Gold, Sides);
        dais.Lathe([(0.94f, -0.01f), (0.93f, 0)], Stone, Sides);
        foreach (var side in dais.Around(Sides / 2))
            side.At(0, -0.145f, 1).Glowing().Ball(0.055f, Color.Hex(0xFF9A3C), 4);
    }
}
