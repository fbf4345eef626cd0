using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>A tap that moves somebody.</summary>
public sealed record Move(int Hole, GameColor Color, int People, Position Next);
