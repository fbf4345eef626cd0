namespace Hopdown.Game.GamePlay;

public sealed class FeatureManager : Singleton<FeatureManager>
{
    /// <summary>The first feature that unlocks at the current level or later, and the one before it.</summary>
    public FeatureSO? GetNextFeature(out FeatureSO? lastFeature)
    {
        var current = DataManager.Instance.GetCurrentLevel();
        lastFeature = null;
        foreach (var feature in DataManager.Instance.Features)
        {
            Log.Info(feature.Name);
            if (feature.levelUnlock >= current)
                return feature;
            lastFeature = feature;
        }
        return null;
    }
}
