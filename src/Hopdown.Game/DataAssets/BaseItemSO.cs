using System.Text.Json.Serialization;

namespace Hopdown.Game.DataAssets;

/// <summary>Something that unlocks at a level.</summary>
public abstract class BaseItemSO : DataAsset
{
    [JsonConverter(typeof(ArtworkByName))]
    public Artwork? sprite;
    public string itemName = "";
    public int levelUnlock;
}
