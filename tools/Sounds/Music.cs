/*
 * Renders the score into one looping stereo track and returns it as a clip. Compose walks the bars
 * in order, and each Play method adds its part to the shared track at the bar's start time,
 * placing notes within the bar through Eighth. The room comes after the last note, since it treats
 * only what has already been played, and the scaling to a peak comes last.
 */
using static FenwaDrift.Tools.Instruments;

namespace FenwaDrift.Tools;

/// <summary>The music: sixteen unhurried bars of kalimba over marimba, pad and bass, ending where they begin.</summary>
internal static class Music
{
    private const double BeatSeconds = 60.0 / 92;
    private const double BarSeconds = 4 * BeatSeconds;

    // The second eighth of each beat comes a little late.
    private const double Swing = 0.56;

    // The tune has one entry per eighth; a dot lets the last note ring.
    private static readonly Bar[] Score =
    [
        new("C2", "G3 B3 D4 E4", "E5 . G5 . . E5 D5 ."),
        new("A2", "G3 A3 C4 E4", "C5 . . . A4 . C5 D5"),
        new("F2", "F3 A3 C4 E4", "E5 . . C5 . . A4 ."),
        new("G2", "G3 B3 D4 E4", "D5 . . . . . . ."),
        new("C2", "G3 C4 E4 G4", "E5 . G5 . . A5 G5 ."),
        new("E2", "G3 B3 D4 G4", "E5 . . . B4 . D5 E5"),
        new("F2", "A3 C4 E4 G4", "A5 . G5 . E5 . C5 ."),
        new("G2", "G3 C4 D4 F4", "D5 . . . . . G4 ."),
        new("F2", "F3 A3 C4 G4", "A4 . C5 . F5 . E5 ."),
        new("G2", "G3 B3 D4 G4", "D5 . . B4 . . G4 ."),
        new("E2", "G3 B3 D4 E4", "B4 . D5 . G5 . E5 ."),
        new("A2", "A3 C4 E4 G4", "C5 . . . . . E5 G5"),
        new("D2", "F3 A3 C4 F4", "A5 . . F5 . . D5 ."),
        new("E2", "G3 B3 D4 G4", "G5 . . E5 . . B4 ."),
        new("F2", "A3 C4 E4 A4", "C5 . E5 . A5 . G5 E5"),
        new("G2", "G3 B3 D4 F4", "D5 . . . . . . ."),
    ];

    // Which note of the chord the marimba plays on which eighth.
    private static readonly (int Eighth, int ChordNote)[] Figure = [(1, 0), (2, 2), (3, 1), (5, 3), (6, 2)];

    public static AudioClip Compose()
    {
        // The length must be a whole number of bars for the loop to keep time: 16 bars of 2.609 s
        // make 41.7 s.
        var track = new Track(Score.Length * BarSeconds, channels: 2, loops: true);
        // One generator serves the levels and the shaker's noise in turn, so an extra draw
        // anywhere alters what comes after it.
        var touch = new SeededRandom(5);
        foreach (var (index, bar) in Score.Index())
        {
            var start = index * BarSeconds;
            PlayAccompaniment(track, bar, start, touch);
            PlayTune(track, bar, start, touch);
            if (index >= 4)
                PlayShaker(track, start, touch);
            // In the last bar of each four the tune leaves eighths 2 to 5 empty, which is where
            // the chimes play.
            if (index % 4 == 3)
                PlayChimes(track, bar, start);
        }
        return track.InRoom(1.9, 0.4).ToClip(ClipNames.Music, peak: 0.75);
    }

    private static void PlayAccompaniment(Track track, Bar bar, double start, SeededRandom touch)
    {
        var root = Pitch.Of(bar.Root);
        track.Play(start, Bass(root, ring: 0.55), 0.3);
        track.Play(start + Eighth(4), Bass(root * 1.5, ring: 0.3), 0.18);
        // The pad is let go 0.3 s before the bar ends and takes 1.1 s to fade, so it overlaps the
        // next bar's pad by 0.8 s, the time that one needs to swell in.
        track.Strum(start, bar.Chord, step: 0.03, pitch => Pad(pitch, BarSeconds - 0.3), 0.055);

        // Figure reaches index 3, so a chord needs at least four notes.
        var chord = Pitch.Chord(bar.Chord);
        foreach (var (eighth, note) in Figure)
            track.Play(start + Eighth(eighth), Marimba(chord[note]), touch.Range(0.13f, 0.18f), pan: 0.2 * note - 0.5);
    }

    private static void PlayTune(Track track, Bar bar, double start, SeededRandom touch)
    {
        // Numbering comes before the dots are dropped, so that notes keep their places: "E5 . G5"
        // plays on eighths 0 and 2.
        foreach (var (eighth, name) in bar.Tune.Split(' ').Index().Where(entry => entry.Item != "."))
        {
            var level = touch.Range(0.3f, 0.36f) * (eighth % 2 == 0 ? 1 : 0.8);
            track.Play(start + Eighth(eighth), Kalimba(Pitch.Of(name)), level, pan: 0.15);
        }
    }

    private static void PlayShaker(Track track, double start, SeededRandom touch)
    {
        for (var eighth = 0; eighth < 8; eighth++)
            track.Play(
                start + Eighth(eighth),
                Breath(4200, attack: 0.012, ring: 0.022, touch),
                eighth % 4 == 2 ? 0.035 : 0.016,
                pan: 0.5
            );
    }

    // Fills the rest at the end of each phrase with the chord, two octaves up.
    private static void PlayChimes(Track track, Bar bar, double start)
    {
        foreach (var (i, pitch) in Pitch.Chord(bar.Chord).Index())
            track.Play(start + Eighth(2 + i), Bell(4 * pitch, ring: 0.45), 0.07, pan: 0.4 * i - 0.6);
    }

    /// <summary>
    /// Integer division finds the beat, and the remainder adds the late half. Eighth 3 falls at
    /// 1.56 beats, or 1.017 s, instead of 1.5 beats.
    /// </summary>
    private static double Eighth(int index) => (index / 2 + index % 2 * Swing) * BeatSeconds;

    private sealed record Bar(string Root, string Chord, string Tune);
}
