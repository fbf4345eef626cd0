/*
 * Builds two loading layers, each returned as a scene object: StartUp has a progress bar run by
 * its LoadingUI, and Overlay has a pulsing picture and shows no progress.
 */
namespace Hopdown.Game.Templates;

internal static class LoadingScreens
{
    public static SceneObject StartUp()
    {
        var bar = Kit.Bar((0, -420), (720, 64), Theme.Deep, Theme.Reward);
        // The fill is built at full width, so it is set to 0 before the layer is made.
        bar.SetPercent(0);
        return Kit.Layer("StartUp", Theme.ScreenOrder,
                Kit.Backdrop("loading-backdrop"),
                Kit.Art("logo", (0, 420), (900, 480)).Also(new LogoAnimation { position = new Vector2(0, 120) }),
                bar,
                Kit.Heading("Loading", Theme.Body, (0, -520)))
            .With(new LoadingUI { progressBar = bar });
    }

    public static SceneObject Overlay()
    {
        var hopper = Kit.Art("hopper", (0, -330), 180)
            .Also(new UIScale { minScale = new(0.9f), maxScale = new(1.1f), duration = 0.35f });
        // The backdrop is solid so that screens under the overlay get no presses while it is on.
        var overlay = Kit.Layer("Loading", Theme.OverlayOrder,
            Kit.Backdrop("loading-backdrop").Solid(), Kit.Art("logo", (0, 120), (900, 480)), hopper);
        overlay.Active = false;
        return overlay;
    }
}
