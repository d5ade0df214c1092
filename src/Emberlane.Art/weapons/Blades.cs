/*
 * Builds the sword and the sabre on a common hilt. Each method first calls Hilt, which makes the
 * grip and returns a builder at the guard, and then places blade, runes and ornaments from there.
 * The smith's grade decides the shape and the extras, and its size stretches the blade but not the
 * hilt.
 */
namespace Emberlane.Art;

/// <summary>The weapons that are mostly blade.</summary>
static class Blades
{
    public static void Sword(MeshBuilder weapon, Smith smith)
    {
        var guard = Hilt(weapon, smith);
        foreach (var side in guard.BothSides())
            smith.Ornament(side);

        // Length grows half as much as width: a size of 1.4 makes the blade 1.4 times as wide but
        // 1.2 times as long.
        var blade = guard.Scaled(smith.Size, smith.Size * 0.5f + 0.5f, 1);
        // From grade 3 the blade gains a flare at 0.2 and a waist at 0.28. Both outlines close
        // with a width of 0.
        if (smith.Grade < 3)
            smith.Blade(blade, (0, 0, 0.085f), (0, 0.86f, 0.095f), (0, 1.05f, 0));
        else
            smith.Blade(blade, (0, 0, 0.07f), (0, 0.2f, 0.125f), (0, 0.28f, 0.08f), (0, 0.84f, 0.115f), (0, 1.1f, 0));
        smith.Runes(blade.At(0, 0.3f, 0), 0.6f);
    }

    /// <summary>A curved blade that widens towards its tip.</summary>
    public static void Sabre(MeshBuilder weapon, Smith smith)
    {
        var guard = Hilt(weapon, smith);
        guard.Scaled(1, 1, 0.7f).Cylinder(0.14f, 0.04f, smith.Theme.Trim);
        if (smith.Grade >= 1)
            smith.Ornament(guard.Turned(roll: -25));

        var blade = guard.Scaled(smith.Size, smith.Size * 0.5f + 0.5f, 1);
        // Grows from 0.08 at grade 0 to 0.116 at grade 3, always wider than the 0.07 below it.
        var belly = 0.08f + smith.Grade * 0.012f;
        smith.Blade(
            blade,
            (0, 0, 0.06f),
            (0.02f, 0.3f, 0.07f),
            (0, 0.62f, belly),
            (-0.06f, 0.86f, belly),
            (-0.24f, 1.1f, 0)
        );
        smith.Runes(blade.At(0.01f, 0.24f, 0), 0.52f);
        if (smith.Grade >= 3)
            smith.Ornament(blade.At(-0.04f, 0.5f, 0).Mirrored().Scaled(0.55f));
    }

    /// <summary>Builds the grip, and gives the place where the blade starts.</summary>
    static MeshBuilder Hilt(MeshBuilder weapon, Smith smith)
    {
        // This is also where the haft ends, so the two values of 0.16 belong together.
        var guard = weapon.At(0, 0.16f, 0);
        smith.Haft(weapon, -0.17f, 0.16f);
        smith.Collar(guard);
        smith.Gem(guard.At(0, 0.03f, 0), 0.06f);
        return guard;
    }
}
