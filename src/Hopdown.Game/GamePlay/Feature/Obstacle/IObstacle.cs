namespace Hopdown.Game.GamePlay;

/// <summary>Marks what blocks a path through its cell, and what freezes a person who lists it.</summary>
public interface IObstacle;
