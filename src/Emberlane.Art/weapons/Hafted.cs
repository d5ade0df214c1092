/*
 * Builds axe, mace and spear, each as a head on a shaft. Every weapon starts with Shaft, which
 * makes the haft and its collars and returns a builder at the top, scaled by the smith's size.
 * Whatever is drawn from that builder grows with the size, while the shaft keeps its measures.
 * Grade adds parts step by step, and the mace also picks its form by theme.
 */
namespace Emberlane.Art;

/// <summary>The weapons that are a head on a shaft.</summary>
static class Hafted
{
    /// <summary>One bit with an ornament behind it; the top grades have two bits.</summary>
    public static void Axe(MeshBuilder weapon, Smith smith)
    {
        var head = Shaft(weapon, smith, -0.22f, 0.88f);
        head.Box(0.13f, 0.26f, 0.11f, smith.Theme.Trim);
        smith.Gem(head, 0.055f);
        Bit(head);
        // Grade 0 leaves the back bare, grades 1 to 3 put an ornament there, and from grade 4 a
        // second bit takes its place.
        if (smith.Grade >= 4)
            Bit(head.Mirrored());
        else if (smith.Grade >= 1)
            smith.Ornament(head.Mirrored());
        if (smith.Grade >= 2)
            smith.Blade(head.At(0, 0.12f, 0), (0, 0, 0.03f), (0, 0.08f, 0.055f), (0, 0.28f, 0));

        void Bit(MeshBuilder at)
        {
            var bit = smith.Polished(at);
            // The lower corner drops with the grade, from -0.2 at grade 0 to -0.28 at grade 4.
            // Body and edge both use it, so they stay joined there.
            var beard = -0.2f - smith.Grade * 0.02f;
            bit.Extrude(
                [
                    (0.04f, -0.08f),
                    (0.17f, -0.09f),
                    (0.27f, beard),
                    (0.33f, 0),
                    (0.28f, 0.2f),
                    (0.16f, 0.1f),
                    (0.04f, 0.09f),
                ],
                0.07f,
                smith.Theme.Main
            );
            // The edge shares the points at beard, (0.33, 0) and (0.28, 0.2) with the body. Change
            // them in both outlines, or a gap or an overlap appears.
            bit.Extrude(
                [
                    (0.27f, beard),
                    (0.3f, beard - 0.06f),
                    (0.39f, -0.12f),
                    (0.41f, 0.06f),
                    (0.33f, 0.26f),
                    (0.28f, 0.2f),
                    (0.33f, 0),
                ],
                0.035f,
                smith.Edge
            );
            smith.Runes(at.At(0.23f, -0.08f, 0).Scaled(0.7f, 0.7f, 1), 0.32f);
        }
    }

    /// <summary>A club, a hammer or a flanged ball, as suits the theme.</summary>
    public static void Mace(MeshBuilder weapon, Smith smith)
    {
        var head = Shaft(weapon, smith, -0.22f, 0.9f);
        var theme = smith.Theme;
        // Tested before the names, so a theme with this flourish gets the club whatever it is
        // called.
        if (theme.Flourish is Flourish.Binding)
        {
            head.Mottled().Lathe([(0.05f, -0.55f), (0.17f, 0.08f), (0.11f, 0.22f)], theme.Main, 7);
            head.Lathe([(0.155f, -0.1f), (0.17f, -0.03f)], theme.Trim, 7);
        }
        else if (theme.Name is "bronze" or "sand" or "crystal" or "storm")
        {
            smith.Polished(head).Box(0.42f, 0.24f, 0.22f, theme.Main);
            smith.Gem(head.Scaled(1, 1, 1.6f), 0.07f);
            foreach (var side in head.BothSides())
            {
                // The quarter turn stands the 0.31 side upright, so each cap juts out past the
                // hammer's 0.24 by 0.22 face.
                side.At(0.23f, 0, 0).Turned(roll: -90).Box(0.31f, 0.09f, 0.29f, theme.Trim, taper: 0.8f);
                if (smith.Grade >= 2)
                    smith.Ornament(side.At(0, 0.08f, 0).Turned(roll: 55).Scaled(0.7f));
            }
        }
        else
        {
            smith.Polished(head).Ball(0.19f, theme.Main);
            // The f matters: grade 4 glows at 0.8, where whole-number division would give 0.
            head.At(0, 0.15f, 0).Glowing(smith.Grade / 5f).Cone(0.07f, 0.2f, theme.Accent, 4);
            foreach (var flange in head.Around(smith.Grade >= 3 ? 3 : 5))
                smith.Ornament(flange.At(0.1f, 0, 0).Scaled(0.75f, 0.85f, 1));
        }
    }

    public static void Spear(MeshBuilder weapon, Smith smith)
    {
        var head = Shaft(weapon, smith, -0.5f, 1.08f);
        smith.Collar(head);
        smith.Gem(head.At(0, 0.03f, 0), 0.045f);
        smith.Blade(head, (0, 0, 0.035f), (0, 0.15f, 0.105f), (0, 0.48f, 0));
        // Starts 0.22 below the head and is 0.22 tall, so it ends where the blade begins.
        head.At(0, -0.22f, 0).Cone(0.09f, 0.22f, smith.Theme.Accent);
        // Grade 0 stops here, without ornaments.
        if (smith.Grade < 1)
            return;
        foreach (var side in head.BothSides())
            smith.Ornament(side.Turned(roll: 18).Scaled(0.7f));
    }

    /// <summary>Builds the shaft, and gives the place and the size of the head.</summary>
    static MeshBuilder Shaft(MeshBuilder weapon, Smith smith, float bottom, float top)
    {
        smith.Haft(weapon, bottom, top);
        // Whole-number division gives no collar at grade 0, one at grades 1 to 3 and two from
        // grade 4, the second at a height of 0.47.
        for (var i = 0; i < (smith.Grade + 2) / 3; i++)
            smith.Collar(weapon.At(0, 0.17f + i * 0.3f, 0));
        // Scaled only after the move, so a larger size does not lift the head off the shaft.
        return weapon.At(0, top, 0).Scaled(smith.Size);
    }
}
