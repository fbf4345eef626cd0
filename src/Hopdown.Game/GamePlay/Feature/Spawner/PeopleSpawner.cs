namespace Hopdown.Game.GamePlay;

public class PeopleSpawner
{
    public enum Direction
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    public enum SpawnerType
    {
        Normal = 0,
        Transparent = 1,
    }
}
