namespace Hopdown.Game.Datas;

/// <summary>Level files store these numbers, and they index the palettes of the art catalogue.</summary>
public enum GameColor
{
    DarkBlue = 0,
    Green = 1,
    LightBlue = 2,
    Orange = 3,
    Pink = 4,
    Purple = 5,
    Red = 6,
    Yellow = 7,
}
