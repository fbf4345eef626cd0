namespace Hopdown.Game.DataAssets;

/// <summary>A booster. Its asset is named exactly like its item.</summary>
public sealed class BoosterSO : BaseItemSO, IChecked
{
    public const string ExtraSlot = "Extra Slot";
    public const string RainbowHole = "Rainbow Hole";
    public const string Ufo = "Ufo";

    public string itemDesc = "";

    /// <summary>Coins for one pack.</summary>
    public int price;

    void IChecked.Check()
    {
        ContentJson.Require(itemName is ExtraSlot or RainbowHole or Ufo, nameof(itemName), "is none of the three boosters");
        ContentJson.RequireRange(price, 0, int.MaxValue, nameof(price));
    }
}
