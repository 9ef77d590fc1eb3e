/*
 * Writes the music as strings of notes that Play turns into recipes at a fixed step length. Parts
 * sounding together are added up into sections of 64 steps, and Song lays the sections end to end
 * and loops the whole. Because Song places section i at i * 64 steps whatever it holds, each
 * backing must fill exactly 64 steps, or it leaves a gap or runs into the next one. The bar signs
 * only help to count and take up no step.
 */
using static Kova.Content.Band;

namespace Kova.Content;

/// <summary>The three looping tracks, written in eighth notes, eight to the bar.</summary>
public static class Songs
{
    /// <summary>
    /// Seconds per eighth note: 60 / 144 is one beat at 144 to the minute, and half of it is about
    /// 0.208.
    /// </summary>
    private const float RoadStep = 60f / 144f / 2f;
    /// <summary>
    /// The same sum at 92 beats to the minute, about 0.326 seconds a step.
    /// </summary>
    private const float GarageStep = 60f / 92f / 2f;
    private const float Shuffle = 0.3f;

    /// <summary>A slow shuffle in A minor.</summary>
    public static Recipe Garage
    {
        get
        {
            // Bass and organ are written out over all eight bars, while the drums are one bar
            // repeated eight times, which comes to the same 64 steps.
            var backing =
                Play(
                    Bass,
                    GarageStep,
                    """
                    a1 - - c2 e2 - g2 e2 | a1 - - c2 e2 - d#2 . | d2 - - f2 a2 - f2 d2 | a1 - - c2 e2 - c2 .
                    d2 - - f2 a2 - c3 a2 | a1 - - c2 e2 - g2 . | e2 - - g2 b2 - g2 e2 | e2 - d2 - c2 - b1 -
                    """,
                    Shuffle
                )
                + Play(
                    Organ,
                    GarageStep,
                    """
                    . . a3 - . a3 . . | . . a3 - . a3 . . | . . d4 - . d4 . . | . . a3 - . a3 . .
                    . . d4 - . d4 . . | . . a3 - . a3 . . | . . e4 - . e4 . . | e4 - - - - - . .
                    """,
                    Shuffle
                )
                + (
                    Play(Drums, GarageStep, "c1 . d1 . c1 c1 d1 .", Shuffle)
                    + Play(Drums, GarageStep, "g1 . g1 g1 g1 . g1 g1", Shuffle)
                ).Repeated(8, 8 * GarageStep) * 0.55f;
            var call = Play(
                Twang,
                GarageStep,
                """
                e4 - - g4 a4 - - - | . . c5 a4 g4 - e4 - | f4 - - d4 f4 - a4 - | e4 - - - . . . .
                . . a4 c5 d5 - c5 a4 | c5 - a4 - - - g4 e4 | g4 - - e4 d4 - b3 - | e4 - - - . . . .
                """,
                Shuffle
            );
            var answer = Play(
                Twang,
                GarageStep,
                """
                a4 - c5 d5 e5 - - - | d#5 d5 c5 - a4 - - - | . d5 . d5 c5 - a4 f4 | a4 - - - . . e4 g4
                a4 - f4 - d4 - f4 a4 | e4 - c4 - a3 - . . | b3 - d4 e4 g4 - b4 - | g4 - e4 - d4 - b3 -
                """,
                Shuffle
            );
            // Call and answer take turns over the same backing, which then plays alone before the
            // loop. The sections start at about 0, 20.9 and 41.7 seconds, and the track comes
            // round after 62.6.
            return Song(GarageStep, backing + call, backing + answer, backing);
        }
    }

    /// <summary>Driving rock in E minor.</summary>
    public static Recipe Road => Song(RoadStep, Riff, Riff + Verse, Lift + Chorus);

    /// <summary>The road song with a breakdown and a solo.</summary>
    public static Recipe LongRoad =>
        Song(RoadStep, Riff + Verse, Lift + Chorus, Breakdown, Riff + Solo, Lift + Chorus, Riff);

    /// <summary>
    /// Two bars repeated four times fill the section. The a1 hit stands outside the repeat, so it
    /// sounds just once, at the section's start, at double strength.
    /// </summary>
    private static Recipe Beat =>
        (
            Play(Drums, RoadStep, "c1 . d1 . c1 c1 d1 . | c1 . d1 c1 . c1 d1 d1")
            + Play(Drums, RoadStep, "g1 g1 g1 g1").Repeated(4, 4 * RoadStep)
        ).Repeated(4, 16 * RoadStep)
        + Play(Drums, RoadStep, "a1 - - -") * 2f;

    /// <summary>
    /// The phrase is four bars, 32 steps, so it is played twice to match the 64 steps of Beat.
    /// Verse and Solo are written to lie over it.
    /// </summary>
    private static Recipe Riff =>
        Beat
        + (
            Play(
                PowerChord,
                RoadStep,
                "e2 e2 g2 - e2 e2 a2 - | e2 e2 a#2 a2 - g2 e2 . | e2 e2 g2 - e2 e2 a2 - | d3 - - b2 - - a2 g2"
            )
            + Play(
                Bass,
                RoadStep,
                "e2 e2 e2 e2 e2 e2 a1 a1 | e2 e2 a#1 a1 a1 g1 e2 e2 | e2 e2 e2 e2 e2 e2 a1 a1 | d2 d2 d2 b1 b1 b1 a1 g1"
            )
        ).Repeated(2, 32 * RoadStep);

    /// <summary>
    /// Built like Riff, but the bass stays on one root a bar, C, G, D and E, while the chords
    /// strike on steps 1, 4, 7 and 8. It carries Chorus.
    /// </summary>
    private static Recipe Lift =>
        Beat
        + (
            Play(
                PowerChord,
                RoadStep,
                "c3 - - c3 - - c3 c3 | g2 - - g2 - - g2 g2 | d3 - - d3 - - d3 d3 | e3 - - e3 - - b2 b2"
            )
            + Play(
                Bass,
                RoadStep,
                "c2 c2 c2 c2 c2 c2 c2 c2 | g1 g1 g1 g1 g1 g1 g1 g1 | d2 d2 d2 d2 d2 d2 d2 d2 | e2 e2 e2 e2 e2 e2 b1 b1"
            )
        ).Repeated(2, 32 * RoadStep);

    /// <summary>
    /// Leaves Beat out and brings its own one-bar drum pattern, repeated eight times to keep the
    /// section at 64 steps.
    /// </summary>
    private static Recipe Breakdown =>
        Play(Drums, RoadStep, "c1 . g1 . d1 . g1 c1").Repeated(8, 8 * RoadStep)
        + (
            Play(Bass, RoadStep, "e2 - - e2 - - g2 - | e2 - - e2 - - d2 - | a1 - - a1 - - c2 - | b1 - - b1 - - d2 -")
            + Play(Organ, RoadStep, "e4 - - - - - - - | - - - - - - - - | a3 - - - - - - - | b3 - - - - - - -")
            + Play(Twang, RoadStep, "e3 - - - . . b3 - | g3 - - - . . . . | e4 - - - c4 - a3 - | f#3 - - - b3 - - -")
        ).Repeated(2, 32 * RoadStep);

    /// <summary>
    /// Melody alone, with no drums or bass, so it has to be added to a backing such as Riff.
    /// </summary>
    private static Recipe Verse =>
        Play(
            Twang,
            RoadStep,
            """
            b3 - - e4 - - g4 - | f#4 e4 d4 e4 - - . . | b3 - - e4 - - a4 - | a4 - g4 f#4 - - d4 -
            b4 - - a4 - - g4 - | e4 g4 a#4 a4 - g4 e4 . | g4 - e4 - b3 - e4 - | f#4 - - d4 - - e4 -
            """
        );

    /// <summary>
    /// The b4 d5 closing the fourth bar leads into the second half, which opens like the first.
    /// </summary>
    private static Recipe Chorus =>
        Play(
            Lead,
            RoadStep,
            """
            e5 - - g5 - - e5 d5 | d5 - - b4 - - g4 - | a4 - - d5 - - f#5 - | e5 - - - - - b4 d5
            e5 - - g5 - - a5 g5 | b5 - - g5 - - d5 - | f#5 - - a5 - - f#5 d5 | e5 - - - - - . .
            """
        );

    /// <summary>
    /// Eight bars that do not repeat, heard only in LongRoad.
    /// </summary>
    private static Recipe Solo =>
        Play(
            Lead,
            RoadStep,
            """
            e5 g5 e5 d5 b4 d5 e5 - | . g5 a#5 a5 - g5 e5 - | b5 - a5 g5 a5 g5 e5 d5 | f#5 - - d5 - - a4 b4
            e5 e5 g5 e5 a5 e5 b5 - | d6 - b5 a5 - g5 e5 . | g5 a5 b5 - e5 g5 a5 - | a5 - f#5 d5 - b4 d5 -
            """
        );

    /// <summary>Sections of eight bars, one after another.</summary>
    private static Recipe Song(float step, params Recipe[] sections) =>
        Recipe.Mix(sections.Select((section, i) => (i * 64 * step, section))).LoopedEvery(sections.Length * 64 * step);
}
