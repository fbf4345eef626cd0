namespace Hopdown.Game.UI;

/// <summary>Fits its panel, once, to the part of the screen that no notch covers.</summary>
public sealed class SafeArea : Widget
{
    private Area lastSafeArea;

    protected override void OnCreate()
    {
        var area = Device.Current.Window.SafeArea;
        if (area == lastSafeArea)
            return;
        lastSafeArea = area;
        Rect.AnchorFrom = area.Corner / Stage.Size;
        Rect.AnchorTo = (area.Corner + area.Size) / Stage.Size;
    }
}
