using System.Text.Json.Serialization;

namespace Hopdown.Game.DataAssets;

/// <summary>A board feature that a level introduces.</summary>
public sealed class FeatureSO : BaseItemSO
{
    /// <summary>What stands behind the sprite on the feature card.</summary>
    [JsonConverter(typeof(ArtworkByName))]
    public Artwork? bg;

    /// <summary>The line under the picture that tells the player how it works.</summary>
    public string hint = "";
}
