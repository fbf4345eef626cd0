namespace Hopdown.Tools.Sounds;

/// <summary>One note or blip: how long it lasts, and its wave as a function of the seconds since it began.</summary>
internal sealed record Tone(double Seconds, Func<double, double> Wave)
{
    /// <summary>A wooden bar under a soft mallet.</summary>
    public static Tone Mallet(double hertz, double ring = 0.25) => Struck(ring, 0.004, t =>
        Sine(hertz * t) + 0.12 * Sine(2 * hertz * t) + 0.22 * Sine(4 * hertz * t) * Math.Exp(-t / 0.025));

    public static Tone Bell(double hertz, double ring) => Struck(ring, 0.002, t =>
        Sine(hertz * t) + 0.2 * Sine(2 * hertz * t) * Math.Exp(-t / ring) + 0.1 * Sine(2.76 * hertz * t) * Math.Exp(-t / 0.03));

    /// <summary>The overtones let small loudspeakers hint at the note.</summary>
    public static Tone Bass(double hertz) => Struck(0.4, 0.015, t =>
        Sine(hertz * t) + (0.4 * Sine(2 * hertz * t) + 0.15 * Sine(3 * hertz * t)) * Math.Exp(-t / 0.4));

    /// <summary>A round blip whose pitch slides quickly from one value to another.</summary>
    public static Tone Bubble(double fromHertz, double toHertz, double ring) => Struck(ring, 0.003, t =>
    {
        var cycles = toHertz * t + (fromHertz - toHertz) * ring * (1 - Math.Exp(-t / ring));
        return Sine(cycles) + 0.12 * Sine(2 * cycles);
    });

    /// <summary>A held note that swells and fades, with a slow shimmer.</summary>
    public static Tone Pad(double hertz, double seconds) => new(seconds, t =>
        Rise(t / 0.6) * Rise((seconds - t) / 0.8)
        * (Sine(hertz * t) + 0.3 * Sine(1.004 * hertz * t) + 0.15 * Sine(1.998 * hertz * t)));

    /// <summary>The frequency of a note such as <c>C4</c>, the middle C.</summary>
    public static double Pitch(string note) =>
        440 * Math.Pow(2, ("C D EF G A B".IndexOf(note[0]) - 9) / 12.0 + (note[1] - '4'));

    /// <summary>A smooth ramp from 0 to 1, which keeps the ends of a sound from clicking.</summary>
    public static double Rise(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));

    private static Tone Struck(double ring, double attack, Func<double, double> wave) =>
        new(6 * ring, t => Rise(t / attack) * Math.Exp(-t / ring) * Rise(6 - t / ring) * wave(t));

    private static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);
}
