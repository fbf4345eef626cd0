namespace Hopdown.Game.GamePlay;

/// <summary>The record of a key hole.</summary>
public sealed class HoleInfor : IChecked
{
    /// <summary>The colour of the holes that the key opens.</summary>
    public GameColor colorKey;

    void IChecked.Check() => ContentJson.RequireMember(colorKey, nameof(colorKey));
}
