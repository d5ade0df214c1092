/*
 * Defines each sound as a list of Synth voices that Mix adds up and scales. Run lays out a row of
 * chimes in time, and Hit builds the four blows from one recipe with different pitches. Nothing is
 * rendered while the list is made: Mix only wraps the voices in a function that computes the
 * samples when it is called. The rendered sound lasts as long as the largest delay and the largest
 * length together, even if these belong to different voices.
 */
using static Emberlane.Art.Synth;

namespace Emberlane.Art;

/// <summary>The game's sounds. Those heard most often are the quietest.</summary>
static class SoundEffects
{
    /// <summary>
    /// Pitches in hertz. Success climbs through C, E and G, a major chord, while failure falls from
    /// G through E flat to C, a minor one.
    /// </summary>
    const float C4 = 261.63f;
    const float EFlat4 = 311.13f;
    const float G4 = 392;
    const float C5 = 523.25f;
    const float E5 = 659.26f;
    const float G5 = 783.99f;
    const float A5 = 880;
    const float C6 = 1046.5f;
    const float G6 = 1567.98f;

    /// <summary>
    /// The number after each path is the level of the loudest sample in the finished mix. A gain
    /// given to At therefore changes only the balance between the voices of one sound, and the peak
    /// is what makes a sound louder or quieter as a whole. At also replaces the delay, so a second
    /// call on the same voice would not add to the first.
    /// </summary>
    public static IEnumerable<Asset> All() =>
        [
            Mix("sounds/click", 0.3f, Glide(900, 520, 0.06f), Hiss(4000, 1500, 0.02f).At(0, 0.3f)),
            Mix(
                "sounds/success",
                0.55f,
                [.. Run(0.075f, 0.4f, C5, E5, G5), Chime(C6, 0.8f).At(0.225f), Chime(G6, 0.6f).At(0.3f, 0.3f)]
            ),
            Mix(
                "sounds/failure",
                0.5f,
                [.. Run(0.14f, 0.35f, G4, EFlat4), Chime(C4, 0.65f).At(0.28f), Glide(130, 80, 0.4f).At(0.28f, 0.6f)]
            ),
            Mix(
                "sounds/equip",
                0.5f,
                Hiss(1200, 6000, 0.12f),
                Glide(220, 110, 0.12f).At(0.05f),
                Clang(990, 0.3f).At(0.06f, 0.6f)
            ),
            Mix(
                "sounds/unequip",
                0.4f,
                Clang(740, 0.12f).At(0, 0.5f),
                Hiss(4500, 600, 0.2f),
                Glide(170, 90, 0.12f).At(0.08f, 0.8f)
            ),
            Mix(
                "sounds/lock",
                0.45f,
                Clang(1400, 0.04f).At(0, 0.5f),
                Clang(620, 0.1f).At(0.07f),
                Glide(240, 130, 0.09f).At(0.07f)
            ),
            Mix(
                "sounds/unlock",
                0.4f,
                Clang(620, 0.06f),
                Hiss(2500, 5000, 0.06f).At(0.02f, 0.5f),
                Clang(1320, 0.22f).At(0.08f, 0.8f)
            ),
            Mix(
                "sounds/reroll",
                0.4f,
                [
                    .. Run(0.045f, 0.07f, C5, G5, E5, A5, G5),
                    Chime(C6, 0.35f).At(0.24f),
                    Hiss(1500, 7000, 0.3f).At(0, 0.3f),
                ]
            ),
            Mix(
                "sounds/engrave",
                0.5f,
                Clang(1250, 0.12f),
                Clang(1250, 0.12f).At(0.13f, 0.8f),
                Clang(1480, 0.4f).At(0.26f),
                Chime(G5, 0.7f).At(0.3f, 0.5f)
            ),
            Mix(
                "sounds/promote",
                0.6f,
                [
                    .. Run(0.09f, 0.25f, C4, G4, C5, E5, G5, A5),
                    Hiss(600, 7000, 0.55f).At(0, 0.4f),
                    Glide(160, 60, 0.4f).At(0.55f),
                    Chime(E5, 1.2f).At(0.55f),
                    Chime(C6, 1.3f).At(0.55f),
                    Chime(G6, 1f).At(0.68f, 0.4f),
                ]
            ),
            Hit("sounds/hit-0", body: 190, edge: 5200, ring: 1180),
            Hit("sounds/hit-1", body: 160, edge: 3600, ring: 870),
            Hit("sounds/hit-2", body: 230, edge: 6800, ring: 1530),
            Hit("sounds/hit-3", body: 130, edge: 2600, ring: 610),
        ];

    /// <summary>A thud, the rush of the blade and a little of its ring.</summary>
    static Asset Hit(string path, float body, float edge, float ring) =>
        Mix(
            path,
            0.45f,
            Glide(body, body / 4, 0.18f),
            Hiss(edge, edge / 8, 0.15f).At(0, 1.6f),
            Clang(ring, 0.14f).At(0.005f, 0.2f)
        );

    /// <summary>
    /// Note i starts at i * step, and a length above the step lets notes ring into each other. The
    /// voice that follows a run has its delay written by hand: in success three notes at 0.075 lead
    /// to the chime at 0.225, so a change of step or note count must be carried over there.
    /// </summary>
    static IEnumerable<Voice> Run(float step, float length, params float[] notes) =>
        notes.Select((note, i) => Chime(note, length).At(i * step));
}
