using static Hopdown.Tools.Sounds.Tone;

namespace Hopdown.Tools.Sounds;

/// <summary>The sound effects. Those with a tune are in C major, like the music that they are heard over.</summary>
internal static class Effects
{
    public static float[] Tap() => new Track(0.1)
        .Add(0, Mallet(Pitch("G5"), ring: 0.016))
        .Add(0, Bubble(300, 400, ring: 0.014), 0.6)
        .Finish(0.5);

    /// <summary>Over in a moment, so that a stream of landings patters instead of droning.</summary>
    public static float[] Pop() => new Track(0.11).Add(0, Bubble(330, 880, ring: 0.018)).Finish(0.65);

    /// <summary>Two low, drooping blips: "uh-uh".</summary>
    public static float[] PopNo() => new Track(0.36)
        .Add(0, Bubble(370, Pitch("E4"), ring: 0.03), 0.85)
        .Add(0.12, Bubble(310, Pitch("B3"), ring: 0.045))
        .Finish(0.55);

    /// <summary>A gulp, and a twinkle after it.</summary>
    public static float[] HoleDisappear() => new Track(0.65)
        .Add(0, Bubble(620, 170, ring: 0.05))
        .Add(0.1, Bubble(280, 1050, ring: 0.04), 0.8)
        .Add(0.19, Bell(Pitch("E6"), ring: 0.06), 0.3)
        .Add(0.25, Bell(Pitch("G6"), ring: 0.08), 0.25)
        .WithRoom(0.05)
        .Finish(0.55);

    public static float[] Win()
    {
        const double Climax = 0.66;
        var track = new Track(2.2).Add(Climax, Bass(Pitch("C3")), 0.5);
        Run(track, 0, 0.11, "G4 C5 E5 G5", hertz => Mallet(hertz, ring: 0.14), 0.8);
        track.Add(0.55, Mallet(Pitch("A5"), ring: 0.08), 0.7);
        Run(track, Climax, 0.012, "C6 G5 E5 C5", hertz => Mallet(hertz, ring: 0.35), 0.5);
        Run(track, Climax + 0.22, 0.08, "E6 G6 C7", hertz => Bell(hertz, ring: 0.2), 0.18);
        return track.WithRoom(0.07).Finish(0.65);
    }

    /// <summary>A shrug rather than a scolding: three steps down to a soft minor chord.</summary>
    public static float[] Lose()
    {
        var track = new Track(1.9).Add(0.66, Bass(Pitch("A2")), 0.45);
        Run(track, 0, 0.22, "E5 C5 B4", hertz => Mallet(hertz, ring: 0.15), 0.8);
        Run(track, 0.66, 0.02, "A4 E4 C4", hertz => Mallet(hertz, ring: 0.32), 0.45);
        return track.WithRoom(0.06).Finish(0.55);
    }

    /// <summary>Clinks that climb while the coins fly in, and a chime for the last one.</summary>
    public static float[] CollectCoins()
    {
        var track = new Track(2.2);
        Run(track, 0, 0.09, "G5 C6 A5 D6 C6 E6 C6 E6 D6 G6 E6 G6 E6 A6 G6 A6", hertz => Bell(hertz, ring: 0.05), 0.8);
        Run(track, 1.46, 0.07, "G6 C7", hertz => Bell(hertz, ring: 0.16), 0.6);
        track.Add(1.53, Mallet(Pitch("C6"), ring: 0.16), 0.4);
        return track.WithRoom(0.06).Finish(0.42);
    }

    private static void Run(Track track, double start, double step, string notes, Func<double, Tone> instrument, double gain)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            track.Add(start + index * step, instrument(Pitch(note)), gain);
    }
}
