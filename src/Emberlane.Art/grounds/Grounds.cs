namespace Emberlane.Art;

/// <summary>The scenery of the hunting grounds.</summary>
static class Grounds
{
    public static IEnumerable<Asset> All() => [new("maps/meadow", Meadow.Template)];
}
