namespace Hopdown.Game.Datas;

/// <summary>An exit container. Its place follows from its row and its index in the row.</summary>
public sealed class HoleOutInfo
{
    public GameColor color;
}
