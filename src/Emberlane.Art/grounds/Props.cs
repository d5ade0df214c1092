/*
 * Draws plants, rocks and small furniture as extension methods on `MeshBuilder`. Each method adds
 * its shapes to the builder it is called on and returns nothing. Calls such as `At`, `Turned` and
 * `Scaled` give a builder for one part, and they apply in the order written, so swapping them
 * moves the part. Some props are made from others, as a palm is from `Fronds` and a stump from
 * `Trunk`. Where shapes vary, the chance comes from the builder's own `Random`.
 */
namespace Emberlane.Art;

/// <summary>Plants and stones that grounds share, each in its own colours. All stand on the origin.</summary>
public static class Props
{
    extension(MeshBuilder at)
    {
        public void Pine(Color needles, Color bark)
        {
            at.Trunk(0.2f, 0.9f, bark);
            // Each cone starts 0.68 above the last but is over 1 tall: the first spans y 0.65 to
            // 2.05 and the next starts at 1.33. The overlap hides the lower tips, and 25 degrees
            // more a tier keeps the seven sides from lining up.
            for (var tier = 0; tier < 4; tier++)
            {
                at.At(0, 0.65f + tier * 0.68f, 0)
                    .Turned(tier * 25)
                    .Rough(0.04f)
                    .Mottled(0.04f)
                    .Cone(1.2f - tier * 0.24f, 1.4f - tier * 0.08f, needles.Lighter(tier * 0.035f), sides: 7);
            }
        }

        public void LeafyTree(Color leaves, Color bark)
        {
            at.Trunk(0.19f, 1.6f, bark);
            var crown = at.Rough(0.09f).Mottled();
            // Reaches down to 2.2 - 0.95 = 1.25, so the trunk's top at 1.6 is hidden inside.
            crown.At(0, 2.2f, 0).Ball(new Vector3(1.05f, 0.95f, 1.05f), leaves, sides: 7);
            crown.At(0.7f, 1.7f, 0.2f).Ball(0.6f, leaves.Darker(0.06f), sides: 6);
            crown.At(-0.55f, 1.8f, -0.45f).Ball(0.55f, leaves.Lighter(0.08f), sides: 6);
        }

        public void DeadTree(Color bark)
        {
            var wood = at.Mottled();
            wood.Lathe([(0.42f, -0.2f), (0.22f, 0.4f), (0.17f, 1.3f)], bark, sides: 5);
            wood.Limb(new(0, 1.25f, 0), new(0.25f, 3, 0.1f), 0.17f, 0, bark, sides: 4);
            foreach (var side in wood.Around(3))
            {
                // The branch starts 0.7 below its elbow and runs 0.7 out, so it climbs at 45
                // degrees whatever height is drawn. Both twigs start at the elbow, no thicker than
                // the branch's end of 0.08.
                var elbow = new Vector3(0, at.Random.Between(1.4f, 2.1f), 0.7f);
                side.Limb(new(0, elbow.Y - 0.7f, 0), elbow, 0.12f, 0.08f, bark, sides: 4);
                side.Limb(elbow, elbow + new Vector3(0.25f, 0.8f, 0.1f), 0.08f, 0, bark, sides: 3);
                side.Limb(elbow, elbow + new Vector3(-0.2f, 0.1f, 0.5f), 0.07f, 0, bark, sides: 3);
            }
        }

        /// <summary>Leaves that arch out from the origin: a fern, or the crown of a palm.</summary>
        public void Fronds(int count, float length, Color leaves)
        {
            foreach (var side in at.Scaled(length).Mottled().Glowing(0.3f).Around(count))
            {
                // The two edges share the root and this tip, so a frond is widest in the middle,
                // at 0.34 of its length. The scale above makes 1 here equal to `length`.
                var tip = new Vector3(0, at.Random.Between(0.1f, 0.4f), 1);
                side.Sheet(
                    [Vector3.Zero, new(-0.17f, 0.42f, 0.5f), tip],
                    [Vector3.Zero, new(0.17f, 0.42f, 0.5f), tip],
                    leaves
                );
            }
        }

        public void Palm(Color leaves, Color bark)
        {
            Vector3[] spine = [new(0, -0.2f, 0), new(0.1f, 0.9f, 0), new(0.35f, 1.8f, 0), new(0.75f, 2.6f, 0)];
            // Each limb widens from 0.13 to 0.18 and the next starts at 0.13 again, which leaves a
            // ring at each joint.
            for (var i = 1; i < spine.Length; i++)
                at.Mottled().Limb(spine[i - 1], spine[i], 0.13f, 0.18f, bark, sides: 5);
            var crown = at.At(spine[^1]);
            crown.Fronds(5, 1.1f, leaves.Lighter(0.12f));
            // Flattened so that it spreads below the first ring: the middle of a frond rises 0.42
            // * 1.55 * 0.35 = 0.23 here, against 0.42 * 1.1 = 0.46 there.
            crown.Turned(30).Scaled(1, 0.35f, 1).Fronds(6, 1.55f, leaves);
            crown.At(0.15f, -0.1f, 0.12f).Ball(0.16f, bark.Darker(0.3f), sides: 4);
        }

        /// <summary>A fallen leaf or petal.</summary>
        public void Leaf(Color color) =>
            at.At(0, 0.04f, 0)
                .Quad(new(0, 0, -0.13f), new(-0.08f, 0.02f, 0), new(0, 0, 0.15f), new(0.08f, 0, 0), color);

        /// <summary>A mushroom as tall as a man, with a spotted cap.</summary>
        public void GiantMushroom(Color cap, Color stem)
        {
            at.Glowing(0.3f).Lathe([(0.24f, -0.1f), (0.13f, 0.6f), (0.17f, 1.15f)], stem, sides: 5);
            var head = at.At(0, 1.1f, 0).Turned(roll: 8).Glowing(0.65f).Mottled();
            head.Dome(0.75f, 0.48f, cap);
            // The spots are placed from `head`, not `at`, so they tilt with the cap.
            foreach (var side in head.Around(4))
                side.At(0, 0.33f, 0.42f).Turned(pitch: 35).Cone(0.13f, 0.07f, cap.Lighter(0.7f), sides: 5);
        }

        /// <summary>The ribs of a great beast, along z.</summary>
        public void Ribs(Color bone)
        {
            for (var i = -2; i <= 2; i++)
            {
                // The middle ribs are full size and the outermost 1 - 0.06 * 4 = 0.76. `At` comes
                // before `Scaled`, so the spacing stays 0.55.
                foreach (var side in at.At(0, 0, i * 0.55f).Scaled(1 - 0.06f * i * i).BothSides())
                    side.Tube([new(0.8f, -0.2f, 0), new(0.95f, 0.8f, 0), new(0.25f, 1.6f, 0)], 0.13f, 0.04f, bone, 4);
            }
        }

        public void Skull(Color bone)
        {
            at.At(0, 0.17f, 0).Ball(0.17f, bone, sides: 6);
            at.At(0, 0.05f, 0.08f).Box(0.17f, 0.1f, 0.14f, bone);
            foreach (var side in at.BothSides())
                side.At(0.065f, 0.18f, 0.125f).Box(0.07f, 0.07f, 0.05f, bone.Darker(0.8f));
        }

        public void Barrel(Color wood)
        {
            at.Mottled().Lathe([(0.26f, 0), (0.33f, 0.35f), (0.26f, 0.7f)], wood, sides: 7);
            // At y 0.14 the barrel's radius is 0.26 + 0.07 * 0.14 / 0.35 = 0.288, so a hoop of
            // 0.31 stands out by 0.02. It needs the same seven sides to follow the wood.
            at.Band((0.31f, 0.14f), (0.325f, 0.21f), wood.Darker(0.55f), wood.Darker(0.55f), sides: 7);
            at.Band((0.325f, 0.49f), (0.31f, 0.56f), wood.Darker(0.55f), wood.Darker(0.55f), sides: 7);
        }

        /// <summary>A swallow-tailed banner on a pole, facing +x.</summary>
        public void Banner(Color cloth, Color trim, Color pole)
        {
            at.Cylinder(0.05f, 2.7f, pole, sides: 4);
            at.At(0, 2.7f, 0).Cone(0.09f, 0.25f, trim, sides: 4);
            var flag = at.At(0.07f, 2.5f, 0).Turned(90);
            flag.Box(0.9f, 0.07f, 0.07f, trim);
            flag.Extrude([(-0.36f, 0), (0.36f, 0), (0.36f, -1.4f), (0, -1.1f), (-0.36f, -1.4f)], 0.03f, cloth);
            flag.At(0, -0.52f, 0).Turned(roll: 45).Box(0.27f, 0.27f, 0.05f, trim);
        }

        // The foot is 0.2 below the floor, so uneven ground shows no gap under it.
        public void Trunk(float radius, float height, Color bark) =>
            at.Mottled().Lathe([(radius * 1.6f, -0.2f), (radius, 0.25f), (radius * 0.8f, height)], bark, sides: 5);

        public void Stump(Color bark, Color wood)
        {
            at.Trunk(0.3f, 0.42f, bark);
            // The trunk narrows to 0.3 * 0.8 = 0.24, so a disc of 0.2 leaves a rim of bark.
            at.At(0, 0.42f, 0).Cylinder(0.2f, 0.015f, wood, sides: 5);
        }

        public void Bush(Color leaves)
        {
            var bush = at.Rough(0.05f).Mottled();
            bush.At(0, 0.25f, 0).Ball(new Vector3(0.5f, 0.42f, 0.5f), leaves, sides: 6);
            bush.At(0.45f, 0.15f, 0.1f).Ball(0.32f, leaves.Lighter(0.08f), sides: 5);
        }

        // The centre is at 0.3 of the radius and the half height is 0.75, so the bottom lies 0.45
        // of a radius deep and the rock looks settled.
        public void Rock(float radius, Color stone) =>
            at.At(0, radius * 0.3f, 0)
                .Rough(radius * 0.16f)
                .Mottled()
                .Ball(new Vector3(1, 0.75f, 0.85f) * radius, stone, sides: radius < 0.2f ? 5 : 6);

        public void Tuft(Color grass)
        {
            foreach (var blade in at.Blended(grass.Lighter(0.22f), Vector3.Zero, new(0, 0.35f, 0)).Around(4))
            {
                var tip = new Vector3(0, at.Random.Between(0.2f, 0.38f), at.Random.Between(0.08f, 0.22f));
                blade.Glowing(0.5f).Sheet([new(-0.05f, 0, 0.04f), tip], [new(0.05f, 0, 0.04f), tip], grass);
            }
        }

        public void Flower(Color petals, Color heart, Color stalk)
        {
            at.Glowing(0.5f).Cone(0.025f, 0.26f, stalk, sides: 3);
            // Tilted before the petals are set round it, so that the whole flower leans as one.
            var head = at.At(0, 0.24f, 0).Turned(pitch: 15).Glowing(0.4f);
            foreach (var petal in head.Around(5))
                petal.Quad(
                    Vector3.Zero,
                    new(-0.045f, 0.02f, 0.08f),
                    new(0, 0.02f, 0.12f),
                    new(0.045f, 0.02f, 0.08f),
                    petals
                );
            head.At(0, 0.01f, 0).Cone(0.04f, 0.035f, heart, sides: 4);
        }

        public void Toadstool(Color cap, Color stem)
        {
            at.Cylinder(0.05f, 0.16f, stem, sides: 4);
            at.At(0, 0.14f, 0).Dome(0.16f, 0.12f, cap, sides: 6);
        }

        /// <summary>Three posts and two rails, along z.</summary>
        public void Fence(Color wood)
        {
            var rough = at.Mottled().Rough(0.012f);
            for (var post = -1; post <= 1; post++)
                rough
                    .At(0, 0.35f, post * 1.1f)
                    .Turned(roll: at.Random.Spread(5))
                    .Box(0.15f, 0.85f, 0.15f, wood, taper: 0.85f);
            // The rails span x 0.065 to 0.115 and the posts' faces are at 0.075, so they bite
            // slightly into the +x side, which the camera sees.
            foreach (var height in (float[])[0.28f, 0.58f])
                rough
                    .At(0.09f, height, 0)
                    .Turned(pitch: at.Random.Spread(2))
                    .Box(0.05f, 0.12f, 2.6f, wood.Lighter(0.12f));
        }
    }
}
