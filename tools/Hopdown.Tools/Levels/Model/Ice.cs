namespace Hopdown.Tools.Levels;

/// <param name="Count">How many people must land before it melts.</param>
public sealed record Ice(Block Block, int Count);
