/*
 * Carries a colour and a count together as plain, mutable data.
 */
namespace Hopdown.Game.GamePlay;

public sealed class SpawnWave
{
    public GameColor color;
    public int count;
}
