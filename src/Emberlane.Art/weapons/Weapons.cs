namespace Emberlane.Art;

/// <summary>Every kind of weapon in every theme. A weapon is held at the origin and points up, with its edge to +x.</summary>
static class Weapons
{
    static readonly (string Name, Action<MeshBuilder, Smith> Forge)[] Kinds =
    [
        ("sword", Blades.Sword),
        ("blade", Blades.Sabre),
        ("axe", Hafted.Axe),
        ("mace", Hafted.Mace),
        ("spear", Hafted.Spear),
    ];

    public static IEnumerable<Asset> All() =>
        from kind in Kinds
        from theme in Theme.All
        let mesh = new Lazy<Mesh>(() => MeshBuilder.Make(weapon => kind.Forge(weapon, new Smith(theme))))
        select new Asset(
            $"weapons/{kind.Name}-{theme.Grade}-{theme.Name}",
            new Template(() => new MeshNode(mesh.Value))
        );
}
