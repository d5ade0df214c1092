namespace Emberlane.Art;

/// <summary>A pleated cape in two lengths, so that it can billow.</summary>
static class KnightCape
{
    /// <summary>How far below the neck the two lengths meet.</summary>
    public const float Fold = 0.42f;

    const float Hem = 0.86f;
    const int Pleats = 6;

    public static void Upper(MeshBuilder neck, Outfit outfit)
    {
        var cloth = neck.Glowing(0.15f);
        cloth.Sheet(Row(0), Row(Fold + 0.05f), outfit.Cape);
        KnightBody.Emblem(cloth.At(0, -0.3f, -0.075f).Turned(180, -8).Scaled(0.85f), outfit.Trim);
    }

    public static void Lower(MeshBuilder fold, Outfit outfit)
    {
        var cloth = fold.At(0, Fold, 0.006f).Glowing(0.15f);
        cloth.Sheet(Row(Fold - 0.06f), Row(Hem - 0.07f), outfit.Cape);
        cloth.Sheet(Row(Hem - 0.07f), Row(Hem), outfit.Trim);
    }

    /// <summary>The points across the cape at a distance below the neck: wider and more deeply pleated further down.</summary>
    public static Vector3[] Row(float drop) =>
        [
            .. Enumerable
                .Range(0, Pleats + 1)
                .Select(i =>
                {
                    var across = 2f * i / Pleats - 1;
                    var depth = 0.1f * across * across - 0.03f - i % 2 * drop * 0.11f;
                    return new Vector3(across * (0.23f + drop * 0.27f), -drop, depth);
                }),
        ];
}
