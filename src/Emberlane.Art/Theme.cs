namespace Emberlane.Art;

/// <summary>The ornament that a theme's equipment carries.</summary>
enum Flourish
{
    Binding,
    Studs,
    Leaves,
    Fins,
    Shards,
    Fangs,
    Rays,
    Bolts,
    Flames,
}

/// <summary>A family of equipment, and the colours that its models and pictures share.</summary>
/// <param name="Grade">The grade in which it is found. The last grade takes the themes of the one before.</param>
/// <param name="Main">Blades and plates.</param>
/// <param name="Trim">Guards and rims.</param>
/// <param name="Grip">Hafts and straps.</param>
/// <param name="Accent">Gems, runes and whatever glows.</param>
sealed record Theme(string Name, int Grade, Color Main, Color Trim, Color Grip, Color Accent, Flourish Flourish)
{
    public static IReadOnlyList<Theme> All { get; } =
    [
        Of("wood", 0, 0xD9A866, 0x8E5632, 0x6B4026, 0xF0D29A, Flourish.Binding),
        Of("bronze", 0, 0xDB9150, 0x9A5C30, 0x5B3A28, 0x62BFA0, Flourish.Studs),
        Of("leather", 0, 0xB4BAC6, 0xBE7A42, 0x7A4A2C, 0xEFD9A3, Flourish.Binding),
        Of("iron", 1, 0xC3D0E8, 0x76839F, 0x3C4262, 0x4C8BF0, Flourish.Studs),
        Of("forest", 1, 0xA9DC86, 0x4C9444, 0x6B4026, 0xF2E06A, Flourish.Leaves),
        Of("tide", 1, 0x7FD3E8, 0x2F7FC0, 0x27507E, 0xFF8F8A, Flourish.Fins),
        Of("sand", 2, 0xF0D596, 0xC98B3A, 0x8A4A32, 0x2FBFAE, Flourish.Fangs),
        Of("shadow", 2, 0x6A5F96, 0x3A3358, 0x262238, 0xC58BFF, Flourish.Fins),
        Of("frost", 2, 0xD5F2FF, 0x74B4EC, 0x3F5F9C, 0x62DDF7, Flourish.Shards),
        Of("bone", 3, 0xF3EAD2, 0xB5A47E, 0x5E4034, 0xE8473F, Flourish.Fangs),
        Of("jade", 3, 0x5FD6A2, 0xF0C85A, 0x1F6652, 0xD8FFE6, Flourish.Leaves),
        Of("rune", 3, 0x8791B2, 0xD0A758, 0x363B5C, 0x5CF2FF, Flourish.Studs),
        Of("crystal", 4, 0xE2B8FF, 0xE9ECFA, 0x6A48A8, 0xFF7FD8, Flourish.Shards),
        Of("storm", 4, 0x6F98F0, 0xD5DEF2, 0x283264, 0xFFF06A, Flourish.Bolts),
        Of("sun", 4, 0xFFF0BE, 0xFFC030, 0xB8502A, 0xFF9A30, Flourish.Rays),
        Of("dragon", 5, 0xD8363C, 0xFFC845, 0x3E1E2A, 0x7DFFB8, Flourish.Fangs),
        Of("star", 5, 0x5548CC, 0xE6E2FF, 0x221E52, 0x9FEFFF, Flourish.Rays),
        Of("ember", 5, 0xFF6A24, 0x4A3038, 0x2C1E26, 0xFFE066, Flourish.Flames),
    ];

    static Theme Of(string name, int grade, uint main, uint trim, uint grip, uint accent, Flourish flourish) =>
        new(name, grade, Color.Hex(main), Color.Hex(trim), Color.Hex(grip), Color.Hex(accent), flourish);
}
