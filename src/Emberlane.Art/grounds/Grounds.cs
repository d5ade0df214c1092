/*
 * Pairs each asset path under `maps/` with the template of one ground. Listing a ground such as
 * `Meadow` plants nothing yet, because `Ground.Template` puts that off until the template is baked
 * or first shown.
 */
namespace Emberlane.Art;

/// <summary>The scenery of the hunting grounds.</summary>
static class Grounds
{
    /// <summary>
    /// The assets are made anew on each call, while a get-only `Template` such as `Meadow.Template`
    /// stays the same object.
    /// </summary>
    public static IEnumerable<Asset> All() =>
        [
            new("maps/meadow", Meadow.Template),
            new("maps/autumn-wood", AutumnWood.Template),
            new("maps/swamp", Swamp.Template),
            new("maps/coast", Coast.Template),
            new("maps/desert", Desert.Template),
            new("maps/ruins", Ruins.Template),
            new("maps/cave", Cave.Template),
            new("maps/bamboo-grove", BambooGrove.Template),
            new("maps/snow", Snowfield.Template),
            new("maps/graveyard", Graveyard.Template),
            new("maps/canyon", Canyon.Template),
            new("maps/crystal-cavern", CrystalCavern.Template),
            new("maps/volcano", Volcano.Template),
            new("maps/sky-isles", SkyIsles.Template),
            new("maps/demon-fortress", DemonFortress.Template),
            new("maps/ember-abyss", EmberAbyss.Template),
        ];
}
