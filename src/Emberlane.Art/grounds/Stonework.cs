namespace Emberlane.Art;

/// <summary>Cliffs, crystals and masonry that grounds share. All stand on the origin.</summary>
public static class Stonework
{
    extension(MeshBuilder at)
    {
        /// <summary>A flagstone or plank, low enough to walk over.</summary>
        public void Slab(float width, float length, Color color)
        {
            var slab = at.Mottled(0.03f).Scaled(width, 1, length);
            slab.Band((0.707f, 0), (0.66f, 0.025f), color.Darker(0.12f), color, sides: 4);
            slab.Band((0.66f, 0.025f), (0, 0.025f), color, color, sides: 4);
        }

        /// <summary>A flat blot on level ground: moss, a puddle, a drift.</summary>
        public void Patch(float radius, Color color) =>
            at.Scaled(1, 1, 0.7f).Band((radius, 0.008f), (0, 0.03f), color, color, sides: 7);

        /// <summary>A flat-topped tower of rock in layers, listed from the bottom up. Several make a cliff.</summary>
        public void Crag(float radius, float height, params Color[] strata)
        {
            var rock = at.Rough(radius * 0.11f).Mottled(0.035f);
            var ring = (Radius: radius * 1.15f, Y: -0.5f);
            for (var i = 0; i < strata.Length; i++)
            {
                var share = (i + 1f) / strata.Length;
                var next = (radius * (1 - 0.25f * share + at.Random.Spread(0.08f)), height * share);
                rock.Band(ring, next, strata[i], strata[i], sides: 6);
                ring = next;
            }
            rock.Band(ring, (0, height + radius * 0.1f), strata[^1], strata[^1], sides: 6);
        }

        /// <summary>A stalagmite or thorn of rock that pales towards its tip.</summary>
        public void Spire(float radius, float height, Color foot, Color tip) =>
            at.Blended(tip, Vector3.Zero, new(0, height, 0))
                .Rough(radius * 0.1f)
                .Mottled()
                .Lathe([(radius * 1.2f, -0.2f), (radius * 0.55f, height * 0.35f), (0, height)], foot, sides: 5);

        public void Crystal(float height, Color color) =>
            at.Blended(color.Lighter(0.55f), new(0, height * 0.3f, 0), new(0, height * 1.1f, 0))
                .Glowing(0.6f)
                .Mottled(0.12f)
                .Lathe([(height * 0.11f, -0.1f), (height * 0.17f, height * 0.72f), (0, height)], color, sides: 5);

        /// <summary>A tall crystal with smaller ones leaning out round it.</summary>
        public void Crystals(float height, Color color)
        {
            at.Turned(roll: at.Random.Spread(10)).Crystal(height, color);
            foreach (var side in at.Around(3))
                side.At(0, 0, height * 0.13f)
                    .Turned(pitch: at.Random.Between(22, 45))
                    .Crystal(height * at.Random.Between(0.4f, 0.65f), color);
        }

        /// <summary>A column on a plinth. One that is whole has its capital.</summary>
        public void Column(float height, Color stone, bool isWhole = true)
        {
            var worn = at.Mottled(0.04f);
            worn.At(0, 0.05f, 0).Box(0.95f, 0.5f, 0.95f, stone.Darker(0.1f));
            worn.Rough(isWhole ? 0 : 0.06f).Lathe([(0.38f, 0.3f), (0.31f, height)], stone);
            if (isWhole)
                worn.At(0, height, 0).Box(0.7f, 0.3f, 0.7f, stone.Lighter(0.1f), taper: 1.3f);
        }

        /// <summary>A wall along z whose blocks have fallen away towards its ends.</summary>
        public void BrokenWall(int blocks, Color stone)
        {
            for (var course = 0; course < Math.Min(blocks, 4); course++)
            for (var i = 0; i < blocks - course; i++)
                at.At(at.Random.Spread(0.04f), 0.15f + course * 0.42f, (i - (blocks - course - 1) / 2f) * 0.78f)
                    .Box(0.5f, 0.4f, 0.74f, stone.Darker(at.Random.Between(0, 0.14f)));
        }
    }
}
