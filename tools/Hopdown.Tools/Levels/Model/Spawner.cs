/*
 * Describes one spawner as a value; its mouth is worked out from block and direction at each read.
 */
using Hopdown.Game.Datas;
using static Hopdown.Game.GamePlay.PeopleSpawner;

namespace Hopdown.Tools.Levels;

public sealed record Spawner(Block Block, Direction Direction, SpawnerType Type, GameColor[] Waves)
{
    /// <summary>Where its waves come out.</summary>
    public Block Mouth => Block.Toward(Direction);
}
