namespace Hopdown.Game.Manager;

public enum GameState
{
    LoadLevel = 0,

    /// <summary>The only state in which holes answer a press.</summary>
    Playing = 1,

    /// <summary>Also the state of a level that has been won or lost.</summary>
    Pause = 2,
    EndGame = 3,
}
