namespace Hopdown.Engine.Drawing;

/// <summary>A looping motion of a jointed mesh.</summary>
/// <param name="Rate">Cycles per second.</param>
/// <param name="Swing">How far the limbs swing, in radians.</param>
/// <param name="Stretch">How much the figure grows and shrinks in height.</param>
/// <param name="Bounce">How high it hops, twice a cycle.</param>
public sealed record Clip(string Name, float Rate, float Swing, float Stretch, float Bounce);

/// <summary>Plays named clips on game time, starting with the first. Each player is out of step with the others.</summary>
public sealed class ClipPlayer(IReadOnlyList<Clip> clips)
{
    private readonly float phase = Chance.Between(0, 1);

    public Clip Current { get; private set; } = clips[0];

    public (float Swing, float Stretch, float Lift) Pose
    {
        get
        {
            var wave = MathF.Sin((float)(((Clock.GameTime * Current.Rate) + phase) % 1) * MathF.Tau);
            return (wave * Current.Swing, wave * Current.Stretch, MathF.Abs(wave) * Current.Bounce);
        }
    }

    public void Play(string name) => Current = clips.First(clip => clip.Name == name);
}
