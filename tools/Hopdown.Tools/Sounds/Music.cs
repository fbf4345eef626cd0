/*
 * Renders the background loop from a table with one row for each bar. Loop walks the table, lets
 * Accompany lay down bass, held chord and broken chord, and then adds the melody on top. Both
 * place their notes through Eighth, so the tune and its backing share the same swing.
 */
using static Hopdown.Tools.Sounds.Tone;

namespace Hopdown.Tools.Sounds;

/// <summary>The music: sixteen unhurried bars for mallets over a bass and held chords.</summary>
internal static class Music
{
    /// <summary>
    /// At 96 beats a minute a beat lasts 0.625 s, so a bar lasts 2.5 s and the sixteen bars 40 s.
    /// </summary>
    private const double Beat = 60.0 / 96;
    private const double Bar = 4 * Beat;

    // How far into its beat the second eighth comes; a little late gives the tune its lilt.
    private const double Swing = 0.57;

    // The melody is written in eighths, and a dot is a rest.
    private static readonly (string Root, string Chord, string Melody)[] Bars =
    [
        ("C3", "G3 C4 E4", "E5 .  G5 .  .  E5 D5 C5"),
        ("A2", "A3 C4 E4", "E5 .  .  .  A4 .  .  . "),
        ("F2", "A3 C4 F4", "A4 .  C5 .  .  D5 E5 C5"),
        ("G2", "G3 B3 D4", "D5 .  .  .  .  .  G4 . "),
        ("C3", "G3 C4 E4", "E5 .  G5 .  .  A5 G5 E5"),
        ("E2", "G3 B3 E4", "G5 .  .  .  E5 .  .  . "),
        ("F2", "A3 C4 F4", "A4 .  C5 .  D5 .  E5 D5"),
        ("C3", "G3 C4 E4", "C5 .  .  .  .  .  .  . "),
        ("F2", "A3 C4 F4", ".  .  A5 .  G5 .  F5 . "),
        ("G2", "G3 B3 D4", "G5 .  .  D5 .  .  .  . "),
        ("E2", "G3 B3 E4", ".  .  G5 .  E5 .  D5 . "),
        ("A2", "A3 C4 E4", "E5 .  .  C5 .  .  .  . "),
        ("D3", "A3 D4 F4", ".  .  D5 E5 F5 .  A5 . "),
        ("C3", "G3 C4 E4", "G5 .  .  E5 .  .  C5 . "),
        ("F2", "A3 C4 F4", "A4 .  C5 .  .  .  E5 . "),
        ("G2", "G3 B3 D4", "D5 .  .  .  .  .  .  . "),
    ];

    public static float[] Loop()
    {
        var track = new Track(Bars.Length * Bar, loops: true);
        foreach (var (index, (root, chord, melody)) in Bars.Index())
        {
            Accompany(track, index * Bar, Pitch(root), Array.ConvertAll(chord.Split(' '), Pitch));
            // The table pads its notes with extra spaces to line them up; dropping empty entries
            // keeps those from counting as eighths.
            foreach (var (eighth, note) in melody.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            {
                // A rest still uses up its index, so the notes after it keep their time. Notes on
                // the beat are louder than those between.
                if (note != ".")
                    track.Add(index * Bar + Eighth(eighth), Mallet(Pitch(note), ring: 0.36), eighth % 2 == 0 ? 0.8 : 0.6);
            }
        }
        return track.WithRoom(0.07).Finish(0.14);
    }

    private static void Accompany(Track track, double start, double root, double[] chord)
    {
        track.Add(start, Bass(root), 0.55);
        track.Add(start + Eighth(4), Bass(root), 0.35);
        // Each pad outlasts its bar by 0.4 s, so it fades out under the next chord as that one
        // swells.
        foreach (var hertz in chord)
            track.Add(start, Pad(hertz, Bar + 0.4), 0.07);

        (int Eighth, int Voice)[] brokenChord = [(1, 0), (2, 1), (3, 2), (5, 1), (6, 2)];
        // A voice is an index into the chord, so each chord in the table needs at least three
        // notes.
        foreach (var (eighth, voice) in brokenChord)
            track.Add(start + Eighth(eighth), Mallet(chord[voice], ring: 0.18), 0.24);
    }

    /// <summary>
    /// The integer division picks the beat and the remainder adds the swing: index 3 gives 1 + 0.57
    /// beats, about 0.98 s. Index 8 would fall on the next bar.
    /// </summary>
    private static double Eighth(int index) => (index / 2 + index % 2 * Swing) * Beat;
}
