namespace Hopdown.Game.DataAssets;

/// <summary>The art catalogue. Its lists are indexed by <see cref="GameColor"/>.</summary>
public sealed class GameAsset : SingletonSO<GameAsset>
{
    /// <summary>This and the outline colours end with one more entry, for an empty box.</summary>
    public required List<Rgba> boxColors;
    public required List<Rgba> boxOutlineColors;
    public required List<Material> peopleMaterials;
    public required List<Material> holeMaterials;
    public required Template hiddenPeopleTemplate;
    public required Material peopleOutlineMask;
    public required Material peopleOutlineFill;
}
