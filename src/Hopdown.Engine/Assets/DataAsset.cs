namespace Hopdown.Engine.Assets;

/// <summary>Authored data that stands in no scene.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";
}
