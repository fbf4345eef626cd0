namespace Hopdown.Game.GamePlay;

/// <summary>A landing. There is no hole when a booster lifted the person off the board.</summary>
public readonly record struct PeopleMoveToHoleFinishParams(People? people, HoleInteractable? hole);
