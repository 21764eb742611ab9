/*
 * Builds the short clips, each as one chain: a track of fixed length, notes laid on it by Play and
 * Strum, then the room, then the scaling to a peak. The order matters, because InRoom treats only
 * what is already on the track. Levels set just the balance within a clip, as ToClip rescales the
 * sum. Noise comes from generators with fixed seeds, so that it repeats from run to run.
 */
using static FenwaDrift.Tools.Instruments;

namespace FenwaDrift.Tools;

/// <summary>The short clips. All are in C major, so that they agree with the music under them.</summary>
internal static class SoundEffects
{
    public static AudioClip[] All() =>
        [Button(), BlockPickUp(), BlockDrop(), BlockOut(), LevelSuccess(), LevelFail(), Alarm()];

    /// <summary>
    /// The last strike starts at 0.39 s and would ring for 0.42 s, past the end at 0.7 s. The track
    /// cuts it there, and ToClip's fade over the last quarter hides the cut.
    /// </summary>
    private static AudioClip Alarm() =>
        new Track(0.7)
            .Strum(0, "A5 E5 A5 E5", step: 0.13, pitch => Marimba(pitch, ring: 0.07), 0.7)
            .InRoom(0.3, 0.15)
            .ToClip(ClipNames.Alarm, peak: 0.7);

    private static AudioClip Button() =>
        new Track(0.2)
            .Play(0, Slide(Pitch.Of("C5"), Pitch.Of("G5"), glide: 0.012, ring: 0.022))
            .Play(0.004, Marimba(Pitch.Of("G5"), ring: 0.035), 0.45)
            .Play(0, Breath(2400, attack: 0.001, ring: 0.004, new SeededRandom(1)), 0.3)
            .InRoom(0.2, 0.15)
            .ToClip(ClipNames.Button, peak: 0.6);

    /// <summary>
    /// The slide nears its goal exponentially: when the tine enters at 0.035 s it has covered 71%
    /// of the way from C4 to E5.
    /// </summary>
    private static AudioClip BlockPickUp() =>
        new Track(0.25)
            .Play(0, Slide(Pitch.Of("C4"), Pitch.Of("E5"), glide: 0.028, ring: 0.04))
            .Play(0.035, Kalimba(Pitch.Of("E5"), ring: 0.04), 0.3)
            .Play(0, Breath(1300, attack: 0.012, ring: 0.015, new SeededRandom(2)), 0.25)
            .InRoom(0.25, 0.15)
            .ToClip(ClipNames.BlockPickUp, peak: 0.55);

    /// <summary>
    /// Slide, bar and noise start together to make one impact. The pitch falls fastest at first,
    /// from 392 Hz to about 227 Hz within 0.014 s.
    /// </summary>
    private static AudioClip BlockDrop() =>
        new Track(0.26)
            .Play(0, Slide(Pitch.Of("G4"), Pitch.Of("C3"), glide: 0.014, ring: 0.04))
            .Play(0, Marimba(Pitch.Of("C4"), ring: 0.045), 0.8)
            .Play(0, Breath(1100, attack: 0.001, ring: 0.007, new SeededRandom(3)), 0.7)
            .InRoom(0.22, 0.12)
            .ToClip(ClipNames.BlockDrop, peak: 0.7);

    // A rush of air, crumbs that patter and thin out, and three rising tines.
    private static AudioClip BlockOut()
    {
        // The rush and the crumbs share this generator, and Play draws a note's noise while it
        // renders. Changing the length of the rush therefore changes the crumbs too.
        var random = new SeededRandom(4);
        var track = new Track(0.9).Play(0, Breath(900, attack: 0.07, ring: 0.08, random), 0.7);
        // The levels fall to 0.125 and 0.09 at the last crumb. From index 18 on they would no
        // longer be positive, so more crumbs need a gentler slope.
        for (var crumb = 0; crumb < 14; crumb++)
        {
            var pitch = random.Range(450f, 1100f);
            // The jitter stays below the 0.026 s step, so crumbs keep their order.
            var at = 0.026 * crumb + random.Range(0f, 0.015f);
            track.Play(at, Slide(pitch * 1.6, pitch, glide: 0.004, ring: 0.008), 0.45 - 0.025 * crumb);
            track.Play(at, Breath(2.5 * pitch, attack: 0.001, ring: 0.005, random), 0.35 - 0.02 * crumb);
        }
        return track
            .Strum(0.03, "G5 C6 E6", step: 0.075, pitch => Kalimba(pitch, ring: 0.13), 0.5)
            .InRoom(0.6, 0.25)
            .ToClip(ClipNames.BlockOut, peak: 0.7);
    }

    // A run up the chord, a turn through F and G, and home with a shimmer on top.
    private static AudioClip LevelSuccess() =>
        new Track(2.8, channels: 2)
            .Strum(0, "G4 C5 E5 G5", step: 0.09, pitch => Marimba(pitch, ring: 0.18), 0.6)
            .Strum(0.42, "F4 C5 F5 A5", step: 0.008, pitch => Marimba(pitch, ring: 0.12), 0.33)
            .Strum(0.63, "G4 D5 G5 B5", step: 0.008, pitch => Marimba(pitch, ring: 0.12), 0.33)
            .Strum(0.86, "C4 G4 E5 G5 C6", step: 0.014, pitch => Kalimba(pitch, ring: 0.45), 0.36)
            .Strum(0.7, "C4 E4 G4", step: 0, pitch => Pad(pitch, held: 0.7), 0.1)
            .Play(0.86, Bass(Pitch.Of("C3"), ring: 0.4), 0.4)
            .Strum(1.05, "E6 G6 A6 C7 E7", step: 0.075, pitch => Bell(pitch, ring: 0.22), 0.14)
            .InRoom(1.2, 0.35)
            .ToClip(ClipNames.LevelSuccess, peak: 0.8);

    // Steps down to a soft minor chord: a pity, not a punishment.
    private static AudioClip LevelFail() =>
        new Track(2.4, channels: 2)
            .Strum(0, "E5 D5 B4", step: 0.22, pitch => Marimba(pitch, ring: 0.2), 0.6)
            .Strum(0.72, "A4 E4 C4", step: 0.025, pitch => Kalimba(pitch, ring: 0.4), 0.38)
            .Strum(0.5, "A3 C4 E4", step: 0, pitch => Pad(pitch, held: 0.6), 0.09)
            .Play(0.72, Slide(Pitch.Of("C3"), Pitch.Of("A2"), glide: 0.08, ring: 0.3), 0.4)
            .InRoom(1.2, 0.35)
            .ToClip(ClipNames.LevelFail, peak: 0.65);

    /// <summary>Plays the notes one after another, spread from left to right.</summary>
    public static Track Strum(
        this Track track,
        double at,
        string notes,
        double step,
        Func<double, Note> instrument,
        double level
    )
    {
        var pitches = Pitch.Chord(notes);
        // The instrument is called anew for each pitch, since a note may hold state. Pan uses the
        // middle of equal slices: four notes sit at -0.375, -0.125, 0.125 and 0.375. A step of 0
        // sounds them together as a chord.
        for (var i = 0; i < pitches.Length; i++)
            track.Play(at + i * step, instrument(pitches[i]), level, pan: (i + 0.5) / pitches.Length - 0.5);
        return track;
    }
}
